using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>Promotes the plush toys; it opens by itself only once.</summary>
public sealed class PopupPlushToyPromo : PopupBase
{
    public static bool HasShop => PromotionLinks.Current.PlushToys.Length > 0;

    public PromoPlushToyOpenType OpenType { get; private set; }

    public bool CanAutoShow => !PlayerSavedDataModule.Player.PlushPromoAutoShowed;

    public void SetOpenType(PromoPlushToyOpenType _type)
    {
        OpenType = _type;
        if (_type == PromoPlushToyOpenType.Auto) PlayerSavedDataModule.Player.PlushPromoAutoShowed = true;
    }

    /// <summary>Without a shop to go to, the popup is only a picture, and its button puts it away.</summary>
    protected override void OnButtonClick()
    {
        if (HasShop) PromotionLinks.Open(PromotionLinks.Current.PlushToys);
        else OnClose();
    }

    protected override void OnEnable()
    {
        UiKit.PlayClick();
        base.OnEnable();
    }
}
