namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>
/// The side panel of the mall's dress-up cabin, which lists the mall's clothes. Clothes that an advert unlocks elsewhere are free
/// here; only event clothes not yet won stay locked. Tapping a worn set takes everything off, as the panel does everywhere.
/// </summary>
public sealed class ClothesPanelControllerMall : ClothesPanelControllerBase
{
    public override DressUpType DressUpType => DressUpType.Mall;

    public override bool IsClothLockedAndNotOwned(ClothData _data) =>
        _data.UnlockType == CustomizationItemUnlockType.Special && !IsClothUnlocked(_data);

    protected override void OnPanelAppear()
    {
        TogglePanelLock(false);
        base.OnPanelAppear();
    }
}
