/*
 * Counts down from StartTime to TargetTime and shows the rest as text and as a ring. The time is
 * read from the clock each time, with SkipMinutes added, so nothing drifts when frames are slow.
 * SetTime arms the countdown, Update redraws the ring every frame and the text about once a
 * second, and the user of the timer has to poll IsDone, as no event announces the end. Show and
 * Hide affect only the display, not the countdown.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Interaction;

namespace Zumbloos.UI.Timers;

/// <summary>A countdown that hangs over an object in the world, with the time left and a ring that fills.</summary>
public sealed class Timer : Touchable
{
    private const float TIMER_UPDATE_INTERVAL = 1;
    private const string MATERIAL_FILL_PROPERTY_NAME = "_Fill";
    private const float END_FILL_AMOUNT = 0.943f;
    private const float TEXT_FADE_IN_ANIMATION_TIME = 1;
    private const float TEXT_FADE_IN_ANIMATION_DELAY = 2.5f;

    public required TextRenderer timerText;
    public required SceneObject box;
    public required SpriteRenderer progressBarRenderer;
    public TouchBox? timerCollider;
    public bool isVisualsEnabled = true;
    public bool scaleOnStart = true;
    public bool doNotChangeParentOnInit;

    /// <summary>
    /// Armed by SetTime and cleared by the first IsDone that returns true.
    /// </summary>
    private bool started;
    private float updateTimer;

    public event Action? OnTouched;

    /// <summary>
    /// Moves the timer's idea of now forward instead of moving TargetTime. SetTime does not reset
    /// it, so it carries over to the next countdown until changed.
    /// </summary>
    public int SkipMinutes { get; set; }

    public bool IsShowing { get; set; }

    public DateTime StartTime { get; set; }

    public DateTime TargetTime { get; set; }

    public override bool CameraMovementAllowed => false;

    public override void OnTouch(OrvaTouch _touch) => OnTouched?.Invoke();

    public DateTime GetCurrentTimerTime() => Clock.Now.AddSaturating(TimeSpan.FromMinutes(SkipMinutes));

    public void SetTime(DateTime _targetTime, DateTime _startTime)
    {
        TargetTime = _targetTime;
        StartTime = _startTime;
        // IsShowing has to be true before the bar is drawn below, since UpdateBarVisuals does
        // nothing for a hidden timer.
        started = IsShowing = true;
        UpdateText(GetCurrentTimerTime());
        UpdateBarVisuals(GetCurrentTimerTime());
    }

    /// <summary>True only the first time that it is asked after the end.</summary>
    public bool IsDone()
    {
        if (!started || GetCurrentTimerTime() < TargetTime) return false;
        started = false;
        return true;
    }

    public void SetSkipMinutes(int _skipMinutes) => SkipMinutes = _skipMinutes;

    public void AddToSkipMinutes(int _addTime) => SkipMinutes += _addTime;

    /// <summary>
    /// Counts from the real clock, so it replaces earlier skips instead of adding to them. The
    /// extra minute makes up for rounding down: 10.4 minutes left give 10 + 1 = 11, which is past
    /// the end.
    /// </summary>
    public void Skip() => SkipMinutes = (int)Math.Round(Math.Max(0, (TargetTime - Clock.Now).TotalMinutes)) + 1;

    /// <summary>
    /// The new text keeps the template's content until the next UpdateText, up to about a second
    /// later.
    /// </summary>
    public void SetTimerTextMesh(Func<TextRenderer> _template)
    {
        timerText.Owner.Destroy();
        timerText = Owner.AddChild(_template());
    }

    public void Show(bool _isAnimated)
    {
        IsShowing = true;
        box.SetActive(true);
        SetVisuals(true);
        if (_isAnimated) PlayTextFadeInAnimation();
    }

    public void HideVisualsOnly() => SetVisuals(false);

    public void Hide()
    {
        IsShowing = false;
        HideVisualsOnly();
        box.SetActive(false);
    }

    protected override void OnCreate()
    {
        // Moves the timer up one level, so that it becomes a sibling of the object it was built
        // under.
        if (!doNotChangeParentOnInit) Owner.SetParent(Owner.Parent?.Parent);
    }

    protected override void OnStart()
    {
        if (scaleOnStart)
        {
            Transform.LocalScale = new Vector3(1.1f);
            // Nearly cancels the enlargement for the text: 1.1 * 0.9 = 0.99.
            timerText.Transform.LocalScale *= 0.9f;
        }

        timerCollider ??= Owner.AddTouchBox(1.25f, 0.8f).Touches(this);
    }

    protected override void Update()
    {
        timerCollider?.Enabled = IsShowing;
        var now = GetCurrentTimerTime();
        UpdateBarVisuals(now);
        updateTimer += Time.Delta;
        if (updateTimer < TIMER_UPDATE_INTERVAL) return;
        // Dropping the surplus only shifts the moment of the next refresh; the text itself comes
        // from the clock.
        updateTimer = 0;
        UpdateText(now);
    }

    private void SetVisuals(bool _isShown)
    {
        timerText.Enabled = _isShown;
        if (isVisualsEnabled) progressBarRenderer.Owner.SetActive(_isShown);
    }

    private void UpdateText(DateTime _now)
    {
        var left = TargetTime > _now ? TargetTime - _now : TimeSpan.Zero;
        // Hours appear only from one hour up and include whole days: 65 seconds read 01:05, and 26
        // hours 26:00:00. After the end it stays at 00:00.
        string hours = left.TotalHours >= 1 ? $"{(int)left.TotalHours:00}:" : "";
        timerText.Text = $"<mspace=0.6em>{hours}{left.Minutes:00}:{left.Seconds:00}";
    }

    private void UpdateBarVisuals(DateTime _now)
    {
        // An empty or reversed span would divide by zero or run backwards, so the ring is left
        // alone. Otherwise, 4 minutes into 10 give 0.4, drawn as 0.4 * 0.943 = 0.377.
        if (!IsShowing || !isVisualsEnabled || TargetTime <= StartTime) return;
        UpdateMaterialFill(progressBarRenderer, (float)((_now - StartTime) / (TargetTime - StartTime)));
    }

    /// <summary>Fills a ring drawn with the timer's ring material to the given share, leaving the gap that its round ends need.</summary>
    public static void UpdateMaterialFill(SpriteRenderer _ring, float _progress) =>
        _ring.Properties.Set(MATERIAL_FILL_PROPERTY_NAME, Maths.Clamp01(_progress) * END_FILL_AMOUNT);

    private void PlayTextFadeInAnimation()
    {
        // Ends a fade still under way, which would otherwise work against the alpha set to 0 here.
        Tween.Cancel(timerText);
        timerText.Color = timerText.Color.WithAlpha(0);
        Tween.AlphaOf(timerText, 1, TEXT_FADE_IN_ANIMATION_TIME).Delay(TEXT_FADE_IN_ANIMATION_DELAY);
    }
}
