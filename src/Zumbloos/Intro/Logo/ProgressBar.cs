/*
 * Shows Value each frame until it reaches 1, then calls the OnDone handlers on the next update, so
 * the full bar is set before they run.
 */
namespace Zumbloos.OrvantaIntro;

/// <summary>Shows a share as a bar and a percentage, and reports once when it is full.</summary>
public sealed class ProgressBar : Component
{
    public required UiImage fillImage;
    public required UiText fillText;

    private bool isDone;
    /// <summary>
    /// Starts at -1 so that 0% counts as a change and is written.
    /// </summary>
    private int shownPercent = -1;

    private event Action? OnDoneEvent;

    public float Value { get; set; }

    public void OnDone(Action _handler) => OnDoneEvent += _handler;

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        if (!isDone)
        {
            Show();
            return;
        }

        OnDoneEvent?.Invoke();
        OnDoneEvent = null;
    }

    private void Show()
    {
        fillImage.FillAmount = Value;
        isDone = Value >= 1;

        // The cast cuts off the fraction, so 0.999 reads 99%.
        var percent = (int)(Value * 100);
        if (percent != shownPercent) fillText.Text = Value > 1 ? " Done!" : $"{percent}%";
        shownPercent = percent;
    }
}
