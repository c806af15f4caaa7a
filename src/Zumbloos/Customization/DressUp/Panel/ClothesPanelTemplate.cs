/*
 * Lays out the clothes panel in code and wires it to its controller. Build makes the holders, then
 * the strips and grids inside them, gathers the results in a Parts record, hands that to the
 * controller picked for the dress-up type, and last points the four scroll components back at that
 * controller. Apart from the button for all collections, the strips and grids start without
 * entries: they get the button, cell and separator builders as delegates, to be called with the
 * parent of a new entry. The template itself keeps no changing state.
 */
using Zumbloos.Notifications;
using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>
/// Builds the clothes side panel on a canvas: the category strip down its left edge, the collection strip across the top and
/// the item and set grids below it. The panel takes the right-hand part of the screen; what is left of it holds the scene.
/// </summary>
public static class ClothesPanelTemplate
{
    public const string ART = "wardrobe/panel/panel";

    /// <summary>
    /// The grids start this far from the panel's left edge, and the category well's right edge is
    /// worked out from it too, so both move together.
    /// </summary>
    private const float CATEGORY_STRIP_WIDTH = 290;
    private const float CATEGORY_BUTTON = 220;
    private const float COLLECTION_STRIP_HEIGHT = 230;
    private const float COLLECTION_BUTTON = 168;
    private const float ICON_SCALE = 0.76f;
    /// <summary>
    /// Shared by the category well, the collection bar and the grids. The bar is shifted down by
    /// it, so the grids must add it to the bar's height to start clear of the bar.
    /// </summary>
    private const float BORDER = 34;
    /// <summary>
    /// Used for the cell that is built, for the size told to the scroll component and for the row
    /// marks in BuildGrid. These must agree, or the rows would be placed for another size than the
    /// one drawn.
    /// </summary>
    private static readonly Vector2 ITEM_CELL = new(346, 346);
    private static readonly Vector2 SET_CELL = new(346, 440);
    private static readonly Vector2 CELL_SPACING = new(26, 30);

    /// <summary>
    /// Joins the sheet's path and the piece's name with a hash: "tab" becomes
    /// "wardrobe/panel/panel#tab".
    /// </summary>
    public static Sprite Art(string _id) => ContentBundle.BuiltIn.Sprite($"{ART}#{_id}");

    // What a picked category button and a worn item or set are drawn with.
    private static Material PickedMaterial => ContentBundle.BuiltIn.Material("wardrobe/panel/picked");

    /// <summary>The panel of the room's wardrobe, the beach cabana or the mall's cabin; the panel sits on the canvas, which is its parent.</summary>
    public static ClothesPanelControllerBase Build(UiRect _canvas, UiRect _safeArea, DressUpType _dressUpType, ClothesCollectionType _defaultCollection)
    {
        var leftSide = _canvas.AddRect("LeftSide").Stretched();
        var rightSide = _canvas.AddRect("ClothesPanel").Sized(CustomizationPanelControllerBase.PANEL_WIDTH_DEFAULT, 0);
        // Both anchors lie on the canvas's right edge and span its full height. Across, SizeDelta
        // is therefore the panel's width; upwards it is the difference from the canvas's height,
        // so 0 means exactly as tall.
        rightSide.AnchorMin = new Vector2(1, 0);
        rightSide.AnchorMax = new Vector2(1, 1);
        rightSide.SizeDelta = new Vector2(CustomizationPanelControllerBase.PANEL_WIDTH_DEFAULT, 0);

        var panel = rightSide.AddImage("Panel", Art("backdrop")).Sliced().Blocking().Stretched();
        var strip = BuildCategoryStrip(panel.Rect);
        // Holds the collection strip and both grids. Items and sets get the same rectangle in it,
        // and nothing here hides either of them.
        var gridArea = panel.AddRect("Grids").Stretched(CATEGORY_STRIP_WIDTH, 0, 0, 0);
        var collections = BuildCollectionStrip(gridArea);
        var items = BuildItemGrid(gridArea);
        var sets = BuildSetGrid(gridArea);

        // Added after the strips and grids so that it lies over them. With an alpha of 0 it can't
        // be seen even when shown; its use is to catch the input meant for what is below it.
        var panelLock = panel.AddImage("PanelLock", UiKit.Piece("disc")).Tinted(Color.Black.WithAlpha(0)).Blocking().Stretched().Hidden();
        // The arguments go by position and five of them are of type UiRect, so two swapped ones
        // would still compile.
        var parts = new Parts(leftSide, rightSide, panel.Rect, panelLock, _canvas, _safeArea, items, sets, strip, collections);
        // Beach and mall have controllers of their own; every other value, a newly added one
        // included, gets the wardrobe's ClothesPanelController.
        ClothesPanelControllerBase controller = _dressUpType switch
        {
            DressUpType.Beach => new ClothesPanelControllerBeach(parts),
            DressUpType.Mall => new ClothesPanelControllerMall(parts),
            _ => new ClothesPanelController(parts),
        };
        // Set before the controller joins its owner, so that code run by Add already finds the
        // collection. The back references of the scroll components are assigned here only after
        // Add, so such code must not count on this method having set them.
        controller.clothesCollectionType = _defaultCollection;
        rightSide.Owner.Add(controller);
        items.controller = sets.controller = strip.controller = collections.controller = controller;
        return controller;
    }

