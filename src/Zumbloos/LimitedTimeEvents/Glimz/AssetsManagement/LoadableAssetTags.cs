namespace Zumbloos.LTE.GlimzEvent.AssetManagement;

/// <summary>The tags of the assets that only the band event has.</summary>
public static class LoadableAssetTags
{
    /// <summary>The look of the event in each of its minigames.</summary>
    public const string MINIGAME_PRESET = "Glimz/GlimzMinigamePreset";
}
