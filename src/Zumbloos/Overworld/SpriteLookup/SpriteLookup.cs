namespace Zumbloos.Overworld;

/// <summary>The first picture listed for a key; a key that is not listed is a fault of the data, logged with its text.</summary>
internal static class SpriteLookup
{
    public static Sprite? Find<TEntry, TKey>(IEnumerable<TEntry> _entries, Func<TEntry, TKey> _key, Func<TEntry, Sprite?> _sprite,
        TKey _wanted, string _missing) where TKey : struct, Enum
    {
        foreach (var entry in _entries)
        {
            if (EqualityComparer<TKey>.Default.Equals(_key(entry), _wanted)) return _sprite(entry);
        }

        Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, _missing, _wanted));
        return null;
    }
}
