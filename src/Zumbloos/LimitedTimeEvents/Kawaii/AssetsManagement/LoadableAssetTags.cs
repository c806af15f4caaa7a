namespace Zumbloos.LTE.KawaiiEvent.AssetManagement;

/// <summary>The tags of the assets that only the plush-toy event has.</summary>
public static class LoadableAssetTags
{
    /// <summary>The look of the event in each of its minigames.</summary>
    public const string MINIGAME_PRESET = "Kawaii/KawaiiMinigamePreset";

    /// <summary>The tag of the event's trash in place of the room's own; nothing asks for it.</summary>
    public const string TRASH_OVERRIDE_DATA = "Kawaii/TrashOverrideData";
}
