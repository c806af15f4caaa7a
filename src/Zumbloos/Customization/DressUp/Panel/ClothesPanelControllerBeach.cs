namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>The side panel of the beach cabana.</summary>
public sealed class ClothesPanelControllerBeach : ClothesPanelControllerBase
{
    public override DressUpType DressUpType => DressUpType.Beach;

    /// <summary>Only event items hide a set here; every other kind counts as owned by the panel's rule anyway.</summary>
    public override bool IsClothLockedAndNotOwned(ClothData _data) =>
        _data.UnlockType == CustomizationItemUnlockType.Special && !IsClothUnlocked(_data);

    protected override void OnPanelAppear()
    {
        TogglePanelLock(false);
        base.OnPanelAppear();
    }
}
