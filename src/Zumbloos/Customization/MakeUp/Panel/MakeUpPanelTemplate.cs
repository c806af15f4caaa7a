/*
 * Assembles the make-up side panel in code and returns its controller, leaving the panel object
 * switched off until it is activated, as MakeUpController.StartActivity does. Build makes the two
 * holders, the panel and its lock, then the controller, because the grid and the type strip take a
 * reference to it, and fills in the three scrolls last. Each scroll receives its button builder as
 * a delegate, so type buttons, tabs, tool cards and separators come into being when the scroll
 * calls for them. The strip, tabs and grid are placed by offsets computed from shared constants,
 * so changing one size moves its neighbours too.
 */
using Zumbloos.Notifications;
using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// Builds the make-up side panel on the right of a canvas: a strip of type buttons down its left edge, the collection tabs on top
/// and the tool grid below them. The free area left of it is returned for the scene's own buttons.
/// </summary>
public static class MakeUpPanelTemplate
{
    /// <summary>
    /// The tabs and the grid both begin at this width plus 60, which is 290. The strip itself runs
    /// from 30 to 260, so 30 units stay free between them.
    /// </summary>
    public const float TYPE_STRIP_WIDTH = 230;
    public const float TYPE_BUTTON_SIZE = 190;
    /// <summary>
    /// Sets the height of a tab and, through the offsets in BuildTabs and BuildGrid, where the tab
    /// strip ends and the grid begins.
    /// </summary>
    public const float TAB_HEIGHT = 190;
    public const float CELL_SIZE = 330;
    public const float CELL_SPACING = 34;
    /// <summary>
    /// Serves both as the limit handed to the controller and as the icon's box in BuildToolButton,
    /// so the two agree. In a cell of 330 it leaves 40 on each side.
    /// </summary>
    public const int MAX_TOOL_ICON_SIZE = 250;

    /// <summary>
    /// A sprite is looked up by this path, a # and the name of the MakeUpType member, so renaming a
    /// member changes the sprite that is asked for.
    /// </summary>
    private const string TYPE_ICONS = "wardrobe/panel/make-up/types";
    private const string COLLECTION_ICONS = "wardrobe/panel/make-up/collections";

    public static MakeUpPanelControllerBase Build(UiCanvas _canvas, UiRect _safeArea, MakeUpActivityTypes _firstCollection)
    {
        var canvasRect = _canvas.Rect;
        // As built here, the left holder spans the whole safe area, not just the part beside the
        // panel. The panel's holder is added after it.
        var left = _safeArea.AddRect("LeftSide").Stretched();
        var right = _safeArea.AddRect("PanelHolder");
        right.AnchorMin = new Vector2(1, 0);
        right.AnchorMax = Vector2.One;
        // Both anchors sit on the right edge, so this negative offset alone gives the holder its
        // width, while its height follows the safe area.
        right.OffsetMin = new Vector2(-CustomizationPanelControllerBase.PANEL_WIDTH_DEFAULT, 0);
        right.OffsetMax = Vector2.Zero;

        var panel = right.AddPanel("MakeUpPanel", 100, 100, UiColors.Pink).Stretched(0, -60, -40, -40);
        var panelRect = panel.Rect;
        // Fully transparent yet blocking, so that once shown it can stop input to the panel
        // without changing its look.
        var panelLock = panel.AddImage("Lock", Sprite.White).Stretched().Blocking().Tinted(Color.Black.WithAlpha(0)).Hidden();

        var owner = panel.Owner;
        // The scrolls are null only until the three assignments below. BuildGrid and
        // BuildTypeStrip need the controller to exist but merely store it, so they must not read
        // its scrolls while building.
        var controller = new MakeUpPanelControllerBase
        {
            leftSideHolder = left,
            rightSideHolder = right,
            rectangle = panelRect,
            panelLock = panelLock,
            canvasRectangle = canvasRect,
            safeArea = _safeArea,
            activityType = _firstCollection,
            toolsScroll = null!,
            makeupTypesScroll = null!,
            collectionsScroll = null!,
            maxToolIconSize = MAX_TOOL_ICON_SIZE,
        };
        controller.toolsScroll = BuildGrid(panel, controller);
        controller.makeupTypesScroll = BuildTypeStrip(panel, controller);
        controller.collectionsScroll = BuildTabs(panel);
        // The lock was added before the grid, strip and tabs, so it has to be moved behind them in
        // sibling order to lie over them all.
        panelLock.Owner.SiblingIndex = int.MaxValue;
        // Switched off before the controller is added, so the controller joins an inactive object
        // and its scrolls are complete by the time the panel is activated.
        owner.SetActive(false);
        owner.Add(controller);
        return controller;
    }

