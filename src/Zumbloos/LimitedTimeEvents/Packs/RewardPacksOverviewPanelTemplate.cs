/*
 * Builds the whole overview in code and hands it back hidden, with the parts that the panel drives
 * already wired into it. Build makes the canvas, the card, the scroll list and the buttons, and
 * calls BuildGroup for each group, which in turn calls BuildIcon for each picture slot. Each
 * helper attaches its component to the object it has just made and returns it, so the references
 * run from panel to group to icon. Groups, icons, overlays, lines, rays, touch layer and confirm
 * button all start inactive, and whoever fills the panel must switch on what it needs. No rewards
 * are known here, so the title, main and overlay images are made without a picture.
 */
using Zumbloos.UI.Kit;

namespace Zumbloos.LTE.Sequences.UI;

/// <summary>
/// Builds the overview that closes a pack show, on a canvas of its own above the dimming: a card with a scrolling list of pack
/// groups (each a title picture over a row of reward pictures, and a line under it), the close button, and the confirm button.
/// </summary>
public static class RewardPacksOverviewPanelTemplate
{
    public const int SORTING_ORDER = 7;
    public const int DEFAULT_GROUPS = 3;
    public const int ICONS_PER_GROUP = 4;
    public const float CARD_WIDTH = 1400;
    public const float CARD_HEIGHT = 1080;
    public const float ICON_SIZE = 340;

    private const float TITLE_WIDTH = 760;
    private const float TITLE_HEIGHT = 190;

    public static RewardPacksOverviewPanel Build(SceneObject _parent, int _groups = DEFAULT_GROUPS)
    {
        var canvas = UiCanvas.Create("PacksOverviewCanvas", SORTING_ORDER);
        _parent.AddChild(canvas.Owner);
        var root = canvas.AddRect("PacksOverview").Stretched();
        var card = root.AddPanel("Card", CARD_WIDTH, CARD_HEIGHT, UiColors.Lilac).At(0, -20).Blocking();
        card.AddRays(Color.Hex("#fff3a8"), 1500).At(0, 60).Owner.SetActive(false);

        var scroll = card.AddScrollView("List", new ScrollView { Edges = ScrollEdges.Elastic }, true).Stretched(70, 70, 90, 230);
        var content = scroll.Content;
        content.Owner.Add(new ColumnLayout { Spacing = 0, Padding = new Padding(0, 0, 90, 40), Alignment = Anchor.Top });
        // Fully transparent, so it is there for its pointer handling and not for its look. It
        // starts inactive and takes no touches until the panel's raycastRect is switched on.
        var raycast = scroll.Viewport.AddImage("Touches", null).Stretched().Tinted(Color.White.WithAlpha(0));
        raycast.TakesPointer = true;
        raycast.Owner.SetActive(false);

        // ToList makes the groups now; a bare Select would build nothing until it was read, and
        // would build them again on each reading. Zero groups gives an empty list, while a
        // negative count throws.
        var groups = Enumerable.Range(0, _groups).Select(_index => BuildGroup(content, _index)).ToList();
        var close = card.AddRoundButton("PacksOverviewCloseButton", UiIcon.Close, UiColors.Red, 180).Anchored(Anchor.TopRight, -20, -20);
        var confirm = card.AddRoundButton("PacksOverviewConfirmButton", UiIcon.Tick, UiColors.Green, 230).Anchored(Anchor.Bottom, 0, 40);
        confirm.Owner.SetActive(false);

        // The component sits on the stretched root rather than on the canvas, so the root is the
        // object to activate when showing the panel.
        var panel = root.Owner.Add(new RewardPacksOverviewPanel
        {
            scrollRect = scroll,
            raycastRect = raycast,
            closeButton = close,
            confirmButton = confirm,
            layoutGroups = groups,
        });
        root.Owner.SetActive(false);
        return panel;
    }

    private static RewardPackItemsLayout BuildGroup(UiRect _content, int _index)
    {
        // The height is 340 + 190 + 60 = 590 plus the layout's bottom padding. The row below
        // starts 260 under the top and ends at 600, so it reaches 10 into that padding; change
        // these sizes together with the row's offset and the line's place.
        var group = _content.AddRect($"PackGroup{_index}").Sized(CARD_WIDTH - 160, ICON_SIZE + TITLE_HEIGHT + 60 + RewardPackItemsLayout.BOTTOM_PADDING);
        var title = group.AddImage("Title").Sized(TITLE_WIDTH, TITLE_HEIGHT).Anchored(Anchor.Top, 0, 0);
        title.PreserveAspect = true;
        var row = group.AddRow("Items", 110);
        row.Rect.Anchored(Anchor.Top, 0, -TITLE_HEIGHT - 70).Sized(CARD_WIDTH - 160, ICON_SIZE);
        // The slots are fixed at four per group, and their order in the list is their order of
        // creation in the row.
        var icons = Enumerable.Range(0, ICONS_PER_GROUP).Select(_i => BuildIcon(row.Rect, _i)).ToList();
        var line = group.AddImage("Line", UiKit.Piece("capsule")).Sliced().Tinted(Color.Hex("#b79cf5")).Sized(CARD_WIDTH - 300, 16)
            .Anchored(Anchor.Bottom, 0, 12);
        line.Owner.SetActive(false);
        var layout = group.Owner.Add(new RewardPackItemsLayout
        {
            rect = group,
            layoutGroup = row,
            titleIcon = title,
            bottomLine = line,
            itemIcons = icons,
        });
        group.Owner.SetActive(false);
        return layout;
    }

    private static RewardPackItemGraphic BuildIcon(UiRect _row, int _index)
    {
        var slot = _row.AddRect($"Item{_index}").Sized(ICON_SIZE, ICON_SIZE);
        slot.AddImage("Glow", UiKit.Piece("glow")).Tinted(Color.Hex("#fff3a8")).Sized(ICON_SIZE * 1.1f, ICON_SIZE * 1.1f);
        var main = slot.AddImage("Main").Sized(ICON_SIZE * 0.56f, ICON_SIZE * 0.56f);
        main.PreserveAspect = true;
        // A child of the main picture, stretched over it, so it keeps to that picture's 190.4
        // square (340 × 0.56) and not to the full slot.
        var overlay = main.AddImage("Overlay").Stretched();
        overlay.PreserveAspect = true;
        overlay.Owner.SetActive(false);
        slot.Owner.SetActive(false);
        return slot.Owner.Add(new RewardPackItemGraphic { mainGraphic = main, secondaryGraphic = overlay });
    }
}
