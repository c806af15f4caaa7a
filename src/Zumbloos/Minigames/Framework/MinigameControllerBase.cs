using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Interaction;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Results;
using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.Minigames.Framework;

/// <summary>The controller of a minigame's scene: it answers the buttons and the back key, and leads back out.</summary>
public abstract partial class MinigameControllerBase<TUIManager, TWinPopup> : SceneManagerBase, IPlayerSkinHandler
    where TUIManager : UIManagerBase<TWinPopup>
    where TWinPopup : ScorePopup
{
    public required TUIManager uiManager;
    public required RewardedAdsData rewardsData;
    public RoomID defaultRoomToReturn;
    public RoomAreas defaultRoomAreaToReturn;

    public TUIManager UiManager => uiManager;
    public PlayerSkinHandler PlayerSkinHandler => field ??= new PlayerSkinHandler(GameType, ForcePlayerSkinResetOnExit);
    public bool MinigamePaused => uiManager.IsPausePopupActive;
    public bool CanShowRewindPopup => EconomySavedDataModule.Coins.Coins >= rewardsData.RewindCost;

    protected abstract GamesList GameType { get; }
    protected abstract bool ShouldReturnToDefaultRoom { get; }
    protected abstract PresetControllerBase PresetController { get; }
    protected abstract GameplayMilestone GameEnteredMilestone { get; }
    protected virtual bool ForcePlayerSkinResetOnExit => false;

    public override void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        base.UpdateAssets(_aspectActuallyChanged);
        uiManager.OnAspectChange(CurrentAspect);
    }

    protected static bool IsSceneTransitionAllowed() => SceneTransitionHelper.IsTransitionAllowed();

    protected static void TrackMilestone(GameplayMilestone _milestone) =>
        TrackingManager.GetTracker<MilestonesTracker>()?.TrackMilestone(_milestone);

    /// <summary>Asked exactly when a win or lose popup opens, so this is also where a game saves its high score.</summary>
    protected abstract RewardData GetEndGameRewardData();

    /// <summary>
    /// A game whose every moving thing runs on game time: its pause stops that time, and going on or going home sets it going again.
    /// </summary>
    protected virtual bool PausesGameTime => false;

    protected virtual void OnPauseButtonClick()
    {
        uiManager.ShowPausePopup();
        if (PausesGameTime) Time.Scale = 0;
    }

    protected virtual void UnpauseGame()
    {
        if (PausesGameTime) Time.Scale = 1;
        uiManager.ClosePausePopup();
        UiKit.PlayClick();
    }

    protected virtual void OnHomeButtonClicked()
    {
        if (PausesGameTime) Time.Scale = 1;
        UiKit.PlayClick();
        PlayerSkinHandler.ResetMainZumblooType();
        ExitMiniGame(true);
    }

    protected virtual void Retry() => Reload();

    protected virtual void NextLevel() => Reload();

    /// <summary>Back where the game was entered from; a second way out asked for while the first one is on its way changes nothing.</summary>
    protected virtual void ExitMiniGame(bool _isLoadingScreenShown)
    {
        if (_isLoadingScreenShown && SceneTransitionController.Instance.IsLoadInFlight) return;

        TryOverridePreviousScene();
        LoadPreviousScene(0, _isLoadingScreenShown);
        MinigamePrizes.Forget();
    }

    protected virtual void TryOverridePreviousScene()
    {
        if (MinigamePrizes.WaitingIn is { } room) OverridePreviousScene((room, RoomAreas.Room));
        else if (ShouldReturnToDefaultRoom) OverridePreviousScene((defaultRoomToReturn, defaultRoomAreaToReturn));
    }

    /// <summary>The offer to continue has been answered. An override calls this, then resumes its run if it was paid for.</summary>
    protected virtual void OnFinishRewindAd(bool _isSuccess)
    {
        if (_isSuccess)
        {
            FadeCanvas.Instance.HideFade();
            uiManager.TogglePopupCamera(false, false, false);
        }
        else
        {
            uiManager.CloseRewindPopup();
        }
    }

    protected virtual void HandleBackClick()
    {
        if (uiManager.IsPopupOfTypeActive(Popups.WatchAdToContinue)) uiManager.CloseRewindPopup();
        else if (IsSceneTransitionAllowed()) OnHomeButtonClicked();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        uiManager.Initialize(rewardsData);
        TrackMilestone(GameEnteredMilestone);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        uiManager.PauseButtonClicked += OnPauseButtonClick;
        uiManager.HomeButtonClicked += OnHomeButtonClicked;
        uiManager.EndGamePopupShown += UpdateEndGamePopupData;
        uiManager.RewindAdCompleted += OnFinishRewindAd;
        foreach (var (button, answer) in PopupButtons()) button?.Clicked += answer;
        InputHelper.Instance.BackButtonClicked += HandleBackClick;
        InitializeSceneLoader();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        uiManager.PauseButtonClicked -= OnPauseButtonClick;
        uiManager.HomeButtonClicked -= OnHomeButtonClicked;
        uiManager.EndGamePopupShown -= UpdateEndGamePopupData;
        uiManager.RewindAdCompleted -= OnFinishRewindAd;
        foreach (var (button, answer) in PopupButtons()) button?.Clicked -= answer;
        InputHelper.Instance.BackButtonClicked -= HandleBackClick;
    }

    private (UiButton? Button, Action Answer)[] PopupButtons() =>
    [
        (uiManager.WinPopupHomeButton, OnHomeButtonClicked),
        (uiManager.WinPopupContinueButton, NextLevel),
        (uiManager.WinPopupGiftButton, OnHomeButtonClicked),
        (uiManager.PausePopupHomeButton, OnHomeButtonClicked),
        (uiManager.PausePopupContinueButton, UnpauseGame),
        (uiManager.LosePopupHomeButton, OnHomeButtonClicked),
        (uiManager.LosePopupReplayButton, Retry),
    ];

    private void UpdateEndGamePopupData() => uiManager.SetPopupRewardData(GetEndGameRewardData());

    private void Reload()
    {
        UiKit.PlayClick();
        ReloadCurrentScene(0);
    }
}

/// <summary>The controller of a minigame that has the usual win popup.</summary>
public abstract class MinigameControllerBase<TUIManager> : MinigameControllerBase<TUIManager, ScorePopup>
    where TUIManager : UIManagerBase<ScorePopup>
{
    protected override bool ShouldReturnToDefaultRoom => false;
}
