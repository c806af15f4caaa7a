/*
 * Shows one of two rewards pages, chosen by whether the progress manager still has collectables to
 * collect. SetPopupBaseGraphicData has to run before SetData, because UpdateRewardRow hands the
 * sprites it stores to the RewardItemUI slots. SetData then chooses the tab, places the banner and
 * fills the row, and OnTabClicked asks the same question again to decide on the action button.
 */
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Minigames.Progress;
using Zumbloos.SkinManagement;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.UglyEvent.UI;

/// <summary>
/// The spooky event's popup: the shared one, with a row of its three rewards (two gift boxes and the egg), or once every slime is
/// found, the grown-up Durori.
/// </summary>
public sealed class EventPopup : EventPopupBase, ICollectablesEventPopup
{
    // The banner hangs from the window's top edge, where the shared popup puts it; with everything found it shifts a little.
    public static readonly (Vector2 Position, Vector3 Scale) DEFAULT_YELLOW_BANNER_TRANSFROM_DATA = (new(0, 40), Vector3.One);
    public static readonly (Vector2 Position, Vector3 Scale) COMPLETED_EVENT_YELLOW_BANNER_TRANSFROM_DATA = (new(-35, 75), Vector3.One);

    public UiImage? rayImage;
    public required UiImage collectedZumblooImage;
    /// <summary>
    /// Matched to RewardsData by position, so the slots must stand in the order of the rewards,
    /// with the egg slot where the egg comes.
    /// </summary>
    public required IReadOnlyList<RewardItemUI> uIrewardItems;
    public required SceneObject rewardsHolder;
    public required SceneObject completedImageHolder;

    private Sprite? giftBoxSprite;
    private Sprite? giftBoxOpenSprite;
    private Sprite? lockSprite;
    private Sprite? checkmarkSprite;

    public override CollectableRewardTag RewardTag => CollectableRewardTag.Ugly_Durori_Egg;

    public override void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        base.SetPopupBaseGraphicData(_graphicsData, _miniGameIconData, _collectionData);
        // Set after the base call, so that nothing the base stores there can replace the pink
        // background.
        taskRewardBackground = _graphicsData.taskRewardBackgroundPink;
        giftBoxSprite = ContentBundle.BuiltIn.Sprite("events/ugly/popup#giftbox");
        giftBoxOpenSprite = ContentBundle.BuiltIn.Sprite("events/ugly/popup#giftbox-open");
        (lockSprite, checkmarkSprite) = (_graphicsData.lockSprite, _graphicsData.checkmarkSprite);
        rayImage?.Sprite = _graphicsData.raysSprite;
    }

    public void SetData(TimeRangeHandler? _timeRangeHandler, IEventProgressManager _progressManager, GamesList _gameType)
    {
        // A missing data handler counts as nothing left, which leads to the completed page.
        bool remain = _progressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false;
        base.SetData(_timeRangeHandler, _progressManager, _gameType, remain);
        if (!remain)
        {
            InitializeTab(PopUpTabType.Rewards);
            SetTwoToneBackground(false);
        }

        var banner = remain ? DEFAULT_YELLOW_BANNER_TRANSFROM_DATA : COMPLETED_EVENT_YELLOW_BANNER_TRANSFROM_DATA;
        // Position and scale are written in both cases, so a popup that is set up again does not
        // keep the banner of its earlier state.
        yellowBannerImage.Rect.AnchoredPosition = banner.Position;
        yellowBannerImage.Transform.LocalScale = banner.Scale;
        UpdateRewardRow(_progressManager, remain);
    }

    public override void OnTabClicked(PopUpTabType _tabType)
    {
        base.OnTabClicked(_tabType);
        bool remain = progressManager?.CollectablesDataHandler?.HasCollectablesToCollect ?? false;
        // Hidden in one case only, the rewards tab while slime remains; on the other tabs, or once
        // all is found, the button shows.
        actionButton.Owner.SetActive(_tabType != PopUpTabType.Rewards || !remain);
    }

    /// <summary>The rewards in their order, each open and ticked once claimed; or the grown-up creature once nothing is left.</summary>
    public void UpdateRewardRow(IEventProgressManager _progressManager, bool _collectablesRemain)
    {
        rewardsHolder.SetActive(_collectablesRemain);
        completedImageHolder.SetActive(!_collectablesRemain);
        if (!_collectablesRemain)
        {
            collectedZumblooImage.Sprite = CreaturePortraits.Adult(AnimalTypes.Durori);
            return;
        }

        int index = 0;
        foreach (var reward in _progressManager.RewardsData)
        {
            if (index >= uIrewardItems.Count) break;
            // The index moves on before the type is checked, so an unknown reward uses up its
            // slot: coins, unknown, egg still puts the egg in the third slot.
            var item = uIrewardItems[index++];
            bool claimed = _progressManager.IsRewardClaimed(reward.RewardId);
            switch (reward)
            {
                case EggRewardData egg:
                    item.SetSpriteData(
                        CreaturePortraits.Egg(egg.AnimalType), lockSprite, checkmarkSprite,
                        ContentBundle.BuiltIn.Sprite("events/ugly/popup#egg-bed-back"), ContentBundle.BuiltIn.Sprite("events/ugly/popup#egg-bed-front"));
                    break;
                case CoinsRewardsData:
                    item.SetSpriteData(claimed ? giftBoxOpenSprite : giftBoxSprite, lockSprite, checkmarkSprite, null, null);
                    break;
                default:
                    Log.Error($"Unknown reward data type: {reward.GetType().Name}");
                    continue;
            }

            // Has to follow SetSpriteData, as it shows the lock or tick stored there and, for a
            // gift box, replaces the closed size which that call sets.
            item.SetLockActive(!claimed);
        }
    }
}
