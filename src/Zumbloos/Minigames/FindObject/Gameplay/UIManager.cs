/*
 * Shows and hides the play scene's controls and fades its two overlays as a level moves between
 * play, hints, pause and victory. Presses come in through ArrowButton and the hint button, whose
 * handlers UIManager attaches in OnEnable and detaches in OnDisable, and go out again as events.
 * Wide switches are built from narrow ones: ToggleAllUI calls ToggleAllButtons, which calls
 * ToggleTopUIButtons and ToggleMovementArrows. CameraMovementToggled has a listener in the class
 * itself, so raising it also shows or hides the arrows. SetLevelData must run before
 * TryToPurchaseRewind, which spends the cost stored there.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Minigames.Framework;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Kit;

namespace MiniGames.FindObject;

/// <summary>Which of the two overlays.</summary>
public enum UIFilterType
{
    Black = 0,
    Pink = 1,
}

/// <summary>Fades the black overlay (hints, pet reactions, full-screen reminders) and the pink one (normal play).</summary>
public sealed class UIFilterController(UiImage _blackFilter, UiImage _pinkFilter)
{
    public const float BLACK_FILTER_ALPHA = 0.6f;
    public const float PINK_FILTER_ALPHA = 1;
    public const float FADE_IN_DURATION = 0.5f;
    public const float FADE_IN_DURATION_FAST = 0.1f;
    public const float FADE_OUT_DURATION = 0.25f;

    public void ToggleFilter(UIFilterType _type, bool _isEnabled, bool _blockInput, Action? _onComplete = null) =>
        ToggleFilter(_type, _isEnabled, _isEnabled ? FADE_IN_DURATION : FADE_OUT_DURATION, _blockInput, _onComplete);

    /// <summary>
    /// The fade starts from the image's present alpha, so a toggle that interrupts another goes on
    /// without a jump. It still takes the whole duration: black going from 0.3 to 0.6 is as slow as
    /// from 0.
    /// </summary>
    public void ToggleFilter(UIFilterType _type, bool _isEnabled, float _duration, bool _blockInput, Action? _onComplete = null)
    {
        var image = GetFilterImage(_type);
        // Two fades on one image would both write its alpha, and the Finish of an older fade-out
        // could switch off an overlay that has just been turned on.
        Tween.Cancel(image);
        // An overlay that fades away no longer holds the touches back.
        image.TakesPointer = _blockInput && _isEnabled;
        // The image must be active before the fade for it to be seen; switching it off waits for
        // Finish.
        if (_isEnabled) image.Owner.SetActive(true);
        float target = _isEnabled ? GetAlphaValue(_type) : 0;
        // Without a duration the end state is set at once, and _onComplete runs before this method
        // returns.
        if (_duration <= 0)
        {
            Finish(target);
            return;
        }

        Tween.Value(image, image.Color.A, target, _duration, _alpha => image.Color = image.Color.WithAlpha(_alpha)).OnComplete(() => Finish(target));

        void Finish(float _alpha)
        {
            // The callback comes last, so it finds the overlay at its exact alpha and already
            // inactive if it was fading out.
            image.Color = image.Color.WithAlpha(_alpha);
            if (!_isEnabled) image.Owner.SetActive(false);
            _onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Switching off passes 0, so the pink overlay vanishes at once, while switching on takes 0.1.
    /// It lets touches through either way.
    /// </summary>
    public void TogglePinkFilterFast(bool _isEnabled) =>
        ToggleFilter(UIFilterType.Pink, _isEnabled, _isEnabled ? FADE_IN_DURATION_FAST : 0, false);

    public UiImage GetFilterImage(UIFilterType _type) => _type == UIFilterType.Black ? _blackFilter : _pinkFilter;

    public static float GetAlphaValue(UIFilterType _type) => _type == UIFilterType.Black ? BLACK_FILTER_ALPHA : PINK_FILTER_ALPHA;
}

/// <summary>The win popup, which writes the coins won after a coin glyph.</summary>
public sealed class EndGamePopup : ScorePopup
{
    /// <summary>
    /// Static, so the same text can be had without a popup; FormatCoins goes through it, which
    /// keeps the two alike.
    /// </summary>
    public static string Coins(RewardData _data) => FormatCoinsWithGlyph(_data);

    protected override string FormatCoins(RewardData _data) => Coins(_data);
}

/// <summary>
/// The play scene's screen layer: the top buttons and coin bar, the bar, the arrows, the level indicator, the two overlays and the
/// popups. It turns the controller's situations into the right parts shown and reports presses as events.
/// </summary>
public sealed class UIManager : UIManagerBase<ScorePopup>
{
    public const int FADE_SORTING_ORDER = 0;

    public required UiImage bgFilter;
    public required UiImage pinkFilter;
    public required UiButton moveLeftArrowButton;
    public required UiButton moveRightArrowButton;
    public required UiImage moveLeftArrowImage;
    public required UiImage moveRightArrowImage;
    public required HintButtonController hintButtonController;
    public required UiText debugLevelIndicator;
    public required ProgressBar progressBar;
    public string pauseAnimation = "Idle";

    private UIFilterController? filterController;
    /// <summary>
    /// Stays 0 until SetLevelData stores the level's cost.
    /// </summary>
    private int rewindCost;

    public event Action? HintButtonClicked;
    public event Action<AutoCamMovement>? OnCameraMoved;
    public event Action<bool>? CameraMovementToggled;
    public event Action<bool>? GamePauseToggled;

    public ProgressBar ProgressBar => progressBar;
    /// <summary>
    /// Built on first use, because the two images are assigned by the object initializer, after
    /// field initializers have run.
    /// </summary>
    public UIFilterController Filters => filterController ??= new UIFilterController(bgFilter, pinkFilter);
    public int RewindCost => rewindCost;

    protected override int FadeSortingOrder => FADE_SORTING_ORDER;

    public override void Initialize(RewardedAdsData _rewardsData)
    {
        base.Initialize(_rewardsData);
        CoinsBar.Show();
    }

    public void SetLevelData(FindObjectAreaType _areaType, int _levelId, int _rewindCost)
    {
        // For the Food area and level 12 this reads "Food | ID 12".
        debugLevelIndicator.Text = string.Format("{0} | ID {1}", _areaType, _levelId);
        debugLevelIndicator.Owner.Parent?.SetActive(true);
        hintButtonController.Init(_rewindCost);
        rewindCost = _rewindCost;
    }

    public void SetHintCounter(int _count) => hintButtonController.SetHintCounter(_count);

    public bool TryToPurchaseRewind() => CoinsBar.TryToPurchase(rewindCost, CoinsProductPlacement.RewindPopup, "Rewind");

    /// <summary>Each arrow fades and shrinks by its distance to the room's end; a faded one stops a held pan.</summary>
    public void UpdateMovementArrowAlphaValue(float _left, float _right, float _fade)
    {
        Fade(moveLeftArrowImage, _left);
        Fade(moveRightArrowImage, _right);

        void Fade(UiImage _image, float _distance)
        {
            // An arrow already invisible at the room's end is left alone, so the None below is
            // raised by the call that fades it out and not again by each later one.
            if (_distance <= 0 && _image.Color.A <= 0) return;
            // A distance of 50 with a fade of 200 gives 0.25, used both as scale and as alpha;
            // from 200 upwards the arrow is whole.
            float t = ArrowShown(_distance, _fade);
            if (t <= 0) OnCameraMoved?.Invoke(AutoCamMovement.None);
            _image.Transform.LocalScale = new Vector3(t);
            _image.Color = _image.Color.WithAlpha(t);
        }
    }

    /// <summary>
    /// Where the buttons at the room's sides stand on the screen once popped in: the left arrow, the right arrow, and the hint button
    /// with its badge at rest. An arrow shows smaller near the room's end toward which it points (<see cref="ArrowShown"/>).
    /// </summary>
    public (Rect LeftArrow, Rect RightArrow, Rect Hint) SideButtons() => (
        UiKit.FullSizeScreenRect(moveLeftArrowButton.Owner), UiKit.FullSizeScreenRect(moveRightArrowButton.Owner),
        hintButtonController.RestScreenRect());

    /// <summary>How large an arrow shows, from 0 to 1, at a distance from the room's end toward which it points.</summary>
    public static float ArrowShown(float _distance, float _fade) => _fade > 0 ? Math.Clamp(_distance / _fade, 0, 1) : 1;

    public void ShowVictoryPopUp(bool _shouldReturnToOverWorld)
    {
        WinPopupContinueButton?.Owner.SetActive(!_shouldReturnToOverWorld);
        // Closing an open pause popup turns the controls and the pink overlay back on, so it has
        // to come before the calls below that hide them.
        ClosePausePopup();
        ShowWinPopup(true);
        // Set again after the popup is shown, so that the flag has the last word on whether the
        // button is visible.
        WinPopupContinueButton?.Owner.SetActive(!_shouldReturnToOverWorld);
        ToggleAllUI(false);
        Filters.ToggleFilter(UIFilterType.Pink, false, UIFilterController.FADE_OUT_DURATION, false);
        Filters.ToggleFilter(UIFilterType.Black, false, UIFilterController.FADE_OUT_DURATION, false);
    }

    public override void ShowPausePopup()
    {
        TogglePopupCamera(true, pauseAnimation, true, false);
        ToggleAllUI(false);
        base.ShowPausePopup();
        Filters.ToggleFilter(UIFilterType.Pink, false, UIFilterController.FADE_OUT_DURATION, false);
        GamePauseToggled?.Invoke(true);
    }

    public override void ClosePausePopup()
    {
        // Read before the base call closes the popup. When none was open nothing is restored and
        // no resume is announced, which lets ShowVictoryPopUp call this in either case.
        bool wasOpen = IsPausePopupActive;
        base.ClosePausePopup();
        if (!wasOpen) return;
        ToggleAllUI(true);
        Filters.ToggleFilter(UIFilterType.Pink, true, UIFilterController.FADE_IN_DURATION, false);
        GamePauseToggled?.Invoke(false);
    }

    public override void CloseRewindPopup()
    {
        // Unlike ClosePausePopup, this brings the controls back without asking whether the popup
        // was open, and it raises no pause event.
        base.CloseRewindPopup();
        ToggleAllUI(true);
        Filters.ToggleFilter(UIFilterType.Pink, true, UIFilterController.FADE_IN_DURATION, false);
    }

    public void ToggleHintReminder(bool _isOn)
    {
        if (!_isOn)
        {
            hintButtonController.HideHintReminder();
            return;
        }

        // The reminder calls back with its overlay's state. True swaps pink for black, holds
        // touches back and hides the pause button and, through CameraMovementToggled, the arrows;
        // false reverses each of these.
        hintButtonController.ShowHintReminder(_overlay =>
        {
            Filters.ToggleFilter(UIFilterType.Black, _overlay, _overlay);
            Filters.TogglePinkFilterFast(!_overlay);
            pauseButton?.Owner.SetActive(!_overlay);
            CameraMovementToggled?.Invoke(!_overlay);
        });
    }

    /// <summary>
    /// Holds touches back while the black overlay is on; ToggleUIFilterAndButtons makes the same
    /// switch but lets them through.
    /// </summary>
    public void TogglePetReactionUIFilter(bool _isOn) => ToggleFilterAndTop(_isOn, true);

    public void ToggleUIFilterAndButtons(bool _isOn) => ToggleFilterAndTop(_isOn, false);

    public void ToggleTopUIElements(bool _isOn)
    {
        ToggleTopUIButtons(_isOn);
        Filters.TogglePinkFilterFast(_isOn);
    }

    public void ToggleTopUIButtons(bool _isOn)
    {
        hintButtonController.TryToggleHint(_isOn);
        pauseButton?.Owner.SetActive(_isOn);
        if (_isOn) CoinsBar.Show();
        else CoinsBar.Hide();
    }

    public void ToggleMovementArrows(bool _isOn)
    {
        moveLeftArrowButton.Owner.SetActive(_isOn);
        moveRightArrowButton.Owner.SetActive(_isOn);
    }

    public void ToggleAllButtons(bool _isOn)
    {
        ToggleTopUIButtons(_isOn);
        ToggleMovementArrows(_isOn);
    }

    /// <summary>
    /// The overlays are not part of this switch, so the pause, rewind and victory methods fade them
    /// separately.
    /// </summary>
    public void ToggleAllUI(bool _isOn)
    {
        ToggleAllButtons(_isOn);
        progressBar.Owner.SetActive(_isOn);
        debugLevelIndicator.Owner.Parent?.SetActive(_isOn);
    }

    public void OnLeftArrowDown() => OnCameraMoved?.Invoke(AutoCamMovement.Left);

    public void OnRightArrowDown() => OnCameraMoved?.Invoke(AutoCamMovement.Right);

    public void OnArrowUp() => OnCameraMoved?.Invoke(AutoCamMovement.None);

    protected override void OnEnable()
    {
        base.OnEnable();
        filterController ??= new UIFilterController(bgFilter, pinkFilter);
        // An arrow without an ArrowButton component is skipped here and in OnDisable, and then
        // raises no pan events.
        if (moveLeftArrowButton.Owner.Get<ArrowButton>() is { } left)
        {
            left.Pressed += OnLeftArrowDown;
            left.Released += OnArrowUp;
        }

        if (moveRightArrowButton.Owner.Get<ArrowButton>() is { } right)
        {
            right.Pressed += OnRightArrowDown;
            right.Released += OnArrowUp;
        }

        hintButtonController.HintButton.Clicked += OnHintButtonClick;
        CameraMovementToggled += ToggleMovementArrows;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Each subscription made in OnEnable is taken back here; one left behind would be doubled
        // by the next OnEnable and run twice for a press.
        if (moveLeftArrowButton.Owner.Get<ArrowButton>() is { } left)
        {
            left.Pressed -= OnLeftArrowDown;
            left.Released -= OnArrowUp;
        }

        if (moveRightArrowButton.Owner.Get<ArrowButton>() is { } right)
        {
            right.Pressed -= OnRightArrowDown;
            right.Released -= OnArrowUp;
        }

        hintButtonController.HintButton.Clicked -= OnHintButtonClick;
        CameraMovementToggled -= ToggleMovementArrows;
    }

    protected override void OnDestroy()
    {
        HintButtonClicked = null;
        OnCameraMoved = null;
    }

    private void ToggleFilterAndTop(bool _isOn, bool _block)
    {
        // Black and the top controls go opposite ways: _isOn true darkens the screen and hides the
        // buttons, coin bar, pink overlay and arrows.
        Filters.ToggleFilter(UIFilterType.Black, _isOn, _block);
        ToggleTopUIElements(!_isOn);
        CameraMovementToggled?.Invoke(!_isOn);
    }

    private void OnHintButtonClick()
    {
        UiKit.PlayClick();
        HintButtonClicked?.Invoke();
    }
}

/// <summary>An arrow that pans while held: it tells when the finger goes down and when it lifts.</summary>
public sealed class ArrowButton : Component, IPointerDown, IPointerUp
{
    public event Action? Pressed;
    public event Action? Released;

    public bool IsHeld { get; private set; }

    public void OnPointerDown(Pointer _pointer)
    {
        // Set before the event, so a handler that reads IsHeld sees the new state; OnPointerUp
        // keeps the same order.
        IsHeld = true;
        Pressed?.Invoke();
    }

    public void OnPointerUp(Pointer _pointer)
    {
        IsHeld = false;
        Released?.Invoke();
    }
}
