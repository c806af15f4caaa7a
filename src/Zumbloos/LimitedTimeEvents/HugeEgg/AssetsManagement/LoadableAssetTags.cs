namespace Zumbloos.LTE.HugeEggEvent.AssetManagement;

/// <summary>The tags of the assets that only the huge-egg event has.</summary>
public static class LoadableAssetTags
{
    /// <summary>The look of the event in each of its minigames.</summary>
    public const string MINIGAME_PRESET = "HugeEgg/HugeEggMinigamePreset";

    /// <summary>What the map asks of an event for its particles and decorations, which this one leaves plain.</summary>
    public const string PLACEHOLDER_ASSET = "Placeholder/PlaceholderEventAsset";
}
