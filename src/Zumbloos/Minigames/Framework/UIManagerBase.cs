/*
 * Shows a minigame's popups and turns presses on its buttons into events that the game's
 * controller answers. For a win or a loss, ShowEndGamePopup opens the popup, raises
 * EndGamePopupShown so that the controller can hand in the result through SetPopupRewardData, and
 * then fills the popup from that field. Pause, lose and continue popups close through Dismiss,
 * which also hides the shared creatures. Popups are looked up in PopupsManager at each use, and a
 * failed lookup gives null, so the button properties can be null too.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Coins;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.Minigames.Framework;

/// <summary>A minigame's interface: its coin bar, its home and pause buttons, and its pause, win, lose and continue popups.</summary>
public abstract partial class UIManagerBase<TWinPopup> : UIManagerBase
    where TWinPopup : ScorePopup
{
    private const float BUTTON_SHOW_TIME = 0.5f;
    private const float BUTTON_HIDE_TIME = 0.25f;

    public UiButton? pauseButton;
    public UiButton? homeButton;

    /// <summary>
    /// Kept between popups: if no subscriber of EndGamePopupShown sets a new value, the last one is
    /// shown again, at first the three zeros.
    /// </summary>
    private RewardData popupRewardData = new(0, 0, 0);

    /// <summary>Raised before the win or lose popup is filled in, so that the result can be set.</summary>
    public event Action? EndGamePopupShown;

    public event Action? PauseButtonClicked;
    public event Action? HomeButtonClicked;
    public event Action<bool>? RewindAdCompleted;

    public required CoinsBar CoinsBar { get; init; }
    public required PopupsManager PopupsManager { get; init; }
    public UiButton? WatchAdPopupCloseButton { get; init; }

    public UiButton? WinPopupHomeButton => Popup<TWinPopup>(Popups.Win)?.HomeButton;
    public UiButton? WinPopupContinueButton => Popup<TWinPopup>(Popups.Win)?.PlayButton;
    public KitButton? WinPopupGiftButton => Popup<TWinPopup>(Popups.Win)?.GiftButton;
    public UiButton? LosePopupHomeButton => Popup<ScorePopup>(Popups.Lose)?.HomeButton;
    public UiButton? LosePopupReplayButton => Popup<ScorePopup>(Popups.Lose)?.PlayButton;
    public UiButton? PausePopupHomeButton => Popup<PausePopup>(Popups.Pause)?.HomeButton;
    public UiButton? PausePopupContinueButton => Popup<PausePopup>(Popups.Pause)?.ContinueButton;
    public bool IsPausePopupAssigned => Popup<PausePopup>(Popups.Pause) is not null;
    public bool IsPausePopupActive => IsPopupOfTypeActive(Popups.Pause);
    public bool IsPopupActive => PopupsManager.IsInputBlocked;

    /// <summary>
    /// Read once, in Initialize, so an override must have its value ready by then.
    /// </summary>
    protected virtual int FadeSortingOrder => FadeCanvas.DEFAULT_SORTING_ORDER;

    public static void ToggleButton(UiButton? _button, bool _isEnabled)
    {
        if (_button is null) return;
        // Without this, a hide that is still running could finish after a new show and hide the
        // button again.
        Tween.Cancel(_button);
        // Set at once in both directions, so a button that is shrinking away takes no presses
        // during its last 0.25 seconds.
        _button.Interactable = _isEnabled;
        if (_isEnabled)
        {
            _button.Owner.SetActive(true);
            Tween.Scale(_button.Scaled(0), 1, BUTTON_SHOW_TIME).Ease(Ease.OutBounce);
        }
        else
        {
            Tween.Scale(_button.Scaled(1), 0, BUTTON_HIDE_TIME).Ease(Ease.InQuad).OnComplete(() => _button.Hidden());
        }
    }

    public virtual void Initialize(RewardedAdsData _rewardsData)
    {
        FadeCanvas.Instance.SetUIContentForOverlay(FilteredUIContentType.TopIndicators, topIndicators);
        FadeCanvas.Instance.SetSortingOrder(FadeSortingOrder);
        PopupsManager.Initialize(CoinsBar, _rewardsData);
        DressPopupAnimals();
    }

    /// <summary>The shared popups fit every screen as they are; a game whose own do not overrides this.</summary>
    public virtual void OnAspectChange(float _aspect)
    {
    }

    public virtual void ShowPausePopup() => PopupsManager.ShowPopup(Popups.Pause);

    public virtual void ClosePausePopup() => Dismiss(Popups.Pause);

    public virtual TWinPopup? ShowWinPopup(bool _updateSkin) => ShowEndGamePopup<TWinPopup>(true, _updateSkin);

    public virtual ScorePopup? ShowLosePopup(bool _updateSkin) => ShowEndGamePopup<ScorePopup>(false, _updateSkin);

    public void CloseLosePopup() => Dismiss(Popups.Lose);

    /// <summary>
    /// False leaves the fade and the coin bar as they were. After true the answer comes later,
    /// through RewindAdCompleted or CloseRewindPopup.
    /// </summary>
    public bool TryShowRewindPopup()
    {
        if (!PopupsManager.TryShowPopup<SimpleAdPopup>(Popups.WatchAdToContinue, out var offer)) return false;
        ShowPopupFadeWithCoinsBar(offer.IsTopUIShownInFront);
        return true;
    }

    /// <summary>Declines the offer to continue.</summary>
    public virtual void CloseRewindPopup()
    {
        UiKit.PlayClick();
        Dismiss(Popups.WatchAdToContinue);
        // Must follow the dismissal: by default this opens the lose popup, and dismissing
        // afterwards would hide the creatures that it has just shown.
        OnRewindPopupClosed();
    }

    public void CloseActivePopup() => PopupsManager.CloseActivePopup();

    public bool IsPopupOfTypeActive(Popups _popupType) => PopupsManager.IsPopupOfTypeActive(_popupType);

    public bool IsEndGamePopupActive() => IsPopupOfTypeActive(Popups.Win) || IsPopupOfTypeActive(Popups.Lose);

    public bool TryGetPopupOfType<T>(Popups _type, [NotNullWhen(true)] out T? _popup) where T : PopupBase =>
        PopupsManager.TryGetPopupOfType(_type, out _popup);

    public void SetPopupRewardData(RewardData _rewardData) => popupRewardData = _rewardData;

    public void TogglePauseButton(bool _isEnabled) => ToggleButton(pauseButton, _isEnabled);

    public void ToggleHomeButton(bool _isEnabled) => ToggleButton(homeButton, _isEnabled);

    public void ToggleHomePauseButton(bool _isPause)
    {
        TogglePauseButton(_isPause);
        ToggleHomeButton(!_isPause);
    }

    public void ShowPopupFadeWithCoinsBar(bool _isTopUIShownInFront)
    {
        FadeCanvas.Instance.ShowFade(_filteredUIContentType: _isTopUIShownInFront ? FilteredUIContentType.TopIndicators : null);
        if (_isTopUIShownInFront) CoinsBar.Show();
    }

    /// <summary>
    /// Gives null, with no event raised and no creatures moved, when the popup cannot be shown as a
    /// TPopup. A loss asks only for a ScorePopup, while a win asks for the game's own TWinPopup.
    /// </summary>
    protected TPopup? ShowEndGamePopup<TPopup>(bool _won, bool _updateSkin) where TPopup : ScorePopup
    {
        if (!PopupsManager.TryShowPopup<TPopup>(_won ? Popups.Win : Popups.Lose, out var popup)) return null;
        // The controller answers this synchronously by asking the game for its reward data, so the
        // field is fresh when the next line reads it. Raise it once per opening, since a game may
        // save its high score in that answer.
        EndGamePopupShown?.Invoke();
        popup.SetPopupData(popupRewardData);
        TogglePopupCamera(true, _won, _updateSkin);
        CoinsBar.Show();
        return popup;
    }

    /// <summary>
    /// The false keeps the skins that the creatures already wear. An override can lead somewhere
    /// other than the lose popup.
    /// </summary>
    protected virtual void OnRewindPopupClosed() => ShowLosePopup(false);

    protected void OnHomeButtonClickedEvent() => HomeButtonClicked?.Invoke();

    /// <summary>
    /// Each subscription here has its twin in OnDisable; without it, an interface enabled again
    /// would answer one press twice.
    /// </summary>
    protected override void OnEnable()
    {
        WatchAdPopupCloseButton?.Clicked += CloseRewindPopup;
        pauseButton?.Clicked += OnPauseButtonClickedEvent;
        homeButton?.Clicked += OnHomeButtonClickedEvent;
        // The popup is looked up at this moment, so PopupsManager must already hold it, or its
        // answers do not arrive until the next enabling.
        Popup<SimpleAdPopup>(Popups.WatchAdToContinue)?.AdCompleted += OnRewindAnswered;
    }

    protected override void OnDisable()
    {
        WatchAdPopupCloseButton?.Clicked -= CloseRewindPopup;
        pauseButton?.Clicked -= OnPauseButtonClickedEvent;
        homeButton?.Clicked -= OnHomeButtonClickedEvent;
        Popup<SimpleAdPopup>(Popups.WatchAdToContinue)?.AdCompleted -= OnRewindAnswered;
    }

    private T? Popup<T>(Popups _type) where T : PopupBase => TryGetPopupOfType<T>(_type, out var popup) ? popup : null;

    /// <summary>Closes without a sound, since the button's own handler has clicked.</summary>
    private void Dismiss(Popups _type)
    {
        // Checked by type because CloseActivePopup closes whichever popup is open; a late call
        // must not close another one. The creatures are hidden either way.
        if (IsPopupOfTypeActive(_type)) CloseActivePopup();
        TogglePopupCamera(false, false, false);
    }

    private void OnPauseButtonClickedEvent() => PauseButtonClicked?.Invoke();

    private void OnRewindAnswered(bool _isSuccess) => RewindAdCompleted?.Invoke(_isSuccess);
}
