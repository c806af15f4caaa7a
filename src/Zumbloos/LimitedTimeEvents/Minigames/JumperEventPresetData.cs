using MiniGames.Jumper;

namespace Zumbloos.LTE.Minigames;

/// <summary>An event's egg and scenery for the Jumper.</summary>
public class JumperEventPresetData : EventPresetData
{
    public required Sprite EggRewardSprite { get; init; }
    public required Func<SceneObject> EggRewardPrefab { get; init; }
    public required PlatformTemplate GiftPlatformPrefab { get; init; }
    public required PresetData.BackgroundSpriteData BackgroundData { get; init; }
    public required IReadOnlyList<BackgroundChunkTemplate> BackgroundChunks { get; init; }
    public required Sprite ProgressBarSprite { get; init; }

    /// <summary>The handler through which the Jumper reads this preset; an event with more to offer gives its own.</summary>
    public virtual IJumperPresetHandler CreateHandler(bool _isCustomBackgroundEnabled) => new JumperPresetHandler(this, _isCustomBackgroundEnabled);
}
