namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>What opened the plush toy promotion.</summary>
public enum PromoPlushToyOpenType
{
    Auto,
    Banner,
}
