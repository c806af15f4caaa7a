/*
 * Builds the slime event's configuration in code: Create returns a fresh holder on each call,
 * filled with the popup icon, the title, one plushie pack reward and the rules for handing out
 * cubes. The constants feed that object, so the pack's price and the supply of cubes are tuned
 * here together. Jumper is both the reskinned game and the one activity listed as a source of
 * cubes.
 */
using Zumbloos.LTE.Minigames;
using Zumbloos.LTE.SlimeEvent.Rewards;

namespace Zumbloos.LTE.SlimeEvent.Data;

/// <summary>The slime event's settings, and the levels its reskinned games play.</summary>
public sealed class EventDataHolder() : EventGamesDataHolderBase(new(1, 6), new(1, 6), new(1, 6))
{
    public const string TITLE = "Slime Lab";
    public const int PACK_CUBES = 10;
    /// <summary>
    /// Weighed against PACK_CUBES: room cubes come in lots of three, so without cubes from Jumper
    /// it takes four lots, 12 cubes, to cover the price of 10.
    /// </summary>
    public const int ROOM_CUBES_AT_FIRST = 3;
    public const int ROOM_CUBES_EACH_DAY = 3;

    public override string MinigamePresetTag => AssetManagement.LoadableAssetTags.MINIGAME_PRESET;

    /// <summary>The event as the game ships it: one pack, the Duzaviz egg with the crispy apple blob, for slime cubes.</summary>
    public static EventDataHolder Create() => new()
    {
        icon = ContentBundle.BuiltIn.Sprite("events/slime/popup#icon"),
        eventTitle = TITLE,
        reskinGameType = GamesList.Jumper,
        overridesIntroBackground = true,
        overridesLoadingBackground = false,
        rewardsData = new EventRewardsData(
        [
            new EventPlushiePackRewardData
            {
                // The lock flag, count and cube type belong together: they make this pack cost 10
                // slime cubes.
                rewardId = EventRewardTags.CRISPY_APPLE_PACK,
                isLockedByCollectables = true,
                requiredCollectablesCount = PACK_CUBES,
                collectableRewardTag = CollectableRewardTag.Slime_CrispyApple_Capsule,
                collectableType = CollectableTypes.SlimeCube,
                animalType = AnimalTypes.Duzaviz,
                plushieType = PlushieType.CrispyAppleBlob,
            },
        ]),
        collectablesSpawnData = new EventCollectablesSpawnData(
            CollectablesMode.DailyUpdated, ROOM_CUBES_AT_FIRST, ROOM_CUBES_EACH_DAY,
            [new ActivityCollectablesData(nameof(GamesList.Jumper), GamesList.Jumper, true, 1)]),
    };
}
