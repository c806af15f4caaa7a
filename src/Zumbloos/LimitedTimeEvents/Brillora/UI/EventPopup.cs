using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.LTE.BrilloraEvent.Progression;
using Zumbloos.LTE.PortalEvent.UI;
using Zumbloos.Minigames.Progress;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.LTE.BrilloraEvent.UI;

/// <summary>
/// The jewel-box event's popup: Vendrelsie's egg and the token to find next while tokens remain; once all are found, the coins that
/// each run of the event's jumper pays, and a button that starts it.
/// </summary>
public sealed class EventPopup : EventPopupBase
{
    public required EventPopupEndlessContent endContent;
    public required SceneObject tasksContent;
    public UiImage? lockedRewardImage;

    private EventProgressManager? eventProgressManager;
    private bool hasCollectablesLeft = true;

    public override CollectableRewardTag RewardTag => CollectableRewardTag.Brillora_Vendrelsie_Egg;

    public EventProgressManager? EventProgressManager => eventProgressManager;

    /// <summary>Whether the popup shows the endless offer, with nothing left to collect.</summary>
    public bool IsEndless => !hasCollectablesLeft;

    /// <summary>The egg is not known yet when the popup is skinned; <see cref="SetData"/> sets it once the progress is at hand.</summary>
    public override void SetPopupBaseGraphicData(
        EventBasePopupGraphicsData _graphicsData, MiniGameIconDataSO? _miniGameIconData, ZumbloosCollectionData? _collectionData)
    {
        taskRewardBackground = _graphicsData.taskRewardBackgroundBlue;
        SetLockedRewardSprite();
        base.SetPopupBaseGraphicData(_graphicsData, _miniGameIconData, _collectionData);
    }

    public void SetData(TimeRangeHandler? _timeRangeHandler, EventProgressManager _progressManager, GamesList _gameType)
    {
        // The shared tasks row and progress bar read the base's progress, so it is handed there too.
        (eventProgressManager, progressManager) = (_progressManager, _progressManager);
        int coins = _progressManager.JumperEndlessModeRewardCoins;
        hasCollectablesLeft = _progressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false;
        SetLockedRewardSprite();
        SetData(_timeRangeHandler, false);

        if (hasCollectablesLeft)
        {
            textImage?.Owner.SetActive(true);
            textImage?.Sprite = graphicsData?.collectSprite;
            SetTwoToneBackground(true);
            tasksContent.SetActive(true);
            endContent.Hide();
            SetUpTasksTab(EventTaskType.CollectStickers);
        }
        else
        {
            textImage?.Owner.SetActive(false);
            if (graphicsData is not null) endContent.TryInitialize(graphicsData.collectCoinsTextPrefab, graphicsData.endlessModeSprite);
            endContent.SetData(coins);
            endContent.Display();
            tasksContent.SetActive(false);
            SetTwoToneBackground(false);
        }

        SetCallToActionButtonData(CallToActionType.Play, _gameType, 0);
    }

    /// <summary>With nothing left to collect the button still leads on: to the endless jumper, which the handler starts.</summary>
    protected override void OnCallToAction()
    {
        if (!hasCollectablesLeft)
        {
            SoundController.Instance.PlayUISound(UISounds.ButtonClick);
            RaiseCallToActionEvent();
            return;
        }

        base.OnCallToAction();
    }

    /// <summary>The egg of the current reward's creature, or none when the current reward is not an egg.</summary>
    private void SetLockedRewardSprite()
    {
        lockedTaskRewardSprite = eventProgressManager?.CurrentReward is EggRewardData egg ? CreaturePortraits.Egg(egg.AnimalType) : null;
        if (lockedRewardImage is not null) lockedRewardImage.Sprite = lockedTaskRewardSprite;
    }
}
