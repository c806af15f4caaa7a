namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>The pictures of one season's plush toy promotion.</summary>
public sealed record PlushToyPromoThemeData(Sprite? ButtonSprite = null, Sprite? PopupSprite = null)
{
    public Sprite? GetSprite(PlushToyPromoSkinTarget _target) => _target == PlushToyPromoSkinTarget.Popup ? PopupSprite : ButtonSprite;
}
