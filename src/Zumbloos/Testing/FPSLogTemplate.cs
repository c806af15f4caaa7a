namespace Zumbloos.Testing;

/// <summary>The frame-rate overlay: a dark card of coloured lines in the lower left, over everything the game draws.</summary>
public static class FPSLogTemplate
{
    /// <summary>Above the kit's advert card, where only testers look.</summary>
    public const int ORDER = 2010;

    public static FPSLog Build()
    {
        var canvas = UiCanvas.Create(nameof(FPSLog), ORDER);
        var overlay = canvas.AddRect("DebugOverlay").Pivoted(0, 0).Anchored(Anchor.BottomLeft, 24, 24).Sized(760, 640);
        overlay.AddImage("Card").Stretched().Tinted(new Color(0.05f, 0.04f, 0.12f, 0.78f));
        var text = overlay.AddText("Text", "", 30).Stretched(24, 24, 20, 20);
        text.Alignment = TextAlign.Left;
        text.Layout.VerticalAlign = VerticalAlign.Top;
        overlay.Owner.Add(new FPSDisplay { text = text });

        // Undrawn and inert until a tester switches the overlay on; then it shows and hides the card.
        var button = canvas.AddButton("panelButton").Pivoted(0, 0).Anchored(Anchor.BottomLeft).Sized(120, 120);
        return canvas.Owner.Add(new FPSLog { panelButton = button, debugOverlay = overlay.Owner });
    }
}
