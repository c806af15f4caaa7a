/*
 * Stands between the flying game and its interface, adding the balloon bar, start button and
 * creature animations to what UIManagerBase does for popups. Initialize comes first, then
 * StartGame on the button's click; during flight SetProgress reports balloons and UpdateUI keeps
 * the bar moving. The pause, win and lose overrides hide the bar and then let the base class show
 * the popup. Turning the bar off in Initialize makes progress, updates and sliding do nothing.
 */
using Zumbloos.Minigames.Framework;
using Zumbloos.Sound;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace MiniGames.Flying;

/// <summary>The flying game's interface: the start button, the balloon bar, and the creature of the popups, which wears its hat.</summary>
public sealed class UiController : UIManagerBase<EndGamePopup>
{
    public const int FADE_SORTING_ORDER = 1;
    public const string POPUP_ANIMAL_SKIN = "PopupAnimalSkin";

    private const float BAR_MOVE_TIME = 0.5f;
    private const float PROPELLER_STOP_MIX = 0.2f;

    public required FlyingProgressBar progressBar;
    public required KitButton btnStart;
    public required string flyAnimation;
    public required string propellerSpinAnimation;
    public required string waitAnimation;
    public required ParticleEmitter winPopupParticles;
    public required float progressBarShowTarget;
    public required float progressBarHideTarget;
    public required UiText debugLevelName;
    public bool enableDebugUi;

    /// <summary>
    /// Empty until Initialize; while it is, TogglePropellerSpinAnimation does nothing. The
    /// animations themselves are played on all PopupAnimals.
    /// </summary>
    private SkeletonView? popupAnimal;

    public event Action? OnGameStartClick;

    /// <summary>
    /// Passes listeners straight on to the bar, so they hear its event without knowing about it.
    /// </summary>
    public event Action? OnFillCompleted
    {
        add => progressBar.OnFillCompleted += value;
        remove => progressBar.OnFillCompleted -= value;
    }

    protected override int FadeSortingOrder => FADE_SORTING_ORDER;

    /// <summary>
    /// Call again to bring back the start button. The bar object is switched on first and off again
    /// if this flight has no bar, so an earlier state does not linger.
    /// </summary>
    public void Initialize(bool _isProgressBarEnabled)
    {
        debugLevelName.Owner.SetActive(enableDebugUi);
        btnStart.Owner.SetActive(true);
        progressBar.Owner.SetActive(true);
        progressBar.IsEnabled = _isProgressBarEnabled;
        if (!_isProgressBarEnabled) progressBar.Owner.SetActive(false);
        popupAnimal = PopupAnimals.FirstOrDefault();
    }

    public void StartGame()
    {
        // Listeners run before the start button goes and the home and pause buttons are toggled.
        OnGameStartClick?.Invoke();
        btnStart.Owner.SetActive(false);
        ToggleHomePauseButton(true);
    }

    public void ResetHomeButtonSprite() => ToggleHomePauseButton(false);

    public void SetProgress(int _currentValue, int _maxValue, Vector3 _starParticlePos, Action? _onStarTweenComplete)
    {
        // The cast keeps the fraction: 7 of 20 gives 0.35, where whole-number division would give
        // 0. _maxValue must be above zero, since a float division by zero does not throw but
        // yields infinity or NaN.
        if (progressBar.IsEnabled) progressBar.SetProgress((float)_currentValue / _maxValue, _starParticlePos, _onStarTweenComplete);
    }

    public void UpdateUI(float _deltaTime)
    {
        if (progressBar.IsEnabled) progressBar.UpdateBar(_deltaTime);
    }

    public void StopProgressBarParticles() => progressBar.StopFillParticles();

    /// <summary>Where the balloon bar's icon is, in the play camera's world.</summary>
    public Vector3 ProgressUIPosition(Camera _camera) => _camera.ScreenToWorld(progressBar.IconScreenPosition);

