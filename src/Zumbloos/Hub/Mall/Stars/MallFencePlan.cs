namespace Zumbloos.Area.Mall;

/// <summary>
/// Which star fences are still closed, nearest first, and how many stars each shows: those it wants beyond the fence before it.
/// A fence saved as open counts only while the opened boxes still reach its need; its stars are then spent.
/// </summary>
public static class MallFencePlan
{
    public static (IReadOnlyList<(T Fence, int Stars)> Closed, int Spent) For<T>(
        IEnumerable<(T Fence, int Requirement, bool IsSavedOpen)> _fences, int _openedBoxes)
    {
        List<(T, int)> closed = [];
        int spent = 0;
        int previous = 0;
        foreach (var (fence, requirement, isSavedOpen) in _fences.OrderBy(_entry => _entry.Requirement))
        {
            if (isSavedOpen && _openedBoxes >= requirement) spent += requirement;
            else closed.Add((fence, requirement - previous));
            previous = requirement;
        }

        return (closed, spent);
    }
}