    private static ClothTypeScroll BuildCategoryStrip(UiRect _panel)
    {
        var well = _panel.AddImage("CategoryWell", Art("well")).Sliced().Stretched(BORDER, 0, BORDER, BORDER);
        // With its right anchor moved to the panel's left edge, the well has a fixed width, and
        // OffsetMax is measured from that edge: 34 + 290 - 40 = 284. That leaves 6 units to the
        // grids at 290 and makes the well 250 wide, enough for the 220 buttons.
        well.Rect.AnchorMax = new Vector2(0, 1);
        well.Rect.OffsetMax = new Vector2(BORDER + CATEGORY_STRIP_WIDTH - 40, -BORDER);
        var strip = well.AddScrollView("Categories", new ScrollView { Edges = ScrollEdges.Elastic }, true).Stretched(0, 0, 12, 12);
        var content = strip.Content;
        content.Owner.Add(new ColumnLayout { Spacing = 22, Padding = new Padding(0, 0, 20, 20) });
        // The content's height follows its column of buttons, so the strip can scroll once they
        // are taller than the well.
        content.Owner.Add(new SizeFitter { FitHeight = true });
        return strip.Owner.Add(new ClothTypeScroll
        {
            content = content,
            scrollRect = strip,
            buttonDataHolder = ClothTypeButtonDataHolder.Load(),
            iconData = ClothTypeIconData.Load(),
            buttonTemplate = BuildCategoryButton,
        });
    }

    private static ClothTypeButton BuildCategoryButton(UiRect _parent)
    {
        // There is no background picture: the icon fills the whole button and is the image handed
        // on as buttonImage.
        var root = _parent.AddButton("Category", null).Sized(CATEGORY_BUTTON);
        var icon = root.AddImage("Icon").Within(CATEGORY_BUTTON, CATEGORY_BUTTON);
        var maskWarning = root.AddImage("MaskWarning", Art("mask-warning")).Within(96, 96).Anchored(Anchor.BottomRight, -18, 22).Hidden();
        var dot = NotificationController.Build(root, 76).Anchored(Anchor.TopRight, -22, -22);
        return root.Owner.Add(new ClothTypeButton
        {
            button = root,
            buttonImage = icon,
            maskRemoveIcon = maskWarning,
            notification = dot,
            selectedMaterial = PickedMaterial,
        });
    }

    private static DressUpCollectionsScroll BuildCollectionStrip(UiRect _area)
    {
        // The bar ends 34 + 230 = 264 units below the top, which is where BuildGrid starts the
        // grids.
        var bar = _area.AddRect("CollectionBar").Along(Anchor.Top, COLLECTION_STRIP_HEIGHT).At(0, -BORDER);
        // The last argument is false for this sideways strip and true for the upright ones. It has
        // to match the content's layout and fitter, here a row that fits its width.
        var strip = bar.AddScrollView("Collections", new ScrollView { Edges = ScrollEdges.Elastic }, false).Stretched(10, BORDER + 10, 0, 0);
        var content = strip.Content;
        content.Owner.Add(new RowLayout { Spacing = 14, Padding = new Padding(12, 12, 0, 0), Alignment = Anchor.Left });
        content.Owner.Add(new SizeFitter { FitWidth = true });
        // Built at once with the same builder that serves as the template, and before other
        // buttons, so it stands first in the row.
        var all = BuildCollectionButton(content);
        // Replaces the common name "Collection" with "AllCollection".
        all.Owner.Name = $"{ClothesCollectionType.All}Collection";
        return strip.Owner.Add(new DressUpCollectionsScroll
        {
            clothesCollectionsData = ContentBundle.BuiltIn.Table<ClothesCollectionsDataSO>("wardrobe/panel/collections"),
            content = content,
            scrollRect = strip,
            buttonTemplate = BuildCollectionButton,
            allCollectionsButton = all,
        });
    }

    private static DressUpCollectionButton BuildCollectionButton(UiRect _parent)
    {
        var button = _parent.AddButton("Collection", Art("tab")).Sized(COLLECTION_BUTTON);
        // The button is made with a picture, so an image is expected here. The exclamation mark
        // only quiets the compiler and checks nothing at run time.
        var background = button.Image!;
        var icon = button.AddImage("Icon").Within(COLLECTION_BUTTON * 0.7f, COLLECTION_BUTTON * 0.7f).At(0, 4);
        return button.Owner.Add(new DressUpCollectionButton
        {
            button = button,
            backgroundImage = background,
            iconImage = icon,
            defaultBackground = Art("tab"),
            selectedBackground = Art("tab-picked"),
        });
    }