    private static MakeUpTypeScroll BuildTypeStrip(UiImage _panel, MakeUpPanelControllerBase _controller)
    {
        var well = _panel.AddWell("Types", UiColors.Pink).Along(Anchor.Left, TYPE_STRIP_WIDTH).Stretched(30, -1, 40, 40);
        // These values replace the offsets given by the chained calls: the strip hugs the left
        // edge from 30 to 260 and stops 40 short of the top and bottom.
        well.Rect.AnchorMax = new Vector2(0, 1);
        well.Rect.OffsetMin = new Vector2(30, 40);
        well.Rect.OffsetMax = new Vector2(30 + TYPE_STRIP_WIDTH, -40);
        var view = well.AddScrollView("TypeScroll").Stretched(0, 0, 20, 20);
        view.Content.Owner.Add(new ColumnLayout { Spacing = 26, Padding = new(0, 10, 0, 10), Alignment = Anchor.Top });
        view.Content.Fitted(false, true);
        var types = ContentBundle.BuiltIn;
        // One entry is made for each member of MakeUpType, in the order of the enum's values, and
        // that order is the order of the buttons in the strip.
        return view.Owner.Add(new MakeUpTypeScroll
        {
            content = view.Content,
            scrollRect = view,
            controller = _controller,
            buttonData = [.. Enum.GetValues<MakeUpType>().Select(_type => new MakeUpTypeButtonData(_type, types.Sprite($"{TYPE_ICONS}#{_type}")))],
            buttonTemplate = BuildTypeButton,
        });
    }

    private static MakeUpTypeButton BuildTypeButton(UiRect _content)
    {
        var face = UiKit.Piece("button", UiColors.Lilac);
        var button = _content.AddButton("TypeButton", face).Sized(TYPE_BUTTON_SIZE);
        var icon = button.AddImage("Icon").Within(TYPE_BUTTON_SIZE * 0.62f, TYPE_BUTTON_SIZE * 0.62f).At(0, 4);
        // The face is kept as the default background as well as being the button's first sprite,
        // so SetSelected can put it back after the pink one.
        return button.Owner.Add(new MakeUpTypeButton
        {
            button = button,
            buttonImage = icon,
            background = button.Image,
            defaultBackground = face,
            selectedBackground = UiKit.Piece("button", UiColors.Pink),
        });
    }

    private static MakeUpCollectionsScroll BuildTabs(UiImage _panel)
    {
        var strip = _panel.AddRect("Collections");
        strip.AnchorMin = new Vector2(0, 1);
        strip.AnchorMax = Vector2.One;
        strip.Pivot = new Vector2(0.5f, 1);
        // Measured from the panel's top edge: the strip runs from 40 down to 190 + 50 = 240, so it
        // is 200 high, 10 more than a tab.
        strip.OffsetMin = new Vector2(TYPE_STRIP_WIDTH + 60, -(TAB_HEIGHT + 50));
        strip.OffsetMax = new Vector2(-40, -40);
        var view = strip.AddScrollView("CollectionScroll", _vertical: false).Stretched();
        view.Content.Owner.Add(new RowLayout { Spacing = 30, Alignment = Anchor.Center });
        view.Content.Fitted(true, false);
        var icons = ContentBundle.BuiltIn;
        // Each collection needs two sprites, one under its enum name and one under that name
        // followed by Selected. Tabs follow the order of the enum's values, as the type buttons
        // do.
        return view.Owner.Add(new MakeUpCollectionsScroll
        {
            content = view.Content,
            scrollRect = view,
            collectionsData = new(
            [
                .. Enum.GetValues<MakeUpActivityTypes>().Select(_type => new MakeUpCollectionButtonData(
                    _type, icons.Sprite($"{COLLECTION_ICONS}#{_type}"), icons.Sprite($"{COLLECTION_ICONS}#{_type}Selected"))),
            ]),
            buttonTemplate = BuildTab,
        });
    }

    private static MakeUpCollectionButton BuildTab(UiRect _content)
    {
        var background = UiKit.Piece("pill", UiColors.Lilac);
        var button = _content.AddButton("CollectionButton", background).Sized(300, TAB_HEIGHT);
        var icon = button.AddImage("Icon").Within(TAB_HEIGHT * 0.66f, TAB_HEIGHT * 0.66f).At(0, 6);
        return button.Owner.Add(new MakeUpCollectionButton
        {
            button = button,
            backgroundImage = button.Image!,
            iconImage = icon,
            defaultBackground = background,
            selectedBackground = UiKit.Piece("pill", UiColors.Pink),
        });
    }

