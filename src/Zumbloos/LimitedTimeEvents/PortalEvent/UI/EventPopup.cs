using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.PortalEvent.Progression;
using Zumbloos.Minigames.Progress;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Tasks;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.PortalEvent.UI;

/// <summary>
/// The portal event's popup: the midnight egg and the star to find next while the egg is locked, a resting portal with its
/// countdown and the price of waking it, or once the egg is claimed the coins a portal jumper run pays.
/// </summary>
public sealed class EventPopup : EventPopupBase
{
    public required EventPopupEndlessContent endContent;
    public required SceneObject tasksContent;
    public required UiImage lockedRewardImage;
    public required IReadOnlyList<PortalHintPanel> hintUIs;
    public required IReadOnlyList<TaskDataBase> tasksData;

    private PortalContentType portalContentType = PortalContentType.CollectStars;
    private EventProgressManager? portalProgressManager;

    public override CollectableRewardTag RewardTag => CollectableRewardTag.Portal_Midnight_Egg;

    public PortalContentType PortalContentType => portalContentType;

    /// <summary>A coin bar to pay with; the start menu has none.</summary>
    public bool HasCoinsBar => coinsBar is not null;

    public override void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        base.SetPopupBaseGraphicData(_graphicsData, _miniGameIconData, _collectionData);
        taskRewardBackground = _graphicsData.taskRewardBackgroundBlue;
        lockedTaskRewardSprite = CreaturePortraits.Egg(AnimalTypes.Black);
        lockedRewardImage.Sprite = lockedTaskRewardSprite;
    }

    public void SetData(
        PortalContentType _state, TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, int _timeSkipCoins,
        int _endlessModeCoins, GamesList _gameType)
    {
        portalContentType = _state;
        portalProgressManager = _progressManager;
        foreach (var hint in hintUIs) hint.SetProgressManager(_progressManager);
        SetData(_timeRangeHandler, _progressManager, _gameType, false);

        if (graphicsData is not null) endContent.TryInitialize(graphicsData.collectCoinsTextPrefab, graphicsData.endlessModeSprite);
        endContent.SetData(_endlessModeCoins);

        if (_state == PortalContentType.CollectCoins)
        {
            endContent.Display();
            tasksContent.SetActive(false);
            SetTwoToneBackground(false);
            textImage?.Sprite = graphicsData?.playToGetSprite;
        }
        else
        {
            SetTwoToneBackground(true);
            tasksContent.SetActive(true);
            endContent.Hide();
            SetUpTasksTab(EventTaskType.CollectStickers);
            CheckTaskData(0);
        }

        if (_state == PortalContentType.TimerLock)
        {
            textImage?.Sprite = graphicsData?.payCoinsToSkipSprite;
            SetCallToActionButtonData(CallToActionType.Coins, GamesList.None, _timeSkipCoins);
        }
        else
        {
            SetCallToActionButtonData(CallToActionType.Play, _gameType, 0);
        }
    }

    /// <summary>Spends the coins of a skip through the coin bar; false when there is none or it says the coins fall short.</summary>
    public bool TrySpendSkipCoins(int _coins) => HasCoinsBar && TrySpendCoins(_coins, CoinsProductPlacement.PortalLTESkipPortalTime, "PortalCooldownSkip");

    public void OnTaskButtonClicked(int _taskIndex) => CheckTaskData(_taskIndex);

    /// <summary>Shows the hint of a task; while the portal rests, its first sub-task's instead. True for a star task.</summary>
    public bool CheckTaskData(int _taskDataIndex)
    {
        if (_taskDataIndex < 0 || _taskDataIndex >= tasksData.Count) return false;

        var task = tasksData[_taskDataIndex];
        bool isResting = portalProgressManager?.IsPortalOnCooldown() ?? false;
        if (isResting && task.PreviousSubTasks.Count > 0) ShowTask(task.PreviousSubTasks[0]);
        switch (task.TaskType)
        {
            case TaskType.PlayMiniGame:
                ShowTask(task);
                return false;
            case TaskType.CollectStickers:
                ShowTask(isResting && task.PreviousSubTasks.Count > 0 ? task.PreviousSubTasks[0] : task);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The first hint panel for the task's kind shows it; every other panel is hidden.</summary>
    public void ShowTask(TaskDataBase _taskData)
    {
        bool shown = false;
        foreach (var hint in hintUIs)
        {
            if (!shown && hint.TaskType == _taskData.TaskType)
            {
                hint.Display(_taskData);
                shown = true;
            }
            else
            {
                hint.Hide();
            }
        }
    }

    /// <summary>
    /// The coin offer and the skip answer whatever is left to collect: the base would close the popup once the stars are all found,
    /// and a rest left by the run that won the last star must still be skippable.
    /// </summary>
    protected override void OnCallToAction()
    {
        if (portalContentType is PortalContentType.CollectCoins or PortalContentType.TimerLock)
        {
            SoundController.Instance.PlayUISound(UISounds.ButtonClick);
            RaiseCallToActionEvent();
            return;
        }

        base.OnCallToAction();
    }
}
