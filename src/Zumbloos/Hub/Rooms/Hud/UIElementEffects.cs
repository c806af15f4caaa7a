namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>The glow, rays and sparkle that crown a button while it is being introduced.</summary>
public sealed class UIElementEffects
{
    private const float GLOW_FX_FADE_TIME = 0.5f;

    public required UiImage placeholderIcon;
    public required UiImage glowFX;
    public required UiImage raysFX;
    public required ParticleEmitter appearFX;

    private Component[] Pieces => [glowFX, raysFX, appearFX, placeholderIcon];

    public void ApplyEffectsOnButton(UiButton _button)
    {
        // The effects are drawn over the button, so a copy of its picture goes on top of them.
        var picture = _button.Owner.GetInChildren<UiImage>()!;
        placeholderIcon.Sprite = picture.Sprite;
        placeholderIcon.Rect.Size = picture.Rect.Size;
        foreach (var piece in Pieces) _button.Owner.AddChild(piece).Owner.SetActive(true);

        Tween.Cancel(glowFX);
        glowFX.Alpha = raysFX.Alpha = 0;
        Tween.Value(glowFX, 0, 1, GLOW_FX_FADE_TIME, _alpha => glowFX.Alpha = raysFX.Alpha = _alpha);
        appearFX.Play();
    }

    public void StopEffects()
    {
        Tween.Cancel(glowFX);
        foreach (var piece in Pieces) piece.Owner.SetActive(false);
        placeholderIcon.Sprite = null;
    }
}
