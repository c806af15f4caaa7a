using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.HugeEggEvent.UI;
using Zumbloos.Minigames.Progress;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.UI;

/// <summary>
/// The popup of an event whose every reward is a creature's pack: its tasks page (the collectable to find and the egg it earns)
/// while collectables remain to be found, and its rewards page (every pack, ticked once claimed) once there is nothing left.
/// </summary>
public abstract class PackEventPopupBase<TPack> : EventPopupBase, ICollectablesEventPopup where TPack : EventRewardDataBase
{
    public required SceneObject tasksContent;
    public required SceneObject rewardsContent;

    /// <summary>The picture of a pack still to win, on the rewards page.</summary>
    public Sprite? rewardButtonSprite;

    public UiImage? nextEggImage;
    public IReadOnlyList<EventPopupPackItem> packItems = [];

    private Sprite? checkmarkSprite;

    public bool IsShowingTasks => tasksContent.IsActive;

    /// <summary>The creature a pack brings.</summary>
    protected abstract AnimalTypes KindOf(TPack _pack);

    public override void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        base.SetPopupBaseGraphicData(_graphicsData, _miniGameIconData, _collectionData);
        taskRewardBackground = _graphicsData.taskRewardBackgroundBlue;
        lockedTaskRewardSprite = rewardButtonSprite;
        checkmarkSprite = _graphicsData.checkmarkSprite;
    }

    public void SetData(TimeRangeHandler? _timeRangeHandler, IEventProgressManager _progressManager, GamesList _gameType)
    {
        base.SetData(_timeRangeHandler, _progressManager, _gameType, false);
        var remain = _progressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false;
        tasksContent.SetActive(remain);
        rewardsContent.SetActive(!remain);
        UpdatePacks(_progressManager);
    }

    /// <summary>The next pack's egg on the tasks page, and every pack on the rewards page, still to win or ticked.</summary>
    public void UpdatePacks(IEventProgressManager _progressManager)
    {
        var current = _progressManager.GetCurrentRewardId();
        var packs = _progressManager.RewardsData.OfType<TPack>().ToList();
        if (nextEggImage is not null)
        {
            var next = packs.FirstOrDefault(_pack => _pack.RewardId == current) ?? packs.LastOrDefault();
            nextEggImage.Sprite = next is null ? null : CreaturePortraits.Egg(KindOf(next));
        }

        for (var i = 0; i < packItems.Count; i++)
        {
            var item = packItems[i];
            item.Owner.SetActive(i < packs.Count);
            if (i >= packs.Count) continue;

            item.Show(CreaturePortraits.Adult(KindOf(packs[i])), rewardButtonSprite, checkmarkSprite, _progressManager.IsRewardClaimed(packs[i].RewardId));
        }
    }
}
