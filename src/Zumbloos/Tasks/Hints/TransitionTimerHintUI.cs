/*
 * Adds a countdown text to the before-and-after panel. SetTimerTextPrefab has to be called before
 * the panel is enabled, because OnEnable creates the text from it, and SetCountDownFinishTime may
 * come before or after. From then on Update rewrites the text each frame, or raises TimeFinished
 * once the end time has passed.
 */
using System.Globalization;
using System.Text;

namespace Zumbloos.UI.Tasks;

/// <summary>The same with a countdown to when the change happens; once it has run out it says so every frame.</summary>
public sealed class TransitionTimerHintUI : TransitionHintUI
{
    public required UiRect timerTextParent;
    public Vector2 timerTextPosition;

    private readonly StringBuilder stringBuilder = new();
    private Func<UiRect, UiText>? timerTextPrefab;
    private UiText? timerText;
    private DateTime countDownEndTime;
    private bool isEndTimeSet;

    public event Action? TimeFinished;

    /// <summary>"09 : 05", or "02 : 09 : 05" from an hour on; the hours are not limited to a day.</summary>
    public static string FormatRemaining(TimeSpan _remaining, StringBuilder _text)
    {
        _text.Clear();
        // Uses TotalHours rather than Hours, which restarts at 0 each day: 1 day, 2 hours, 3
        // minutes and 4 seconds gives "26 : 03 : 04".
        var hours = (int)_remaining.TotalHours;
        if (hours >= 1) _text.Append(hours.ToString("00", CultureInfo.InvariantCulture)).Append(" : ");
        return _text.Append(_remaining.Minutes.ToString("00", CultureInfo.InvariantCulture))
            .Append(" : ")
            .Append(_remaining.Seconds.ToString("00", CultureInfo.InvariantCulture))
            .ToString();
    }

    public void SetTimerTextPrefab(Func<UiRect, UiText> _timerTextPrefab) => timerTextPrefab = _timerTextPrefab;

    public void SetCountDownFinishTime(DateTime _countDownEndTime)
    {
        countDownEndTime = _countDownEndTime;
        isEndTimeSet = true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The text is created once and reused on later enables. If the factory was missing, the
        // next enable tries again.
        if (timerText is not null) return;
        if (timerTextPrefab is null)
        {
            Log.Error("Timer text can not be instantiated, because timerTextPrefab is null!");
            return;
        }

        timerText = timerTextPrefab(timerTextParent);
        timerText.Rect.AnchoredPosition = timerTextPosition;
    }

    protected override void Update()
    {
        // Without the end-time check, the default DateTime would count as long past and
        // TimeFinished would be raised at once.
        if (timerText is not { Owner.IsActiveInScene: true } || !isEndTimeSet) return;

        var remaining = countDownEndTime - Clock.Now;
        // Exactly zero still counts as running and shows "00 : 00"; only a negative rest raises
        // the event.
        if (remaining < TimeSpan.Zero) TimeFinished?.Invoke();
        else timerText.Text = FormatRemaining(remaining, stringBuilder);
    }
}
