/*
 * Builds the whole overview panel in code and hands it back hidden. A fixed stock of pack groups,
 * each with a title, a row of item slots and a dividing line, is made up front and switched off,
 * so that showing a list means filling and switching on what it needs. The lists of groups and
 * icons are wired into their components as they are built, and the panel component, added last,
 * ties them to the scroll view and the two buttons.
 */
using Zumbloos.LTE.Sequences.UI;
using Zumbloos.UI.Kit;

namespace Zumbloos.LTE.HugeEggEvent.UI;

/// <summary>
/// Builds the overview that ends a packs' show: a cream card over the room with a list, pack by pack, of each title and all it
/// held, a close button always there and an OK button once the list has been seen to its end.
/// </summary>
public static class PacksOverviewTemplate
{
    /// <summary>
    /// The upper limit of packs this panel has room for; no group is made later here.
    /// </summary>
    public const int GROUPS = 4;
    public const int ITEMS = 5;
    public const float CARD_WIDTH = 1500;
    public const float CARD_HEIGHT = 980;
    public const float ITEM_SIZE = 230;

    public static RewardPacksOverviewPanel Build(SceneObject _parent)
    {
        var canvas = _parent.AddChild(UiCanvas.Create("HugeEggOverviewCanvas", UiKit.POPUP_ORDER));
        var root = canvas.AddRect("HugeEggPacksOverview").Stretched();
        var card = root.AddPanel("Card", CARD_WIDTH, CARD_HEIGHT, UiColors.Pink).Blocking();
        var scroll = card.AddScrollView("Scroll", new ScrollView { Edges = ScrollEdges.Elastic }, true).Stretched(40, 40, 60, 200);
        var content = scroll.Content;
        content.Owner.Add(new ColumnLayout { Spacing = 0, Padding = new Padding(0, 0, 70, 40), Alignment = Anchor.Top });

        var groups = new List<RewardPackItemsLayout>();
        for (var g = 0; g < GROUPS; g++)
        {
            var group = content.AddRect($"Pack{g}").Sized(CARD_WIDTH - 100, 420);
            var title = group.AddImage("Title").Sized(620, 150).Anchored(Anchor.Top, 0, -10);
            title.PreserveAspect = true;
            var row = group.AddRow("Items", 24);
            // Five slots of 230 with four gaps of 24 take 1246 of the row's 1360. A sixth would
            // need 1500, so raising ITEMS calls for smaller slots or a wider card.
            row.Rect.Anchored(Anchor.Top, 0, -180).Sized(CARD_WIDTH - 140, ITEM_SIZE);
            var icons = new List<RewardPackItemGraphic>();
            for (var i = 0; i < ITEMS; i++)
            {
                var slot = row.AddRect($"Item{i}").Sized(ITEM_SIZE);
                slot.AddImage("Back", UiKit.Piece("disc", UiColors.Cream)).Stretched(-6);
                var main = slot.AddImage("Main").Sized(ITEM_SIZE - 30);
                main.PreserveAspect = true;
                // A child of the main image and stretched over it, so a second sprite lies on the
                // same area as the first.
                var overlay = main.AddImage("Overlay").Stretched();
                overlay.PreserveAspect = true;
                icons.Add(slot.Owner.Add(new RewardPackItemGraphic { mainGraphic = main, secondaryGraphic = overlay }));
                slot.Owner.SetActive(false);
            }

            var line = group.AddImage("Line", UiKit.Piece("capsule", UiColors.Pink)).Sliced().Sized(CARD_WIDTH - 260, 14).Anchored(Anchor.Bottom, 0, 16);
            groups.Add(group.Owner.Add(new RewardPackItemsLayout { rect = group, layoutGroup = row, titleIcon = title, bottomLine = line, itemIcons = icons }));
            group.Owner.SetActive(false);
        }

        var close = card.AddRoundButton("OverviewCloseButton", UiIcon.Close, UiColors.Pink, 150).Anchored(Anchor.TopRight, -20, -20);
        var ok = card.AddRoundButton("OverviewOkButton", UiIcon.Tick, UiColors.Green, 190).Anchored(Anchor.Bottom, 0, 40);
        ok.Owner.SetActive(false);
        var panel = root.Owner.Add(new RewardPacksOverviewPanel { scrollRect = scroll, closeButton = close, confirmButton = ok, layoutGroups = groups });
        // Only the root is switched off, not the canvas above it, so switching this object on is
        // enough to show the card.
        root.Owner.SetActive(false);
        return panel;
    }
}
