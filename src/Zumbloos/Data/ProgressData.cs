namespace Zumbloos.Data;

/// <summary>How much of a goal is reached, and how much there is to reach.</summary>
public sealed class ProgressData(int _current = 0, int _total = 0)
{
    public int CurrentCount { get; set; } = _current;
    public int TotalCount { get; set; } = _total;

    public void AddProgressData(ProgressData _other)
    {
        CurrentCount += _other.CurrentCount;
        TotalCount += _other.TotalCount;
    }
}
