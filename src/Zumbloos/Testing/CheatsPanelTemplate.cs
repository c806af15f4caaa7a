/*
 * Builds the cheats panel's object tree in code and returns the controller that drives it. Build
 * lays out a canvas with a card, a title and a scrolling column, then adds the round toggle
 * button. The panel component gets BuildButton and BuildSection as delegates, so sections and
 * buttons appear when it calls them, not during Build. The controller is added last because it
 * holds both the panel and the toggle, which start hidden.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.Testing;

/// <summary>The cheats panel down the right of the screen, and the small round button that opens and closes it once it is built.</summary>
public static class CheatsPanelTemplate
{
    public const int ORDER = 2003;

    private const float WIDTH = 1000;
    private const float BUTTON_WIDTH = 450;
    private const float BUTTON_HEIGHT = 104;

    public static DebugCommandsController Build()
    {
        var canvas = UiCanvas.Create("CheatsPanel", ORDER);
        var root = canvas.AddRect("root").Pivoted(1, 0.5f).Anchored(Anchor.Right, -24).Sized(WIDTH, 1400);
        root.AnchorMin = new Vector2(1, 0);
        root.AnchorMax = new Vector2(1, 1);
        // With the anchors spread along the right edge, these offsets set the size: x runs from
        // -1024 to -24, which keeps WIDTH at 1000, while the height follows the canvas less 230
        // and 60.
        root.OffsetMin = new Vector2(-24 - WIDTH, 230);
        root.OffsetMax = new Vector2(-24, -60);
        root.AddPanel("Card", WIDTH, 1400, UiColors.Lilac).Stretched().Blocking();
        root.AddLabel("Title", "Cheats", 64).Along(Anchor.Top, 120);
        var scroll = root.AddScrollView("Scroll", new ScrollView { Edges = ScrollEdges.Elastic }, true).Stretched(30, 30, 130, 30);
        var content = scroll.Content;
        content.Owner.Add(new ColumnLayout { Spacing = 20, Padding = new Padding(0, 0, 10, 20), Alignment = Anchor.Top });
        content.Owner.Add(new SizeFitter { FitHeight = true });
        // Hides the inner root and not the canvas, because the panel and the controller sit on the
        // canvas object.
        root.Owner.SetActive(false);

        var panel = canvas.Owner.Add(new CheatsPanel
        {
            root = root.Owner,
            buttonPrefab = BuildButton,
            cheatSectionPrefab = BuildSection,
            contentParent = content,
        });

        var toggle = canvas.AddRoundButton("cheatPanelToggle", UiIcon.Key, UiColors.Purple, 150).Anchored(Anchor.BottomRight, -110, 110);
        toggle.Owner.SetActive(false);
        return canvas.Owner.Add(new DebugCommandsController { cheatsPanel = panel, cheatPanelToggle = toggle });
    }

    private static CheatSection BuildSection(UiRect _parent)
    {
        var section = _parent.AddRect("Section").Sized(WIDTH - 60, 100);
        section.Owner.Add(new ColumnLayout { Spacing = 14, Alignment = Anchor.Top });
        section.Owner.Add(new SizeFitter { FitHeight = true });
        var title = section.AddLabel("Title", "", 52).Sized(WIDTH - 60, 80);
        // Two buttons of 450 and the gap of 20 take 920, which fits the section's 940 (WIDTH -
        // 60); widen one and check the other.
        var grid = section.AddGrid("Buttons", new Vector2(BUTTON_WIDTH, BUTTON_HEIGHT), new Vector2(20, 16), 2);
        grid.Owner.Add(new SizeFitter { FitHeight = true });
        grid.Rect.Size = new Vector2(WIDTH - 60, BUTTON_HEIGHT);
        return section.Owner.Add(new CheatSection { title = title, contentParent = grid.Rect });
    }

    private static CheatsButton BuildButton(UiRect _parent)
    {
        var button = _parent.AddButton("Button", UiKit.Piece("plate", UiColors.Cream));
        button.Image?.Sliced();
        button.Rect.Size = new Vector2(BUTTON_WIDTH, BUTTON_HEIGHT);
        var text = button.AddText("Label", "", 34).Stretched(16, 16, 8, 8).Tinted(UiColors.Ink);
        text.OutlineWidth = 0;
        text.ShrinkToFit = true;
        var cheat = button.Owner.Add(new CheatsButton { text = text, button = button });
        return cheat;
    }
}
