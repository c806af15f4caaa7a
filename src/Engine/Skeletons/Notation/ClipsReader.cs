/*
 * Works in two stages, so that clips can use each other in any order. Add only files the blocks of
 * each file under their names; Finish then reads them, and must come after the last Add. Draft
 * reads a block the first time it is asked for, calls itself through ReadUse for the clips it
 * uses, and keeps the result. Only blocks headed "clip" end up in the set; parts and poses exist
 * to be used by others.
 */
namespace Engine.Skeletons;

/// <summary>Reads .clips files. A clip may use any other of the same set, whichever file holds it.</summary>
internal sealed class ClipsReader(float _defaultFade)
{
    private const string COLOR = "color";
    private const string SCALE = "s";
    private const string SHOW = "show";
    /// <summary>
    /// These words also mark where the values of the channel before them end, so none of them can
    /// serve as a value.
    /// </summary>
    private static readonly string[] CHANNELS = ["x", "y", "rot", "skew", "sx", "sy", "squash", "layer", "alpha", SCALE, COLOR, SHOW];

    private readonly Dictionary<string, (List<SourceLine> Lines, int Track)> sources = [];
    /// <summary>
    /// A null entry marks a draft that is being read right now.
    /// </summary>
    private readonly Dictionary<string, ClipDraft?> drafts = [];

    public ClipsReader Add(IEnumerable<SourceLine> _file)
    {
        // A track heading holds for the blocks below it, up to the next one or the end of the
        // file.
        var track = 0;
        foreach (var block in SourceLine.Blocks(_file))
        {
            var heading = block[0];
            if (heading.Word(0) == "track") track = (int)heading.NumberAt(1);
            else if (heading.Word(0) is not ("clip" or "part" or "pose")) throw heading.Error($"'{heading.Word(0)}' starts nothing");
            else if (!sources.TryAdd(heading.Word(1), (block, track))) throw heading.Error($"'{heading.Word(1)}' is there twice");
        }
        return this;
    }

    public ClipSet Finish()
    {
        var set = new ClipSet();
        foreach (var (name, (lines, track)) in sources)
        {
            // Parts and poses are read too, even when no clip uses them, so that their mistakes
            // come to light.
            var draft = Draft(name, lines[0]);
            if (lines[0].Word(0) != "clip") continue;

            set.Add(Build(set, name, draft, lines[0], track));
            // A clip waveRight also yields a mirrored waveLeft, unless the files hold one of their
            // own. A name without "Right" stays the same, is found in the sources and gets no
            // twin.
            var leftName = name.Replace("Right", "Left");
            if (!sources.ContainsKey(leftName)) set.Add(Build(set, leftName, draft.Mirrored(), lines[0], track));
        }
        return set;
    }

    private Clip Build(ClipSet _set, string _name, ClipDraft _draft, SourceLine _heading, int _track)
    {
        var (fade, isAdditive) = (_defaultFade, false);
        // Options follow the heading's word, name and duration. A track given here wins over the
        // track heading.
        for (var i = 3; i < _heading.Words.Length; i++)
        {
            if (_heading.Word(i) == "fade") fade = _heading.NumberAt(++i);
            else if (_heading.Word(i) == "track") _track = (int)_heading.NumberAt(++i);
            else if (_heading.Word(i) == "add") isAdditive = true;
            else throw _heading.Error($"'{_heading.Word(i)}' is no option of a clip");
        }
        return new Clip(_set, _name, _draft) { Track = _track, Fade = fade, IsAdditive = isAdditive };
    }

    private ClipDraft Draft(string _name, SourceLine _user)
    {
        // If A uses B and B uses A, the second request for A meets its null entry and fails here
        // instead of recursing forever.
        if (drafts.TryGetValue(_name, out var known)) return known ?? throw _user.Error($"'{_name}' uses itself");
        if (!sources.TryGetValue(_name, out var source))
        {
            // A left name that is not written down is made from its right one. A name without
            // "Left" comes back unchanged, is missing again and ends in the error.
            var rightName = _name.Replace("Left", "Right");
            return sources.ContainsKey(rightName) ? Draft(rightName, _user).Mirrored() : throw _user.Error($"there is no clip '{_name}'");
        }

        // Has to be set before the lines are read, as they may lead back to this name.
        drafts[_name] = null;
        var heading = source.Lines[0];
        // A pose has no duration in its heading; the 1 only fills the field, since ClipDraft.Use
        // never wraps or stops a pose by its length.
        var draft = heading.Word(0) == "pose" ? new ClipDraft(1, true) : new ClipDraft(heading.NumberAt(2), false);
        if (draft.Duration <= 0) throw heading.Error("a clip must last some time");
        foreach (var line in source.Lines.Skip(1))
        {
            // The reader gets the draft as the lines above have left it, so the order of lines can
            // matter.
            var values = new ValueReader(line, draft);
            if (line.Word(0) == "use") ReadUse(line, draft, values);
            else if (line.Word(0) == "event") draft.Events.Add(new ClipEvent(values.ReadTime(line.Word(1)), line.Word(2)));
            else ReadChannels(line, draft, values);
        }
        return drafts[_name] = draft;
    }

