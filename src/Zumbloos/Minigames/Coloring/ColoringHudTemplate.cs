/*
 * Builds the object tree of a painting screen, with tools, palette and room for the picture, and
 * of a choice screen with a row of drawings. Build is the entry point: it creates the shared HUD,
 * lays both screens in its area with the help of the small Add methods, and finishes by attaching
 * a ColoringUIController that holds references to the parts. No state stays here between calls, so
 * whatever the screens do later goes through that controller. The choice screen is left showing
 * and the painting screen switched off.
 */
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Kit;

namespace Zumbloos.Minigames.Coloring;

/// <summary>Builds the colouring game's two screens on the interface that all minigames share.</summary>
public static class ColoringHudTemplate
{
    /// <summary>
    /// Button counts must match the palette table, whose entries are in button order: a button's
    /// index is its place there, 0 to 23 for colours.
    /// </summary>
    private const int COLORS = 24;
    private const int EFFECTS = 12;
    private const float TOOL_SIZE = 250;
    private const float TAB_SIZE = 190;
    /// <summary>
    /// Two 30-unit margins leave 580 across for the pages, and four colour cells need 4 * 137 + 3 *
    /// 10 = 578, so a narrower panel or wider cell no longer fits.
    /// </summary>
    private const float PALETTE_WIDTH = 640;
    private const float PALETTE_HEIGHT = 1060;
    private const float SLOT_WIDTH = 280;
    private const float ROW_HEIGHT = 1000;

    /// <summary>
    /// Picks one piece of the game's interface picture by its id: "mark" becomes "ui#mark".
    /// </summary>
    private static Sprite Ui(string _id) => ColoringContent.Sprite($"ui#{_id}");

