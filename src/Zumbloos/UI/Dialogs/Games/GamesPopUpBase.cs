/*
 * Keeps a popup's game entries, works out which are unlocked and starts the chosen game. A
 * subclass adds its entries in InitButtonCollection, which runs on the first use of Entries.
 * InitializeGameButtons then gives them their lock, picture, reward and progress, and enables,
 * disables or hides them; it runs at the latest when the popup appears or ButtonCollection is
 * read. A tap comes back through OnGameButtonClicked to PlaySelectedActivity, which saves the game
 * as played and loads it. Event pictures go into the sprite caches, so they show on the entries
 * dressed after that.
 */
using Zumbloos.Data.Collectables;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Rooms;
using Zumbloos.LTE;
using Zumbloos.Minigames.Progress;
using Zumbloos.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using static Zumbloos.UI.Dialogs.Games.MinigameRewardsDisplayData;

namespace Zumbloos.UI.Dialogs.Games;

/// <summary>A popup of games: it works out which are unlocked, dresses their entries and starts the chosen one.</summary>
public abstract class GamesPopUpBase : PopupBase, IZumbloosCollectionDataReader
{
    public required MinigamesLockData lockData;
    public required OverWorldProgressDataSO progressData;
    public MinigameButtonDisplayDataHolder buttonsDisplayData = MinigameButtonDisplayDataHolder.Shared;
    public MinigameRewardsDisplayData rewardsDisplayData = MinigameRewardsDisplayData.Shared;

    private readonly Dictionary<GamesList, MiniGameSelectionButton> buttonCollection = [];
    private ZumbloosCollectionData zumbloosCollectionData = ZumbloosCollectionData.Shared;
    private bool areButtonsInitialized;

    public event Action<GamesList>? ActivitySelected;

    public event Action? InactiveEventActivityClicked;

    public bool HasInitializedButtonCollection { get; private set; }

    public IReadOnlyDictionary<GamesList, MiniGameSelectionButton> ButtonCollection
    {
        get
        {
            DressButtonsOnce();
            return buttonCollection;
        }
    }

    private static IActivitiesSavedData Activities => ActivitiesSavedDataModule.Activities;

    /// <summary>The entries, dressed or not. Dressing saves their news as shown, which a mere question must not do.</summary>
    private Dictionary<GamesList, MiniGameSelectionButton> Entries
    {
        get
        {
            // The flag is set after the fill, so InitButtonCollection must not read Entries
            // itself, or it would call itself without end.
            if (!HasInitializedButtonCollection) InitButtonCollection();
            HasInitializedButtonCollection = true;
            return buttonCollection;
        }
    }

    // Copies, so that an event's pictures never change the tables.
    private Dictionary<GamesList, Sprite> ButtonDisplaySprites =>
        field ??= buttonsDisplayData.DataList.ToDictionary(_data => _data.GameType, _data => _data.Sprite);

    private Dictionary<MinigameActiveReward, RewardDisplayData> RewardDisplayDataCache =>
        field ??= rewardsDisplayData.DataList.ToDictionary(_data => _data.RewardType, _data => _data with { });

    public static bool IsGamePlayed(GamesList _game) => Activities.IsGamePlayed(_game);

    public static bool IsGameSeen(GamesList _game) => Activities.IsGameSeen(_game);

    public static void SetIsGameSeen(GamesList _game) => Activities.SetGameSeen(_game);

    /// <summary>
    /// None is ruled out first, so that it cannot match an ActiveEventReskinType of None.
    /// </summary>
    public static bool IsEventGameShown(GamesList _game) =>
        _game != GamesList.None
        && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted()
        && _game == LimitedTimeEventsManager.Instance.ActiveEventReskinType;

    /// <summary>
    /// The checks run in a fixed order. An event lock is settled by the event alone. Otherwise the
    /// game must be open from the start or its lockItem grown up; then either the collectables
    /// decide, or the additional animal, if one is named. The second value is true just when
    /// collectables are what is missing: an adult lockItem with an incomplete set gives (false,
    /// true), a young lockItem gives (false, false).
    /// </summary>
    public static (bool Unlocked, bool ShowCollectables) IsActivityUnlocked(LockedGames _lockData, MiniGameSelectionButton _button)
    {
        if (_lockData.lockedByEvent) return (IsEventGameShown(_lockData.game), false);
        if (!RoomProgressManager.IsOpenFromTheStart(_lockData.game) && !IsGrownUp(_lockData.lockItem)) return (false, false);
        if (_lockData.lockedByCollectables) return _button.RequiredCollectablesCollected() ? (true, false) : (false, true);
        return (_lockData.aditionalLockItem == AnimalTypes.None || IsGrownUp(_lockData.aditionalLockItem), false);

        static bool IsGrownUp(AnimalTypes _kind) => CharactersSavedDataModule.Animals.AnimalExists(_kind, AnimalLifeTypes.Adult);
    }

