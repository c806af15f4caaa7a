using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Hub.Toys;

/// <summary>An item's skin for each look that it has, and the event asset that the look needs.</summary>
public sealed record CustomizableItemData(IReadOnlyList<ItemSkinEntry> SkinEntries)
{
    public IReadOnlyDictionary<BackgroundSpriteVariant, string> SpineSkins =>
        field ??= SkinEntries.ToDictionary(_entry => _entry.Variant, _entry => _entry.SpineSkinName);

    public IReadOnlyDictionary<BackgroundSpriteVariant, string> LoadableAssetTags =>
        field ??= SkinEntries.ToDictionary(_entry => _entry.Variant, _entry => _entry.LoadableAssetTag);
}
