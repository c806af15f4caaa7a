namespace Zumbloos.LTE.SlimeEvent.AssetManagement;

/// <summary>The tags of the assets that only the slime event has.</summary>
public static class LoadableAssetTags
{
    /// <summary>The look of the event in each of its minigames.</summary>
    public const string MINIGAME_PRESET = "Slime/SlimeMinigamePreset";

    /// <summary>Kept for the event's asset list; nothing reads it.</summary>
    public const string PLACEHOLDER_ASSET = "Slime/PlaceholderEventAsset";
}
