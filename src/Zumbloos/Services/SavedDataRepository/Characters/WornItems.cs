namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <summary>The ids of the clothes, or of the face paint, that each creature wears.</summary>
internal sealed class WornItems(string _key)
{
    private readonly Dictionary<AnimalTypes, List<string>> items = Load(_key);

    public IReadOnlyList<string> Get(AnimalTypes _type) => items.TryGetValue(_type, out var ids) ? ids : Array.Empty<string>();

    public Dictionary<AnimalTypes, IReadOnlyList<string>> GetAll() => items.Keys.ToDictionary(_type => _type, Get);

    public void Set(AnimalTypes _type, IEnumerable<string> _ids)
    {
        items[_type] = [.. _ids];
        if (items[_type].Count == 0) items.Remove(_type);
        SavedDataHelper.SetAsJson(_key, items);
    }

    /// <summary>Empties the lists that were handed out, so that their holders see it too.</summary>
    public void EmptyLists()
    {
        foreach (var ids in items.Values) ids.Clear();
    }

    public void Clear()
    {
        items.Clear();
        SavedDataHelper.SetAsJson(_key, items);
    }

    private static Dictionary<AnimalTypes, List<string>> Load(string _key)
    {
        // An earlier release kept each creature's items under names, not in an array.
        var stored = SavedDataHelper.TryGetFromJson(_key, out Dictionary<AnimalTypes, Dictionary<string, string>?>? named)
            ? named.ToDictionary(_pair => _pair.Key, _pair => _pair.Value?.Values.ToList())
            : SavedDataHelper.GetFromJson<Dictionary<AnimalTypes, List<string>?>>(_key);
        return stored.ToDictionary(_pair => _pair.Key, _pair => _pair.Value?.OfType<string>().ToList() ?? []);
    }
}