    private static ClothItemScroll BuildItemGrid(UiRect _area)
    {
        var grid = BuildGrid(_area, "ClothItems", ITEM_CELL);
        // The rows are reused while scrolling, so they must cover the view and the margins set by
        // the row marks. Seven rows with six gaps span 7 × 346 + 6 × 30 = 2602 units; check the
        // count again when the cell or the view changes size.
        return grid.View.Owner.Add(new ClothItemScroll
        {
            grid = grid,
            itemSectionSeparatorTemplate = BuildSeparator,
            maxSpawnedItemRowCount = 7,
            gridPaddingTop = 10,
            gridPaddingBottom = 60,
            itemCellSize = ITEM_CELL,
            itemCellSpacing = CELL_SPACING,
            clothButtonTemplate = BuildItemCell,
        });
    }

    private static ClothSetScroll BuildSetGrid(UiRect _area)
    {
        var grid = BuildGrid(_area, "ClothSets", SET_CELL);
        // Set cells are taller, so six rows are enough: 6 × 440 + 5 × 30 = 2790 units.
        return grid.View.Owner.Add(new ClothSetScroll
        {
            grid = grid,
            itemSectionSeparatorTemplate = BuildSeparator,
            maxSpawnedItemRowCount = 6,
            gridPaddingTop = 10,
            gridPaddingBottom = 60,
            itemCellSize = SET_CELL,
            itemCellSpacing = CELL_SPACING,
            clothSetButtonTemplate = BuildSetCell,
        });
    }

    /// <summary>
    /// Makes the scroll view and marks that both grids share. Only the height of the cell matters
    /// here, as it sets how far out the row marks lie.
    /// </summary>
    private static ItemsGridParts BuildGrid(UiRect _area, string _name, Vector2 _cell)
    {
        var view = _area.AddScrollView(_name, new ScrollView { Edges = ScrollEdges.Elastic }, true)
            .Stretched(0, BORDER + 8, COLLECTION_STRIP_HEIGHT + BORDER, BORDER);
        var content = view.Content;
        var layout = content.Owner.Add(new ColumnLayout());
        var fitter = content.Owner.Add(new SizeFitter { FitHeight = true });
        // Starts with no height; the rows are not laid out here.
        var container = content.AddRect("Items").Along(Anchor.Top, 0);

        // Rows more than a row beyond the view's edges are moved to the other end; a section becomes current as its band
        // passes a little below the view's top.
        var top = view.AddRect("RowsTop").Anchored(Anchor.Top, 0, _cell.Y * 1.2f);
        // For items the mark lies 346 × 1.2 = 415.2 units below the view, for sets 528. The marks
        // hang on the view and not on its content, so they stay put while the rows scroll past.
        var bottom = view.AddRect("RowsBottom").Anchored(Anchor.Bottom, 0, -_cell.Y * 1.2f);
        // The two section marks lie 220 and 360 units below the view's top, a stretch of 140 that
        // is the same for both grids whatever their cell size.
        var changeTop = view.AddRect("SectionTop").Anchored(Anchor.Top, 0, -220);
        var changeBottom = view.AddRect("SectionBottom").Anchored(Anchor.Top, 0, -360);
        // The last four arguments are all transforms taken by position, so their order must be
        // kept: rows top, rows bottom, section top, section bottom.
        return new ItemsGridParts(view, layout, fitter, container, top.Transform, bottom.Transform, changeTop.Transform, changeBottom.Transform);
    }

    private static ItemSectionSeparator BuildSeparator(UiRect _container)
    {
        var band = _container.AddImage("Separator", Art("separator")).Sliced().Sized(700, 80).Anchored(Anchor.Top);
        // The disc is 190 high on a band of 80, so it sticks out by 110 units in all; the space
        // kept for a separator has to allow for that.
        var disc = band.AddImage("Disc", Art("separator-disc")).Sized(190);
        var icon = disc.AddImage("Icon").Within(136, 136).At(0, 4);
        return band.Owner.Add(new ItemSectionSeparator { rectangle = band.Rect, iconImage = icon });
    }

