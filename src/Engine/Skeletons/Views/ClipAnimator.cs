namespace Engine.Skeletons;

/// <summary>Plays clips on ordinary objects: each target is a descendant by name, moved from where the template put it.</summary>
public sealed class ClipAnimator : Component
{
    /// <summary>The target that stands for the animator's own object.</summary>
    public const string SELF = "self";

    public required ClipSet clips;

    /// <summary>A clip that loops from the start.</summary>
    public string? startClip;

    public bool usesUnscaledTime;

    private readonly List<AnimatedObject> targets = [];
    private ClipPose? pose;

    public ClipPlayer Player => field ??= new ClipPlayer(clips);

    /// <summary>Plays a clip on the track it was written for.</summary>
    public Playback Play(string _clip, bool _loop = false) => Player.Play(clips[_clip].Track, _clip, _loop);

    public Playback Queue(string _clip, bool _loop = false) => Player.Queue(clips[_clip].Track, _clip, _loop);

    /// <summary>
    /// What <paramref name="_measure"/> finds of the objects, joined over so many even moments of a clip from its start to its end,
    /// each posed by that clip alone; they are then posed again as the clips playing hold them. The most room a clip takes, as a box
    /// whose lid lifts and rocks while it waits.
    /// </summary>
    public Rect? Swept(string _clip, int _moments, Func<Rect?> _measure)
    {
        if (pose is null) return _measure();
        var clip = clips[_clip];
        var swept = new ClipPose(clips.Targets.Count);
        Rect? widest = null;
        for (int moment = 0; moment <= _moments; moment++)
        {
            swept.Reset();
            clip.Blend(swept, clip.Duration * moment / _moments, 1);
            swept.Commit();
            foreach (var target in targets) target.Apply(swept);
            if (_measure() is { } found) widest = widest?.Union(found) ?? found;
        }

        LateUpdate();
        return widest;
    }

    protected override void OnCreate()
    {
        pose = new ClipPose(clips.Targets.Count);
        foreach (var name in clips.Targets)
        {
            if ((name == SELF ? Owner : Owner.Find(name)) is { } target) targets.Add(new AnimatedObject(target, clips.PlaceOf(name)));
            else Log.Error($"{Owner.Path} has no '{name}' for its clips to move.");
        }
        if (startClip is not null && Player.Current(clips[startClip].Track) is null) Play(startClip, true);
    }

    protected override void Update() => Player.Advance(usesUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    protected override void LateUpdate()
    {
        Player.Apply(pose!);
        foreach (var target in targets) target.Apply(pose!);
    }
}
