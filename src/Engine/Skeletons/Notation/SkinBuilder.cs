/*
 * Builds a skin from the flattened words of its row in three stages. Words starting with '$' are
 * gathered as variables, the others are read in order into stacks of pieces, one stack for each
 * slot and placeholder, and each stack then becomes a chain of attachments whose pictures are
 * pages of the rig's atlas. A '@' word stands for a whole file and is broken down into entries, so
 * both kinds of word end in the same changes. The variables and stacks belong to one skin, so a
 * builder serves for one build.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Engine.Skeletons;

/// <summary>Turns the words of one row of a skin table into a skin.</summary>
internal sealed partial class SkinBuilder(Rig _rig, string _name)
{
    private const string OVER_SUFFIX = "-over";

    // A word of a base row that names no variable comes to the same in every row built on it, and the hundred kinds of a rig share
    // one base: each rig keeps what such a word came to, rather than every kind reading it again.
    private static readonly ConditionalWeakTable<Rig, Dictionary<(string Text, string File), Change[]>> basesRead = [];

    private readonly Dictionary<string, string> variables = [];
    private readonly Dictionary<(RigSlot Slot, string Placeholder), List<Piece>> stacks = [];

    // What the word being read does to the stacks, while it is noted for its rig.
    private List<Change>? noted;

    private readonly record struct Piece(string Path, Matrix3x2 Placement);

    /// <summary>One change to a stack: emptied unless laid over it, then given the piece, if any.</summary>
    private readonly record struct Change((RigSlot Slot, string Placeholder) Key, bool IsOver, Piece? Piece);

    public Skin Build(IReadOnlyList<SkinTable.Word> _words)
    {
        // Variables are read ahead of the rest, so a word may use one that is set further on in
        // the row. A later setting replaces an earlier one.
        foreach (var (text, line, _) in _words.Where(_word => _word.Text[0] == '$'))
        {
            if (text[1..].Split('=', 2) is not [var variable, var value]) throw line.Error($"'{text}' has no value");
            variables[variable] = value;
        }
        var kept = basesRead.GetOrCreateValue(_rig);
        foreach (var word in _words.Where(_word => _word.Text[0] != '$'))
        {
            if (!word.IsOfABase || word.Text.Contains('{'))
            {
                Read(word);
                continue;
            }

            // The file is part of the key because the same text in another folder resolves to
            // other pictures.
            if (kept.TryGetValue((word.Text, word.Line.File), out var changes))
            {
                foreach (var change in changes) Apply(change);
                continue;
            }

            // While this list is there, Apply both makes each change and notes it. It is taken
            // away afterwards so that later words are not noted along with this one.
            noted = [];
            Read(word);
            kept[(word.Text, word.Line.File)] = [.. noted];
            noted = null;
        }

        var palette = variables.Count > 0 ? new Variables(variables) : null;
        var skin = new Skin(_name) { Variables = palette };
        Dictionary<string, AtlasPage> pages = [];
        foreach (var ((slot, placeholder), pieces) in stacks)
        {
            Attachment? stack = null;
            // An attachment is given the one over it when it is made, so the chain grows from the
            // top down: of the pieces a, b, c, first c is made, then b under it, then a, which
            // goes to the skin.
            foreach (var (path, placement) in pieces.Where(_piece => _piece.Path != RigSlot.NOTHING).Reverse())
            {
                if (!pages.TryGetValue(path, out var page))
                {
                    pages[path] = page = _rig.Atlas.AddPage($"{_name}.{pages.Count}", path, palette);
                }
                stack = new Attachment(page, placement, stack);
            }
            // A stack of blanks alone still needs an entry, since a placeholder that the skin
            // lacks is looked up in the default skin.
            skin.Set(slot.Index, placeholder, stack ?? new Attachment(null, pieces[0].Placement));
        }
        return skin;
    }

    private void Read(SkinTable.Word _word)
    {
        var (text, line, _) = _word;
        if (text[0] == '@') AddFile(Fill(text[1..], line), text.Contains('{'), line);
        else AddEntry(Fill(text, line), line);
    }

    private void Apply(Change _change)
    {
        noted?.Add(_change);
        // A change without a piece, from '#none', thus removes the whole entry, and the default
        // skin shows again; laid over, it changes nothing.
        if (!_change.IsOver) stacks.Remove(_change.Key);
        if (_change.Piece is not { } piece) return;
        stacks.TryAdd(_change.Key, []);
        stacks[_change.Key].Add(piece);
    }

    private string Fill(string _text, SourceLine _line) => Hole().Replace(_text, _hole => _hole.Groups[1].Value switch
    {
        "name" => _name,
        var variable => variables.GetValueOrDefault(variable) ?? throw _line.Error($"'{_name}' has no variable '{variable}'"),
    });

    private void AddFile(string _reference, bool _isOptional, SourceLine _line)
    {
        var (file, prefix) = _reference.Split('#') is [var path, var start] ? (path, start) : (_reference, "");
        if (_isOptional && !ContentFiles.Exists(_line.Resolve(file) + ".svg")) return;

        var ids = ContentBundle.BuiltIn.PieceIds(_line.Resolve(file));
        foreach (var id in ids.Where(_id => _id.StartsWith(prefix, StringComparison.Ordinal)))
        {
            var isOver = id.EndsWith(OVER_SUFFIX, StringComparison.Ordinal);
            var parts = id[prefix.Length..^(isOver ? OVER_SUFFIX.Length : 0)].Split('.');
            // With slots earL and earR but no slot ear, the group 'ear.open-over' becomes the
            // entry 'ear*.open+=file#ear.open-over'. A group that fits no slot either way is
            // passed over.
            if (_rig.FindSlot(parts[0]) is null) parts[0] += '*';
            if (_rig.FindSlot(Sides.On(parts[0], false)) is null) continue;
            AddEntry($"{string.Join('.', parts)}{(isOver ? "+=" : "=")}{file}#{id}", _line);
        }
    }

    private void AddEntry(string _text, SourceLine _line)
    {
        var entry = Entry().Match(_text);
        if (!entry.Success) throw _line.Error($"'{_text}' is not of the form slot=file#group");

        var picture = entry.Groups["picture"].Value;
        foreach (var (name, isLeft) in Sides.Expand(entry.Groups["slot"].Value))
        {
            var slot = _rig.FindSlot(name) ?? throw _line.Error($"there is no slot '{name}'");
            var key = (slot, entry.Groups["state"].Success ? slot.PlaceholderOf(entry.Groups["state"].Value) : slot.OwnPlaceholder);
            var isOver = entry.Groups["over"].Success;
            if (picture.EndsWith("#none", StringComparison.Ordinal))
            {
                Apply(new Change(key, isOver, null));
                continue;
            }

            var placement = Place(slot, entry.Groups["place"].Value, _line, isLeft);
            Apply(new Change(key, isOver, new Piece(picture == RigSlot.NOTHING ? picture : _line.Resolve(picture), placement)));
        }
    }

    // From the coordinates in which the picture is drawn, on the right of the standing figure, to those of its bone.
    private static Matrix3x2 Place(RigSlot _slot, string _options, SourceLine _line, bool _isLeft)
    {
        // The options are x, y, scale and degrees, told apart by position once 'copy' is taken
        // out. Empty ones are dropped, so '(,5)' moves by 5 in x, not in y.
        var options = _options.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();
        var isCopy = options.Remove("copy");
        float Option(int _index, float _default) => _index < options.Count ? _line.ToNumber(options[_index]) : _default;

        var side = _isLeft ? -1 : 1;
        var nudge = new Vector2(Option(0, 0) * side, -Option(1, 0)) / SourceLine.PIXELS_PER_UNIT;
        // The steps apply in the order written. A left bone's pivot has its x turned round to find
        // the joint in the right-hand drawing, and scale and turn happen about that joint. The
        // flip comes after the turn, so a left picture turns the opposite way; a copy skips the
        // flip but keeps the mirrored nudge.
        return Matrix3x2.CreateTranslation(-_slot.Bone.Pivot * new Vector2(side, 1))
            * Matrix3x2.CreateScale(Option(2, 1))
            * Matrix3x2.CreateRotation(-float.DegreesToRadians(Option(3, 0)))
            * Matrix3x2.CreateScale(isCopy ? 1 : side, 1)
            * Matrix3x2.CreateTranslation(nudge);
    }

    [GeneratedRegex(@"^(?<slot>\w+\*?)(\.(?<state>\w+))?(?<over>\+)?=(?<picture>[^()]+)(\((?<place>[^()]*)\))?$")]
    private static partial Regex Entry();

    [GeneratedRegex(@"\{([\w-]+)\}")]
    private static partial Regex Hole();
}
