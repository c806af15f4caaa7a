/*
 * Supplies the sprites and label builders that event popups and event areas have in common.
 * PopupGraphics loads its pictures with the event's two colours, while the text and timer entries
 * are delegates that build a new object under the parent they are given at each call.
 * RoomAreaAssets does the same for the labels and the gift box of the area, and
 * RewardSequenceGraphics borrows two sprites from popup graphics already made. The class holds no
 * state, so each call to PopupGraphics asks the content bundle for the pictures again.
 */
using Zumbloos.LTE.UI;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Timers;

namespace Zumbloos.LTE;

/// <summary>
/// The look that every event shares: the popup's frame, banner, buttons and titles drawn as pictures, the texts of the event
/// area's labels, and the coin gift box. Each event tints it with its own colours.
/// </summary>
public static class EventSharedLook
{
    /// <summary>
    /// The part of the address before the '#'; the piece's id follows it, so the frame is asked for
    /// as "events/common/popup#frame".
    /// </summary>
    public const string POPUP_PICTURES = "events/common/popup";
    public const string COIN_BOX_RIG = "events/common/coin-box/coin-box";
    /// <summary>
    /// Must match a clip name in the coin box rig, since the gift box plays it by this name.
    /// </summary>
    public const string COIN_BOX_IDLE = "idle";

    /// <summary>The pictures and templates of an event popup, in the event's tint and night colours.</summary>
    public static EventBasePopupGraphicsData PopupGraphics(Color _tint, Color _night)
    {
        // Both colours go in as hex text under the names "tint" and "night". The same set is
        // passed with each piece below, so the whole popup is coloured alike.
        var look = new Variables(("tint", _tint.ToHex()), ("night", _night.ToHex()));
        Sprite Piece(string _id) => ContentBundle.BuiltIn.Sprite($"{POPUP_PICTURES}#{_id}", look);
        // The static lambdas take all they need from their parameter or from constants. The
        // timer's lambda is not static because it has to capture the night colour of this call. An
        // id passed to Piece has to exist in the popup picture file.
        return new EventBasePopupGraphicsData
        {
            eventTimerPrefab1 = _banner => BuildTimer(_banner, _night),
            collectablesBarPrefab = static _parent => _parent.AddRect("CollectablesBar").Sized(600, 120),
            limitedTimeTextPrefab = static _banner => BuildBannerClock(_banner),
            collectCoinsTextPrefab = static _parent => Text(_parent, "CoinsText", 90, UiColors.Yellow),
            actionButtonTextPrefab = static _button => Text(_button, "ActionText", 80, Color.White).At(40, 4),
            timerTextPrefab = static _parent => Text(_parent, "TimerText", 64, Color.White),
            adventCalendarDayTextPrefab = static _parent => Text(_parent, "DayText", 96, UiColors.Purple),
            viewportSprite = Piece("viewport"),
            viewportFloorSprite = Piece("viewport-floor"),
            frameSprite = Piece("frame"),
            shadowSprite = Piece("shadow"),
            yellowBannerSprite1 = Piece("banner"),
            yellowBannerSprite2 = Piece("banner-night"),
            closeButtonSprite = Piece("close"),
            goButtonSprite = Piece("go"),
            getButtonSprite = Piece("get"),
            playButtonSprite = Piece("play"),
            adButtonSprite = Piece("ad"),
            coinButtonSprite = Piece("coin"),
            okButtonSprite = Piece("ok"),
            sidePanelSprite = Piece("side-panel"),
            endlessModeSprite = Piece("endless"),
            findSprite = Piece("find"),
            continueSprite = Piece("continue"),
            payCoinsToSkipSprite = Piece("pay-coins"),
            completeSprite = Piece("complete"),
            collectSprite = Piece("collect"),
            playToGetSprite = Piece("play-to-get"),
            tryLaterSprite = Piece("try-later"),
            taskRewardBackgroundBlue = Piece("task-reward-blue"),
            taskRewardBackgroundPink = Piece("task-reward-pink"),
            lockedPlushieSprite = Piece("locked-plushie"),
            giftboxSprite = Piece("gift-box"),
            giftboxOpenSprite = Piece("gift-box-open"),
            lockSprite = Piece("lock"),
            checkmarkSprite = Piece("checkmark"),
            raysSprite = Piece("rays"),
        };
    }

