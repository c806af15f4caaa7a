/*
 * Drives one entry of a games list through its two states, playable and locked. SetData comes
 * first, as it stores the lock, reward and catalogue data that the lock picture and the reward
 * badge read. Enable and Disable then go through SetState, which records IsPlayable and switches
 * the play button, the lock images and the reward together. A tap on the background raises
 * ButtonClicked on a playable entry; on a locked one it plays a sound, flashes the lock and raises
 * InactiveButtonClicked. OnEnable reads IsPlayable too, so the state has to be settled before the
 * entry appears.
 */
using System.Diagnostics.CodeAnalysis;
using Zumbloos.Data;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.Notifications;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using static Zumbloos.UI.Dialogs.Games.MinigameRewardsDisplayData;

namespace Zumbloos.UI.Dialogs.Games;

/// <summary>One entry of a games list: playable with its reward on show, or locked.</summary>
public abstract class GameListGame : UiElement
{
    public required GameLock mainLock;
    public required UiButton background;
    public required SceneObject play;
    public required UiImage displayGraphic;
    public required UiImage cornerLockImage;
    public required UiImage rewardImage;
    public required SceneObject rewardDisplay;

    protected LockedGames lockData = null!;
    protected RewardDisplayData rewardDisplayData = null!;
    protected ProgressData? progressData;
    protected ZumbloosCollectionData zumbloosCollection = null!;

    protected GameListGame() { }

    [SetsRequiredMembers]
    protected GameListGame(GameCard _card)
    {
        GameId = _card.Game;
        background = _card.Background;
        displayGraphic = _card.Picture;
        mainLock = _card.Lock;
        cornerLockImage = _card.CornerLock;
        play = _card.Play;
        rewardDisplay = _card.RewardDisplay;
        rewardImage = _card.RewardImage;
        Notification = _card.Notification;
    }

    public event Action<GamesList>? ButtonClicked;

    public event Action<GamesList>? InactiveButtonClicked;

    public required GamesList GameId { get; init; }

    public required NotificationController Notification { get; init; }

    public bool IsPlayable { get; private set; }

    /// <summary>
    /// The out value is set even when the result is false: a game such as Merge gives Wardrobe and
    /// false, so callers must look at the result first.
    /// </summary>
    public static bool TryGetDressUpNotificationLocation(GamesList _game, out DressupNotificationLocation _location)
    {
        _location = _game switch
        {
            GamesList.DressUpBeach => DressupNotificationLocation.BeachWardrobe,
            GamesList.DressUpMall => DressupNotificationLocation.MallWardrobe,
            _ => DressupNotificationLocation.Wardrobe,
        };
        return _game is GamesList.DressUpMainRoom or GamesList.DressUpBeach or GamesList.DressUpMall;
    }

    public void SetData(
        ZumbloosCollectionData _catalogue, Sprite _displaySprite, LockedGames _lockData, RewardDisplayData _reward, ProgressData? _progress)
    {
        zumbloosCollection = _catalogue;
        lockData = _lockData;
        displayGraphic.Sprite = _displaySprite;
        rewardDisplayData = _reward;
        // Reads lockData and zumbloosCollection, so both are set above it. The reward and the
        // progress are just stored here and show once the entry is enabled.
        SetLockVisuals();
        progressData = _progress;
    }

    public virtual bool RequiredCollectablesCollected() => true;

    public virtual void Enable() => SetState(true);

    public virtual void Disable(bool _showCollectables) => SetState(false);

    public void Hide()
    {
        // Goes through Disable so that IsPlayable turns false as well, rather than the entry
        // merely going out of sight.
        Disable(false);
        Owner.SetActive(false);
    }

    public void SetState(bool _isEnabled)
    {
        IsPlayable = _isEnabled;
        play.SetActive(_isEnabled);
        ToggleLockImages(!_isEnabled, true);
        ToggleRewardDisplay(_isEnabled);
    }

    public void ToggleRewardDisplay(bool _toggle)
    {
        // A playable game whose reward is None shows no badge. This needs rewardDisplayData, so
        // SetState must not run before SetData.
        rewardDisplay.SetActive(_toggle && rewardDisplayData.RewardType != MinigameActiveReward.None);
        rewardImage.Sprite = rewardDisplayData.Sprite;
        rewardImage.Rect.AnchoredPosition = rewardDisplayData.Offset;
    }

    protected virtual void SetLockVisuals() => mainLock.SetLock(lockData.lockItem, UiKit.Icon(UiIcon.Lock), zumbloosCollection);

    protected virtual void ToggleLockImages(bool _toggle, bool _includeCornerLock)
    {
        if (_includeCornerLock) cornerLockImage.Enabled = _toggle;
        mainLock.Root.Owner.SetActive(_toggle);
    }

    protected void HandleButtonClick() => ButtonClicked?.Invoke(GameId);

    protected virtual void OnClickInactive()
    {
        SoundController.Instance.PlayUISound(UISounds.NotEnough);
        mainLock.PlayInactiveColorFeedback();
        InactiveButtonClicked?.Invoke(GameId);
    }

    /// <summary>
    /// IsPlayable is read at the moment of the tap, so one handler serves both states.
    /// </summary>
    protected override void OnCreate() => background.Clicked += () =>
    {
        if (IsPlayable) HandleButtonClick();
        else OnClickInactive();
    };

    protected override void OnEnable()
    {
        if (TryGetDressUpNotificationLocation(GameId, out var wardrobe))
        {
            Notification.InitNotification(
                $"{wardrobe}", NotificationType.Clothes, nameof(DressupNotificationLocation.AllWardrobes), IsPlayable);
        }
        else
        {
            Notification.InitNotification(
                NotificationInitializer.KeyOf(NotificationLocation.GamesPanel, GameId), NotificationType.Misc, "", IsPlayable);
        }

        // Marked after the notification is set up, and not for a locked entry, which this leaves
        // unseen until it appears as playable.
        if (IsPlayable) GamesPopUpBase.SetIsGameSeen(GameId);
    }
}
