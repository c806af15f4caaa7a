using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>The side panel of the beach cabana: only event items hide a set here; every other kind counts as owned anyway.</summary>
[method: SetsRequiredMembers]
public sealed class ClothesPanelControllerBeach(ClothesPanelTemplate.Parts _parts) : ClothesPanelControllerBase(_parts)
{
    public override DressUpType DressUpType => DressUpType.Beach;

    protected override bool AdvertClothesAreFree => true;
}