    /// <summary>The label texts of the event area, and the coin gift box with its idle clip.</summary>
    public static EventRoomAreaAssetsData RoomAreaAssets() => new()
    {
        candyBeansTextMesh = static _parent => WorldText(_parent, "Label", 0.6f, Color.White),
        candyBeansSDFTextMesh = static _parent => WorldText(_parent, "LabelSoft", 0.6f, Color.Hex("#fff4c2")),
        candyBeansTextMeshUI = static _parent => Text(_parent, "Label", 72, Color.White),
        capsulesCountTextPrefab = static _parent => WorldText(_parent, "CapsulesCount", 0.5f, Color.White),
        eggsTextPrefab = static _parent => WorldText(_parent, "EggsCount", 0.5f, Color.Hex("#ffe27a")),
        mysteryTextPrefab = static _parent => WorldText(_parent, "Mystery", 0.7f, Color.Hex("#d9c9ff")),
        slimeCapsulesCountTextPrefab = static _parent => WorldText(_parent, "SlimeCapsulesCount", 0.5f, Color.Hex("#b8f5a0")),
        slimeEggsTextPrefab = static _parent => WorldText(_parent, "SlimeEggsCount", 0.5f, Color.Hex("#b8f5a0")),
        slimeTextPrefab = static _parent => WorldText(_parent, "Slime", 0.6f, Color.Hex("#9be584")),
        coinGiftBox = static _parent =>
        {
            var box = _parent.AddSkeleton("CoinGiftBox", Rig.Load(COIN_BOX_RIG), "Coins");
            // The clip is started here, in the builder, so the box already idles when the caller
            // receives it, and it loops until something else is played on track 0.
            box.Player.Play(0, COIN_BOX_IDLE, _loop: true);
            return box;
        },
    };

    /// <summary>
    /// Takes the sprites from the popup's own data, so the close and OK buttons of the reward
    /// sequence carry the same tint as the popup it belongs to.
    /// </summary>
    public static EventRewardSequenceGraphicsData RewardSequenceGraphics(EventBasePopupGraphicsData _popup) =>
        new(_popup.closeButtonSprite, _popup.okButtonSprite);

    /// <summary>
    /// Makes an empty label for the popup or other interface; the caller fills in the words.
    /// ShrinkToFit lets a long text get smaller than the given size instead of running over, so the
    /// size acts as an upper limit.
    /// </summary>
    private static UiText Text(UiRect _parent, string _name, float _size, Color _color)
    {
        var text = _parent.AddLabel(_name, "", _size, _color);
        text.ShrinkToFit = true;
        return text;
    }

    /// <summary>
    /// The counterpart of Text for labels that stand in the scene rather than in the interface. It
    /// hangs a TextRenderer on a new child object, so sizes are on another scale: 0.5 to 0.7 here
    /// against 64 to 96 there. The shared outline colour is set here and the text itself is left to
    /// the caller.
    /// </summary>
    private static TextRenderer WorldText(SceneObject _parent, string _name, float _size, Color _color)
    {
        var text = _parent.AddChild(_name).Add(new TextRenderer());
        text.Layout.Size = _size;
        text.Layout.Color = _color;
        text.Layout.OutlineColor = Color.Hex("#4b3a8c");
        return text;
    }

    /// <summary>The clock at the banner's start that says the event lasts a while only.</summary>
    private static UiText BuildBannerClock(UiRect _banner)
    {
        // The clock icon is what the player sees. The label returned below sits at the same spot
        // with size 1 and a clear colour, so the caller gets the UiText it expects while words
        // written to it stay invisible.
        _banner.AddIcon(UiIcon.Clock, 110).At(-170, 14);
        return Text(_banner, "LimitedTime", 1, Color.Clear).At(-170, 14);
    }

    /// <summary>
    /// Builds a timer for the banner with the same view and component as the event button's, but
    /// without a capsule around it.
    /// </summary>
    private static UI.EventTimer BuildTimer(UiRect _banner, Color _night)
    {
        var rect = _banner.AddRect("Timer").Sized(300, 80).At(50, 14);
        // Zero alpha makes the fill invisible whatever the night colour is. The image is still
        // created because FilledTimerCanvas requires one, so the player reads the time from the
        // text alone.
        var fill = rect.AddImage("Fill", UiKit.Piece("fill", _night.WithAlpha(0))).Stretched();
        fill.Mode = ImageMode.Filled;
        var text = rect.AddLabel("TimeLeft", "", 64, Color.White);
        var view = rect.Owner.Add(new FilledTimerCanvas { timerFill = fill, timerText = text });
        return rect.Owner.Add(new UI.EventTimer { filledTimerCanvas = view });
    }
}
