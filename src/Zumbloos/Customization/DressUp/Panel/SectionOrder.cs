namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>
/// The order of one grid section: locked entries first, from two pools that are shuffled anew at every rebuild and take turns
/// row by row, then the unlocked entries in the order they came.
/// </summary>
public static class SectionOrder
{
    public static List<T> Reorder<T>(IReadOnlyList<T> _entries, Func<T, bool> _isUnlocked, Func<T, bool> _isFirstPool, int _columnCount)
    {
        List<T> unlocked = [], first = [], second = [];
        foreach (var entry in _entries)
        {
            if (_isUnlocked(entry)) unlocked.Add(entry);
            else if (_isFirstPool(entry)) first.Add(entry);
            else second.Add(entry);
        }

        Shuffle(first);
        Shuffle(second);

        var result = new List<T>(_entries.Count);
        while (first.Count > 0 || second.Count > 0)
        {
            if (first.Count > 0) TakeBlock(first, result, _columnCount);
            if (second.Count > 0) TakeBlock(second, result, _columnCount);
        }

        result.AddRange(unlocked);
        return result;
    }

    private static void Shuffle<T>(List<T> _pool)
    {
        for (int n = _pool.Count; n > 1; n--)
        {
            int pick = Rng.Range(0, n);
            (_pool[n - 1], _pool[pick]) = (_pool[pick], _pool[n - 1]);
        }
    }

    // One whole row when the result ends on a row boundary, otherwise the rest of the current row and one more.
    private static void TakeBlock<T>(List<T> _pool, List<T> _result, int _columnCount)
    {
        int rest = (_columnCount - _result.Count % _columnCount) % _columnCount;
        int count = Math.Min(_pool.Count, _columnCount + rest);
        _result.AddRange(_pool.GetRange(0, count));
        _pool.RemoveRange(0, count);
    }
}
