namespace Zumbloos.UI.Kit;

/// <summary>
/// A row of equal cards in a viewport that scrolls sideways, as its layout places them at its start: the viewport's width, the room
/// before the first card, each card's width, how far a card drawn larger reaches past its cell on either side, and how many there
/// are. It finds the spacing at which the viewport's edge cuts no card to a sliver.
/// </summary>
public readonly record struct CardRow(float Viewport, float Padding, float Cell, float Overhang, int Count)
{
    /// <summary>In layout units, the least gap between two cards as drawn when the row is drawn in to show whole.</summary>
    public const float LEAST_GAP = 40;

    /// <summary>In layout units, how far a card's outline and shadow reach past its rectangle.</summary>
    public const float CARD_BLEED = 6;

    /// <summary>Below this share of a card at the viewport's edge it is a sliver, above the next it is a card cut at its rim.</summary>
    private const float SLIVER = 0.25f;

    private const float NEARLY_WHOLE = 0.75f;

    /// <summary>
    /// The spacing at which the row, at its start, shows no card at the viewport's edge as a sliver or cut at its rim. A card that
    /// shows about half of itself, which tells that the row goes on, keeps the spacing asked for. Otherwise the row is drawn in so
    /// that the cut card stands whole, where that leaves the least gap between cards, or spread so that it waits wholly past the
    /// edge, whichever changes the spacing less.
    /// </summary>
    public float SpacingAtTheEdge(float _spacing)
    {
        int cut = 0;
        while (cut < Count && Right(_spacing, cut) + CARD_BLEED <= Viewport) cut++;
        if (cut == 0 || cut == Count || ReadsWell(_spacing)) return _spacing;

        // Drawn in, the row keeps as much room past its last whole card as before its first.
        float drawnIn = (Viewport - 2 * Padding - (cut + 1) * Cell) / cut;
        float spread = (Viewport - Padding + Overhang + CARD_BLEED) / cut - Cell;
        bool canDrawIn = drawnIn - 2 * Overhang >= LEAST_GAP && ReadsWell(drawnIn);
        return canDrawIn && _spacing - drawnIn < spread - _spacing ? drawnIn : spread;
    }

    /// <summary>
    /// Whether no card of the row at its start shows as a sliver, or nearly whole and cut at its rim: each stands whole with its
    /// outline, wholly past the edge with its outline, or shows between a quarter and three quarters of itself as drawn.
    /// </summary>
    private bool ReadsWell(float _spacing)
    {
        for (var card = 0; card < Count; card++)
        {
            float left = Right(_spacing, card) - Cell - 2 * Overhang;
            if (Right(_spacing, card) + CARD_BLEED <= Viewport || left - CARD_BLEED >= Viewport) continue;
            if ((Viewport - left) / (Cell + 2 * Overhang) is <= SLIVER or >= NEARLY_WHOLE) return false;
        }

        return true;
    }

    /// <summary>Where a card as drawn ends, from the viewport's start, with the row at its start.</summary>
    private float Right(float _spacing, int _card) => Padding + _card * (Cell + _spacing) + Cell + Overhang;
}
