using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.SlimeEvent.UI;

/// <summary>
/// The slime event's popup: the shared one without tabs, showing the tasks pane (the robot wishing for cubes, and the pack they
/// brew) while cubes remain to be found, and the rewards pane (the pack's egg and plushie, received) once they are all in.
/// </summary>
public sealed class EventPopup : EventPopupBase, ICollectablesEventPopup
{
    public required SceneObject tasksContent;
    public required SceneObject rewardsContent;
    public Sprite? rewardButtonSprite;

    public override CollectableRewardTag RewardTag => CollectableRewardTag.Slime_CrispyApple_Capsule;

    public override void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        base.SetPopupBaseGraphicData(_graphicsData, _miniGameIconData, _collectionData);
        taskRewardBackground = _graphicsData.taskRewardBackgroundBlue;
        lockedTaskRewardSprite = rewardButtonSprite;
    }

    public void SetData(TimeRangeHandler? _timeRangeHandler, IEventProgressManager _progressManager, GamesList _gameType)
    {
        base.SetData(_timeRangeHandler, _progressManager, _gameType, false);
        bool remain = _progressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false;
        tasksContent.SetActive(remain);
        rewardsContent.SetActive(!remain);
    }
}