    private static ClothButton BuildItemCell(UiRect _container)
    {
        var cell = _container.AddButton("ClothItem", Art("cell")).Sized(ITEM_CELL.X, ITEM_CELL.Y).Anchored(Anchor.Top);
        // Everything drawn on top of the cell's picture hangs under this rectangle, so it can be
        // moved or scaled without changing the button's own area.
        var content = cell.AddRect("Content").Stretched();
        var shadow = content.AddImage("Shadow", Art("shadow")).Sized(190, 44).At(0, -110).Hidden();
        // Item icons are measured for the wardrobe's stand; in a cell they are shown smaller.
        var icon = content.AddRect("IconFrame").Scaled(ICON_SCALE).AddImage("Icon");
        // The scale sits on the frame around the icon, so the icon's own size stays in the
        // wardrobe's measure: 100 units are shown as 76.
        icon.PreserveAspect = true;
        var (buy, price) = BuildPriceTag(content);
        // The event badge, the minigame badge and the take-off mark share the top right corner and
        // all start hidden. Showing two at once would make them overlap.
        var eventBadge = content.AddButton("EventBadge", Art("event")).Sized(110, 110).Anchored(Anchor.TopRight, -50, -50).Hidden();
        var (minigame, minigameIcon) = BuildMinigameBadge(content);
        var (remove, dot) = BuildWornMarkAndDot(content);
        return cell.Owner.Add(new ClothButton
        {
            button = cell,
            image = icon,
            contentParentTransform = content.Transform,
            shadow = shadow,
            btnBuy = buy,
            txtBuyPrice = price,
            btnEvent = eventBadge,
            btnMinigame = minigame,
            minigameIcon = minigameIcon,
            spriteFlyGame = Art("fly-game"),
            spriteFoodGame = Art("food-game"),
            removeIcon = remove,
            notification = dot,
            selectedMaterial = PickedMaterial,
        });
    }

    private static ClothSetButton BuildSetCell(UiRect _container)
    {
        var cell = _container.AddButton("ClothSet", Art("set-cell")).Sized(SET_CELL.X, SET_CELL.Y).Anchored(Anchor.Top);
        var content = cell.AddRect("Content").Stretched();
        // The dotted ring is drawn at the cell's own size, so that its dots keep their spacing all round.
        var border = content.AddImage("Border", Art("set-border")).Stretched(6).Owner;
        // Unlike an item's icon, this one has no scaled frame, so a size given to it is shown as
        // it is.
        var icon = content.AddImage("Icon");
        icon.PreserveAspect = true;
        var (minigame, minigameIcon) = BuildMinigameBadge(content);
        var (remove, dot) = BuildWornMarkAndDot(content);
        return cell.Owner.Add(new ClothSetButton
        {
            button = cell,
            image = icon,
            border = border,
            removeIcon = remove,
            notification = dot,
            contentParentTransform = content.Transform,
            selectedMaterial = PickedMaterial,
            btnMinigame = minigame,
            minigameIcon = minigameIcon,
            spriteFlyGame = Art("fly-game"),
            spriteFoodGame = Art("food-game"),
        });
    }

    private static (UiButton Button, UiText Price) BuildPriceTag(UiRect _content)
    {
        var tag = _content.AddButton("PriceTag", Art("price-tag")).Sized(210, 86).Anchored(Anchor.Bottom, 0, 36).Hidden();
        tag.AddIcon(UiIcon.Coin, 84).Anchored(Anchor.Left, 36, 2);
        // The insets leave 210 - 76 - 14 = 120 units beside the coin, so a long price is shrunk to
        // stay inside the tag.
        var price = tag.AddLabel("Price", "0", 54, UiColors.Orange).Stretched(76, 14, 0, 4);
        price.ShrinkToFit = true;
        return (tag, price);
    }

    // The take-off mark shown while the item or set is worn, and the new-content dot.
    private static (UiImage Remove, NotificationController Dot) BuildWornMarkAndDot(UiRect _content)
    {
        var remove = _content.AddImage("Remove", Art("remove")).Within(100, 100).Anchored(Anchor.TopRight, -46, -46).Hidden();
        // Placed in the corner opposite the take-off mark, so that both can be seen together.
        var dot = NotificationController.Build(_content, 72).Anchored(Anchor.TopLeft, 42, -42);
        return (remove, dot);
    }

    private static (UiButton Button, UiImage Icon) BuildMinigameBadge(UiRect _content)
    {
        var badge = _content.AddButton("MinigameBadge", Art("prize-badge")).Sized(120, 120).Anchored(Anchor.TopRight, -52, -52).Hidden();
        // Left without a picture: the cells carry one sprite for each of the two games next to
        // this image.
        var icon = badge.AddImage("Icon").Within(84, 84);
        return (badge, icon);
    }

    /// <summary>The panel as built: the free area beside it, its holder, its box and lock, the canvas and the strips and grids.</summary>
    public sealed record Parts(
        UiRect LeftSide, UiRect RightSide, UiRect Panel, UiImage Lock, UiRect Canvas, UiRect SafeArea, ClothItemScroll Items,
        ClothSetScroll Sets, ClothTypeScroll Categories, DressUpCollectionsScroll Collections);
}
