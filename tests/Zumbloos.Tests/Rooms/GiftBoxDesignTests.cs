/*
 * Checks which wrapping a gift box wears and whether it floats. A kind may use its own designs or
 * borrow another's, beach boxes go by level, and bought toys go by a table of rows with a fallback
 * for toys that have none.
 */
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Giftboxes;

namespace Zumbloos.Tests.Rooms;

public sealed class GiftBoxDesignTests
{
    // The kind of a box, its number, the kind whose wrappings it may wear, and whether it bobs on the pool.
    public static TheoryData<GiftboxType, int, GiftboxType, bool> Looks => new()
    {
        { GiftboxType.Wardrobe, 0, GiftboxType.ClothesRack, false },
        { GiftboxType.MakeUpMirror, 0, GiftboxType.ClothesRack, false },
        { GiftboxType.Kitchen, 0, GiftboxType.MatchingMachine, false },
        { GiftboxType.SpecialItem, 3, GiftboxType.ItemLevel, false },
        { GiftboxType.BeachBed, 0, GiftboxType.ItemLevel, false },
        { GiftboxType.Beach, 4, GiftboxType.ItemLevel, false },
        { GiftboxType.InitialItem, 1, GiftboxType.InitialItem, false },
        { GiftboxType.Coins, 0, GiftboxType.Coins, false },
    };

    /// <summary>
    /// Loads anew on each use, so the Assert.Same on beach designs needs separate loads to hand out
    /// the same design objects.
    /// </summary>
    private static GiftBoxDataCollection Designs => GiftBoxDataCollection.Load();

    [Theory]
    [MemberData(nameof(Looks))]
    public void A_box_wears_a_wrapping_of_its_own_kind_or_of_the_kind_it_borrows_from(
        GiftboxType _type, int _index, GiftboxType _wornType, bool _floats)
    {
        var gift = Gift(_type, _index);
        Assert.Contains(Designs.Choose(gift), Designs.Designs[_wornType]);
        Assert.Equal(_floats, Designs.Floats(gift));
    }

    [Fact]
    public void Beach_boxes_follow_their_level_and_only_the_last_level_stands_still()
    {
        var beach = Designs.Designs[GiftboxType.Beach];
        for (int level = 1; level <= beach.Count; level++)
        {
            // Levels start at 1 and the list at 0. With three designs, levels 1 and 2 would float
            // and level 3 would stand still.
            Assert.Same(beach[level - 1], Designs.Choose(Gift(GiftboxType.Beach, level)));
            Assert.Equal(level < beach.Count, Designs.Floats(Gift(GiftboxType.Beach, level)));
        }
    }

    [Fact]
    public void A_bought_toy_wears_the_wrapping_of_its_row_and_a_toy_without_a_row_still_gets_one()
    {
        var rows = Designs.CoinItems;
        foreach (var row in rows)
        {
            // For a bought toy the gift's index holds the item type, which picks the row.
            Assert.Equal(Designs.Wrapping(row.BoxType), Designs.Choose(Gift(GiftboxType.CoinItem, (int)row.ItemType)));
        }

        // The row count serves as an item type without a row, which holds while the rows cover the
        // types from 0 without gaps.
        var unlisted = Designs.CoinItemSettings(rows.Count);
        Assert.Contains(unlisted.BoxType, Designs.BoxData.Select(_design => _design.Type));
        Assert.Null(unlisted.GiftIcon);
    }

    private static GiftData Gift(GiftboxType _type, int _index) => new(0, 0, _type, 0, _index, RoomID.Main, RoomAreas.MainRoomNursery);
}
