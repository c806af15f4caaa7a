/*
 * Fades a sprite in and out over the map by tweening between its own colour and the same colour at
 * zero alpha. SetActive is the entry that prepares both colours, stops a running fade and records
 * the state before it calls Display or Hide. Those two do none of this themselves, so a direct
 * call relies on TryInitialize having run.
 */
namespace Zumbloos.Overworld;

/// <summary>Darkens the whole map behind whatever is brought in front of it.</summary>
public sealed class WorldFade : Component
{
    public const float FADE_DURATION = 0.2f;

    public required SpriteRenderer spriteRenderer;

    private bool isInitialized;
    private Color displayedColor;
    private Color hiddenColor;

    public event Action? FadeDisplay;

    public event Action? FadeHide;

    public bool IsActive { get; set; }

    public void SetActive(bool _setActive, bool _animate, float _fadeDuration)
    {
        TryInitialize();
        // A hide still running would otherwise switch the owner off at its end, even after a new
        // display.
        Tween.Cancel(this);
        IsActive = _setActive;
        if (_setActive) Display(_animate, _fadeDuration);
        else Hide(_animate, _fadeDuration);
    }

    public void Display(bool _animate, float _fadeDuration)
    {
        Owner.SetActive(true);
        FadeDisplay?.Invoke();
        if (!_animate)
        {
            spriteRenderer.Color = displayedColor;
            return;
        }

        spriteRenderer.Color = hiddenColor;
        Tween.Value(this, hiddenColor, displayedColor, _fadeDuration, _color => spriteRenderer.Color = _color).Ease(Ease.InOutSine);
    }

    public void Hide(bool _animate, float _fadeDuration)
    {
        FadeHide?.Invoke();
        if (!_animate)
        {
            Owner.SetActive(false);
            return;
        }

        // Starts from the colour now on screen, so hiding a half-shown fade does not jump to full
        // strength first.
        Tween.Value(this, spriteRenderer.Color, hiddenColor, _fadeDuration, _color => spriteRenderer.Color = _color)
            .Ease(Ease.InOutSine).OnComplete(() => Owner.SetActive(false));
    }

    public void TryInitialize()
    {
        // Only the first call may read the sprite, since later its colour may be one from the
        // middle of a fade.
        if (isInitialized) return;

        isInitialized = true;
        displayedColor = spriteRenderer.Color;
        hiddenColor = displayedColor.WithAlpha(0);
    }

    protected override void OnDisable() => Tween.Cancel(this);
}
