namespace Engine.Skeletons;

/// <summary>The clips of one rig or one object, with the names of everything they move.</summary>
public sealed class ClipSet : IContent<ClipSet>
{
    internal const float DEFAULT_FADE = 0.15f;

    private readonly Dictionary<string, Clip> clips = [];
    private readonly List<string> targets = [];

    public IReadOnlyCollection<Clip> All => clips.Values;

    /// <summary>The names of the bones, slots or child objects that the clips move.</summary>
    public IReadOnlyList<string> Targets => targets;

    public Clip this[string _name] => Find(_name) ?? throw new ArgumentException($"Clip not found: {_name}", nameof(_name));

    public static ClipSet Load(string _path) => ContentBundle.BuiltIn.Load<ClipSet>(_path);

    public static ClipSet Parse(string _text) => new ClipsReader(DEFAULT_FADE).Add(SourceLine.Split("clips", _text)).Finish();

    static ClipSet IContent<ClipSet>.Load(ContentBundle _bundle, string _path) =>
        new ClipsReader(DEFAULT_FADE).Add(SourceLine.Read(_path + ".clips")).Finish();

    public Clip? Find(string _name) => clips.GetValueOrDefault(_name);

    internal void Add(Clip _clip) => clips.Add(_clip.Name, _clip);

    /// <summary>A target's place in a <see cref="ClipPose"/>; all that no clip moves share the last.</summary>
    internal int PlaceOf(string _target) => targets.IndexOf(_target) is >= 0 and var place ? place : targets.Count;

    internal int Claim(string _target)
    {
        var place = PlaceOf(_target);
        if (place == targets.Count) targets.Add(_target);
        return place;
    }
}
