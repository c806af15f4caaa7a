
namespace Zumbloos.LTE;

/// <summary>
/// The shared look of every event popup: its frame, banner, buttons, titles drawn as pictures, badges, and the templates of its
/// timer and texts. Each event's popup takes these when it is loaded, and may replace a few with its own.
/// </summary>
public sealed class EventBasePopupGraphicsData
{
    public required Func<UiRect, UI.EventTimer> eventTimerPrefab1 { get; init; }
    public required Func<UiRect, UiRect> collectablesBarPrefab { get; init; }
    public required Func<UiRect, UiText> limitedTimeTextPrefab { get; init; }
    public required Func<UiRect, UiText> collectCoinsTextPrefab { get; init; }
    public required Func<UiRect, UiText> actionButtonTextPrefab { get; init; }
    public required Func<UiRect, UiText> timerTextPrefab { get; init; }
    public required Func<UiRect, UiText> adventCalendarDayTextPrefab { get; init; }

    public required Sprite viewportSprite { get; init; }
    /// <summary>The floor laid over the lower half of the window while there is something to collect.</summary>
    public required Sprite viewportFloorSprite { get; init; }
    public required Sprite frameSprite { get; init; }
    public required Sprite shadowSprite { get; init; }
    public required Sprite yellowBannerSprite1 { get; init; }
    public required Sprite yellowBannerSprite2 { get; init; }
    public required Sprite closeButtonSprite { get; init; }
    public required Sprite goButtonSprite { get; init; }
    public required Sprite getButtonSprite { get; init; }
    public required Sprite playButtonSprite { get; init; }
    public required Sprite adButtonSprite { get; init; }
    public required Sprite coinButtonSprite { get; init; }
    public required Sprite okButtonSprite { get; init; }
    public required Sprite sidePanelSprite { get; init; }
    public required Sprite endlessModeSprite { get; init; }
    public required Sprite findSprite { get; init; }
    public required Sprite continueSprite { get; init; }
    public required Sprite payCoinsToSkipSprite { get; init; }
    public required Sprite completeSprite { get; init; }
    public required Sprite collectSprite { get; init; }
    public required Sprite playToGetSprite { get; init; }
    public required Sprite tryLaterSprite { get; init; }
    public required Sprite taskRewardBackgroundBlue { get; init; }
    public required Sprite taskRewardBackgroundPink { get; init; }
    public required Sprite lockedPlushieSprite { get; init; }
    public required Sprite giftboxSprite { get; init; }
    public required Sprite giftboxOpenSprite { get; init; }
    public required Sprite lockSprite { get; init; }
    public required Sprite checkmarkSprite { get; init; }
    public required Sprite raysSprite { get; init; }

    public Sprite OkButtonSprite => okButtonSprite;
    public Sprite CloseButtonSprite => closeButtonSprite;
}
