/*
 * Names the advent gifts by fixed string ids, held as compile-time constants, and groups the
 * gift-box ids in one read-only list. No constant carries a day number, so which gift belongs to
 * which day cannot be read from this class at run time. The list is written out by hand.
 */
namespace Zumbloos.LTE.ChristmasEvent.Rewards;

/// <summary>The ids of the advent calendar's gifts, one for each day from the first of December to Christmas Eve.</summary>
public static class EventRewardTags
{
    /// <summary>
    /// Const values are copied into the calling code when it is compiled, so an assembly that uses
    /// a changed id must be rebuilt to see the new text.
    /// </summary>
    public const string TREE = "Christmas/RedHat";
    public const string TREE_DECORATIONS_1 = "Christmas/TreeDecorations1";
    public const string RED_SHOES = "Christmas/RedShoes";
    public const string SNOWMEN_PENGUINS = "Christmas/SnowmenPenguins";
    public const string ELF_HAT = "Christmas/ElfHat";
    public const string WREATHS = "Christmas/Wreaths";
    public const string RED_DRESS = "Christmas/RedDress";
    public const string TREE_DECORATIONS_2 = "Christmas/TreeDecorations2";
    public const string LIGHTS = "Christmas/Lights";
    public const string ELF_SHOES = "Christmas/ElfShoes";
    public const string CUSTOM_DECORATIONS = "Christmas/CustomDecorations";
    public const string ELF_SWEATER = "Christmas/ElfSweater";
    /// <summary>
    /// Also an entry of CONSUMABLE_GIFT_TAGS, as are the five other ids with this prefix; a further
    /// one joins that list only when it is added there too.
    /// </summary>
    public const string CONSUMABLE_GIFT_SNOWMAN = "Christmas/ConsumableGiftSnowman";
    public const string ELF_SCARF = "Christmas/ElfScarf";
    public const string GARLANDS = "Christmas/Garlands";
    public const string GARLANDS_DECORATIONS = "Christmas/GarlandsDecorations";
    public const string STAR_HAT = "Christmas/StarHat";
    public const string CONSUMABLE_GIFT_BALLOONS = "Christmas/ConsumableGiftBalloons";
    public const string CONSUMABLE_GIFT_ZUMBLOO = "Christmas/ConsumableGiftZumbloo";
    public const string CONSUMABLE_GIFT_BOOMBOX = "Christmas/ConsumableGiftBoombox";
    public const string SNOWMAN_SWEATER = "Christmas/SnowmanSweater";
    public const string CONSUMABLE_GIFT_PENGUINS = "Christmas/ConsumableGiftPenguins";
    public const string CONSUMABLE_GIFT_BALL = "Christmas/ConsumableGiftBall";
    public const string GRAND_PRIZE = "Christmas/GrandPrize";

    /// <summary>The six gift boxes that creatures unwrap at their parties.</summary>
    public static readonly IReadOnlyList<string> CONSUMABLE_GIFT_TAGS =
    [
        CONSUMABLE_GIFT_BALLOONS, CONSUMABLE_GIFT_ZUMBLOO, CONSUMABLE_GIFT_SNOWMAN, CONSUMABLE_GIFT_PENGUINS, CONSUMABLE_GIFT_BALL,
        CONSUMABLE_GIFT_BOOMBOX,
    ];
}
