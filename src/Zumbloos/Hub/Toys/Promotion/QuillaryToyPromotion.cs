using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Promotions;

namespace Zumbloos.Hub.Toys.Promotion;

/// <summary>The sister game's hedgehog: a tap makes it hop and opens that game's promotion, and the click is reported either way.</summary>
public sealed class QuillaryToyPromotion : ToyPromotion
{
    public const string TAP_CLIP = "Hop";

    public override void OnTouchEnd()
    {
        Animator.Play(TAP_CLIP);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.TapPlushy, _isSpatial: true, _positionX: ItemTransform.Position.X);

        string location = SpotType.ToString();
        if (roomUiManager.PopupsManager.TryShowPopup<PopupQuillary>(Popups.QuillaryPromo, out var popup)) popup.Init(location);
        TrackingManager.GetTracker<PromotionTracker>()?.TrackPromoObjectClick(PromotionType.Quillary, location);
        base.OnTouchEnd();
    }
}
