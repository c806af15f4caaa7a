using MiniGames.Jumper;

namespace Zumbloos.LTE.Minigames;

/// <summary>What the Jumper asks of an event's preset, whichever event's own kind of preset it is.</summary>
public interface IJumperPresetHandler : IEventPresetHandler
{
    JumperEventPresetData JumperPresetData { get; }
}

/// <summary>The handler of a preset that brings an egg and scenery to the Jumper; an event may add more to it.</summary>
public abstract class JumperPresetHandlerBase<TPresetData>(TPresetData _presetData, bool _isCustomBackgroundEnabled)
    : EventPresetHandlerBase<TPresetData>(_presetData, _isCustomBackgroundEnabled), IJumperPresetHandler
    where TPresetData : JumperEventPresetData
{
    public JumperEventPresetData JumperPresetData => PresetData;

    public Sprite EggRewardSprite => PresetData.EggRewardSprite;

    public Func<SceneObject> EggRewardPrefab => PresetData.EggRewardPrefab;

    public PlatformTemplate RewardPlatformPrefab => PresetData.GiftPlatformPrefab;

    public PresetData.BackgroundSpriteData BackgroundData => PresetData.BackgroundData;

    public (float Rate, float YOffset) GroundParallaxData => PresetData.BackgroundData.GroundParallaxData;

    public IReadOnlyList<BackgroundChunkTemplate> BackgroundChunks => PresetData.BackgroundChunks;

    public Sprite ProgressBarSprite => PresetData.ProgressBarSprite;
}

/// <summary>The handler of a preset that brings an egg and scenery to the Jumper.</summary>
public sealed class JumperPresetHandler(JumperEventPresetData _presetData, bool _isCustomBackgroundEnabled)
    : JumperPresetHandlerBase<JumperEventPresetData>(_presetData, _isCustomBackgroundEnabled);
