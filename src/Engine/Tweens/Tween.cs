namespace Engine.Tweens;

/// <summary>A change spread over time. It runs while its object is inactive, and ends silently when the object is destroyed.</summary>
public sealed partial class Tween
{
    private const int ENDLESS = 0;

    /// <summary>The axis of a tween that changes a whole vector.</summary>
    private const int WHOLE = -1;

    // Frame lengths do not add up exactly, and a tween of a whole number of frames must not take one more.
    private const float ROUNDING = 0.0001f;

    private readonly Track? track;

    /// <summary>What the track changes: a transform, a drawn thing, the setter a caller gave, or the closure that begins it.</summary>
    private readonly object? subject;

    private readonly int axis;
    private Vector4 from;
    private Vector4 to;
    private Action<float>? apply;
    private Action? onStart;
    private Action<float>? onUpdate;
    private Action? onComplete;
    private Ease ease = Tweens.Ease.Linear;
    private Curve? curve;
    private float delay;
    private float elapsed;
    private int legs = 1;
    private int leg;
    private bool turnsBack;
    private bool hasBegun;
    private bool isPaused;
    private bool isUnscaled;

    /// <param name="_begin">Called when the delay is over; it notes the start value and answers the step that applies a progress.</param>
    private Tween(ISceneMember? _target, float _seconds, Func<Action<float>?> _begin)
        : this(_target, _seconds, Closure.Shared, _begin, default)
    {
    }

    /// <param name="_track">Notes the start value when the delay is over, and applies each progress, from the state given here.</param>
    private Tween(ISceneMember? _target, float _seconds, Track? _track, object? _subject, Vector4 _to, int _axis = WHOLE, Vector4 _from = default)
    {
        Target = _target?.Owner;
        Duration = _seconds;
        track = _track;
        subject = _subject;
        to = _to;
        axis = _axis;
        from = _from;
        Id = Runner.Add(this);
    }

    /// <summary>Above 0, and never used again.</summary>
    public int Id { get; }

    public float Duration { get; }

    public bool IsRunning { get => field && Target is not { IsAlive: false }; private set; } = true;

    internal SceneObject? Target { get; }

    /// <summary>
    /// Whose code the tween runs, for the allocation account: the class of its callbacks or of the setter it was given, which tells more
    /// than the object that it moves, or else that object's.
    /// </summary>
    internal Type? CalledBack =>
        onComplete?.Target?.GetType() ?? onUpdate?.Target?.GetType() ?? (subject as Delegate)?.Target?.GetType() ?? Target?.GetType();

    private static TweenRunner Runner => Stage.Current.System<TweenRunner>();

    public static Tween? Find(int _id) => Runner.Find(_id);

    public static bool IsTweening(int _id) => Find(_id) is not null;

    public static bool IsTweening(ISceneMember? _target) => _target is not null && Runner.HasAnyOn(_target.Owner);

    public static void Cancel(int _id) => Find(_id)?.Cancel();

    public static void Cancel(ISceneMember? _target)
    {
        if (_target is not null) Runner.CancelOn(_target.Owner);
    }

    public static void CancelAll() => Runner.CancelAll();

    public Tween Ease(Ease _ease)
    {
        ease = _ease;
        return this;
    }

    public Tween Ease(Curve _curve)
    {
        curve = _curve;
        return this;
    }

    public Tween Delay(float _seconds)
    {
        delay = _seconds;
        return this;
    }

    /// <summary>Runs on while the game is paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Goes there and back; a count of 0 or less never ends.</summary>
    public Tween PingPong(int _roundTrips = ENDLESS)
    {
        legs = _roundTrips * 2;
        turnsBack = true;
        return this;
    }

    /// <summary>Jumps back to the start for each run; a count of 0 or less never ends.</summary>
    public Tween Repeat(int _times = ENDLESS)
    {
        legs = _times;
        turnsBack = false;
        return this;
    }

    public Tween OnStart(Action? _action)
    {
        onStart += _action;
        return this;
    }

    /// <summary>Called after every step with the eased progress.</summary>
    public Tween OnUpdate(Action<float>? _action)
    {
        onUpdate += _action;
        return this;
    }

    public Tween OnComplete(Action? _action)
    {
        onComplete += _action;
        return this;
    }

    public void Cancel() => IsRunning = false;

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    internal void Step()
    {
        var seconds = isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (isPaused || seconds <= 0) return;

        if (delay > ROUNDING)
        {
            delay -= seconds;
            return;
        }

        if (!hasBegun) Begin();
        if (!IsRunning) return;

        elapsed += seconds;
        var isLegOver = elapsed >= Duration - ROUNDING;
        var progress = isLegOver ? 1 : elapsed / Duration;
        Show(turnsBack && leg % 2 == 1 ? 1 - progress : progress);
        if (!isLegOver || !IsRunning) return;

        elapsed -= Duration;
        if (++leg != legs) return;

        IsRunning = false;
        onComplete?.Invoke();
    }

    private void Begin()
    {
        hasBegun = true;
        onStart?.Invoke();
        track?.Begin(this);
    }

    private void Show(float _progress)
    {
        var eased = curve?.Evaluate(_progress) ?? ease.Evaluate(_progress);
        track?.Apply(this, eased);
        onUpdate?.Invoke(eased);
    }

    /// <summary>
    /// What a tween changes, shared by every tween of its kind: the start, the end and the thing changed are kept in the tween itself,
    /// so that starting one makes nothing but the tween.
    /// </summary>
    private abstract class Track
    {
        public abstract void Begin(Tween _tween);

        public abstract void Apply(Tween _tween, float _progress);
    }

    /// <summary>A change that needs more than a tween holds: its beginning closes over it and answers the step.</summary>
    private sealed class Closure : Track
    {
        public static readonly Closure Shared = new();

        public override void Begin(Tween _tween) => _tween.apply = ((Func<Action<float>?>)_tween.subject!)();

        public override void Apply(Tween _tween, float _progress) => _tween.apply?.Invoke(_progress);
    }
}
