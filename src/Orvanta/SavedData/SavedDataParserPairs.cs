namespace Orvanta;

/// <summary>The content of a save file, in file order.</summary>
public sealed class SavedDataParserPairs
{
    public List<SavedDataParserPair> pairs = [];

    public Dictionary<string, string> ToDictionary()
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in pairs) values[key] = value;
        return values;
    }
}
