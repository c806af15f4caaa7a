using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>The side panel of the room's wardrobe.</summary>
[method: SetsRequiredMembers]
public sealed class ClothesPanelController(ClothesPanelTemplate.Parts _parts) : ClothesPanelControllerBase(_parts)
{
    public override DressUpType DressUpType => DressUpType.Regular;
}
