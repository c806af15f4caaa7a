namespace Orvanta;

/// <summary>The content of a save file, in file order.</summary>
public sealed class SavedDataParserPairs
{
    public List<SavedDataParserPair> pairs = [];

    /// <summary>The keys of pairs whose value could not be read, which are missing from <see cref="pairs"/>.</summary>
    internal List<string> LeftOut { get; } = [];

    public Dictionary<string, string> ToDictionary()
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in pairs) values[key] = value;
        return values;
    }
}
