using Zumbloos.Data.Plushies;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.Plushies;
using Zumbloos.UI.Collectables;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Tasks;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.KawaiiEvent.UI;

/// <summary>
/// The plush-toy event's popup: the shared one, with the eight plush toys in a row, each hidden until it is won; while no heart lies
/// about, the countdown to the next day's hearts; and once every heart is found, the rewards page alone.
/// </summary>
public sealed class EventPopup : EventPopupBase
{
    // The banner hangs from the window's top edge, where the shared popup puts it; with everything found it shifts a little.
    public static readonly (Vector2 Position, Vector3 Scale) DEFAULT_YELLOW_BANNER_TRANSFROM_DATA = (new(0, 40), Vector3.One);
    public static readonly (Vector2 Position, Vector3 Scale) COMPLETED_EVENT_YELLOW_BANNER_TRANSFROM_DATA = (new(-35, 75), Vector3.One);

    public required Func<UiRect, CollectableUIItem> collectableItemPrefab;
    public required UiRect collectablesHolder;
    public required TransitionTimerHintUI collectablesTimerUI;
    public UiText? unlockedCountText;

    private readonly List<CollectableUIItem> collectableItems = [];
    private PlushiesData? plushiesData;

    public event Action? CollectablesCooldownFinished
    {
        add => collectablesTimerUI.TimeFinished += value;
        remove => collectablesTimerUI.TimeFinished -= value;
    }

    public override CollectableRewardTag RewardTag => CollectableRewardTag.Kawaii_PlushieToys;

    public IReadOnlyList<CollectableUIItem> CollectableItems => collectableItems;

    public override void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        base.SetPopupBaseGraphicData(_graphicsData, _miniGameIconData, _collectionData);
        taskRewardBackground = _graphicsData.taskRewardBackgroundPink;
        lockedTaskRewardSprite = _graphicsData.lockedPlushieSprite;
        collectablesTimerUI.SetTimerTextPrefab(_graphicsData.timerTextPrefab);
    }

    public void SetData(TimeRangeHandler? _timeRangeHandler, IEventProgressManager _progressManager, PlushiesData _plushiesData, GamesList _gameType)
    {
        plushiesData = _plushiesData;
        var handler = _progressManager.CollectablesDataHandler;
        bool remain = handler?.HasCollectablesToCollect ?? false;
        base.SetData(_timeRangeHandler, _progressManager, _gameType, remain);
        if (!remain)
        {
            InitializeTab(PopUpTabType.Rewards);
            SetTwoToneBackground(false);
        }

        if (collectableItems.Count == 0) CreateItems(_progressManager);
        RefreshItems(_progressManager);
        var banner = remain ? DEFAULT_YELLOW_BANNER_TRANSFROM_DATA : COMPLETED_EVENT_YELLOW_BANNER_TRANSFROM_DATA;
        yellowBannerImage.Rect.AnchoredPosition = banner.Position;
        yellowBannerImage.Transform.LocalScale = banner.Scale;
        if (handler is not null) collectablesTimerUI.SetCountDownFinishTime(handler.DailyCollectablesSpawnCooldownEndTime);
    }

    public override void OnTabClicked(PopUpTabType _tabType)
    {
        base.OnTabClicked(_tabType);
        bool isRewards = _tabType == PopUpTabType.Rewards;
        actionButton.Owner.SetActive(!isRewards);
        SetTwoToneBackground(!isRewards);
    }

    /// <summary>Forgets the pictures of the plush toys; the row itself stays for the next opening.</summary>
    public override void CleanUp()
    {
        base.CleanUp();
        foreach (var item in collectableItems) item.CleanUp();
    }

    protected override void ShowTaskUI(EventTaskType _taskType)
    {
        base.ShowTaskUI(_taskType);
        collectablesTimerUI.Owner.SetActive(_taskType == EventTaskType.SkipTime);
    }

    /// <summary>One slot for each reward, showing the plush toy at the same place in the catalogue.</summary>
    private void CreateItems(IEventProgressManager _progressManager)
    {
        if (plushiesData is null) return;

        int count = Math.Min(_progressManager.RewardsData.Count(), plushiesData.PlushiesDataList.Count);
        for (int index = 0; index < count; index++)
        {
            var item = collectableItemPrefab(collectablesHolder);
            var sprites = PlushiesSpritesManager.Instance.GetPlushieSprites(plushiesData.PlushiesDataList[index].PlushieType);
            item.SetSprites(lockedTaskRewardSprite, sprites?.IconSprite);
            collectableItems.Add(item);
        }
    }

    private void RefreshItems(IEventProgressManager _progressManager)
    {
        int unlocked = 0;
        foreach (var (item, reward) in collectableItems.Zip(_progressManager.RewardsData))
        {
            bool claimed = _progressManager.IsRewardClaimed(reward.RewardId);
            item.SetData(!claimed);
            if (claimed) unlocked++;
        }

        unlockedCountText?.Text = $"{unlocked}/{collectableItems.Count}";
    }
}
