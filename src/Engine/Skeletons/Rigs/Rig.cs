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

    /// <summary>Where a placeholder is looked up when a skeleton's own skin lacks it.</summary>
    public Skin? DefaultSkin { get; }

    public IEnumerable<string> SkinNames => table.Names;

    /// <summary>Loads a .rig file with every .skins and .clips file in and below its folder, once.</summary>
    public static Rig Load(string _path) => ContentBundle.BuiltIn.Load<Rig>(_path);

    public static Rig Parse(string _rig, string _skins = "", string _clips = "") =>
        new("rig", new RigReader(SourceLine.Split("rig", _rig)), [SourceLine.Split("skins", _skins)], [SourceLine.Split("clips", _clips)]);

    static Rig IContent<Rig>.Load(ContentBundle _bundle, string _path)
    {
        var folder = _path[..Math.Max(_path.LastIndexOf('/'), 0)];
        IEnumerable<IEnumerable<SourceLine>> Files(string _suffix) =>
            ContentFiles.List(folder, _suffix).Select(_file => SourceLine.Read(_file + _suffix));

        return new Rig(_path, new RigReader(SourceLine.Read(_path + ".rig")), Files(".skins"), Files(".clips"));
    }

    public RigSlot? FindSlot(string _name) => slotsByName.GetValueOrDefault(_name);

    public Clip? FindClip(string _name) => Clips.Find(_name);

    public Clip Clip(string _name) => Clips[_name];

    public Skin Skin(string _name) => FindSkin(_name) ?? throw new ArgumentException($"Skin not found: {_name}", nameof(_name));

    /// <summary>The rig's own skin of that name, built on the first request and shared from then on.</summary>
    public Skin? FindSkin(string _name)
    {
        if (skins.TryGetValue(_name, out var skin) || !table.Has(_name)) return skin;
        return skins[_name] = new SkinBuilder(this, _name).Build([.. table.Flatten(_name)]);
    }
}
