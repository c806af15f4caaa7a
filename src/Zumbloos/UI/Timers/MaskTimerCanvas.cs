namespace Zumbloos.UI.Timers;

/// <summary>A countdown shown by sliding a bar in under a mask.</summary>
public sealed class MaskTimerCanvas : TimerCanvasBase
{
    public required UiRect maskedProgress;
    public required UiText timeLeft;
    public float zeroProgressPositionX;

    public override void SetProgress(float _progress, string _time)
    {
        maskedProgress.Transform.LocalPosition = new Vector3(zeroProgressPositionX - maskedProgress.Width * (1 - _progress), 0, 0);
        timeLeft.Text = _time;
    }
}
