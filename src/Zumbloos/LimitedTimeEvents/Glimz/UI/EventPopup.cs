using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.GlimzEvent.UI;

/// <summary>
/// The band event's popup: the shared one, with the row of its pack capsules while discs remain to be found; once they are all
/// found it opens on its rewards with the finished band.
/// </summary>
public sealed class EventPopup : EventPopupBase, ICollectablesEventPopup
{
    public const string NO_CAPSULE_ERROR = "No reward capsule is assigned for reward {0}.";

    public required SceneObject rewardCapsulesContent;
    public required IReadOnlyList<RewardCapsuleItem> rewardCapsules;
    public required SceneObject completedContent;

    public override CollectableRewardTag RewardTag => progressManager?.CollectablesDataHandler?.CollectableRewardTag ?? CollectableRewardTag.None;

    /// <summary>The locked reward the tasks tab shows: the capsule of the pack to earn next.</summary>
    public Sprite? LockedTaskRewardSprite => lockedTaskRewardSprite;

    public override void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        base.SetPopupBaseGraphicData(_graphicsData, _miniGameIconData, _collectionData);
        taskRewardBackground = _graphicsData.taskRewardBackgroundBlue;
        foreach (var item in rewardCapsules) item.SetStateSprites(_graphicsData.lockSprite, _graphicsData.checkmarkSprite);
    }

    public void SetData(TimeRangeHandler? _timeRangeHandler, IEventProgressManager _progressManager, GamesList _gameType)
    {
        bool hasCollectables = _progressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false;
        base.SetData(_timeRangeHandler, _progressManager, _gameType, hasCollectables);
        rewardCapsulesContent.SetActive(hasCollectables);
        completedContent.SetActive(!hasCollectables);
        if (hasCollectables)
        {
            UpdateRewardCapsules();
            return;
        }

        InitializeTab(PopUpTabType.Rewards);
        actionButton.Owner.SetActive(true);
    }

    public void UpdateRewardCapsules()
    {
        foreach (var item in rewardCapsules) item.SetClaimedState(progressManager?.IsRewardClaimed(item.RewardId) ?? false);
    }

    public bool TryGetCurrentRewardCapsuleSprite(out Sprite? _sprite)
    {
        var id = progressManager?.GetCurrentRewardId();
        var item = rewardCapsules.FirstOrDefault(_item => _item.RewardId == id);
        _sprite = item?.CapsuleSprite;
        return item is not null;
    }

    /// <summary>The call to action, and the two-tone background, belong to the tasks tab only.</summary>
    public override void OnTabClicked(PopUpTabType _tabType)
    {
        base.OnTabClicked(_tabType);
        bool isTasks = _tabType == PopUpTabType.Tasks;
        actionButton.Owner.SetActive(isTasks);
        SetTwoToneBackground(isTasks);
    }

    protected override void SetUpTasksTab(EventTaskType _taskType)
    {
        if (TryGetCurrentRewardCapsuleSprite(out var capsule)) lockedTaskRewardSprite = capsule;
        else Log.Error(string.Format(NO_CAPSULE_ERROR, progressManager?.GetCurrentRewardId()));

        base.SetUpTasksTab(_taskType);
    }
}
