namespace MiniGames.Food;

/// <summary>
/// The ordering visitor's patience bar: it runs down while shown, turns from the good colour to the bad one, tells when it passes half
/// and a quarter, pulses when little is left, and tells when the time is up.
/// </summary>
public sealed class HungerTimer : Component
{
    public required UiImage fill;
    public Color goodColor = Color.Hex("#7ed957");
    public Color badColor = Color.Hex("#ff6b6b");

    private float time;
    private float totalTime;
    private bool isWarningPlaying;
    private bool isPaused;
    private SceneObject timerObj = null!;

    public event Action? OnTimeMilestoneReached;
    public event Action? OnComplete;

    public bool ReachedHalf { get; private set; }
    public bool ReachedQuarter { get; private set; }
    public float TimeLeft => time;
    public float TotalTime => totalTime;
    public bool IsRunning => timerObj.IsActive && time > 0;

    public void Init() => timerObj = Owner;

    /// <summary>Arms the timer for a new order without showing it.</summary>
    public void SetTime(float _timeSeconds)
    {
        Tween.Cancel(this);
        Transform.LocalScale = Vector3.One;
        ReachedHalf = ReachedQuarter = false;
        fill.Color = goodColor;
        fill.FillAmount = 1;
        time = totalTime = _timeSeconds;
        isWarningPlaying = false;
        if (_timeSeconds > 0) fill.Owner.SetActive(true);
    }

    public void TryShow()
    {
        if (time <= 0) return;
        timerObj.SetActive(true);
        fill.Owner.SetActive(true);
    }

    /// <summary>Changes the total and keeps the bar where it stands.</summary>
    public void SetNewTime(float _time)
    {
        if (totalTime > 0) time *= _time / totalTime;
        totalTime = _time;
    }

    public void Stop()
    {
        time = totalTime = 0;
        fill.Owner.SetActive(false);
        Tween.Cancel(this);
        timerObj.SetActive(false);
    }

    public void SetPaused(bool _paused) => isPaused = _paused;

    protected override void Update()
    {
        if (isPaused || time <= 0 || totalTime <= 0) return;

        time = MathF.Max(time - Time.Delta, 0);
        float amount = time / totalTime;
        fill.FillAmount = amount;
        if (amount < 0.5f)
        {
            if (!ReachedHalf)
            {
                ReachedHalf = true;
                OnTimeMilestoneReached?.Invoke();
            }

            fill.Color = Color.Lerp(fill.Color, badColor, Math.Clamp(Time.Delta / (totalTime * 0.5f), 0, 1));
        }

        if (amount < 0.25f)
        {
            if (!ReachedQuarter)
            {
                ReachedQuarter = true;
                OnTimeMilestoneReached?.Invoke();
            }

            if (!isWarningPlaying)
            {
                isWarningPlaying = true;
                Tween.Scale(this, 1.2f, 0.5f).PingPong();
            }
        }

        if (time > 0) return;
        totalTime = 0;
        fill.Owner.SetActive(false);
        Tween.Cancel(this);
        OnComplete?.Invoke();
    }
}