    private static MakeUpItemScroll BuildGrid(UiImage _panel, MakeUpPanelControllerBase _controller)
    {
        var area = _panel.AddWell("Tools", UiColors.Pink);
        area.Rect.AnchorMin = Vector2.Zero;
        area.Rect.AnchorMax = Vector2.One;
        area.Rect.OffsetMin = new Vector2(TYPE_STRIP_WIDTH + 60, 40);
        // The grid starts 190 + 80 = 270 below the panel's top, 30 under the lower edge of the
        // tabs at 240.
        area.Rect.OffsetMax = new Vector2(-40, -(TAB_HEIGHT + 80));
        var view = area.AddScrollView("ToolScroll").Stretched(10, 10, 16, 16);
        // The content is sized to the items' container by its layout, which runs only while the grid is rebuilt.
        var container = view.Content.AddRect("Items").Along(Anchor.Top, 0);
        var layout = view.Content.Owner.Add(new ColumnLayout { Enabled = false, Alignment = Anchor.Top });
        var fitter = view.Content.Owner.Add(new SizeFitter { FitHeight = true, Enabled = false });
        var viewport = view.Viewport;
        // The four marker rects hang on the viewport, not on the content, so they stay put while
        // the tools scroll. With a cell of 330, the bounds lie 396 outside the top and bottom
        // edges, and the section markers 198 and 363 below the top edge.
        return view.Owner.Add(new MakeUpItemScroll
        {
            grid = new ItemsGridParts(
                view, layout, fitter, container,
                viewport.AddRect("TopBound").Anchored(Anchor.Top, 0, CELL_SIZE * 1.2f).Transform,
                viewport.AddRect("BottomBound").Anchored(Anchor.Bottom, 0, -CELL_SIZE * 1.2f).Transform,
                viewport.AddRect("SectionTop").Anchored(Anchor.Top, 0, -CELL_SIZE * 0.6f).Transform,
                viewport.AddRect("SectionBottom").Anchored(Anchor.Top, 0, -CELL_SIZE * 1.1f).Transform),
            itemSectionSeparatorTemplate = BuildSeparator,
            maxSpawnedItemRowCount = 6,
            gridPaddingTop = 10,
            gridPaddingBottom = 40,
            itemCellSize = new Vector2(CELL_SIZE),
            itemCellSpacing = new Vector2(CELL_SPACING),
            controller = _controller,
            toolButtonTemplate = BuildToolButton,
        });
    }

    private static MakeUpItemSectionSeparator BuildSeparator(UiRect _container)
    {
        // Tied to the container's top, from which the grid measures, so that a container that grows leaves it in place.
        var band = _container.AddRect("Separator")
            .Sized(600, CustomizationItemsScrollBase<MakeUpActivityTypes, MakeUpItemSectionSeparator>.ITEM_SECTION_SEPARATOR_HEIGHT - 40)
            .Anchored(Anchor.Top);
        var ribbon = band.AddImage("Ribbon", UiKit.Piece("ribbon", UiColors.Lilac)).Sliced().Stretched(0, 0, 10, 10);
        var icon = ribbon.AddImage("Icon").Within(150, 150).At(0, 8);
        return band.Owner.Add(new MakeUpItemSectionSeparator { rectangle = band, iconImage = icon });
    }

    private static MakeUpItemButton BuildToolButton(UiRect _container)
    {
        // The cell keeps its full 330 footprint, while everything visible sits in the content
        // child. That child is the one handed over for scaling, so card, icon and badge scale
        // together and the grid's spacing is untouched.
        var cell = _container.AddRect("ToolButton").Sized(CELL_SIZE).Anchored(Anchor.Top);
        var content = cell.AddRect("Content").Stretched();
        content.AddImage("Card", UiKit.Piece("card", UiColors.Cream)).Sliced().Stretched().Blocking();
        var icon = content.AddImage("Icon").Within(MAX_TOOL_ICON_SIZE, MAX_TOOL_ICON_SIZE);
        var badge = NotificationController.Build(content, 80);
        badge.Owner.Rect().Anchored(Anchor.TopRight, -30, -30);
        return cell.Owner.Add(new MakeUpItemButton
        {
            contentParentTransform = content.Transform,
            iconImage = icon,
            notification = badge,
            customScalingObject = content.Owner,
            endScale = 0.9f,
        });
    }
}
