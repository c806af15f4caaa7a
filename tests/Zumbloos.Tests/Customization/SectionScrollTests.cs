using ItemsScroll = Zumbloos.Customization.CustomizationItemsScrollBase<Zumbloos.Customization.MakeUp.MakeUpActivityTypes, Zumbloos.Customization.MakeUp.MakeUpItemSectionSeparator>;

namespace Zumbloos.Tests.Customization;

public sealed class SectionScrollTests
{
    /// <summary>
    /// Bands 240 high, their tops at these depths in a grid 2000 high seen through a view 1000 high (1000 to scroll). A section
    /// that can reach the view's top goes there; one the grid's end keeps lower takes the nearest band above with it, while it
    /// stays whole in the view; with no such band, the list stops at the grid's end. A tapped tab always shows its section's end.
    /// </summary>
    [Theory]
    [InlineData("0,500,1400", 0, 2000, true, 1)]
    [InlineData("0,500,1400", 1, 2000, true, 0.5f)]
    [InlineData("0,700,1400", 2, 2000, true, 0.3f)]
    [InlineData("0,700,1400", 2, 2000, false, 0)]
    [InlineData("0,1100", 1, 2000, true, 0)]
    [InlineData("0,800,1050,1300", 3, 2000, true, 0.2f)]
    [InlineData("0,600", 1, 900, true, 1)]
    public void A_section_opens_at_a_whole_band(string _tops, int _index, float _contentHeight, bool _opening, float _position)
    {
        float[] centres = [.. _tops.Split(',').Select(_top => -float.Parse(_top) - ItemsScroll.ITEM_SECTION_SEPARATOR_HEIGHT / 2)];

        float shown = ItemsScroll.SectionPosition(centres, _index, _contentHeight, 1000, _opening);

        Assert.Equal(_position, shown, 3);
    }
}
