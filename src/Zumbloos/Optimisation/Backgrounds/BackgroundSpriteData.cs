namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>Names a background picture and the bundle that holds it.</summary>
public sealed record BackgroundSpriteData(string Name, AssetBundles Bundle)
{
    public string GetNameOfVariant(BackgroundSpriteVariant _variant) => $"{Name}_{_variant}";
}