    public virtual void SetZumbloosCollectionData(ZumbloosCollectionData _data) => zumbloosCollectionData = _data;

    public MiniGameSelectionButton GetButton(GamesList _game) => Entries[_game];

    public bool ContainsButton(GamesList _game) => Entries.ContainsKey(_game);

    public void AddButtonToCollection(GamesList _game, MiniGameSelectionButton _button)
    {
        // A game can be added once: a second entry with the same key makes Add throw.
        buttonCollection.Add(_game, _button);
        _button.ButtonClicked += OnGameButtonClicked;
        if (lockData.MiniGameLocks[_game].lockedByEvent) _button.InactiveButtonClicked += _ => InactiveEventActivityClicked?.Invoke();
    }

    /// <summary>The excluded game keeps its locked look, for its unlocking to be shown.</summary>
    public void InitializeGameButtons(GamesList _typeToExclude)
    {
        // Set before the work, so that reading ButtonCollection while the entries are being
        // dressed does not start a second pass.
        areButtonsInitialized = true;
        ProgressManager.Instance.UpdateMinigameRewardStates();
        foreach (var (game, button) in Entries)
        {
            var gameLock = lockData.MiniGameLocks[game];
            // A flag that is already true is kept here, while IsSeen is overwritten by the saved
            // value.
            gameLock.IsPlayed |= IsGamePlayed(game);
            gameLock.IsSeen = IsGameSeen(game);
            SetButtonData(button, gameLock, RewardDisplayDataCache[ProgressManager.Instance.GetActiveRewardForGame(game)]);

            var (isUnlocked, showCollectables) = IsActivityUnlocked(gameLock, button);
            if (isUnlocked && game != _typeToExclude)
            {
                // Enable comes before SetActive, as an entry reads IsPlayable while it appears;
                // the other way round it could set up its notification as a locked one.
                button.Enable();
                button.Owner.SetActive(true);
                if (gameLock.displaySprite is { } sprite) Activities.SetGameNotificationShown(sprite.Name);
            }
            else if (gameLock.lockedByEvent)
            {
                // An event game that is not enabled disappears from the list, whereas other locked
                // games stay on show with their lock.
                button.Hide();
            }
            else
            {
                button.Disable(showCollectables);
            }
        }
    }

    public bool NewGameUnlocked() => Entries.Any(_entry =>
        IsActivityUnlocked(lockData.MiniGameLocks[_entry.Key], _entry.Value).Unlocked && !IsGamePlayed(_entry.Key));

    public void PlaySelectedActivity(GamesList _game)
    {
        // A second tap while a scene loads is dropped before anything is saved.
        if (_game == GamesList.None || SceneTransitionController.Instance.IsLoadInFlight) return;
        Activities.SetGamePlayed(_game);
        Entries.GetValueOrDefault(_game)?.Notification.TryRemoveNotification();
        new SceneLoader().PlaySelectedActivity(_game);
        ActivitySelected?.Invoke(_game);
    }

    public void ApplyEventGraphicsToGameButtons(
        GamePopupGraphicsData _visuals, CollectableItemData _collectableItemData, bool _hasAnyCollectables)
    {
        foreach (var data in buttonsDisplayData.DataList.Where(_data => _data.IsCustomLoaded && IsEventGameShown(_data.GameType)))
        {
            ButtonDisplaySprites[data.GameType] = _visuals.ReskinGameButtonSprite;
        }

        if (!_hasAnyCollectables) return;
        // SetNewSprite changes the cached copy, which entries may already hold, yet their image
        // follows at the next ToggleRewardDisplay.
        RewardDisplayDataCache[MinigameActiveReward.EventReward].SetNewSprite(_visuals.RewardSprite);
        RewardDisplayDataCache[MinigameActiveReward.CollectableEventItem].SetNewSprite(_collectableItemData.MainSprite);
    }

    /// <summary>Hands every entry of this popup to <see cref="AddButtonToCollection"/>.</summary>
    protected abstract void InitButtonCollection();

    /// <summary>The entries read their state as they appear, so they are dressed now if nobody has done it yet.</summary>
    protected override void OnEnable()
    {
        DressButtonsOnce();
        base.OnEnable();
    }

    protected void SetButtonData(MiniGameSelectionButton _button, LockedGames _lockData, RewardDisplayData _reward) => _button.SetData(
        zumbloosCollectionData, ButtonDisplaySprites[_button.GameId], _lockData, _reward, progressData.GetGameProgress(_button.GameId));

    private void DressButtonsOnce()
    {
        if (!areButtonsInitialized) InitializeGameButtons(GamesList.None);
    }

    private void OnGameButtonClicked(GamesList _game)
    {
        // A tap in the list starts the game without a preselected animal; a direct call to
        // PlaySelectedActivity leaves the cached one alone.
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        PlaySelectedActivity(_game);
    }
}
