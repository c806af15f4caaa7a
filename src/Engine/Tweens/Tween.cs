namespace Engine.Tweens;

/// <summary>A change spread over time. It runs while its object is inactive, and ends silently when the object is destroyed.</summary>
public sealed partial class Tween
{
    private const int ENDLESS = 0;

    // Frame lengths do not add up exactly, and a tween of a whole number of frames must not take one more.
    private const float ROUNDING = 0.0001f;

    private readonly Func<Action<float>?> begin;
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
    {
        Target = _target?.Owner;
        Duration = _seconds;
        begin = _begin;
        Id = Runner.Add(this);
    }

    /// <summary>Above 0, and never used again.</summary>
    public int Id { get; }

    public float Duration { get; }

    public bool IsRunning { get => field && Target is not { IsAlive: false }; private set; } = true;

    internal SceneObject? Target { get; }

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
        apply = begin();
    }

    private void Show(float _progress)
    {
        var eased = curve?.Evaluate(_progress) ?? ease.Evaluate(_progress);
        apply?.Invoke(eased);
        onUpdate?.Invoke(eased);
    }
}
