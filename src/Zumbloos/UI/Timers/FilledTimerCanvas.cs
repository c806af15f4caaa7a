namespace Zumbloos.UI.Timers;

/// <summary>A countdown shown by filling an image.</summary>
public sealed class FilledTimerCanvas : TimerCanvasBase
{
    public required UiImage timerFill;
    public required UiText timerText;

    public override void SetProgress(float _progress, string _time)
    {
        timerFill.FillAmount = _progress;
        timerText.Text = _time;
    }
}