    /// <summary>
    /// Words that are no option together form the weight. Without "at" the start stays null, which
    /// makes ClipDraft.Use repeat the clip instead of playing it once.
    /// </summary>
    private void ReadUse(SourceLine _line, ClipDraft _draft, ValueReader _values)
    {
        var used = Draft(_line.Word(1), _line);
        var (start, speed) = ((float?)null, 1f);
        List<string> weight = [];
        for (var i = 2; i < _line.Words.Length; i++)
        {
            if (_line.Word(i) == "at") start = _values.ReadTime(_line.Word(++i));
            else if (_line.Word(i) == "speed") speed = _line.NumberAt(++i);
            else if (_line.Word(i) == "mirror") used = used.Mirrored();
            else weight.Add(_line.Word(i));
        }
        // ClipDraft.Use divides event times by the speed, and its clocks must run forwards.
        if (speed <= 0) throw _line.Error("the speed must be above 0");
        _draft.Use(used, weight.Count > 0 ? _values.Read(weight) : null, start, speed);
    }

    private static void ReadChannels(SourceLine _line, ClipDraft _draft, ValueReader _values)
    {
        // The loop below takes the word at its index for a channel name. Later ones are sure to
        // be, as the values stop only at such a word, but the first needs this check.
        if (!CHANNELS.Contains(_line.Word(1))) throw _line.Error($"'{_line.Word(1)}' is not a channel");
        var targets = _line.Word(0).Split(',').SelectMany(Sides.Expand).ToArray();
        for (var i = 1; i < _line.Words.Length;)
        {
            var name = _line.Word(i);
            var words = _line.Words.Skip(i + 1).TakeWhile(_word => !CHANNELS.Contains(_word)).ToList();
            // Must step on before "alt" is taken out: with three values and "alt" the next channel
            // is 5 words on, but the shortened list would give 4.
            i += words.Count + 1;
            var alternates = words.Remove("alt");

            if (name == SHOW)
            {
                foreach (var (target, _) in targets) _draft.Add(target, _values.ReadStates(words));
                continue;
            }
            foreach (var (channel, signal) in ReadSignals(name, words, _values))
            {
                foreach (var (target, isMirrored) in targets)
                {
                    // With "alt" the left side runs half a clip behind the right, as legs do in a
                    // walk: 0.4 seconds in a clip of 0.8.
                    var late = alternates && isMirrored;
                    _draft.Add(target, channel, late ? signal.Delayed(_draft.Duration / 2, _draft.Duration) : signal, isMirrored);
                }
            }
        }
    }

    /// <summary>
    /// One word can drive several channels: a colour splits into red, green and blue, and "s" sets
    /// both scales. The 1 goes to channels that ClipPose reads as 1 plus their value. A layer holds
    /// each key until the next, so that it jumps without passing through the layers between.
    /// </summary>
    private static (PoseChannel, Signal)[] ReadSignals(string _name, List<string> _words, ValueReader _values) => _name switch
    {
        COLOR => [.. Enumerable.Range(0, 3).Select(_index => (PoseChannel.Red + _index, _values.ReadTint(_words, _index)))],
        SCALE => [(PoseChannel.Sx, _values.Read(_words, 1)), (PoseChannel.Sy, _values.Read(_words, 1))],
        "layer" => [(PoseChannel.Layer, _values.Read(_words, 0, KeyedSignal.HOLD))],
        "sx" or "sy" or "squash" or "alpha" => [(Enum.Parse<PoseChannel>(_name, true), _values.Read(_words, 1))],
        _ => [(Enum.Parse<PoseChannel>(_name, true), _values.Read(_words))],
    };
}
