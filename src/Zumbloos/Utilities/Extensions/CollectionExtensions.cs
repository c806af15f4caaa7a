namespace Zumbloos.Utilities;

/// <summary>Random picks and shuffles, all drawn from the game's seeded generator.</summary>
public static class CollectionExtensions
{
    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> _list) => _list.Count == 0 ? default! : _list[Rng.Range(0, _list.Count)];

    /// <summary>Picks evenly among the other distinct values, or gives the excluded one when there is no other.</summary>
    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> _list, T _excluded)
    {
        if (_list.Count == 0) return default!;

        var candidates = _list.Except([_excluded]).ToList();
        return candidates.Count == 0 ? _excluded : candidates.GetRandomItemFromList();
    }

    public static T GetRandomItemFromList<T>(this IReadOnlyList<T> _list, IEnumerable<T> _excluded) =>
        _list.Except(_excluded).ToList().GetRandomItemFromList();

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
