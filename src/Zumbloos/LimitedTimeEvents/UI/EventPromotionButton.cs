/*
 * Shows the running event's icon on a button, with a countdown capsule below it. Build draws the
 * parts and puts the timer view, the timer, the kit button and this component on one owner, with
 * no icon yet. Initialize then supplies the sprite and the time range, and EventTimer keeps the
 * countdown fresh by itself. A tap travels from the kit button through OnClick to the subscribers
 * of Clicked.
 */
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.UI.Timers;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.UI;

/// <summary>The button that shows the running event's icon and the time it has left.</summary>
public sealed class EventPromotionButton : Component
{
    public required EventTimer eventTimer;
    public required UiButton button;
    public required UiImage icon;
    public required UiImage timerWell;

    public event Action? Clicked;

    /// <summary>Adds the button, hidden: only a running event has a picture for it.</summary>
    public static EventPromotionButton Build(Component _parent)
    {
        var rect = _parent.AddRect("EventButton").Sized(220, 220).Hidden();
        rect.AddImage("Face", UiKit.Piece("button", UiColors.Purple)).Stretched();
        var icon = rect.AddImage("Icon", null).Sized(176, 176).At(0, 6);
        icon.PreserveAspect = true;
        var well = rect.AddImage("TimerWell", UiKit.Piece("capsule", Color.White)).Sliced().Sized(236, 74).At(0, -118);
        well.AddImage("Track", UiKit.Piece("capsule", UiColors.Purple)).Sliced().Stretched(6);
        var fill = well.AddImage("TimerFill", UiKit.Piece("fill", UiColors.Pink)).Stretched(8);
        fill.Mode = ImageMode.Filled;
        var text = well.AddLabel("TimeLeft", "", 46, Color.White).Sized(220, 64);
        // The view comes first because EventTimer takes it as a required field.
        var view = rect.Owner.Add(new FilledTimerCanvas { timerFill = fill, timerText = text });
        return rect.Owner.Add(new EventPromotionButton
        {
            eventTimer = rect.Owner.Add(new EventTimer { filledTimerCanvas = view }),
            button = rect.Owner.Add<UiButton>(),
            icon = icon,
            timerWell = well,
        });
    }

    /// <summary>Where the button and the countdown hung beneath it stand on the screen once popped in.</summary>
    public Rect FullSizeScreenRect() => UiKit.FullSizeScreenRect(Owner, timerWell.Rect);

    /// <summary>
    /// A null time range still changes the icon, but EventTimer returns early and keeps whatever
    /// range it had.
    /// </summary>
    public void Initialize(TimeRangeHandler? _timeRangeHandler, Sprite _sprite)
    {
        icon.Sprite = _sprite;
        eventTimer.Initialize(_timeRangeHandler);
    }

    /// <summary>
    /// Paired with OnDisable, so hiding and showing the button again does not make one tap count
    /// twice.
    /// </summary>
    protected override void OnEnable() => button.Clicked += OnClick;

    protected override void OnDisable() => button.Clicked -= OnClick;

    /// <summary>
    /// Drops the subscribers, so a destroyed button does not keep them referenced.
    /// </summary>
    protected override void OnDestroy() => Clicked = null;

    private void OnClick()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        Clicked?.Invoke();
    }
}
