using Zumbloos.Optimisation.Backgrounds;

namespace Zumbloos.Hub.Toys;

/// <summary>What an item wears under one event's look.</summary>
public sealed record ItemSkinEntry(BackgroundSpriteVariant Variant, string SpineSkinName, string LoadableAssetTag);
