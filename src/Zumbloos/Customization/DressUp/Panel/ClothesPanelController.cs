namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>The side panel of the room's wardrobe.</summary>
public sealed class ClothesPanelController : ClothesPanelControllerBase
{
    public override DressUpType DressUpType => DressUpType.Regular;

    protected override void OnPanelAppear()
    {
        TogglePanelLock(false);
        base.OnPanelAppear();
    }
}
