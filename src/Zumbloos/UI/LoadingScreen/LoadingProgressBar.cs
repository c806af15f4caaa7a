/*
 * Runs both animations on one clock, which Show and Hide restart and UpdateManually alone
 * advances. It must therefore be called each frame, also after Hide, or the bar neither fades nor
 * switches itself off.
 */
namespace Zumbloos.UI.LoadingScreen;

/// <summary>The loading screen's download bar, which pops in and fades out.</summary>
public sealed class LoadingProgressBar : Component
{
    private const float ANIMATION_TIME = 0.45f;

    public required UiImage slider;
    public required UiText label;
    public required UiGroup canvasGroup;

    private bool isHiding;
    private float elapsed;

    public bool IsActive => Owner.IsActive;

    public void SetLabelText(string _text) => label.Text = _text;

    public void SetProgress(float _progress) => slider.FillAmount = _progress;

    public void Show()
    {
        // The starting scale is applied before the bar is switched on, so it does not appear at
        // the size its last run left.
        Restart(_isHiding: false);
        Owner.SetActive(true);
    }

    public void Hide()
    {
        SetProgress(1);
        Restart(_isHiding: true);
    }

    public void UpdateManually()
    {
        elapsed += Time.Delta;
        Apply();
        if (isHiding && elapsed >= ANIMATION_TIME) Owner.SetActive(false);
    }

    private void Restart(bool _isHiding)
    {
        isHiding = _isHiding;
        elapsed = 0;
        Apply();
    }

    private void Apply()
    {
        var share = Maths.Clamp01(elapsed / ANIMATION_TIME);
        Transform.LocalScale = new Vector3(isHiding ? 1 : Ease.OutBack.Evaluate(share));
        // Halfway through hiding, at 0.225 s, the alpha is 0.5.
        canvasGroup.Alpha = isHiding ? 1 - share : 1;
    }
}
