/*
 * Create assembles a new settings object on each call, so two callers do not share one. It passes
 * the disc counts below to Pack, which makes the two rewards, and to the spawn data for the rooms.
 * The Jumper game is named both as the reskinned game and in the spawn data, so a change of game
 * must touch both.
 */
using Zumbloos.LTE.GlimzEvent.Rewards;
using Zumbloos.LTE.Minigames;

namespace Zumbloos.LTE.GlimzEvent.Data;

/// <summary>The band event's settings, and the levels its reskinned games play.</summary>
public sealed class EventDataHolder() : EventGamesDataHolderBase(new(1, 6), new(1, 6), new(1, 6))
{
    public const string TITLE = "Glimz Beats";
    public const int ZOZUV_DISCS = 6;
    public const int VEVODEZ_DISCS = 10;
    public const int ROOM_DISCS_AT_FIRST = 3;
    /// <summary>
    /// Equals ROOM_DISCS_AT_FIRST but is passed right after it as a separate number, so swapping
    /// them in Create would still compile.
    /// </summary>
    public const int ROOM_DISCS_EACH_DAY = 3;

    /// <summary>
    /// The AssetManagement prefix picks the band event's own tags, not the same-named class that
    /// EventTemplateBuilder uses.
    /// </summary>
    public override string MinigamePresetTag => AssetManagement.LoadableAssetTags.MINIGAME_PRESET;

    /// <summary>The event as the game ships it: two packs, each an egg with a doll, for discs found in the rooms and the jumping game.</summary>
    public static EventDataHolder Create() => new()
    {
        icon = ContentBundle.BuiltIn.Sprite("events/glimz/popup#icon"),
        eventTitle = TITLE,
        reskinGameType = GamesList.Jumper,
        overridesIntroBackground = true,
        overridesLoadingBackground = false,
        rewardsData = new EventRewardsData(
        [
            Pack(EventRewardTags.ZOZUV_REWARD, AnimalTypes.Zozuv, GlimzDollType.Aria, ZOZUV_DISCS, CollectableRewardTag.Glimz_Zozuv_Capsule),
            Pack(EventRewardTags.VEVODEZ_REWARD, AnimalTypes.Vevodez, GlimzDollType.Blaze, VEVODEZ_DISCS, CollectableRewardTag.Glimz_Vevodez_Capsule),
        ]),
        collectablesSpawnData = new EventCollectablesSpawnData(
            CollectablesMode.DailyUpdated, ROOM_DISCS_AT_FIRST, ROOM_DISCS_EACH_DAY,
            [new ActivityCollectablesData(nameof(GamesList.Jumper), GamesList.Jumper, true, 1)]),
    };

    /// <summary>
    /// Locks every pack behind GlimzDisc collectables; for example, Zozuv with the Aria doll
    /// requires 6.
    /// </summary>
    private static EventDollPackRewardData Pack(string _id, AnimalTypes _creature, GlimzDollType _doll, int _discs, CollectableRewardTag _tag) => new()
    {
        rewardId = _id,
        isLockedByCollectables = true,
        requiredCollectablesCount = _discs,
        collectableRewardTag = _tag,
        collectableType = CollectableTypes.GlimzDisc,
        animalType = _creature,
        dollType = _doll,
    };
}
