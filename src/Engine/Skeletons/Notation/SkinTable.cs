namespace Engine.Skeletons;

/// <summary>The rows of a rig's .skins files, kept as words until a skin is asked for.</summary>
internal sealed class SkinTable
{
    private readonly Dictionary<string, List<Word>> rows = [];

    /// <summary>A word of a row, with the line that its paths are relative to; one of a base reads the same in every row built on it.</summary>
    public readonly record struct Word(string Text, SourceLine Line, bool IsOfABase = false);

    /// <summary>The names of the skins, without the rows that are only bases for others.</summary>
    public IEnumerable<string> Names => rows.Keys.Where(_name => _name[0] != '_');

    public bool Has(string _name) => rows.ContainsKey(_name);

    public void Add(IEnumerable<IEnumerable<SourceLine>> _files)
    {
        List<(string Name, List<Word> Words)> unlisted = [];
        foreach (var file in _files)
        {
            Dictionary<string, List<Word>> variables = [];
            foreach (var block in SourceLine.Blocks(file))
            {
                var (heading, name, words) = (block[0], block[0].Word(0), WordsOf(block));
                if (name == "vars") variables = ReadVariables(heading.Resolve(heading.Word(1)) + ".vars");
                else if (name == "each") unlisted.AddRange(variables.Select(_row => (_row.Key, Join(_row.Value, words))));
                else if (!rows.TryAdd(name, Join(variables.GetValueOrDefault(name, []), words)))
                {
                    throw heading.Error($"'{name}' is there twice");
                }
            }
        }
        foreach (var (name, words) in unlisted) rows.TryAdd(name, words);
    }

    /// <summary>The words of a row, with those of its bases in place of their names.</summary>
    public IEnumerable<Word> Flatten(string _name, int _depth = 0) => rows[_name].SelectMany(_word => _word.Text switch
    {
        [':', .. var name] when !Has(name) => throw _word.Line.Error($"there is no row '{name}'"),
        [':', .. var name] => _depth < rows.Count ? Flatten(name, _depth + 1) : throw _word.Line.Error($"'{name}' is based on itself"),
        _ => [_depth > 0 ? _word with { IsOfABase = true } : _word],
    });

    // The shared variables outrank those of the bases, and yield to the row's own.
    private static List<Word> Join(List<Word> _shared, List<Word> _own)
    {
        var bases = _own.FindLastIndex(_word => _word.Text[0] == ':') + 1;
        return [.. _own[..bases], .. _shared, .. _own[bases..]];
    }

    private static Dictionary<string, List<Word>> ReadVariables(string _file) =>
        SourceLine.Blocks(SourceLine.Read(_file)).ToDictionary(_block => _block[0].Word(0), WordsOf);

    private static List<Word> WordsOf(List<SourceLine> _block) =>
        [.. _block.SelectMany(_line => _line.Words.Select(_text => new Word(_text, _line))).Skip(1)];
}
