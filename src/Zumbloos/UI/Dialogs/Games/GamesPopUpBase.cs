using Zumbloos.Data.Collectables;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Rooms;
using Zumbloos.LTE;
using Zumbloos.Minigames.Progress;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;

namespace Zumbloos.UI.Dialogs.Games;

/// <summary>A popup of games: it works out which are unlocked, dresses their entries and starts the chosen one.</summary>
public abstract class GamesPopUpBase : PopupBase, IZumbloosCollectionDataReader
{
    public required MinigamesLockData lockData;
    public required OverWorldProgressDataSO progressData;

    private readonly GamesListLooks looks = GamesListLooks.Load();
    private readonly Dictionary<GamesList, MiniGameSelectionButton> buttonCollection = [];
    private ZumbloosCollectionData zumbloosCollectionData = ZumbloosCollectionData.Shared;
    private bool areButtonsInitialized;

    public event Action<GamesList>? ActivitySelected;

    public event Action? InactiveEventActivityClicked;

    public IReadOnlyDictionary<GamesList, MiniGameSelectionButton> ButtonCollection => buttonCollection;

    private static IActivitiesSavedData Activities => ActivitiesSavedDataModule.Activities;

    public static bool IsEventGameShown(GamesList _game) =>
        _game != GamesList.None
        && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted()
        && _game == LimitedTimeEventsManager.Instance.ActiveEventReskinType;

    public static (bool Unlocked, bool ShowCollectables) IsActivityUnlocked(LockedGames _lockData, MiniGameSelectionButton _button)
    {
        if (_lockData.lockedByEvent) return (IsEventGameShown(_lockData.game), false);
        if (!RoomProgressManager.IsOpenFromTheStart(_lockData.game) && !IsGrownUp(_lockData.lockItem)) return (false, false);
        if (_lockData.lockedByCollectables) return _button.RequiredCollectablesCollected() ? (true, false) : (false, true);
        return (_lockData.aditionalLockItem == AnimalTypes.None || IsGrownUp(_lockData.aditionalLockItem), false);

        static bool IsGrownUp(AnimalTypes _kind) => CharactersSavedDataModule.Animals.AnimalExists(_kind, AnimalLifeTypes.Adult);
    }

    public virtual void SetZumbloosCollectionData(ZumbloosCollectionData _data) => zumbloosCollectionData = _data;

    public MiniGameSelectionButton GetButton(GamesList _game) => buttonCollection[_game];

    public bool ContainsButton(GamesList _game) => buttonCollection.ContainsKey(_game);

    public void AddButtonToCollection(GamesList _game, MiniGameSelectionButton _button)
    {
        buttonCollection.Add(_game, _button);
        _button.ButtonClicked += OnGameButtonClicked;
        if (lockData.MiniGameLocks[_game].lockedByEvent) _button.InactiveButtonClicked += _ => InactiveEventActivityClicked?.Invoke();
    }

    /// <summary>The excluded game keeps its locked look, for its unlocking to be shown.</summary>
    public void InitializeGameButtons(GamesList _typeToExclude)
    {
        areButtonsInitialized = true;
        ProgressManager.Instance.UpdateMinigameRewardStates();
        foreach (var (game, button) in buttonCollection)
        {
            var gameLock = lockData.MiniGameLocks[game];
            gameLock.IsPlayed |= Activities.IsGamePlayed(game);
            gameLock.IsSeen = Activities.IsGameSeen(game);
            SetButtonData(button, gameLock, looks.Rewards.GetValueOrDefault(ProgressManager.Instance.GetActiveRewardForGame(game)));

            var (isUnlocked, showCollectables) = IsActivityUnlocked(gameLock, button);
            if (isUnlocked && game != _typeToExclude)
            {
                button.Enable();
                button.Owner.SetActive(true);
                if (gameLock.displaySprite is { } sprite) Activities.SetGameNotificationShown(sprite.Name);
            }
            else if (gameLock.lockedByEvent)
            {
                button.Hide();
            }
            else
            {
                button.Disable(showCollectables);
            }
        }
    }

    public bool NewGameUnlocked() => buttonCollection.Any(_entry =>
        IsActivityUnlocked(lockData.MiniGameLocks[_entry.Key], _entry.Value).Unlocked && !Activities.IsGamePlayed(_entry.Key));

    public void PlaySelectedActivity(GamesList _game)
    {
        if (!GameScenes.Has(_game)) return;
        Activities.SetGamePlayed(_game);
        buttonCollection.GetValueOrDefault(_game)?.Notification.TryRemoveNotification();
        new SceneLoader().PlaySelectedActivity(_game);
        ActivitySelected?.Invoke(_game);
    }

    public void ApplyEventGraphicsToGameButtons(
        GamePopupGraphicsData _visuals, CollectableItemData _collectableItemData, bool _hasAnyCollectables)
    {
        foreach (var gameLock in lockData.GameLocksList.Where(_lock => IsEventGameShown(_lock.game)))
        {
            looks.Pictures[gameLock.game] = _visuals.ReskinGameButtonSprite;
        }

        if (!_hasAnyCollectables) return;
        looks.Rewards[MinigameActiveReward.EventReward] = _visuals.RewardSprite;
        looks.Rewards[MinigameActiveReward.CollectableEventItem] = _collectableItemData.MainSprite;
    }

    /// <summary>The entries read their state as they appear, so they are dressed now if nobody has done it yet.</summary>
    protected override void OnEnable()
    {
        if (!areButtonsInitialized) InitializeGameButtons(GamesList.None);
        base.OnEnable();
    }

    private void SetButtonData(MiniGameSelectionButton _button, LockedGames _lockData, Sprite? _reward) => _button.SetData(
        zumbloosCollectionData, looks.Pictures[_button.GameId], _lockData, _reward, progressData.GetGameProgress(_button.GameId));

    private void OnGameButtonClicked(GamesList _game)
    {
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        PlaySelectedActivity(_game);
    }
}
