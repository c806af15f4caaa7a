namespace Orvanta;

/// <summary>The content of a save file, in file order.</summary>
public sealed class SavedDataParserPairs
{
    public List<SavedDataParserPair> pairs = [];

    /// <summary>The pairs that could not be read, which are missing from <see cref="pairs"/>.</summary>
    internal List<LeftOutPair> LeftOut { get; } = [];

    public Dictionary<string, string> ToDictionary()
    {
        var values = new Dictionary<string, string>();
        foreach (var (key, value) in pairs) values[key] = value;
        return values;
    }
}

/// <summary>A pair of a save file that could not be read: its key, when that much was readable, and its place in the file.</summary>
internal readonly record struct LeftOutPair(string? Key, string Place);
