using System.Text;
using Zumbloos.Sound;

namespace Zumbloos.Area.Orangery;

/// <summary>The time left in a pot's current stage, shown for a while when the pot is tapped or watered.</summary>
public abstract class GrowableTimerBase : Component
{
    public const float TIMER_SHOW_DURATION = 5;

    /// <summary>Monospaced digits, so that the time does not wobble as it counts down.</summary>
    private const string MONOSPACE = "<mspace=0.6em>";

    public required TextRenderer timeText;
    public required SpriteRenderer progressRenderer;

    /// <summary>What is shown and hidden; the timer itself stays awake to be told the time.</summary>
    public required SceneObject timerObject;

    protected float duration;
    protected float progress;

    /// <summary>Its time to show is over and it is shrinking away.</summary>
    protected bool isLeaving;

    private StringBuilder builder = new();

    public event Action? TimerClicked;

    /// <summary>Shown, and not shrinking away.</summary>
    public bool IsActive => timerObject.IsActive && !isLeaving;

    public bool HasCompleted => progress >= 1;

    public float Duration => duration;

    public float Progress => progress;

    /// <summary>
    /// Minutes and seconds left of a stage of <paramref name="_duration"/> seconds, both in two digits at least; the minutes
    /// never roll over into hours.
    /// </summary>
    public static string FormatTime(StringBuilder _builder, float _duration, float _progress)
    {
        _builder.Clear();
        int left = Math.Max(0, (int)_duration - (int)(_duration * _progress));
        _builder.Append(MONOSPACE);
        if (left <= 599) _builder.Append('0');
        _builder.Append(left / 60).Append(':');
        int seconds = left - 60 * (left / 60);
        if (seconds <= 9) _builder.Append('0');
        return _builder.Append(seconds).ToString();
    }

    public abstract void ShowForDuration();

    public virtual void Init() => builder = new StringBuilder();

    public virtual void UpdateTimer(float _progress)
    {
        progress = _progress;
        timeText.Text = FormatTime(_progress);
    }

    public string FormatTime(float _progress) => FormatTime(builder, duration, _progress);

    public void SetNewDuration(float _seconds) => duration = _seconds;

    public void Toggle(bool _on)
    {
        isLeaving = false;
        timerObject.SetActive(_on);
    }

    public string GetText() => timeText.Text;

    public void OnTimerClicked()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        TimerClicked?.Invoke();
    }

    protected override void OnDestroy() => TimerClicked = null;
}
