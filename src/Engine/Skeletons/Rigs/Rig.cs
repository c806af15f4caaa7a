using Engine.Content.Svg;

namespace Engine.Skeletons;

/// <summary>What all figures of one build share: bones, slots, skins and clips.</summary>
public sealed class Rig : IContent<Rig>
{
    public const string DEFAULT_SKIN = "default";

    private readonly SkinTable table = new();
    private readonly Dictionary<string, Skin> skins = [];
    private readonly Dictionary<string, RigSlot> slotsByName;

    private Rig(string _path, RigReader _rig, IEnumerable<IEnumerable<SourceLine>> _skins, IEnumerable<IEnumerable<SourceLine>> _clips)
    {
        Path = _path;
        Bones = _rig.Bones;
        Slots = _rig.Slots;
        Scale = _rig.Scale;
        Reach = _rig.Reach * _rig.Scale;
        Atlas = new Atlas(_path[(_path.LastIndexOf('/') + 1)..]);
        Clips = _clips.Aggregate(new ClipsReader(_rig.Fade), (_reader, _file) => _reader.Add(_file)).Finish();
        slotsByName = Slots.ToDictionary(_slot => _slot.Name);
        table.Add(_skins);
        DefaultSkin = FindSkin(DEFAULT_SKIN);
    }

    public string Path { get; }
    public IReadOnlyList<RigBone> Bones { get; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<RigSlot> Slots { get; }

    /// <summary>The size of the figure as shown, against its size as drawn.</summary>
    public float Scale { get; }

    /// <summary>How far the pictures extend beyond the bones, in units.</summary>
    public float Reach { get; }

    public Atlas Atlas { get; }
    public ClipSet Clips { get; }

    /// <summary>
    /// The states that the rig's faces, the clips that add to whatever the body does, give as each starts to a slot that shows a
    /// picture at rest, an eye or a mouth, and that slot's state at rest, which a face goes back to as it ends: by the slot's index,
    /// found once. What a slot empty at rest brings out, a treat in the hand or a puff of breath, is not among them.
    /// </summary>
    internal IReadOnlyList<(int Slot, string State)> FaceStates => faceStates ??= FindFaceStates();

    private (int Slot, string State)[]? faceStates;

    /// <summary>Where a placeholder is looked up when a skeleton's own skin lacks it.</summary>
    public Skin? DefaultSkin { get; }

    public IEnumerable<string> SkinNames => table.Names;

    /// <summary>
    /// The rigs read, by their paths. A scene asks for the rigs of what it shows as it is built, and a rig that no scene has asked
    /// for within the changes of scene that keep a picture file parsed moves to <see cref="letGo"/>, so that the rigs of every scene
    /// ever visited do not pile up with their pages and materials.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Rig>> kept = [];

    /// <summary>Rigs let go of that something may still hold, as a figure that outlives its scene does: while it lives, an ask finds
    /// the same rig, rather than reading a second one whose pages would be other materials.</summary>
    private static readonly Dictionary<string, WeakReference<Rig>> letGo = [];

    /// <summary>The change of scene in which a scene last asked for it.</summary>
    private int lastAsked;

    /// <summary>Loads a .rig file with every .skins and .clips file in and below its folder, once for as long as scenes ask for it.</summary>
    public static Rig Load(string _path)
    {
        Lazy<Rig>? reading;
        lock (kept)
        {
            if (!kept.TryGetValue(_path, out reading))
            {
                reading = letGo.Remove(_path, out var weak) && weak.TryGetTarget(out var held)
                    ? new Lazy<Rig>(() => held)
                    : new Lazy<Rig>(() => Read(_path));
                kept[_path] = reading;
            }
        }

        try
        {
            // Workers read the rigs of a scene as it fills, and a rig asked for meanwhile is waited for, not read twice.
            var rig = reading.Value;
            rig.lastAsked = SvgFile.Scene;
            return rig;
        }
        catch
        {
            // A rig that cannot be read is tried again, and told again, by the next ask.
            lock (kept)
            {
                if (kept.GetValueOrDefault(_path) == reading) kept.Remove(_path);
            }

            throw;
        }
    }

    /// <summary>
    /// Moves the rigs that no scene has asked for in a few changes of scene to the table that does not keep them, and has the atlases
    /// forget their pages; those that nothing holds then go. On a change of scene.
    /// </summary>
    internal static void LetGoOfUnasked()
    {
        List<string> gone = [];
        lock (kept)
        {
            foreach (var (path, weak) in letGo)
            {
                if (!weak.TryGetTarget(out _)) letGo.Remove(path);
            }

            foreach (var (path, reading) in kept)
            {
                if (!reading.IsValueCreated || SvgFile.Scene - reading.Value.lastAsked <= SvgFile.SCENES_KEPT) continue;

                kept.Remove(path);
                letGo[path] = new WeakReference<Rig>(reading.Value);
                gone.Add(path);
            }
        }

        if (gone.Count > 0) Atlas.ForgetPagesOf(gone);
    }

    public static Rig Parse(string _rig, string _skins = "", string _clips = "") =>
        new("rig", new RigReader(SourceLine.Split("rig", _rig)), [SourceLine.Split("skins", _skins)], [SourceLine.Split("clips", _clips)]);

    static Rig IContent<Rig>.Load(ContentBundle _bundle, string _path) => Read(_path);

    private static Rig Read(string _path)
    {
        var folder = _path[..Math.Max(_path.LastIndexOf('/'), 0)];
        IEnumerable<IEnumerable<SourceLine>> Files(string _suffix) =>
            ContentFiles.List(folder, _suffix).Select(_file => SourceLine.Read(_file + _suffix));

        return new Rig(_path, new RigReader(SourceLine.Read(_path + ".rig")), Files(".skins"), Files(".clips"));
    }

    public RigSlot? FindSlot(string _name) => slotsByName.GetValueOrDefault(_name);

    public Clip? FindClip(string _name) => Clips.Find(_name);

    private (int Slot, string State)[] FindFaceStates()
    {
        HashSet<(int, string)> found = [];
        foreach (var clip in Clips.All)
        {
            if (!clip.IsAdditive) continue;
            foreach (var (target, signal) in clip.States)
            {
                if (signal(0) is not { } state) continue;
                foreach (var slot in Slots)
                {
                    var leader = slot;
                    while (leader.Leader >= 0) leader = Slots[leader.Leader];
                    if (Clips.PlaceOf(leader.Name) != target || leader.RestState == RigSlot.NOTHING) continue;
                    found.Add((slot.Index, state));
                    found.Add((slot.Index, leader.RestState));
                }
            }
        }

        return [.. found];
    }

    public Clip Clip(string _name) => Clips[_name];

    public Skin Skin(string _name) => FindSkin(_name) ?? throw new ArgumentException($"Skin not found: {_name}", nameof(_name));

    /// <summary>The rig's own skin of that name, built on the first request and shared from then on.</summary>
    public Skin? FindSkin(string _name)
    {
        if (skins.TryGetValue(_name, out var skin) || !table.Has(_name)) return skin;
        return skins[_name] = new SkinBuilder(this, _name).Build([.. table.Flatten(_name)]);
    }
}
