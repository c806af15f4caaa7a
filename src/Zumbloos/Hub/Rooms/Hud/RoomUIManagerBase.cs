/*
 * Holds the buttons common to the hub rooms and the rules for when each may show. Subclasses widen
 * ToggleAllButtons and ToggleMapButton, and calls made here reach their overrides. The event's
 * button depends on a flag that UpdateEventButtonState refreshes, and the map's on whether the
 * overworld is accessible. PlayMapButtonHintSequence runs a timed routine that shows the map
 * button in mid-screen and then sends it to its corner.
 */
using Zumbloos.Data;
using Zumbloos.LTE;
using Zumbloos.LTE.UI;
using Zumbloos.UI.Fade;

namespace Zumbloos.Hub.Rooms.Hud;

/// <summary>The games, map and event buttons that every room has, and the hint that introduces the map.</summary>
public abstract class RoomUIManagerBase : UIManagerBase
{
    private const float FADE_ALPHA_OVERRIDE = 0.75f;
    private const float HINT_BUTTON_MOVE_TIME = 0.75f;
    private const float HINT_BUTTON_INITIAL_SCALE = 3;
    private const float HINT_BUTTON_SCALE_OUT_TIME = 0.65f;
    private const float HINT_BUTTON_SCALE_TO_ORIGIN_TIME = 0.45f;

    public required SceneObject ui;
    public required SceneObject topBar;
    public required UIElementEffects uiEffects;
    public required UiButton gamesButton;
    public required UiButton mapButton;

    /// <summary>Opens the map of the house's areas over the room, beside the button that leaves for the big map.</summary>
    public UiButton? areasButton;
    public required EventPromotionButton eventPromotionButton;
    public required RoomNotificationsManager notificationManager;

    /// <summary>
    /// False until UpdateEventButtonState first runs, so until then ToggleEventButton(true) leaves
    /// the button hidden.
    /// </summary>
    private bool isEventButtonEnabled;
    private Routine? buttonHintRoutine;
    /// <summary>
    /// The map button's resting place, noted by the first hint.
    /// </summary>
    private Vector2? mapButtonHome;

    public event Action GamesButtonClicked
    {
        add => gamesButton.Clicked += value;
        remove => gamesButton.Clicked -= value;
    }

    public event Action MapButtonClicked
    {
        add => mapButton.Clicked += value;
        remove => mapButton.Clicked -= value;
    }

    public event Action AreasButtonClicked
    {
        // Without an areas button the handler is silently not attached.
        add => areasButton?.Clicked += value;
        remove => areasButton?.Clicked -= value;
    }

    public EventPromotionButton EventPromotionButton => eventPromotionButton;

    public SceneObject TopUIBar => topBar;

    public RoomNotificationsManager NotifcationManager => notificationManager;

    public Vector2 CanvasSize => Owner.Rect().Size;

    public void SetUIActive(bool _isOn) => ui.SetActive(_isOn);

    public void ToggleGamesButton(bool _isOn) => gamesButton.Owner.SetActive(_isOn);

    public void ToggleEventButton(bool _isOn) => eventPromotionButton.Owner.SetActive(_isOn && isEventButtonEnabled);

    public virtual void ToggleMapButton(bool _isOn)
    {
        mapButton.Owner.SetActive(_isOn && ContentUnlockDataHelper.IsOverworldAccessible());
        // The areas button skips the overworld check, so it can show while the map button is
        // hidden.
        areasButton?.Owner.SetActive(_isOn);
    }

    public virtual void ToggleAllButtons(bool _isOn)
    {
        ToggleEventButton(_isOn);
        ToggleGamesButton(_isOn);
        ToggleMapButton(_isOn);
    }

    public void UpdateEventButtonState()
    {
        isEventButtonEnabled = LimitedTimeEventsManager.Instance.IsEventActive;
        ToggleEventButton(true);
    }

    public void PlayMapButtonHintSequence(Action? _sequenceCompleted = null)
    {
        // Two hints would fight over the same button, so the earlier one is stopped; its
        // completion callback is then never called.
        StopRoutine(buttonHintRoutine);
        buttonHintRoutine = StartRoutine(IntroduceMapButton(_sequenceCompleted));
    }

    public void StopEffects() => uiEffects.StopEffects();

    protected override void OnCreate()
    {
        var fade = FadeCanvas.Instance;
        fade.SetUIContentForOverlay(FilteredUIContentType.TopIndicators, topIndicators);
        // The hint's fade asks for this Buttons entry, so the map button must be registered before
        // the hint plays.
        fade.SetUIContentForOverlay(FilteredUIContentType.Buttons, mapButton.Transform);
        fade.SetSortingOrder(FadeCanvas.DEFAULT_SORTING_ORDER);
    }

    private IEnumerator IntroduceMapButton(Action? _sequenceCompleted)
    {
        yield return Wait.Seconds(1);

        FadeCanvas.Instance.ShowFade(FADE_ALPHA_OVERRIDE, 0, FilteredUIContentType.Buttons);
        var rect = mapButton.Owner.Rect();
        // Read only once: a hint restarted midway would find the button at mid-screen and take
        // that for its home.
        var home = mapButtonHome ??= rect.AnchoredPosition;
        Tween.Cancel(mapButton);
        mapButton.Interactable = false;
        // The button hangs from the top left corner with y pointing up, so half the width and
        // minus half the height is the middle: on a canvas of 1920 by 1080, (960, -540).
        rect.AnchoredPosition = CanvasSize * new Vector2(0.5f, -0.5f);
        mapButton.Transform.LocalScale = Vector3.Zero;
        // Set directly, not through ToggleMapButton, so the overworld check does not apply and no
        // badge appears yet.
        mapButton.Owner.SetActive(true);
        yield return Wait.Seconds(0.5f);

        Tween.Scale(mapButton, HINT_BUTTON_INITIAL_SCALE, HINT_BUTTON_SCALE_OUT_TIME).Ease(Ease.OutBack);
        uiEffects.ApplyEffectsOnButton(mapButton);
        // The growth takes 0.65 seconds, so the button rests at triple size for about 0.3 before
        // it leaves.
        yield return Wait.Seconds(0.95f);

        Tween.MoveAnchored(rect, home, HINT_BUTTON_MOVE_TIME).Ease(Ease.InOutSine);
        Tween.Scale(mapButton, 1, HINT_BUTTON_SCALE_TO_ORIGIN_TIME).Ease(Ease.OutSine);
        // Matches the move, the longer of the two tweens, so the badge and the callback come once
        // the button is home. Clicks stay off until after the callback.
        yield return Wait.Seconds(0.75f);

        notificationManager.ShowMapButtonNotification(true, float.MaxValue);
        _sequenceCompleted?.Invoke();
        mapButton.Interactable = true;
    }
}
