namespace SkinManagement.AssetLoading;

/// <summary>What is being loaded, so that a loader can pick its source.</summary>
public enum LoadRequestType
{
    CharacterSkinTexture = 0,
    CustomizationItemTexture = 1,
    CustomizationItemData = 2,
}
