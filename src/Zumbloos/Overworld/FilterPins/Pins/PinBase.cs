/*
 * Gives progress pins their common look and tap helpers. Initialize stores the managers, asks the
 * subclass's IsLocked, and then either calls SetLocked or draws the progress. The answer is kept
 * in isLocked, which subclasses read on a tap, so a change in saved data reaches it only through
 * another Initialize. Taps end in LoadActivityScene, the tasks popup or, in some subclasses, the
 * room loader.
 */
using Zumbloos.Data;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Tasks;
using Zumbloos.Transitions;

namespace Zumbloos.Overworld;

/// <summary>A pin with progress: a locked pointer, a bar of what is collected, or a check mark once all of it is.</summary>
public abstract class PinBase : WorldSpaceButtonBase
{
    /// <summary>
    /// Least width of the bar, so that little or no progress still shows.
    /// </summary>
    public const float MIN_PROGRESS_FILL_AMOUNT = 0.15f;
    public const TrackingHelper.OverworldLinkPlacementType OVERWORLD_LINK_PLACEMENT_TYPE = TrackingHelper.OverworldLinkPlacementType.PinPopup;

    // Set by the template, which makes the pin of its kind before it dresses it.
    public RoomAreas roomArea;
    public SceneObject unlockedPointer = null!;
    public SceneObject lockedPointer = null!;
    public SceneObject progressBar = null!;
    public SceneObject checkmark = null!;

    /// <summary>Drawn from its left end, so that its width is the share collected.</summary>
    public Transform progressFillImage = null!;

    public List<TaskDataBase> tasksData = [];
    public RewardData? rewardData;

    protected OverWorldPopupManager popupManager = null!;
    protected OverworldRoomLoader roomLoader = null!;
    protected bool isLocked;
    protected bool isCompleted;
    protected FilterType filterType;

    public RoomAreas RoomArea => roomArea;

    public bool IsLockedPin => isLocked;

    public bool IsCompleted => isCompleted;

    public float FillAmount => progressFillImage.LocalScale.X;

    public abstract bool IsLocked();

    public virtual void Initialize(ProgressData _progressData, OverWorldPopupManager _popupManager, OverworldRoomLoader _roomLoader, FilterType _filterType)
    {
        // A pin with nothing to collect is turned off before anything is stored; this also keeps
        // the division in SetProgress from meeting a total of zero.
        if (_progressData.TotalCount == 0)
        {
            Owner.SetActive(false);
            return;
        }

        popupManager = _popupManager;
        roomLoader = _roomLoader;
        filterType = _filterType;
        isLocked = IsLocked();
        if (isLocked)
        {
            SetLocked();
            return;
        }

        SetProgress(_progressData);
    }

    public virtual void SetLocked()
    {
        unlockedPointer.SetActive(false);
        lockedPointer.SetActive(true);
        progressBar.SetActive(false);
        checkmark.SetActive(false);
    }

    public void LoadActivityScene(GamesList _game)
    {
        // A second tap while a scene is loading must not mark another game as played or start
        // another load.
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        CharacterCache.SelectedAnimalForOtherScene = AnimalTypes.None;
        ActivitiesSavedDataModule.Activities.SetGamePlayed(_game);
        new SceneLoader().PlaySelectedActivity(_game);
    }

    protected void ShowTasksPopup() =>
        popupManager.ShowTasksPopup(tasksData, rewardData ?? new RewardData(), OVERWORLD_LINK_PLACEMENT_TYPE);

    private void SetProgress(ProgressData _progressData)
    {
        lockedPointer.SetActive(false);
        unlockedPointer.SetActive(true);
        // Only an exact match completes the pin: 5 of 5 gives the check mark, while 6 of 5 keeps a
        // full bar.
        isCompleted = _progressData is { CurrentCount: >= 1, TotalCount: >= 1 } && _progressData.CurrentCount == _progressData.TotalCount;
        progressBar.SetActive(!isCompleted);
        checkmark.SetActive(isCompleted);
        if (isCompleted) return;

        // 1 of 20 is 0.05 and is raised to 0.15; 10 of 20 gives 0.5.
        var fill = Math.Clamp((float)_progressData.CurrentCount / _progressData.TotalCount, MIN_PROGRESS_FILL_AMOUNT, 1);
        progressFillImage.LocalScale = progressFillImage.LocalScale with { X = fill };
    }
}
