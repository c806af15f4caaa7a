using Zumbloos.UI.Kit;

namespace Zumbloos.Tests.UI;

public sealed class CardRowTests
{
    private const float CELL = 500;
    private const float PADDING = 80;

    /// <summary>
    /// Over viewports from a tablet's to a wide monitor's, with the cards drawn at their size and drawn larger, the row at its start
    /// shows no card at the viewport's edge as a sliver or cut at its rim, and each card that stands whole stays whole. The screens
    /// that showed it: a 2 px sliver of the fourth card at 1024x768, the fifth card's rim cut at 2560x1080; 1280x720 keeps its half
    /// card that tells the row goes on.
    /// </summary>
    [Fact]
    public void A_row_of_cards_meets_the_viewports_edge_in_a_gap_with_a_card_half_shown_or_whole()
    {
        (float Viewport, float Overhang, float Spacing, float Expected)[] screens =
        [
            (1748, 0, 50, 58), (3341, 62.5f, 190, 170.25f), (2431, 62.5f, 190, 190), (1748, 0, 300, 337),
        ];
        foreach (var (viewport, overhang, spacing, expected) in screens)
        {
            Assert.Equal(expected, new CardRow(viewport, PADDING, CELL, overhang, 5).SpacingAtTheEdge(spacing), 0.01f);
        }

        foreach (var (overhang, spacing) in ((float, float)[])[(0, 50), (62.5f, 190)])
        {
            for (float viewport = 1500; viewport < 3700; viewport += 7)
            {
                var row = new CardRow(viewport, PADDING, CELL, overhang, 5);
                float chosen = row.SpacingAtTheEdge(spacing);
                for (var card = 0; card < row.Count; card++)
                {
                    float left = PADDING + card * (CELL + chosen) - overhang;
                    float width = CELL + 2 * overhang;
                    if (left + width + CardRow.CARD_BLEED <= viewport || left - CardRow.CARD_BLEED >= viewport) continue;
                    float shown = (viewport - left) / width;
                    Assert.True(shown is > 0.25f and < 0.75f, $"At {viewport} with spacing {chosen}, card {card + 1} shows {shown:P0} of itself.");
                }

                Assert.True(chosen - 2 * overhang >= CardRow.LEAST_GAP || chosen >= spacing, $"At {viewport} the cards are {chosen - 2 * overhang} apart.");
            }
        }
    }
}
