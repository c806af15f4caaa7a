namespace Zumbloos.OrvantaIntro;

/// <summary>Shows a share as a bar and a percentage, and reports once when it is full.</summary>
public sealed class ProgressBar : Component
{
    public required UiImage fillImage;
    public required UiText fillText;

    private Action? onDoneEvent;
    private bool isDone;
    private int shownPercent = -1;

    public float Value { get; set; }

    public void OnDone(Action _handler) => onDoneEvent += _handler;

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        if (isDone) Interlocked.Exchange(ref onDoneEvent, null)?.Invoke();
        else Show();
    }

    private void Show()
    {
        fillImage.FillAmount = Value;
        isDone = Value >= 1;

        var percent = (int)(Value * 100);
        if (percent != shownPercent) fillText.Text = Value > 1 ? " Done!" : $"{percent}%";
        shownPercent = percent;
    }
}
