namespace Zumbloos.Utilities;

/// <summary>Random picks and shuffles, all drawn from the game's seeded generator.</summary>
public static class CollectionExtensions
{
    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> _list) => _list.Count == 0 ? default! : _list[Rng.Range(0, _list.Count)];

    /// <summary>
    /// Picks evenly among the other distinct values, or gives the excluded one when there is no other. Toys pick their next look so
    /// as they play, so it allocates nothing, and draws from the generator as a pick from a list of those values in their order would.
    /// </summary>
    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> _list, T _excluded)
    {
        if (_list.Count == 0) return default!;

        var count = CountOthers(_list, _excluded, null);
        return count == 0 ? _excluded : NthOther(_list, _excluded, null, Rng.Range(0, count));
    }

    /// <summary>Picks evenly among the distinct values that the others do not hold; none without such a value. A list of others
    /// allocates nothing.</summary>
    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> _list, IEnumerable<T> _excluded)
    {
        if (_excluded is not IReadOnlyList<T> others) return _list.Except(_excluded).ToList().GetRandomItemFromList();

        var count = CountOthers(_list, default!, others);
        return count == 0 ? default! : NthOther(_list, default!, others, Rng.Range(0, count));
    }

    /// <summary>How many distinct values of the list are neither the one excluded nor, given others, any of them.</summary>
    private static int CountOthers<T>(IReadOnlyList<T> _list, T _excluded, IReadOnlyList<T>? _others)
    {
        var count = 0;
        for (var i = 0; i < _list.Count; i++)
        {
            if (IsOther(_list, i, _excluded, _others)) count++;
        }

        return count;
    }

    private static T NthOther<T>(IReadOnlyList<T> _list, T _excluded, IReadOnlyList<T>? _others, int _nth)
    {
        for (var i = 0; i < _list.Count; i++)
        {
            if (IsOther(_list, i, _excluded, _others) && _nth-- == 0) return _list[i];
        }

        throw new InvalidOperationException("The list changed while a value was picked from it.");
    }

    /// <summary>Whether the value at that place is the first of its kind, and is neither excluded nor among the others.</summary>
    private static bool IsOther<T>(IReadOnlyList<T> _list, int _index, T _excluded, IReadOnlyList<T>? _others)
    {
        var comparer = EqualityComparer<T>.Default;
        var value = _list[_index];
        if (_others is null ? comparer.Equals(value, _excluded) : Holds(_others, value)) return false;

        for (var i = 0; i < _index; i++)
        {
            if (comparer.Equals(_list[i], value)) return false;
        }

        return true;
    }

    private static bool Holds<T>(IReadOnlyList<T> _list, T _value)
    {
        for (var i = 0; i < _list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(_list[i], _value)) return true;
        }

        return false;
    }

    public static T GetRandomItemFromArray<T>(this Array _array) => (T)_array.GetValue(Rng.Range(0, _array.Length))!;

    /// <summary>Picks among the other elements, where a repeated value weighs more.</summary>
    public static T GetRandomItemFromArray<T>(this Array _array, T _excluded) =>
        _array.Cast<T>().Where(_item => !EqualityComparer<T>.Default.Equals(_item, _excluded)).ToList().GetRandomItemFromList();

    public static void Shuffle<T>(this IList<T> _list)
    {
        for (var count = _list.Count; count > 1; count--)
        {
            var pick = Rng.Range(0, count);
            (_list[pick], _list[count - 1]) = (_list[count - 1], _list[pick]);
        }
    }

    public static List<T> GetShuffledCopy<T>(this IEnumerable<T> _items)
    {
        var copy = _items.ToList();
        Shuffle(copy);
        return copy;
    }

    public static void AddAll<T>(this ICollection<T> _target, IEnumerable<T> _source)
    {
        foreach (var item in _source) _target.Add(item);
    }
}
