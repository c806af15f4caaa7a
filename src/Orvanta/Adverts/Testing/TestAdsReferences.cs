namespace Orvanta;

/// <summary>The two texts of the test network's screen.</summary>
public sealed class TestAdsReferences : Component
{
    public required UiText textAdLocationName;
    public required UiText textAdTypeName;
}
