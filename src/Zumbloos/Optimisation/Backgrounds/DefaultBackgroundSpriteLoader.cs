/*
 * Builds a picture's path from its folder and its plain name, with no variant ending, and loads it
 * from the bundle that the data names.
 */
using Zumbloos.Services.AssetDelivery;

namespace Zumbloos.Optimisation.Backgrounds;

/// <summary>Fetches background pictures in their everyday look.</summary>
public sealed class DefaultBackgroundSpriteLoader : IBackgroundSpriteLoader
{
    public BackgroundSpriteVariant BackgroundSpriteVariant => BackgroundSpriteVariant.Default;

    public Sprite? LoadSpriteForBackground(BackgroundSpriteData _data) =>
        AssetBundleLoader.Instance.LoadAssetFromBundle<Sprite>($"{_data.Folder}/{_data.Name}", _data.Bundle);
}
