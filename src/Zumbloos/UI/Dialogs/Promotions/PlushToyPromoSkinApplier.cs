namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>Gives an image the picture of the season whenever it appears.</summary>
public sealed class PlushToyPromoSkinApplier : Component
{
    public required PlushToyPromoThemeSettings themeSettings;
    public required UiImage targetImage;
    public PlushToyPromoSkinTarget skinTarget;

    public void ApplyActiveTheme() => targetImage.Sprite = themeSettings.GetActiveTheme().GetSprite(skinTarget) ?? targetImage.Sprite;

    protected override void OnEnable() => ApplyActiveTheme();
}
