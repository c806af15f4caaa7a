using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.SkinManagement;
using Zumbloos.Utilities.Dates;
using EventPopupPackItem = Zumbloos.LTE.HugeEggEvent.UI.EventPopupPackItem;

namespace Zumbloos.LTE.BubbleTeaEvent.UI;

/// <summary>
/// The bubble-tea event's popup: its tasks page (the tea capsule to find and the egg it brews) while capsules remain to be found,
/// and its rewards page (the thirteen packs, each ticked once claimed) once there is nothing left to collect.
/// </summary>
public sealed class EventPopup : EventPopupBase
{
    public required SceneObject tasksContent;
    public required SceneObject rewardsContent;

    /// <summary>The picture of a pack still to win.</summary>
    public Sprite? rewardButtonSprite;

    public UiImage? nextEggImage;
    public IReadOnlyList<EventPopupPackItem> packItems = [];

    private Sprite? checkmarkSprite;

    public override CollectableRewardTag RewardTag => CollectableRewardTag.BubbleTea_Zerazada_Capsule;

    public bool IsShowingTasks => tasksContent.IsActive;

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
        var packs = _progressManager.RewardsData.OfType<EventPlushiePackRewardData>().ToList();
        if (nextEggImage is not null)
        {
            var next = packs.FirstOrDefault(_pack => _pack.RewardId == current) ?? packs.LastOrDefault();
            nextEggImage.Sprite = next is null ? null : CreaturePortraits.Egg(next.AnimalType);
        }

        for (var i = 0; i < packItems.Count; i++)
        {
            var item = packItems[i];
            item.Owner.SetActive(i < packs.Count);
            if (i >= packs.Count) continue;

            item.Show(CreaturePortraits.Adult(packs[i].AnimalType), rewardButtonSprite, checkmarkSprite, _progressManager.IsRewardClaimed(packs[i].RewardId));
        }
    }
}
