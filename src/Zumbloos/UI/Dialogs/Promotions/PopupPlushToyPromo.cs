using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs.Promotions;

/// <summary>Promotes the plush toys; it opens by itself only once.</summary>
public sealed class PopupPlushToyPromo : PopupBase
{
    public PromoPlushToyOpenType OpenType { get; private set; }

    public bool CanAutoShow => !PlayerSavedDataModule.Player.PlushPromoAutoShowed;

    public void SetOpenType(PromoPlushToyOpenType _type)
    {
        OpenType = _type;
        if (_type == PromoPlushToyOpenType.Auto) PlayerSavedDataModule.Player.PlushPromoAutoShowed = true;
    }

    protected override void OnButtonClick() => PromotionLinks.Open(PromotionLinks.Current.PlushToys);

    protected override void OnEnable()
    {
        UiKit.PlayClick();
        base.OnEnable();
    }
}
