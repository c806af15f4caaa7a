/*
 * Builds the advent calendar's settings as one list of gifts, each with its reward id and the day
 * it opens. Create wraps a fresh list from Gifts in the event's rewards data; Gifts fills it
 * through Cloth, Decoration and Box, and makes the closing egg inline. Those helpers decide
 * whether a day can turn into coins. ChristmasAreaTemplate also calls Gifts, to find the look of
 * each box in the room by its reward id.
 */
using Zumbloos.Customization.DressUp;
using Zumbloos.LTE.ChristmasEvent.Rewards;

namespace Zumbloos.LTE.ChristmasEvent.Data;

/// <summary>The advent calendar's settings: a gift for each of the 24 days before Christmas, in the order they open.</summary>
public sealed class EventDataHolder : EventDataHolderBase
{
    public const string TITLE = "Advent Calendar";

    /// <summary>What a garment the player already owns pays instead.</summary>
    public const int CLOTH_FALLBACK_COINS = 15;

    /// <summary>What the winter creature's egg pays instead, when the player already has the creature.</summary>
    public const int GRAND_PRIZE_FALLBACK_COINS = 60;

    /// <summary>The event as the game ships it.</summary>
    public static EventDataHolder Create() => new()
    {
        icon = ContentBundle.BuiltIn.Sprite("events/christmas/calendar/popup#icon"),
        eventTitle = TITLE,
        reskinGameType = GamesList.None,
        overridesIntroBackground = true,
        overridesLoadingBackground = false,
        rewardsData = new EventRewardsData(Gifts()),
    };

    /// <summary>The 24 gifts, day 1 first.</summary>
    public static IReadOnlyList<EventRewardDataBase> Gifts()
    {
        // Counts from zero, and the entries are evaluated top to bottom, so a gift's place in the
        // list is its dayIndex: the beanie gets 0 and the egg, which reads the counter after 23
        // increments, gets 23. Inserting or moving an entry renumbers those after it, and with
        // them their TrackedRewardId, which is the dayIndex as text.
        var day = 0;
        return
        [
            Cloth(EventRewardTags.TREE, day++, ClothType.Beanie, "AdventRedHat"),
            Decoration(EventRewardTags.TREE_DECORATIONS_1, day++),
            Cloth(EventRewardTags.RED_SHOES, day++, ClothType.ShortShoes, "AdventRedShoes"),
            Decoration(EventRewardTags.SNOWMEN_PENGUINS, day++),
            Cloth(EventRewardTags.ELF_HAT, day++, ClothType.PartyHat, "AdventElfHat"),
            Decoration(EventRewardTags.WREATHS, day++),
            Cloth(EventRewardTags.RED_DRESS, day++, ClothType.Dress, "AdventRedDress"),
            Decoration(EventRewardTags.TREE_DECORATIONS_2, day++),
            Decoration(EventRewardTags.LIGHTS, day++),
            Cloth(EventRewardTags.ELF_SHOES, day++, ClothType.LongShoes, "AdventElfShoes"),
            Decoration(EventRewardTags.CUSTOM_DECORATIONS, day++),
            Cloth(EventRewardTags.ELF_SWEATER, day++, ClothType.Sweater, "AdventElfSweater"),
            Box(EventRewardTags.CONSUMABLE_GIFT_SNOWMAN, day++, ConsumableGiftSkins.blueBox),
            Cloth(EventRewardTags.ELF_SCARF, day++, ClothType.Scarf, "AdventElfScarf"),
            Decoration(EventRewardTags.GARLANDS, day++),
            Decoration(EventRewardTags.GARLANDS_DECORATIONS, day++),
            Cloth(EventRewardTags.STAR_HAT, day++, ClothType.UniqueHat, "AdventStarHat"),
            Box(EventRewardTags.CONSUMABLE_GIFT_BALLOONS, day++, ConsumableGiftSkins.pinkBox),
            Box(EventRewardTags.CONSUMABLE_GIFT_ZUMBLOO, day++, ConsumableGiftSkins.purpleBox),
            Box(EventRewardTags.CONSUMABLE_GIFT_BOOMBOX, day++, ConsumableGiftSkins.redBox),
            Cloth(EventRewardTags.SNOWMAN_SWEATER, day++, ClothType.LongSleeveSweater, "AdventSnowmanSweater"),
            Box(EventRewardTags.CONSUMABLE_GIFT_PENGUINS, day++, ConsumableGiftSkins.blueLongBox),
            Box(EventRewardTags.CONSUMABLE_GIFT_BALL, day++, ConsumableGiftSkins.orangeBox),
            new GrandPrizeData
            {
                rewardId = EventRewardTags.GRAND_PRIZE,
                dayIndex = day,
                enableFallback = true,
                coinsAmount = GRAND_PRIZE_FALLBACK_COINS,
                animalType = AnimalTypes.IceQueen,
            },
        ];
    }

    /// <summary>
    /// The fallback flag alone does not pay coins: ClothGiftData also needs _name to be unlocked in
    /// the wardrobe and the reward not to be in the Claimed state.
    /// </summary>
    private static ClothGiftData Cloth(string _id, int _day, ClothType _type, string _name) => new()
    {
        rewardId = _id,
        dayIndex = _day,
        enableFallback = true,
        coinsAmount = CLOTH_FALLBACK_COINS,
        clothType = _type,
        clothName = _name,
    };

    /// <summary>
    /// With enableFallback left false, the day never reads as coins. Its id must match a row of
    /// DECORATIONS_PLACES for the room to show anything.
    /// </summary>
    private static DecorationGiftData Decoration(string _id, int _day) => new() { rewardId = _id, dayIndex = _day };

    /// <summary>
    /// No coin fallback here either. BuildRewardItems keys the boxes by id, so two boxes sharing
    /// one would make its ToDictionary throw.
    /// </summary>
    private static ConsumableGiftData Box(string _id, int _day, ConsumableGiftSkins _skin) => new() { rewardId = _id, dayIndex = _day, skin = _skin };
}
