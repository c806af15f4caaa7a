namespace Zumbloos.Overworld.Promotions;

/// <summary>The map's two promotion buildings: the sister game's is shown, the video house stays hidden.</summary>
public sealed class OverworldPromotionHandler : Component
{
    public required OverworldPromotion ytHousePromotion;
    public required OverworldPromotion quillaryPromotion;

    public void Initialize(OverWorldPopupManager _popupManager)
    {
        ytHousePromotion.Initialize(_popupManager);
        quillaryPromotion.Initialize(_popupManager);
        quillaryPromotion.Owner.SetActive(true);
        ytHousePromotion.Owner.SetActive(false);
    }
}
