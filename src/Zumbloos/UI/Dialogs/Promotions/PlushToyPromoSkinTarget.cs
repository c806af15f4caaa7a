namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>Which picture of a plush toy theme is meant.</summary>
public enum PlushToyPromoSkinTarget
{
    Button,
    Popup,
}
