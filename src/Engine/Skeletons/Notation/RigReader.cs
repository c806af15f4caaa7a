/*
 * Reads a whole rig in its constructor and leaves the result in its properties. Bones are read as
 * their blocks come, while slot lines are put aside until the end, so a slot may name a bone from
 * any block. A line for a sided name yields one entry per side, and the mirrored one has its
 * sideways offsets and angles turned round. Places in both lists serve as indices, so entries must
 * be added in the order they are made.
 */
namespace Engine.Skeletons;

/// <summary>Reads the bones, slots and settings of a .rig file.</summary>
internal sealed class RigReader
{
    public RigReader(IEnumerable<SourceLine> _file)
    {
        List<SourceLine> slotLines = [];
        foreach (var block in SourceLine.Blocks(_file))
        {
            var heading = block[0];
            if (heading.Word(0) == "fade") Fade = heading.NumberAt(1);
            else if (heading.Word(0) == "scale") Scale = heading.NumberAt(1);
            else if (heading.Word(0) == "reach") Reach = heading.NumberAt(1) / SourceLine.PIXELS_PER_UNIT;
            else if (heading.Word(0) == "bones") ReadBones(block.Skip(1));
            else if (heading.Word(0) == "slots") slotLines.AddRange(block.Skip(1));
            else throw heading.Error($"'{heading.Word(0)}' starts nothing");
        }
        ReadSlots(slotLines);
    }

    public float Fade { get; } = ClipSet.DEFAULT_FADE;
    public float Scale { get; } = 1;
    public float Reach { get; } = 1.5f;
    public List<RigBone> Bones { get; } = [];
    public List<RigSlot> Slots { get; } = [];

    /// <summary>
    /// Indentation makes the tree: a bone hangs from the nearest line above with a smaller indent.
    /// With indents 0, 2, 2 the third line drops the second from the stack and hangs from the
    /// first. Parents therefore always come before their children in the list.
    /// </summary>
    private void ReadBones(IEnumerable<SourceLine> _lines)
    {
        Stack<SourceLine> ancestors = [];
        foreach (var line in _lines)
        {
            while (ancestors.TryPeek(out var above) && above.Indent >= line.Indent) ancestors.Pop();
            foreach (var (name, isMirrored) in Sides.Expand(line.Word(0)))
            {
                if (Bones.Exists(_bone => _bone.Name == name)) throw line.Error($"the bone '{name}' is there twice");
                // Each side hangs from the parent's bone on that same side.
                var parent = ancestors.TryPeek(out var above) ? FindBone(Sides.On(above.Word(0), isMirrored), line) : null;
                Bones.Add(ReadBone(line, name, parent, new Vector2(isMirrored ? -1 : 1, 1)));
            }
            ancestors.Push(line);
        }
    }

    /// <summary>
    /// Words 1 and 2 are the position, and options follow from word 3 in pairs of name and number;
    /// only "trail" takes more and moves the index itself.
    /// </summary>
    private RigBone ReadBone(SourceLine _line, string _name, RigBone? _parent, Vector2 _side)
    {
        var bone = new RigBone(Bones.Count, _name, _parent, _line.PointAt(1) * _side);
        for (var i = 3; i < _line.Words.Length; i += 2)
        {
            // Angles are turned round as in ClipPose.Angle, and once more for the mirrored side:
            // rot 30 rests at -30 on one side and at 30 on the other.
            bone = _line.Word(i) switch
            {
                "rot" => bone with { RestAngle = -_line.NumberAt(i + 1) * _side.X },
                "leash" => bone with { Leash = _line.NumberAt(i + 1) / SourceLine.PIXELS_PER_UNIT },
                "trail" => ReadTrail(_line, bone, _side, ref i),
                var option => throw _line.Error($"'{option}' is no option of a bone"),
            };
        }
        return bone;
    }

    /// <summary>
    /// Leaves the index so that the caller's step of 2 lands on the next option. With "trail" at
    /// word 3 the tip is in words 4 and 5; a number in word 6 is the looseness and the next option
    /// is word 7, otherwise it is word 6.
    /// </summary>
    private static RigBone ReadTrail(SourceLine _line, RigBone _bone, Vector2 _side, ref int _index)
    {
        var tip = _line.PointAt(++_index) * _side;
        var hasLooseness = _index + 2 < _line.Words.Length && SourceLine.IsNumber(_line.Word(_index + 2));
        return _bone with { TrailingTip = tip, Looseness = hasLooseness ? _line.NumberAt(++_index + 1) : 1 };
    }

    private void ReadSlots(List<SourceLine> _lines)
    {
        // All names are gathered first, so that a slot can follow one further down.
        var names = _lines.SelectMany(_line => Sides.Expand(_line.Word(0))).Select(_side => _side.Name).ToList();
        foreach (var line in _lines)
        {
            foreach (var (name, isLeft) in Sides.Expand(line.Word(0)))
            {
                // A name's first place equals the count of slots so far unless it came before: in
                // a, b, a the third finds 0 where 2 is due.
                if (names.IndexOf(name) != Slots.Count) throw line.Error($"the slot '{name}' is there twice");
                // Turns every word to the slot's side, so the bone and the leader it names change
                // sides with it.
                var words = line.Words.Select(_word => Sides.On(_word, isLeft)).ToArray();
                var leader = -1;
                // "follows" counts only as the last word but one, and is cut off so that it is not
                // taken for the bone or the word after it.
                if (words is [.. var rest, "follows", var leaderName])
                {
                    leader = names.IndexOf(leaderName);
                    words = leader >= 0 ? rest : throw line.Error($"there is no slot '{leaderName}'");
                }
                // Left out, the bone has the slot's own name.
                var bone = FindBone(words.ElementAtOrDefault(1) ?? name, line);
                Slots.Add(new RigSlot(Slots.Count, name, bone, words.ElementAtOrDefault(2) ?? name, leader));
            }
        }
    }

    /// <summary>
    /// Finds only bones read so far, which is enough for parents, as they stand above, and for
    /// slots, which are read last.
    /// </summary>
    private RigBone FindBone(string _name, SourceLine _line) =>
        Bones.Find(_bone => _bone.Name == _name) ?? throw _line.Error($"there is no bone '{_name}'");
}
