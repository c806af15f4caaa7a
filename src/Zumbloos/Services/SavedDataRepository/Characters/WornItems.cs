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
        // An earlier release kept each creature's items under names, not in an array: the data itself tells which form it is.
        var stored = IsNamedForm(Orvanta.SavedData.GetJSON(_key))
            ? SavedDataHelper.GetFromJson<Dictionary<AnimalTypes, Dictionary<string, string>?>>(_key)
                .ToDictionary(_pair => _pair.Key, _pair => _pair.Value?.Values.ToList())
            : SavedDataHelper.GetFromJson<Dictionary<AnimalTypes, List<string>?>>(_key);
        return stored.ToDictionary(_pair => _pair.Key, _pair => _pair.Value?.OfType<string>().ToList() ?? []);
    }

    /// <summary>Whether some creature's items are an object of names; text that does not read is left to the ordinary reader.</summary>
    private static bool IsNamedForm(string? _json)
    {
        using var reader = new Newtonsoft.Json.JsonTextReader(new StringReader(_json ?? ""));
        try
        {
            return Newtonsoft.Json.Linq.JToken.ReadFrom(reader) is Newtonsoft.Json.Linq.JObject creatures
                && creatures.Properties().Any(static _creature => _creature.Value.Type == Newtonsoft.Json.Linq.JTokenType.Object);
        }
        catch (Newtonsoft.Json.JsonReaderException)
        {
            return false;
        }
    }
}
