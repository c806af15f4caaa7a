using Zumbloos.Data.Rewards;
using Zumbloos.LTE.BrilloraEvent.Rewards;
using Zumbloos.LTE.Minigames;

namespace Zumbloos.LTE.BrilloraEvent.Data;

/// <summary>The jewel-box event's settings: Vendrelsie's egg for fifteen tokens, where the tokens lie, and its games' levels.</summary>
public sealed class EventDataHolder() : EventGamesDataHolderBase(new(2, 8), new(1, 6), new(0, 5))
{
    public const string TITLE = "Brillora's Jewels";
    public const int EGG_TOKENS = 15;
    public const int ROOM_TOKENS_AT_FIRST = 3;
    public const int ROOM_TOKENS_EACH_DAY = 3;
    public const int ENDLESS_RUN_COINS = 10;

    public required CoinRewardsData generalRewardsData;

    /// <summary>The event's own jumper's levels, which are the jumper's of every event.</summary>
    public GameLevelData jumperBrilloraLevelData { get => jumperLevelData; set => jumperLevelData = value; }

    /// <summary>All three games wear the jumper's look.</summary>
    public override string MinigamePresetTag => AssetManagement.LoadableAssetTags.BRILLORA_JUMPER_PRESET;

    /// <summary>The event as the game ships it: the egg, for tokens found in the room and in its three games.</summary>
    public static EventDataHolder Create() => new()
    {
        icon = ContentBundle.BuiltIn.Sprite("events/brillora/popup#icon"),
        eventTitle = TITLE,
        reskinGameType = GamesList.JumperBrillora,
        overridesIntroBackground = true,
        overridesLoadingBackground = false,
        generalRewardsData = new CoinRewardsData { JumperEndlessModeCoins = ENDLESS_RUN_COINS },
        rewardsData = new EventRewardsData(
        [
            new EggRewardData
            {
                rewardId = EventRewardTags.BRILLORA_EGG,
                isLockedByCollectables = true,
                requiredCollectablesCount = EGG_TOKENS,
                collectableRewardTag = CollectableRewardTag.Brillora_Vendrelsie_Egg,
                collectableType = CollectableTypes.BrilloraToken,
                animalType = AnimalTypes.Vendrelsie,
            },
        ]),
        collectablesSpawnData = new EventCollectablesSpawnData(
            CollectablesMode.DailyUpdated, ROOM_TOKENS_AT_FIRST, ROOM_TOKENS_EACH_DAY,
            [
                new ActivityCollectablesData(nameof(GamesList.JumperBrillora), GamesList.JumperBrillora, true, 1),
                new ActivityCollectablesData(nameof(GamesList.Basketball), GamesList.Basketball, false, 1),
                new ActivityCollectablesData(nameof(GamesList.Swipe), GamesList.Swipe, false, 1),
            ]),
    };
}
