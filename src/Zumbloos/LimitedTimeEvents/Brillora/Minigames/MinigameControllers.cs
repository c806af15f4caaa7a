using MiniGames.Basketball;
using MiniGames.Jumper;
using MiniGames.SwipeAndShoot;
using Zumbloos.Animals.Brillora.Nibbet;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.LTE.BrilloraEvent.Progression;
using Zumbloos.LTE.Minigames;
using Zumbloos.Minigames.Framework;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.BrilloraEvent.Minigames;

/// <summary>One Nibbet to play the event's jumper with: its name, the picture behind it in the picker, and its kind.</summary>
public sealed record NibbetJumperSelectionData(string name, Sprite backgroundSprite, NibbetType characterType)
{
    /// <summary>The skin of its kind on the jumper's character.</summary>
    public string SkinName => characterType.ToString().ToLowerInvariant();
}

/// <summary>The event's look in its games, with the Nibbets that the player picks from before a run of its jumper.</summary>
public sealed class JumperEventPresetData : LTE.Minigames.JumperEventPresetData
{
    public required IReadOnlyList<NibbetJumperSelectionData> nibbetJumperSelectionData { get; init; }

    public override IJumperPresetHandler CreateHandler(bool _isCustomBackgroundEnabled) => new JumperPresetHandler(this, _isCustomBackgroundEnabled);
}

/// <summary>The event's jumper preset as the game reads it: the scenery, and one character to choose for each Nibbet.</summary>
public sealed class JumperPresetHandler(JumperEventPresetData _presetData, bool _isCustomBackgroundEnabled)
    : JumperPresetHandlerBase<JumperEventPresetData>(_presetData, _isCustomBackgroundEnabled), IJumperCharacterChoices
{
    public IReadOnlyList<NibbetJumperSelectionData> NibbetJumperSelectionData => PresetData.nibbetJumperSelectionData;

    public IReadOnlyList<(string Skin, Sprite Background)> Characters =>
        [.. NibbetJumperSelectionData.Select(static _nibbet => (_nibbet.SkinName, _nibbet.backgroundSprite))];
}

/// <summary>The jewel-box event in one of its games: a token to win at the event's level, each game at a level of its own.</summary>
public abstract class MinigameEventControllerBase<TPresetData, TPresetController, TSelf>(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : EventGameControllerBase<TPresetData, TPresetController, EventProgressManager, EventDataHolder>(_assetsManager, _progressManager, _settings, _dataHolder)
    where TPresetData : EventPresetData
    where TPresetController : PresetControllerBase
    where TSelf : MinigameEventControllerBase<TPresetData, TPresetController, TSelf>;

/// <summary>
/// The event's own jumper: the Brillora look and a Nibbet to play with; entering it is enough for a waiting token to show. It climbs
/// its levels as every event's jumper does.
/// </summary>
public sealed class JumperEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<JumperEventPresetData, JumperPresetController, JumperEventController>(_assetsManager, _progressManager, _settings, _dataHolder)
{
    public override EventRewardState RewardState =>
        (HasSelectedReskinGameMode || CollectablesCache.CollectablesSpawnMode == CollectableSpawnMode.LTECollectableActivated)
        && progressManager.CollectablesDataHandler?.HasSpawnedCollectableInActivity(GamesList.JumperBrillora) == true
            ? EventRewardState.SpawnCollectable
            : EventRewardState.NoReward;

    public override void SetPresetTypeForReskin() => PresetController.SetCurrentPreset(PresetTypes.Brillora);

    protected override void Initialize()
    {
        PresetController.Initialize();
        base.Initialize();
    }
}

/// <summary>Basketball with a token, climbing its levels like the jumper.</summary>
public sealed class BasketballEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<EventPresetData, BasketballPresetController, BasketballEventController>(_assetsManager, _progressManager, _settings, _dataHolder);

/// <summary>The swipe game with a token, at any of its event levels but the top one, drawn afresh each time.</summary>
public sealed class SwipeEventController(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : MinigameEventControllerBase<EventPresetData, SwipePresetController, SwipeEventController>(_assetsManager, _progressManager, _settings, _dataHolder);
