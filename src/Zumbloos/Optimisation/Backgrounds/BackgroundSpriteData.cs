namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>Names a background picture, the bundle that holds it and the content folder it is in.</summary>
public sealed record BackgroundSpriteData(string Name, AssetBundles Bundle, string Folder = BackgroundSpriteData.ROOMS_FOLDER)
{
    public const string ROOMS_FOLDER = "rooms/backgrounds";

    public string GetNameOfVariant(BackgroundSpriteVariant _variant) => $"{Name}_{_variant}";
}
