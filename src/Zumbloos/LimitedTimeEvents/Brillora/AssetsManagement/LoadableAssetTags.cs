namespace Zumbloos.LTE.BrilloraEvent.AssetManagement;

/// <summary>The tags of the assets that only the jewel-box event has.</summary>
public static class LoadableAssetTags
{
    /// <summary>The event's look in its jumper, basketball and swipe games, with the Nibbets to play the jumper with.</summary>
    public const string BRILLORA_JUMPER_PRESET = "Brillora/BrilloraMinigamePreset";

    /// <summary>What the map asks of an event for its particles and decorations, which this one leaves plain.</summary>
    public const string PLACEHOLDER_ASSET = "Placeholder/PlaceholderEventAsset";
}
