using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>
/// The side panel of the mall's dress-up cabin, which lists the mall's clothes. Clothes that an advert unlocks elsewhere are free
/// here; only event clothes not yet won stay locked. Tapping a worn set takes everything off, as the panel does everywhere.
/// </summary>
[method: SetsRequiredMembers]
public sealed class ClothesPanelControllerMall(ClothesPanelTemplate.Parts _parts) : ClothesPanelControllerBase(_parts)
{
    public override DressUpType DressUpType => DressUpType.Mall;

    protected override bool AdvertClothesAreFree => true;
}
