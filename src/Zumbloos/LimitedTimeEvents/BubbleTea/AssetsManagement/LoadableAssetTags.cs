namespace Zumbloos.LTE.BubbleTeaEvent.AssetManagement;

/// <summary>The tags of the assets that only the bubble-tea event has.</summary>
public static class LoadableAssetTags
{
    /// <summary>The look of the event in each of its minigames.</summary>
    public const string MINIGAME_PRESET = "BubbleTea/BubbleTeaMinigamePreset";

    /// <summary>Kept for the event's asset list; nothing reads it.</summary>
    public const string PLACEHOLDER_ASSET = "BubbleTea/BubbleTeaEventAsset";
}
