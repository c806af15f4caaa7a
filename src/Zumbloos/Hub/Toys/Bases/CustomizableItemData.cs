using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Hub.Toys;

/// <summary>The name of an item's skin for each look that it has.</summary>
public sealed record CustomizableItemData(IReadOnlyDictionary<BackgroundSpriteVariant, string> SpineSkins);
