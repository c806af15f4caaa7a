using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Promotions;

namespace Zumbloos.Overworld.Promotions;

/// <summary>A building on the map that advertises something outside the game: a tap squishes it and opens its popup.</summary>
public class OverworldPromotion : OverworldInteractable
{
    public const string PROMO_LOCATION = "Overworld";
    public const float SCALE_HALF_TIME = TapSquish.HALF_TIME;

    public static readonly Vector3 SQUISH_SCALE = TapSquish.Promotion;

    public required SceneObject promoTransform;
    public Popups popupType;
    public PromotionType promotionType;

    /// <summary>The puff of the building under a tap.</summary>
    public AudioClip? clickSound;

    protected OverWorldPopupManager? popupManager;

    public void Initialize(OverWorldPopupManager _popupManager) => popupManager = _popupManager;

    public override void Interact()
    {
        SoundController.Instance.PlayAudioClip(clickSound);
        TapSquish.Play(promoTransform, SQUISH_SCALE);
        ShowPromotionPopup();
        TrackingManager.GetTracker<PromotionTracker>()?.TrackPromoObjectClick(promotionType, PROMO_LOCATION);
    }

    public virtual void ShowPromotionPopup()
    {
        if (popupManager?.TryShowPopup<PromoPopupBase>(popupType, out var popup) == true) popup.Init(PROMO_LOCATION);
    }
}
