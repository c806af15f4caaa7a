/*
 * Shows a chain of tasks with the hint for one unfinished task, and leads the player to the room
 * or mini game where it is done. Initialize hands the shared data to the hint parts and must come
 * before Display, which stores the chain, finds the first unfinished task, shows its hint and
 * fills the row. A hint's button raises an event whose handler here closes the popup and loads a
 * room, or starts a mini game. The handlers are attached when a hint is shown and removed by
 * UnsubscribeHintUIEvents. Enabling the popup again replays the stored chain through TryDisplay.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Tasks;
using Zumbloos.Transitions;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.Overworld;

/// <summary>
/// One chain of tasks on the map: its row, the hint of the task to do now and the button that takes the player there. It keeps
/// its own copy of the chain, so that it shows the same chain, freshly evaluated, whenever it opens again.
/// </summary>
public sealed class TasksPopup : PopupBase, IZumbloosCollectionDataReader
{
    public required PopupTitleDataSO popupTitleData;
    public required RoomAreaSpriteDataSO roomAreaSpriteData;
    /// <summary>
    /// This set gives the icons on the task buttons in the row, while the green set below goes to
    /// the mini game hint.
    /// </summary>
    public required MiniGameIconDataSO miniGameIconData;
    public required MiniGameIconDataSO miniGameGreenIconData;
    public required GamesThumbnailDataSO miniGameThumbnailsData;
    public required FixedEggSpawnTimesData fixedHatchTimeData;
    public required TasksSequenceDefaultSpritesData taskSequenceDefaultSpritesData;
    public required ProgressBarHandleIconsData progressBarHandleIconsData;
    public required ProgressBarObjectiveIconsData progressBarObjectiveIconData;
    public required ProgressBarDefaultAssetsData progressBarDefaultAssetsData;
    public required OverworldRoomLoader roomLoader;
    /// <summary>
    /// Optional: without it, a bought egg leads straight to the room instead of through the unlock
    /// animation.
    /// </summary>
    public EggUnlockSequenceController? eggUnlockSequenceController;
    public required UiImage titleImage;
    public required TasksSequence tasksSequence;
    public required AnimalHintUI animalHintUI;
    public required MiniGameHintUI miniGameHintUI;
    public required ToyBoxHintUI toyBoxHintUI;
    public required CollectiblesHintUI collectiblesHintUI;
    public required RewardClaimHintUI rewardClaimHintUI;
    public required FrogFeedingHintUI frogFeedingHintUI;
    public required HintPopupProgressBar progressBar;
    public required MatchingSchemeDataHandler matchingSchemeDataHandler;
    public required TaskStateDataHandler taskStateHandler;
    public required RewardButtonDataHandler rewardButtonDataHandler;
    public required TaskButtonIconDataHandler taskButtonIconDataHandler;

    private ZumbloosCollectionData zumbloosCollectionData = ZumbloosCollectionData.Shared;
    private CoinsBar? coinsBar;
    private OverWorldPopupManager? overWorldPopupManager;
    /// <summary>
    /// True from the start of Display until OnDisable. It tells TryDisplay whether the stored chain
    /// still has to be drawn.
    /// </summary>
    private bool isDisplayed;
    private List<TaskDataBase> tasksData = [];
    private RewardData? rewardData;
    private TrackingHelper.OverworldLinkPlacementType overworldLinkPlacementType;

    public IReadOnlyList<TaskDataBase> TasksData => tasksData;

    /// <summary>
    /// Has to be called before Initialize, which hands the current collection to the reward, icon
    /// and animal parts. A later call changes only this field, and those parts keep what they were
    /// given.
    /// </summary>
    public void SetZumbloosCollectionData(ZumbloosCollectionData _data) => zumbloosCollectionData = _data;

    public void Initialize(CoinsBar _coinsBar, OverWorldPopupManager _overWorldPopupManager)
    {
        coinsBar = _coinsBar;
        overWorldPopupManager = _overWorldPopupManager;
        rewardButtonDataHandler.Initialize(roomAreaSpriteData, zumbloosCollectionData, miniGameThumbnailsData);
        taskButtonIconDataHandler.Initialize(zumbloosCollectionData, miniGameIconData);
        progressBar.Initialize(progressBarDefaultAssetsData);
        tasksSequence.Initialize(taskSequenceDefaultSpritesData);
        animalHintUI.Initialize(zumbloosCollectionData, matchingSchemeDataHandler);
        miniGameHintUI.Initialize(progressBar, miniGameGreenIconData, progressBarHandleIconsData, progressBarObjectiveIconData);
        collectiblesHintUI.Initialize(progressBar, progressBarHandleIconsData, progressBarObjectiveIconData);
        frogFeedingHintUI.Initialize(progressBar, progressBarHandleIconsData, progressBarObjectiveIconData);
    }

    /// <summary>
    /// Shows the given chain from its first unfinished task. When no such task is found, the result
    /// depends on the reward: for a room area the popup closes and loads that room, for any other
    /// reward it logs an error and leaves the row as it was.
    /// </summary>
    public void Display(
        IReadOnlyList<TaskDataBase> _tasksData, RewardData _rewardData, TrackingHelper.OverworldLinkPlacementType _overworldLinkPlacementType)
    {
        // Set before the owner is activated, so that if activation runs OnEnable, its TryDisplay
        // finds the flag up and does not start a second Display inside this one.
        isDisplayed = true;
        // The spread builds a new list before the field is assigned, so TryDisplay can pass
        // tasksData itself back in without emptying it.
        tasksData = [.. _tasksData];
        rewardData = _rewardData;
        overworldLinkPlacementType = _overworldLinkPlacementType;
        Owner.SetActive(true);
        // Must come before ShowCurrentTask: it also detaches the hint handlers, so the other way
        // round the new hint would be hidden and its button would do nothing.
        HideHintUI();
        ShowCurrentTask(tasksData, out var currentTaskIndex);
        if (currentTaskIndex == -1 && _rewardData is { RewardType: RewardType.RoomArea, Room: var room, RoomArea: var area })
        {
            // Every task is done, yet the place is still shut: what opens it now waits in the room itself, so the player is taken there.
            OnClose();
            LoadRoom((room, area), false);
            return;
        }

        if (currentTaskIndex == -1)
        {
            Log.Error("Can not set up task sequence, because current task index is -1.");
            return;
        }

        var buttons = tasksData.Select((_task, _index) =>
        {
            bool isCompleted = taskStateHandler.IsTaskFullyCompleted(_task, out _);
            // The question mark is only for tasks still ahead. If task 0 is done, 1 is current and
            // all of them have HideIcon set, then 0 and 1 show their own icons and 2 onwards show
            // the question mark.
            bool isHidden = _task.HideIcon && _index != currentTaskIndex && !isCompleted;
            return new TaskButtonData(taskButtonIconDataHandler.GetData(_task, isHidden), isCompleted, isHidden);
        }).ToList();
        tasksSequence.TryDisplay(buttons, currentTaskIndex, rewardButtonDataHandler.GetData(_rewardData));
    }

    public override void OnClose()
    {
        base.OnClose();
        coinsBar?.Hide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (coinsBar is not null && overWorldPopupManager is not null)
        {
            // Needs both references from Initialize, so enabling the popup before that leaves the
            // coin bar out. OnDisable tests the same pair to detach what was attached here.
            coinsBar.CoinsPopupOpened += overWorldPopupManager.OpenWatchAdGetCoinsPopUp;
            coinsBar.Show(false);
        }

        tasksSequence.TaskButtonClicked += OnTaskButtonClicked;
        TryDisplay();
    }

    protected override void OnDisable()
    {
        // Lowering the flag is what lets the next OnEnable draw the chain again, with each task's
        // completion evaluated afresh.
        isDisplayed = false;
        base.OnDisable();
        if (coinsBar is not null && overWorldPopupManager is not null) coinsBar.CoinsPopupOpened -= overWorldPopupManager.OpenWatchAdGetCoinsPopUp;
        tasksSequence.TaskButtonClicked -= OnTaskButtonClicked;
        UnsubscribeHintUIEvents();
    }

    private void TryDisplay()
    {
        // Does nothing on the first opening, when no chain is stored yet, nor for an empty chain.
        if (!isDisplayed && tasksData.Count > 0 && rewardData is not null) Display(tasksData, rewardData, overworldLinkPlacementType);
    }

    /// <summary>
    /// Walks the chain in order and shows the first task that is not fully completed. The index
    /// stays -1 when the list is empty, when all tasks are completed, or when an uncompleted task
    /// comes back without an unfinished part, which is logged; Display has to handle -1 in each
    /// case.
    /// </summary>
    private void ShowCurrentTask(IReadOnlyList<TaskDataBase> _tasks, out int _currentTaskIndex)
    {
        _currentTaskIndex = -1;
        for (var i = 0; i < _tasks.Count; i++)
        {
            if (taskStateHandler.IsTaskFullyCompleted(_tasks[i], out var unfinished)) continue;
            if (unfinished is null)
            {
                Log.Error($"Unfinished task is null! Found in {_tasks[i].TaskType}.");
                return;
            }

            _currentTaskIndex = i;
            // Shows the task handed back by the state handler, which need not be the chain entry
            // itself, while the index still points at the entry so that the row marks the right
            // button.
            ShowTask(unfinished);
            return;
        }
    }

    /// <summary>
    /// Sets the title, shows the hint for the kind of task and attaches its handler. Callers must
    /// run HideHintUI first, because attaching the same handler twice would make one click act
    /// twice. A task that matches no usable case is logged and leaves the hint area empty.
    /// </summary>
    private void ShowTask(TaskDataBase _task)
    {
        switch (_task)
        {
            case AnimalTaskData { TaskType: TaskType.GrowAnimal } animal:
                SetTitle(PopupTitleType.GrowZumbloos);
                animalHintUI.Display(animal.AnimalType);
                animalHintUI.SubscribeEvents(OnAnimalUpgradeClicked, OnBuyEggClicked);
                break;
            // Has to stand above the general mini game case, which would match this task as well.
            case MiniGameTaskData { GameType: GamesList.JumperPortal }:
                Log.Error("Portal jumper tasks should be displayed in LTE popup!");
                break;
            case MiniGameTaskData game:
                SetTitle(PopupTitleType.WinGameLevels);
                miniGameHintUI.Display(game);
                miniGameHintUI.PlayButtonClicked += LoadMiniGame;
                break;
            case StickerCollectingTaskData stickers:
                SetTitle(PopupTitleType.Collect);
                collectiblesHintUI.Display(stickers);
                collectiblesHintUI.CollectClicked += OnCollectClicked;
                break;
            case ToyBoxOpeningTaskData box:
                SetTitle(PopupTitleType.OpenBox);
                toyBoxHintUI.Display(box);
                toyBoxHintUI.OpenToyBoxClicked += OnOpenToyBoxClicked;
                break;
            case FrogFeedingTaskData frog:
                SetTitle(PopupTitleType.FeedTheFrog);
                frogFeedingHintUI.Display(frog);
                frogFeedingHintUI.ButtonClicked += OnFeedFrogClicked;
                break;
            case
            {
                TaskType: TaskType.ClaimGrapeEgg or TaskType.ClaimFlowerEgg or TaskType.ClaimAngelEgg or TaskType.ClaimButterflyEgg
                or TaskType.UnlockFoodLocation or TaskType.ClaimPet
            }:
                SetTitle(PopupTitleType.Open);
                rewardClaimHintUI.Display(_task.TaskType);
                // Named methods rather than lambdas, because UnsubscribeHintUIEvents can only
                // remove a delegate with the same target and method. A claim type added here also
                // needs its picture in the template's claim hint.
                rewardClaimHintUI.ButtonClicked += ClaimHandlerOf(_task.TaskType);
                break;
            default:
                Log.Error($"Task logic for task type {_task.TaskType} not implemented!");
                break;
        }
    }

    /// <summary>The grape's egg and the pets are claimed in the hidden-object game; the food game gives the other eggs and its places.</summary>
    private Action ClaimHandlerOf(TaskType _type) => _type switch
    {
        TaskType.ClaimGrapeEgg => OnClaimGrapeClicked,
        TaskType.UnlockFoodLocation => OnUnlockFoodLocationClicked,
        TaskType.ClaimPet => OnClaimPetClicked,
        _ => OnClaimFoodEggClicked,
    };

    private void SetTitle(PopupTitleType _title) => titleImage.Sprite = popupTitleData.GetSprite(_title);

    private void HideHintUI()
    {
        animalHintUI.Owner.SetActive(false);
        miniGameHintUI.HideUI();
        toyBoxHintUI.HideUI();
        collectiblesHintUI.HideUI();
        rewardClaimHintUI.HideUI();
        frogFeedingHintUI.HideUI();
        progressBar.Owner.SetActive(false);
        UnsubscribeHintUIEvents();
    }

    /// <summary>
    /// Removes every handler ShowTask may have attached, without tracking which hint was shown.
    /// Removing one that was not attached has no effect on an ordinary event, so this can run
    /// repeatedly. A new handler in ShowTask needs its counterpart here.
    /// </summary>
    private void UnsubscribeHintUIEvents()
    {
        animalHintUI.UnSubscribeEvents(OnAnimalUpgradeClicked, OnBuyEggClicked);
        miniGameHintUI.PlayButtonClicked -= LoadMiniGame;
        toyBoxHintUI.OpenToyBoxClicked -= OnOpenToyBoxClicked;
        collectiblesHintUI.CollectClicked -= OnCollectClicked;
        rewardClaimHintUI.ButtonClicked -= OnClaimGrapeClicked;
        frogFeedingHintUI.ButtonClicked -= OnFeedFrogClicked;
        rewardClaimHintUI.ButtonClicked -= OnClaimFoodEggClicked;
        rewardClaimHintUI.ButtonClicked -= OnUnlockFoodLocationClicked;
        rewardClaimHintUI.ButtonClicked -= OnClaimPetClicked;
    }

    /// <summary>
    /// The index counts in tasksData, whose order the buttons were built in. Clicking a completed
    /// task changes nothing; an unfinished one replaces the current hint, while the row is not
    /// rebuilt.
    /// </summary>
    private void OnTaskButtonClicked(int _taskIndex)
    {
        if (taskStateHandler.IsTaskFullyCompleted(tasksData[_taskIndex], out var unfinished)) return;
        if (unfinished is null)
        {
            Log.Error($"Unfinished task is null! Found in {tasksData[_taskIndex].TaskType}.");
            return;
        }

        HideHintUI();
        ShowTask(unfinished);
    }

    private void OnAnimalUpgradeClicked(AnimalSpawnData _animal, bool _scrollToSpecificObject)
    {
        CharacterCache.PrioritizedAnimals.Add(_animal.AnimalType);
        OnClose();
        LoadRoom(_animal.AnimalLocation, _scrollToSpecificObject);
    }

    /// <summary>
    /// Nothing happens unless the purchase succeeds. With an unlock sequence the room is loaded
    /// from its callback, and this method does not close the popup itself; without one, it closes
    /// and loads at once.
    /// </summary>
    private void OnBuyEggClicked(AnimalSpawnData _animal, bool _scrollToSpecificObject)
    {
        if (coinsBar is null || !TryPurchaseNewAnimal(_animal)) return;
        if (eggUnlockSequenceController is { } sequence)
        {
            sequence.ShowEggUnlockAnimation(_animal, () => LoadRoom(_animal.AnimalLocation, _scrollToSpecificObject));
            return;
        }

        OnClose();
        LoadRoom(_animal.AnimalLocation, _scrollToSpecificObject);
    }

    /// <summary>
    /// Expects coinsBar to be set, which OnBuyEggClicked checks first. A refused purchase returns
    /// before anything is written, so the priority and the new egg are recorded only once the price
    /// is paid.
    /// </summary>
    private bool TryPurchaseNewAnimal(AnimalSpawnData _spawnData)
    {
        if (!coinsBar!.TryToPurchase(_spawnData.Price, CoinsProductPlacement.TasksPopup, $"Zumbloo {_spawnData.Name}")) return false;
        CharacterCache.PrioritizedAnimals.Add(_spawnData.AnimalType);
        // The coin bar's spend already played the purchase sound.
        OverworldEggPurchase.SaveNewEgg(_spawnData.AnimalType, fixedHatchTimeData);
        return true;
    }

    private void OnOpenToyBoxClicked((RoomID, RoomAreas) _room, bool _scrollToSpecificObject)
    {
        OnClose();
        LoadRoom(_room, _scrollToSpecificObject);
    }

    private void OnCollectClicked((RoomID, RoomAreas) _room, bool _scrollToSpecificObject)
    {
        OnClose();
        LoadRoom(_room, _scrollToSpecificObject);
    }

    private void OnFeedFrogClicked()
    {
        OnClose();
        LoadRoom((RoomID.Orangery, RoomAreas.Room), true);
    }

    private void OnClaimGrapeClicked() => LoadMiniGame(GamesList.FindObject);

    private void OnClaimPetClicked() => LoadMiniGame(GamesList.FindObject);

    private void OnClaimFoodEggClicked() => LoadMiniGame(GamesList.Food);

    private void OnUnlockFoodLocationClicked() => LoadMiniGame(GamesList.Food);

    /// <summary>
    /// When scrolling to an object, the first argument is widened to the whole room while the
    /// second keeps the exact area: a box in area A of room R gives (R, Room) and (R, A). Otherwise
    /// both are the same pair.
    /// </summary>
    private void LoadRoom((RoomID Room, RoomAreas Area) _roomToLoad, bool _scrollToSpecificObject) =>
        roomLoader.LoadRoom(_scrollToSpecificObject ? (_roomToLoad.Room, RoomAreas.Room) : _roomToLoad, _roomToLoad);

    private void LoadMiniGame(GamesList _miniGameType)
    {
        // Checked before any state is written, so a second click during a load cannot change the
        // activity of the load already running.
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        ActivitiesSavedDataModule.Activities.SetGamePlayed(_miniGameType);
        // The selection and the current activity are set before the transition begins, so they are
        // already in place when the new scene loads. The load itself waits for the loading
        // screen's callback.
        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        NavigationCache.CurrentActivity = _miniGameType;
        var transitions = SceneTransitionController.Instance;
        transitions.ShowLoadingScreen(() => transitions.StartSceneLoad(ScenesConverter.GetGameScene(_miniGameType)), 0, true);
    }
}
