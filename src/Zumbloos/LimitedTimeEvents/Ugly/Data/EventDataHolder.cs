/*
 * Holds the fixed settings of the slime event and assembles them into a data holder. Create
 * returns a new holder with its rewards, its slime supply and the jumping game as the reskinned
 * one. Two coin boxes come first and an egg last, all locked behind slime.
 */
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.UglyEvent.Rewards;

namespace Zumbloos.LTE.UglyEvent.Data;

/// <summary>The spooky event's settings, and the levels its reskinned games play.</summary>
public sealed class EventDataHolder() : EventGamesDataHolderBase(new(1, 6), new(1, 6), new(1, 6))
{
    public const string TITLE = "Spooktacular";
    /// <summary>
    /// Slime needed for the small box, and below it the coins the box pays. The plant in
    /// EventAreaObject has clips for three stages, one for each claimed reward, so adding a reward
    /// also needs a new stage there.
    /// </summary>
    public const int SMALL_BOX_SLIME = 3;
    public const int SMALL_BOX_COINS = 60;
    public const int BIG_BOX_SLIME = 5;
    public const int BIG_BOX_COINS = 150;
    public const int EGG_SLIME = 8;
    /// <summary>
    /// The supply of slime in the rooms, handed to the spawn data together with the daily mode.
    /// </summary>
    public const int ROOM_SLIME_AT_FIRST = 3;
    public const int ROOM_SLIME_EACH_DAY = 3;

    public override string MinigamePresetTag => AssetManagement.LoadableAssetTags.MINIGAME_PRESET;

    /// <summary>The event as the game ships it: three rewards for slime found in the rooms and in the jumping game.</summary>
    public static EventDataHolder Create() => new()
    {
        icon = ContentBundle.BuiltIn.Sprite("events/ugly/popup#icon"),
        eventTitle = TITLE,
        reskinGameType = GamesList.Jumper,
        overridesIntroBackground = true,
        overridesLoadingBackground = false,
        rewardsData = new EventRewardsData(
        [
            Coins(EventRewardTags.COIN_BOX_SMALL_REWARD, SMALL_BOX_SLIME, SMALL_BOX_COINS),
            Coins(EventRewardTags.COIN_BOX_BIG_REWARD, BIG_BOX_SLIME, BIG_BOX_COINS),
            new EggRewardData
            {
                rewardId = EventRewardTags.UGLY_ZUMBLOO_REWARD,
                isLockedByCollectables = true,
                requiredCollectablesCount = EGG_SLIME,
                collectableRewardTag = CollectableRewardTag.Ugly_Durori_Egg,
                collectableType = CollectableTypes.UglySlime,
                animalType = AnimalTypes.Durori,
            },
        ]),
        collectablesSpawnData = new EventCollectablesSpawnData(
            CollectablesMode.DailyUpdated, ROOM_SLIME_AT_FIRST, ROOM_SLIME_EACH_DAY,
            [new ActivityCollectablesData(nameof(GamesList.Jumper), GamesList.Jumper, true, 1)]),
    };

    /// <summary>
    /// Fills in what both coin boxes share. Slime comes before coins and both are int, so swapped
    /// arguments would still compile: the small box is 3 slime for 60 coins.
    /// </summary>
    private static CoinsRewardsData Coins(string _id, int _slime, int _coins) => new()
    {
        rewardId = _id,
        isLockedByCollectables = true,
        requiredCollectablesCount = _slime,
        collectableRewardTag = CollectableRewardTag.Ugly_Coins,
        collectableType = CollectableTypes.UglySlime,
        coinsCount = _coins,
    };
}
