using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Kit;

namespace Zumbloos.LTE;

/// <summary>
/// Builds the shared body of an event popup over the whole screen, hidden until shown: a night-sky window in its frame, the banner
/// with the countdown, the title picture, a middle for the event's own content, the progress bar, the tab strip on the side, and the
/// call-to-action button. The event's popup class is put on it, and adds what it shows to <see cref="Parts.Content"/>.
/// </summary>
public static class EventPopupTemplate
{
    public const float WIDTH = 1560;
    public const float HEIGHT = 1160;

    private const float BAR_WIDTH = 820;

    /// <summary>How far below the window's top its floor begins: the window is 1076 high, and the floor's picture 576.</summary>
    private const float FLOOR_TOP = 500;

    public static Parts Build<TPopup>(UiRect _parent, string _name, TPopup _popup) where TPopup : EventPopupBase
    {
        var root = _parent.AddRect(_name).Stretched();
        var window = root.AddRect("Window").Sized(WIDTH, HEIGHT).At(0, -30);
        var shadow = window.AddImage("Shadow").Sliced().Sized(WIDTH - 60, 140).At(0, -HEIGHT / 2 - 10);
        var frame = window.AddImage("Frame").Sliced().Stretched();
        var viewport = frame.AddImage("Viewport").Sliced().Stretched(34, 34, 34, 50);

        // The floor stands on the window's foot, in a picture of the floor's own size: the hill across it is drawn whole, not stretched.
        var floor = viewport.AddImage("Floor").Stretched(0, 0, FLOOR_TOP, 0).Hidden();

        var rays = viewport.AddImage("Rays").Sized(1100).At(0, 60);
        rays.Owner.Add(new Spinner());
        var content = viewport.AddRect("Content").Stretched(60, 60, 330, 280);
        var title = window.AddImage("Title").Sized(640, 220).Anchored(Anchor.Top, 0, -240);
        title.PreserveAspect = true;

        var banner = window.AddImage("Banner").Sliced().Sized(900, 300).Anchored(Anchor.Top, 0, 40);
        var bar = BuildProgressBar(viewport.Rect);

        var actionButton = window.AddButton("EventActionButton");
        actionButton.Sized(470, 290).Anchored(Anchor.Bottom, 0, -20);
        var actionImage = actionButton.AddImage("Face").Stretched();
        actionImage.PreserveAspect = true;
        var gameIcon = actionImage.AddImage("GameIcon").Sized(150).At(-95, 6).Hidden();
        gameIcon.PreserveAspect = true;
        actionButton.Owner.Add(new Bobber());

        var close = window.AddButton("EventCloseButton");
        close.Sized(200).Anchored(Anchor.TopRight, -40, -40);
        var closeImage = close.AddImage("Face").Stretched();

        var side = window.AddRect("Tabs").Sized(260, 560).Anchored(Anchor.Left, -150, 20);
        var sidePanel = side.AddImage("SidePanel").Sliced().Stretched();
        var tasksPage = content.AddRect("TasksPage").Stretched();
        var rewardsPage = content.AddRect("RewardsPage").Stretched().Hidden();
        EventPopupTab[] tabs =
        [
            Tab(side, PopUpTabType.Tasks, UiIcon.Star, 130, tasksPage.Owner),
            Tab(side, PopUpTabType.Rewards, UiIcon.Gift, -130, rewardsPage.Owner),
        ];
        side.Owner.SetActive(false);

        _popup.closeButton = close;
        _popup.actionButton = actionButton;
        _popup.yellowBannerImage = banner;
        _popup.viewportImage = viewport;
        _popup.viewportFloorImage = floor;
        _popup.frameImage = frame;
        _popup.shadowImage = shadow;
        _popup.closeButtonImage = closeImage;
        _popup.callToActionImage = actionImage;
        _popup.callToActionMinigameImage = gameIcon;
        _popup.sidePanelImage = sidePanel;
        _popup.textImage = title;
        _popup.hintPopupProgressBar = bar;
        _popup.tabData = tabs;
        _popup.popupSide = side.Owner;
        _popup.raysImage = rays;
        root.Owner.Add(_popup);
        root.Owner.SetActive(false);
        return new Parts(root, window, content, tasksPage, rewardsPage, rays);
    }

    private static EventProgressBar BuildProgressBar(UiRect _viewport)
    {
        var holder = _viewport.AddRect("ProgressBar").Sized(BAR_WIDTH, 110).Anchored(Anchor.Bottom, 0, 210).Hidden();
        holder.AddImage("Back", UiKit.Piece("capsule")).Sliced().Stretched(-10);
        holder.AddImage("Track", UiKit.Piece("capsule")).Sliced().Stretched().Tinted(Color.Hex("#3a2d6e"));
        var fill = holder.AddImage("Fill", UiKit.Piece("fill", Color.Hex("#8fe36b"))).Stretched(6);
        fill.Mode = ImageMode.Filled;
        fill.FillAmount = 0;
        var handle = holder.AddImage("Handle").Sized(170).At(-BAR_WIDTH / 2, 10);
        handle.PreserveAspect = true;
        var count = holder.AddLabel("Count", "", 72, Color.White).Sized(300, 100).At(0, -4);
        return holder.Owner.Add(new EventProgressBar { fillImage = fill, handleImage = handle, countText = count, width = BAR_WIDTH });
    }

    private static EventPopupTab Tab(UiRect _side, PopUpTabType _type, UiIcon _icon, float _y, SceneObject _page)
    {
        var button = _side.AddRoundButton($"{_type}Tab", _icon, _type == PopUpTabType.Tasks ? UiColors.Orange : UiColors.Pink, 190).At(0, _y);
        return new EventPopupTab(_type, button, _page);
    }

    /// <summary>What the event adds its own content to.</summary>
    public sealed record Parts(UiRect Root, UiRect Window, UiRect Content, UiRect TasksPage, UiRect RewardsPage, UiImage Rays);
}
