/*
 * Extends the shared minigame interface with what the swipe game shows at the end of a run. A win
 * goes through ShowWinPopup, which opens the popup and then starts its gift bar. A loss first
 * tries the rewind offer in ShowWatchAdPopup; when there is none, or it is closed,
 * OnRewindPopupClosed restores the creatures and raises OnLosePopupShown.
 */
using Zumbloos;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Minigames.Framework;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Results;

namespace MiniGames.SwipeAndShoot;

/// <summary>The swipe game's interface: its win popup with the gift bar, its lose popup with the balloons, and the creatures in them.</summary>
public sealed class SwipeUIManager : UIManagerBase<SwipeWinPopup>
{
    public const int FADE_SORTING_ORDER = 7;
    public const string NO_WIN_POPUP = "No win popup found";
    public const string NO_LOSE_POPUP = "No lose popup found";

    public SceneObject? losePopupFloater;
    public required SkeletonView mainPopUpAnimal;
    public required SkeletonView watchAddPopUpAnimalLose;
    public required SkeletonView watchAddPopUpAnimalWin;

    public event Action? OnLosePopupShown;

    protected override int FadeSortingOrder => FADE_SORTING_ORDER;

    public void ShowWinPopup(float _giftProgress, bool _endlessMode, Sprite? _rewardIcon)
    {
        // ShowLosePopup switches this floater on, so a win after a loss has to put it away.
        losePopupFloater?.SetActive(false);
        if (_giftProgress == 1) WinPopupGiftButton?.Owner.SetActive(true);
        NavigationCache.SelectedRoom = (RoomID.Second, RoomAreas.SecondKitchen);
        var popup = ShowWinPopup(false);
        if (popup is null)
        {
            Log.Error(NO_WIN_POPUP);
            return;
        }

        // The popup has to exist first: the bar animation and the reward icon both work on the
        // opened instance.
        popup.AnimateRewardBar(_giftProgress, _endlessMode);
        if (_rewardIcon is not null) popup.SetRewardIcon(_rewardIcon);
    }

    public void SetLosePopupCollectibleIcon(int _collected, int _total, Sprite? _icon)
    {
        if (TryGetPopupOfType<SwipeLosePopup>(Popups.Lose, out var popup)) popup.SetLteCollectiblesData(_collected, _total, _icon);
        else Log.Error(NO_LOSE_POPUP);
    }

    public void ShowWatchAdPopup(AnimalTypes _type)
    {
        // Without an offer to show, the run takes the same path as an offer that was closed, so
        // listeners of OnLosePopupShown hear of it either way.
        if (!TryShowRewindPopup())
        {
            OnRewindPopupClosed();
            return;
        }

        // Hidden before the offer's creatures are set up: the hud uses one skeleton as main and
        // lose creature, so hiding it afterwards would hide that one too.
        mainPopUpAnimal.Owner.SetActive(false);
        InitRewindPopupWithCustomSkin(_type, _type.ToString(), watchAddPopUpAnimalLose, watchAddPopUpAnimalWin);
    }

    /// <summary>The moves ran out with no offer to make: straight on to the lose popup.</summary>
    public void ShowLoseWithoutOffer() => OnRewindPopupClosed();

    public void ResetCameraPopUpAnimals()
    {
        mainPopUpAnimal.Owner.SetActive(true);
        watchAddPopUpAnimalLose.Owner.SetActive(false);
        watchAddPopUpAnimalWin.Owner.SetActive(false);
    }

    /// <summary>Where the coin bar's coin shows once the bar has come down, for the balloons' coins to fly to.</summary>
    public Vector2 GetCoinsBarVisibleScreenPos()
    {
        var rect = CoinsBar.Rect;
        // The bar may be off its visible place, so it is moved there just long enough to measure
        // its screen rectangle and then put back, all within this call.
        var kept = rect.AnchoredPosition;
        rect.AnchoredPosition = CoinsBar.VisiblePosition;
        var shown = rect.ScreenRect;
        rect.AnchoredPosition = kept;
        // Middle in X, half a height less in Y: a centre of (300, 500) and a height of 80 give
        // (300, 460).
        return new Vector2(shown.Center.X, shown.Center.Y - shown.Height / 2);
    }

    public override ScorePopup? ShowLosePopup(bool _updateSkin)
    {
        losePopupFloater?.SetActive(true);
        return base.ShowLosePopup(_updateSkin);
    }

    protected override void OnRewindPopupClosed()
    {
        // Listeners are told last, when the base class has finished and the creatures are already
        // in their new state.
        base.OnRewindPopupClosed();
        ResetCameraPopUpAnimals();
        ShowPopupAnimals(true);
        OnLosePopupShown?.Invoke();
    }
}
