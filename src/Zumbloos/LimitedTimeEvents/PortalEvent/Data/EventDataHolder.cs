/*
 * Gathers the portal event's fixed numbers and builds its complete settings in Create. Each call
 * to Create makes a new holder with its own level and timer data at their defaults, and takes the
 * icon and the coin table from the built-in content. The one egg reward and the star spawning are
 * both described there, and the constants feed them, so a change to a constant reaches the
 * settings made afterwards.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.LTE.PortalEvent.Minigames;
using Zumbloos.LTE.PortalEvent.Rewards;

namespace Zumbloos.LTE.PortalEvent.Data;

/// <summary>The portal event's settings: its egg for twelve stars, where the stars lie, the portal's rests and its games' levels.</summary>
public sealed class EventDataHolder : EventDataHolderBase
{
    public const string TITLE = "Star Portal";
    /// <summary>
    /// The egg's price in stars. The room's first batch of 3 covers a quarter of it, so weigh this
    /// number against the two below and the games' stars when changing any of them.
    /// </summary>
    public const int EGG_STARS = 12;
    public const int ROOM_STARS_AT_FIRST = 3;
    public const int ROOM_STARS_EACH_DAY = 3;

    public LevelsData levelsData = new();
    public PortalTimerData timerData = new();
    /// <summary>
    /// Has no default, unlike the two above, so whoever constructs a holder must supply it; Create
    /// reads it from the coin table.
    /// </summary>
    public required CoinRewardsData generalRewardsData;

    public LevelsData LevelsData => levelsData;
    public PortalTimerData PortalTimerData => timerData;
    public CoinRewardsData GeneralRewardsData => generalRewardsData;

    /// <summary>The event as the game ships it: the midnight egg, for stars found in the room and in three games.</summary>
    public static EventDataHolder Create() => new()
    {
        icon = ContentBundle.BuiltIn.Sprite("events/portal/popup#icon"),
        eventTitle = TITLE,
        reskinGameType = GamesList.JumperPortal,
        overridesIntroBackground = true,
        overridesLoadingBackground = false,
        generalRewardsData = ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins"),
        rewardsData = new EventRewardsData(
        [
            new EggRewardData
            {
                // PortalAreaTemplate gives the egg on the launch pad the same tag, so the two must
                // change together.
                rewardId = EventRewardTags.MIDNIGHT_EGG,
                isLockedByCollectables = true,
                requiredCollectablesCount = EGG_STARS,
                collectableRewardTag = CollectableRewardTag.Portal_Midnight_Egg,
                collectableType = CollectableTypes.PortalStar,
                animalType = AnimalTypes.Black,
            },
        ]),
        collectablesSpawnData = new EventCollectablesSpawnData(
            CollectablesMode.DailyUpdated, ROOM_STARS_AT_FIRST, ROOM_STARS_EACH_DAY,
            [
                new ActivityCollectablesData(nameof(GamesList.JumperPortal), GamesList.JumperPortal, true, 1),
                new ActivityCollectablesData(nameof(GamesList.Drawing), GamesList.Drawing, true, 1),
                new ActivityCollectablesData(nameof(GamesList.Basketball), GamesList.Basketball, false, 1),
            ]),
    };
}
