using System.Globalization;

namespace Engine.Skeletons;

/// <summary>One line of a rig, skins or clips file, split into words.</summary>
internal sealed record SourceLine(string File, int Number, int Indent, string[] Words)
{
    public const float PIXELS_PER_UNIT = 100;

    public static IEnumerable<SourceLine> Read(string _file) => Split(_file, ContentFiles.ReadText(_file));

    public static IEnumerable<SourceLine> Split(string _file, string _text)
    {
        var lines = _text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var words = lines[i].Split(' ', '\t', '\r').Where(_word => _word != "").TakeWhile(_word => _word != "#").ToArray();
            if (words.Length > 0) yield return new SourceLine(_file, i + 1, lines[i].Length - lines[i].TrimStart().Length, words);
        }
    }

    /// <summary>Groups each unindented line with the indented ones below it.</summary>
    public static List<List<SourceLine>> Blocks(IEnumerable<SourceLine> _lines)
    {
        List<List<SourceLine>> blocks = [];
        foreach (var line in _lines)
        {
            if (line.Indent == 0) blocks.Add([]);
            else if (blocks.Count == 0) throw line.Error("an indented line needs a heading above it");
            blocks[^1].Add(line);
        }
        return blocks;
    }

    public static bool IsNumber(string _word) => float.TryParse(_word, CultureInfo.InvariantCulture, out _);

    public string Word(int _index) => _index < Words.Length ? Words[_index] : throw Error($"something is missing after '{Words[^1]}'");

    public float NumberAt(int _index) => ToNumber(Word(_index));

    /// <summary>Reads two numbers in pixels, y down, as a point in units, y up.</summary>
    public Vector2 PointAt(int _index) => new Vector2(NumberAt(_index), -NumberAt(_index + 1)) / PIXELS_PER_UNIT;

    public float ToNumber(string _word) =>
        float.TryParse(_word, CultureInfo.InvariantCulture, out var number) ? number : throw Error($"'{_word}' is not a number");

    /// <summary>Turns a path written relative to this file, or from the content root with a leading slash, into a content path.</summary>
    public string Resolve(string _path)
    {
        var parts = _path.StartsWith('/') ? [] : File.Split('/').SkipLast(1).ToList();
        foreach (var part in _path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (part != "..") parts.Add(part);
            else if (parts.Count > 0) parts.RemoveAt(parts.Count - 1);
            else throw Error($"'{_path}' leaves the content folder");
        }
        return string.Join('/', parts);
    }

    public ContentException Error(string _problem) => new(File, $"line {Number}: {_problem}");
}