    public static ColoringUIController Build(SceneObject _scene)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.JumperContinue);
        // The controller below gets null as its pauseButton, so showing this button again would
        // also mean handing it over there.
        hud.PauseButton.Owner.SetActive(false);
        var area = hud.Area;

        var game = area.AddRect("PaintingScreen").Stretched();
        // Places 0 and 1 put the two screens ahead of whatever the HUD already holds in its area,
        // so that its own buttons stay on top.
        game.Owner.SiblingIndex = 0;
        var tools = game.AddPanel("ToolsPanel", 300, 940, UiColors.Blue).Anchored(Anchor.Left, 180, -70);
        var (pencil, pencilMark) = AddTool(tools, "PencilButton", "pencil", 300);
        var (brush, brushMark) = AddTool(tools, "BrushButton", "brush", 0);
        var (bucket, bucketMark) = AddTool(tools, "BucketButton", "bucket", -300);

        // Positions are of the panel's centre: half the width plus 30 leaves a 30-unit gap at the
        // screen's right edge.
        var palette = game.AddPanel("PalettePanel", PALETTE_WIDTH, PALETTE_HEIGHT, UiColors.Pink).Anchored(Anchor.Right, -PALETTE_WIDTH / 2 - 30, 60);
        var pages = palette.AddRect("Pages").Stretched(30, 30, 110, 40);
        var colorPage = pages.AddRect("Colors").Stretched();
        var effectPage = pages.AddRect("Effects").Stretched();
        var colorGrid = colorPage.AddGrid("Grid", new Vector2(137), new Vector2(10), 4);
        colorGrid.Owner.Rect().Stretched();
        var effectGrid = effectPage.AddGrid("Grid", new Vector2(137), new Vector2(10), 3);
        effectGrid.Owner.Rect().Stretched();
        // ToList makes the buttons here and once; a lazy query would build a fresh set each time
        // it was enumerated.
        var colors = Enumerable.Range(0, COLORS).Select(_i => AddColor(colorGrid, _i)).ToList();
        var effects = Enumerable.Range(0, EFFECTS).Select(_i => AddEffect(effectGrid, _i)).ToList();
        // Added after the pages so that it lies over the buttons; at 150 it reaches 6.5 units past
        // a 137 cell on each side.
        var mark = palette.AddImage("PaletteMark", Ui("mark")).Sized(150).Rect;
        // The mark covers the button it surrounds, and would swallow its presses if it took the
        // pointer.
        mark.Owner.Get<UiImage>()!.TakesPointer = false;

        var colorsTab = palette.AddRoundButton("ColorsTab", Ui("colorsTab"), UiColors.Yellow, TAB_SIZE).Anchored(Anchor.Top, -130, 0).WithClickSound();
        var effectsTab = palette.AddRoundButton("EffectsTab", Ui("effectsTab"), UiColors.Lilac, TAB_SIZE).Anchored(Anchor.Top, 130, 0).WithClickSound();
        var done = game.AddRoundButton("DoneButton", UiIcon.Tick, UiColors.Green, 240).Anchored(Anchor.BottomRight, -PALETTE_WIDTH / 2 - 30, 150).WithClickSound();
        // Only the icon pulses, so the area that can be pressed keeps its size.
        Tween.Scale(done.Icon, 1.12f, 0.9f).Ease(Ease.InOutSine).PingPong();
        // Insets clear the side panels: the tools end at 180 + 150 = 330 from the left, the
        // palette at 670 from the right, against 360 and 710 here.
        var picturePlace = game.AddRect("PicturePosition").Stretched(360, PALETTE_WIDTH + 70, 70, 70);
        game.Owner.SetActive(false);

        var choice = area.AddRect("ChoiceScreen").Stretched();
        choice.Owner.SiblingIndex = 1;
        choice.AddImage("Header", Ui("header")).Sized(560, 300).Anchored(Anchor.Top, 0, -200).PreserveAspect = true;
        var scroll = choice.AddScrollView("DrawingsScroll", false);
        scroll.Owner.Rect().Stretched(0, 0, ColoringUIController.ROW_TOP, ColoringUIController.SCROLLING_ROW_BOTTOM);
        scroll.HasInertia = true;
        var row = scroll.Content.Owner.Add(new RowLayout { Padding = new Padding(ColoringUIController.ROW_PADDING, ColoringUIController.ROW_PADDING, 0, 0) });
        // With its pivot on the left edge, the content grows to the right as drawings are added,
        // and the first one stays in place.
        scroll.Content.Anchored(Anchor.Left).Pivoted(0, 0.5f);
        // Width follows the row's children, while the height is left out of the fitting and set by
        // hand on the next line.
        scroll.Content.Fitted(_height: false);
        scroll.Content.Height = ROW_HEIGHT;
        var back = AddArrow(choice, "ScrollBack", UiIcon.Left, Anchor.Left, 150);
        var forward = AddArrow(choice, "ScrollForward", UiIcon.Right, Anchor.Right, -150);
        var bar = choice.AddProgressBar("ScrollBar", 900, 44, UiColors.Mint);
        bar.Owner.Rect().Anchored(Anchor.Bottom, 0, 90);
        _ = row;

        // The controller receives AddChoiceButton itself rather than a finished button, so the row
        // is still empty when Build returns.
        return area.Owner.Add(new ColoringUIController
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            homeButton = hud.HomeButton,
            pauseButton = null,
            paletteColors = colors,
            paletteEffects = effects,
            uiGame = game.Owner,
            uiSelection = choice.Owner,
            pictureButtonTemplate = AddChoiceButton,
            scrollBackButton = back,
            scrollForwardButton = forward,
            drawingsContent = scroll.Content,
            scrollRect = scroll,
            scrollBar = bar.Owner.Rect(),
            scrollSlider = bar,
            btnDone = done,
            btnPencil = pencil,
            btnBrush = brush,
            btnBucket = bucket,
            colorsTabButton = colorsTab,
            effectsTabButton = effectsTab,
            pencilMark = pencilMark,
            brushMark = brushMark,
            bucketMark = bucketMark,
            paletteMark = mark,
            colorsPaletteLayoutGroup = colorGrid,
            effectsPaletteLayoutGroup = effectGrid,
            colorParent = colorPage.Owner,
            effectsParent = effectPage.Owner,
            collectableButton = CollectableButton.Build(area),
            picturePosition = picturePlace,
            paintingScreen = game,
            toolsPanel = tools.Rect,
            palettePanel = palette.Rect,
        });
    }

    /// <summary>
    /// The mark and the button are siblings in a slot: the mark comes first, so it lies behind, and
    /// its pulse doesn't scale the button. It is returned apart so that it can be switched on its
    /// own.
    /// </summary>
    private static (KitButton Button, SceneObject Mark) AddTool(UiImage _panel, string _name, string _picture, float _y)
    {
        var slot = _panel.AddRect(_name + "Slot").Sized(TOOL_SIZE).At(0, _y);
        // At 312.5 against the button's 250 it shows a rim of about 31 units all round.
        var mark = slot.AddImage("Mark", Ui("toolMark")).Sized(TOOL_SIZE * 1.25f);
        mark.TakesPointer = false;
        Tween.Scale(mark, 1.08f, 0.8f).Ease(Ease.InOutSine).PingPong();
        var button = slot.AddPictureButton(_name, Ui(_picture), TOOL_SIZE, TOOL_SIZE);
        return (button, mark.Owner);
    }

    private static PaletteColor AddColor(GridLayout _grid, int _index)
    {
        var button = _grid.AddPictureButton($"Color{_index}", UiKit.Piece("button", Color.White), 137, 137);
        // White leaves a tint unchanged when the two are multiplied, so the face can take on any
        // palette colour exactly.
        button.Face.Color = Color.White;
        return button.Owner.Add(new PaletteColor { btn = button, rectTransform = button.Owner.Rect(), index = _index, face = button.Face });
    }

    private static PaletteEffect AddEffect(GridLayout _grid, int _index)
    {
        var button = _grid.AddPictureButton($"Effect{_index}", Ui("effectRim"), 137, 137);
        // The 9-unit inset lets the rim, which is the button's own face, show around the pattern.
        var icon = button.Face.AddImage("Pattern", Ui("effectFace")).Stretched(9);
        icon.TakesPointer = false;
        // Moved to the bottom of the face's children, with the gloss added after it, so that the
        // shine lies over the pattern.
        icon.Owner.SiblingIndex = 0;
        button.Face.AddImage("Gloss", Ui("effectGloss")).Stretched().TakesPointer = false;
        return button.Owner.Add(new PaletteEffect { btn = button, rectTransform = button.Owner.Rect(), index = _index, icon = icon });
    }

    /// <summary>
    /// The offset is signed: positive moves in from the left edge, negative from the right. At 150,
    /// a 200-wide button keeps 50 units from the edge.
    /// </summary>
    private static HoldButton AddArrow(UiRect _parent, string _name, UiIcon _icon, Vector2 _side, float _x)
    {
        var button = _parent.AddRoundButton(_name, _icon, UiColors.Blue, 200).Anchored(_side, _x, -40);
        return button.Owner.Add(new HoldButton());
    }

    /// <summary>
    /// Three nested layers share the work: the slot has the fixed size that the row lays out, the
    /// root takes the presses and can be sized or shifted without disturbing its neighbours, and
    /// the face carries what is animated.
    /// </summary>
    private static DrawingSelectButton AddChoiceButton(UiRect _content)
    {
        var slot = _content.AddRect("Slot").Sized(SLOT_WIDTH, ROW_HEIGHT);
        // Invisible but still blocking, so a press counts anywhere in the rectangle, not just on
        // the painted parts.
        var root = slot.AddImage("Drawing").Tinted(Color.Clear).Blocking().Rect;
        var face = root.AddRect("Pulse").Stretched();
        var button = root.Owner.Add<UiButton>();
        // Animating the face instead of the root keeps the pressable area still; the lock, coin
        // and price hang on the root and so don't move with it.
        root.Owner.Add(new UIAnimatedButton { btnTransform = face.Transform });
        // Insets are a tenth of 408 by 336 whatever the button's real size: 40.8 at the sides,
        // 33.6 above and below, leaving 326.4 by 268.8 at that size.
        var drawing = face.AddImage("Picture").Stretched(0.1f * 408, 0.1f * 408, 0.1f * 336, 0.1f * 336);
        drawing.PreserveAspect = false;
        // A negative inset makes the frame reach 12 units beyond the face on each side; coming
        // after the picture, it covers its edges.
        var frame = face.AddImage("Frame").Stretched(-12);
        frame.PreserveAspect = false;
        var sticker = face.AddImage("Sticker").Sized(170).Anchored(Anchor.TopRight, -20, -20);
        sticker.PreserveAspect = true;
        sticker.Owner.SetActive(false);
        var lockIcon = root.AddIcon(UiIcon.Lock, 120);
        var coins = root.AddIcon(UiIcon.Coin, 90);
        var price = root.AddLabel("Price", "0", 60);
        return root.Owner.Add(new DrawingSelectButton
        {
            button = button,
            rect = root,
            drawingImage = drawing,
            frameImage = frame,
            collectable = sticker,
            adLockIcon = lockIcon,
            adCoinsIcon = coins,
            price = price,
        });
    }
}
