/*
 * Assembles the widgets of the masks game on top of a MinigameHud and wires them into a
 * MasksUIManager. Build makes two bottom panels through AddPanel, each with a recycled scroll that
 * creates its cells from a builder method, then the flow buttons and the completion bar. The cell
 * builders only lay out empty parts; MaskButton and StickerButton fill them when a data processor
 * calls SetData. Panels and flow buttons start hidden, and the manager shows them as the game
 * moves from step to step.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Minigames.Framework;
using Zumbloos.Notifications;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Recycling;

namespace MiniGames.Masks;

/// <summary>Builds the masks game's interface on the one that all minigames share.</summary>
internal static class MasksHudTemplate
{
    private const float PANEL_HEIGHT = 390;
    private const float CELL_SIZE = 300;
    private const float CELL_SPACING = 26;
    /// <summary>
    /// Negative because it is measured from the right edge to the button's centre. The column is
    /// therefore 160 + 250 / 2 + 30 = 315 units wide.
    /// </summary>
    private const float SIDE_BUTTON_X = -160;
    private const float DONE_SIZE = 250;

    /// <summary>How far in from the screen's right edge the side buttons reach, with a little air, in interface units.</summary>
    public const float SIDE_COLUMN_WIDTH = -SIDE_BUTTON_X + DONE_SIZE / 2 + 30;

    public static Parts Build(SceneObject _scene)
    {
        var hud = new MinigameHud(_scene, RewardedAdLocation.MaskSticker);
        // This game has no pause button, which is why the manager below is given null for it.
        hud.PauseButton.Owner.SetActive(false);
        var area = hud.Area;

        // The last argument is extra room at the left of the scroll. The sticker panel needs it
        // for the flip button, which is 210 wide around x 135 and so ends at 240, while its scroll
        // starts 40 + 40 + 250 = 330 from the panel's edge.
        var (maskPanel, maskScroll) = AddPanel(area, "MaskPanel", UiColors.Pink, BuildMaskCell, 0);
        var (stickerPanel, stickerScroll) = AddPanel(area, "StickerPanel", UiColors.Mint, BuildStickerCell, 250);
        var flip = stickerPanel.AddRoundButton("FlipButton", MasksContent.Ui("flip"), UiColors.Purple, 210)
            .Anchored(Anchor.Left, 135, 0);

        var back = area.AddRoundButton("BackButton", UiIcon.Left, UiColors.Orange).InCorner(Anchor.TopLeft).Hidden();
        // Heights build on PANEL_HEIGHT so that the buttons clear the panels. Done is centred at
        // 565 and spans 440 to 690, above the panel's 390; remove is centred at 810 and starts at
        // 715, just above done. A change to one size means checking the other offsets.
        var done = area.AddRoundButton("DoneButton", UiIcon.Tick, UiColors.Green, DONE_SIZE)
            .Anchored(Anchor.BottomRight, SIDE_BUTTON_X, PANEL_HEIGHT + 175).Hidden();
        var remove = area.AddRoundButton("RemoveButton", UiIcon.Bin, UiColors.Red, 190)
            .Anchored(Anchor.BottomRight, SIDE_BUTTON_X, PANEL_HEIGHT + 420).Hidden();

        var manager = area.Owner.Add(new MasksUIManager
        {
            topIndicators = hud.CoinsBar.Transform.Parent!,
            CoinsBar = hud.CoinsBar,
            PopupsManager = hud.PopupsManager,
            WatchAdPopupCloseButton = hud.DeclineButton,
            homeButton = hud.HomeButton,
            pauseButton = null,
            backButton = back,
            doneButton = done,
            removeButton = remove,
            stickerFlipButton = flip,
            maskScroll = maskPanel,
            stickerScroll = stickerPanel,
            itemsCompletionBar = AddCompletionBar(area),
        });
        // The panels are hidden but left at their resting places, since MasksUIManager.Initialize
        // reads those positions as the homes that its slides return to.
        maskPanel.Owner.SetActive(false);
        stickerPanel.Owner.SetActive(false);
        return new Parts(manager, maskScroll, stickerScroll);
    }

    private static (UiRect Panel, RecyclableScrollRect Scroll) AddPanel(UiRect _area, string _name, Color _color, Func<UiRect> _cell, float _inset)
    {
        var panel = _area.AddRect(_name).Along(Anchor.Bottom, PANEL_HEIGHT);
        var plate = panel.AddPanel("Plate", 100, 100, _color).Stretched(40, 40, 0, 24);
        // SelfInitialize is off because the scroll has no items yet; it is filled once a data
        // processor calls InitScroll. PrototypeCell is the builder method itself, not a finished
        // cell.
        var scroll = plate.AddScrollView("Scroll", new RecyclableScrollRect
        {
            Direction = RecyclableScrollRect.DirectionType.Horizontal,
            spacing = CELL_SPACING,
            cutsNoCardAtTheEdge = true,
            SelfInitialize = false,
            PrototypeCell = _cell,
            Edges = Engine.UI.ScrollEdges.Elastic,
        }, false).Stretched(40 + _inset, 40, 38, 38);
        return (panel, scroll.Owner.Get<RecyclableScrollRect>()!);
    }

    private static UiRect BuildMaskCell()
    {
        // The picture stretches over its frame, so SetData can scale and shift the frame alone and
        // the picture follows. The frame's height given here lasts only until SetData replaces it
        // with the item's YOffset; its x is kept.
        var root = new SceneObject("Mask").Rect().Sized(CELL_SIZE, CELL_SIZE);
        var button = root.AddButton("Button", MasksContent.Ui("cell")).Stretched();
        var frame = button.AddRect("ImageFrame").Sized(250, 150).At(0, 18);
        var picture = frame.AddImage("Picture").Stretched();
        picture.PreserveAspect = true;
        var (coinLock, price) = AddPriceTag(button.Rect);
        var badge = NotificationController.Build(button.Rect, 70).Anchored(Anchor.TopRight, -30, -30);
        root.Owner.Add(new MaskButton
        {
            img = picture,
            imgRect = frame,
            adLock = AddAdLock(button.Rect),
            coinLock = coinLock,
            txtCoins = price,
            button = button.Owner.Get<UiButton>()!,
            notification = badge,
        });
        return root;
    }

    private static UiRect BuildStickerCell()
    {
        // Built from a blocking image rather than a UiButton, because StickerButton has to follow
        // the whole movement of the finger to tell a tap from a pull.
        var root = new SceneObject("Sticker").Rect().Sized(CELL_SIZE, CELL_SIZE);
        var face = root.AddImage("Face", MasksContent.Ui("cell-round")).Stretched().Blocking();
        var frame = face.AddRect("ImageFrame").Sized(190, 190).At(0, 16);
        var picture = frame.AddImage("Picture").Stretched();
        picture.PreserveAspect = true;
        var (coinLock, price) = AddPriceTag(face.Rect);
        var badge = NotificationController.Build(face, 70).Anchored(Anchor.TopRight, -30, -30);
        var button = root.Owner.Add(new StickerButton
        {
            img = picture,
            imgRect = frame,
            adLock = AddAdLock(face.Rect),
            coinLock = coinLock,
            txtCoins = price,
            notification = badge,
        });
        // Leads touches on the face to the StickerButton, which sits on the root and not on the
        // image that is touched.
        face.Owner.Add(new Collideable { touchable = button });
        return root;
    }

    private static (SceneObject Lock, UiText Price) AddPriceTag(UiRect _cell)
    {
        // The label and coin are children of the tag, so switching the returned object off hides
        // the whole price.
        var tag = _cell.AddImage("CoinLock", MasksContent.Ui("price-tag")).Sized(200, 84).Anchored(Anchor.Bottom, 0, 40);
        tag.AddIcon(UiIcon.Coin, 76).Anchored(Anchor.Left, 36, 2);
        var price = tag.AddLabel("Price", "0", 52, UiColors.Orange).Stretched(74, 14, 0, 4);
        price.ShrinkToFit = true;
        return (tag.Owner, price);
    }

    // Nothing in this game is unlocked by an advert, so the mark stays hidden.
    private static SceneObject AddAdLock(UiRect _cell) =>
        _cell.AddIcon(UiIcon.Advert, 80).Anchored(Anchor.TopLeft, 50, -50).Hidden().Owner;

    private static ItemsCompletionBar AddCompletionBar(UiRect _parent)
    {
        var plate = _parent.AddPlate("ItemsCompletionBar", UiColors.Purple).Sized(420, 130).Anchored(Anchor.TopRight, -300, -270);
        plate.AddImage("MaskIcon", MasksContent.Ui("mask-icon")).Within(140, 100).Anchored(Anchor.Left, 30, 4);
        var text = plate.AddLabel("Count", "0 / 0", 70).Stretched(160, 30, 0, 6);
        text.ShrinkToFit = true;
        // Stays off until OnInitMaskSelection toggles it on.
        plate.Owner.SetActive(false);
        return plate.Owner.Add(new ItemsCompletionBar { text = text });
    }

    /// <summary>
    /// The scrolls are handed out beside the manager because the manager only knows the panels
    /// around them, while the data processors need the scrolls themselves.
    /// </summary>
    public sealed record Parts(MasksUIManager Manager, RecyclableScrollRect MaskScroll, RecyclableScrollRect StickerScroll);
}
