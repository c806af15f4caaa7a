using System.Globalization;

namespace Engine.Audio.Notation;

/// <summary>A line of a recipe: its plain words, and its name=value options, of which none may go unread.</summary>
internal sealed class Options
{
    private readonly Dictionary<string, string> unread = [];

    public Options(string _text)
    {
        foreach (var word in _text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (word.Split('=') is not [var name, var value]) Words.Add(word);
            else if (!unread.TryAdd(name, value)) throw new FormatException($"'{name}' is given twice.");
        }
    }

    public List<string> Words { get; } = [];

    public static float NumberOf(string _text) => float.Parse(_text, CultureInfo.InvariantCulture);

    public string? Text(string _name) => unread.Remove(_name, out var value) ? value : null;

    public float? Number(string _name) => Text(_name) is { } text ? NumberOf(text) : null;

    public string[]? List(string _name) => Text(_name)?.Split(',');

    public void RejectUnread()
    {
        if (unread.Count > 0) throw new FormatException($"Unknown option '{unread.Keys.First()}'.");
    }
}