    /// <summary>
    /// Slides from wherever the bar is now, so a half-finished move carries on without a jump. The
    /// object is switched off only once it has arrived, and ShowProgressBar relies on that to know
    /// that it is hidden.
    /// </summary>
    public void HideProgressBar()
    {
        if (!progressBar.Owner.IsActive || !progressBar.IsEnabled) return;
        var rect = progressBar.Owner.Rect();
        Tween.Cancel(rect);
        Tween.Value(rect, rect.AnchoredPosition.Y, progressBarHideTarget, BAR_MOVE_TIME, _y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = _y })
            .Ease(Ease.OutQuad).OnComplete(() => progressBar.Owner.SetActive(false));
    }

    public void ShowProgressBar()
    {
        if (progressBar.Owner.IsActive || !progressBar.IsEnabled) return;
        // Switched on before the slide so that the bar is seen coming in.
        progressBar.Owner.SetActive(true);
        var rect = progressBar.Owner.Rect();
        Tween.Cancel(rect);
        Tween.Value(rect, rect.AnchoredPosition.Y, progressBarShowTarget, BAR_MOVE_TIME, _y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = _y })
            .Ease(Ease.OutQuad);
    }

    /// <summary>
    /// The spin plays on track 1, apart from the body's animation, so it can start or stop without
    /// disturbing it. Stopping blends to nothing over 0.2 seconds.
    /// </summary>
    public void TogglePropellerSpinAnimation(bool _isPlayed)
    {
        if (popupAnimal is null) return;
        if (_isPlayed)
        {
            foreach (var animal in PopupAnimals) animal.Player.Play(1, propellerSpinAnimation, true);
        }
        else
        {
            foreach (var animal in PopupAnimals) animal.Player.PlayEmpty(1, PROPELLER_STOP_MIX);
        }
    }

    public void EnablePopupCameraForPause()
    {
        TogglePopupCamera(true, waitAnimation, true, false);
        TogglePropellerSpinAnimation(true);
    }

    /// <summary>
    /// Differs from the pause version only in the body animation: flying instead of waiting.
    /// </summary>
    public void EnablePopupCameraForRewind()
    {
        TogglePopupCamera(true, flyAnimation, true, false);
        TogglePropellerSpinAnimation(true);
    }

    public override void ClosePausePopup()
    {
        ShowProgressBar();
        TogglePauseButton(true);
        base.ClosePausePopup();
    }

    public override void ShowPausePopup()
    {
        HideProgressBar();
        TogglePauseButton(false);
        // The popup is shown before the creature's camera and animation are set up for it.
        base.ShowPausePopup();
        EnablePopupCameraForPause();
    }

    public override EndGamePopup? ShowWinPopup(bool _updateSkin)
    {
        HideProgressBar();
        SoundController.Instance.PlayMinigameSound(MinigameSounds.JumperWin);
        // The confetti does not play on enable, so this call is what starts it.
        winPopupParticles.Play();
        var popup = base.ShowWinPopup(_updateSkin);
        TogglePropellerSpinAnimation(true);
        return popup;
    }

    public override Zumbloos.UI.Dialogs.Results.ScorePopup? ShowLosePopup(bool _updateSkin)
    {
        HideProgressBar();
        var popup = base.ShowLosePopup(_updateSkin);
        // The propeller is stopped after a loss, whereas a win sets it spinning.
        TogglePropellerSpinAnimation(false);
        return popup;
    }

    /// <summary>
    /// For leaving the game from pause. It calls the base close directly, because this class's own
    /// ClosePausePopup would bring the bar and pause button back.
    /// </summary>
    public void ClosePausePopupOnExit()
    {
        HideProgressBar();
        TogglePauseButton(false);
        base.ClosePausePopup();
    }

    public void SetDebugLevelName(string _levelName)
    {
        if (enableDebugUi) debugLevelName.Text = _levelName;
    }

    public static void FadeInBackground() => FadeCanvas.Instance.ShowFade();

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removal in OnDisable, so switching the interface off and on does not
        // make one click start the game twice.
        btnStart.Clicked += StartGame;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        btnStart.Clicked -= StartGame;
    }
}
