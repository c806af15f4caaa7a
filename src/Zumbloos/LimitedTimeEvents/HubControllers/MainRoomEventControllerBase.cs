using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Scenery;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Trash;
using Zumbloos.LTE.Collectables;
using Zumbloos.LTE.Sequences;
using Zumbloos.QuickActions;
using Zumbloos.Utilities.Dates;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.LTE.HubControllers;

/// <summary>The main-room controller as the loader sees it, to hand it the shared room assets as soon as it is made.</summary>
public interface IMainRoomEventController
{
    void SetNonLoadableAssetsToObjects(
        EventRoomAreaAssetsData _roomAssetsData, EventBasePopupGraphicsData _popupGraphicsData, EventRewardSequenceGraphicsData _rewardSequenceGraphicsData);
}

/// <summary>
/// An event's controller of the main room, where the event lives: its area, its collectables lying about the room, and the
/// presentation of each reward, which the room's sequence manager plays in line with the room's other scenes.
/// </summary>
public abstract class MainRoomEventControllerBase<TProgressManager, TEventData>
    : RoomEventControllerBase<TProgressManager, TEventData>, IMainRoomEventController
    where TProgressManager : class, IEventProgressManager
    where TEventData : EventDataHolderBase
{
    public required EventRoomAreaBase eventArea;
    public RewardClaimSequenceBase? rewardClaimSequence;

    /// <summary>The event's tappable background items of the room, when it brings any.</summary>
    public EventBackgroundItemsHolder? eventBackgroundItemsHolder;

    /// <summary>The trash the room makes while the event runs, in place of its own, when the event brings any.</summary>
    public TrashPrefabsOverrideData? trashPrefabsOverrideData;

    protected ISequenceManager<SequenceType>? sequenceManager;
    protected RoomUIManager? roomUiManager;
    protected IAnimalsManager? animalsManager;
    protected FXReferenceData? fxReferenceData;
    protected UnlockableItemSettingsBase? toySettings;
    protected EventCollectablesRoomAssetsData? eventCollectablesRoomAssetsData;
    protected EventCollectablesController? collectablesController;
    protected IQuickActionAdvisor? quickActionAdvisor;
    protected LimitedTimeEventsType eventType;

    public EventRoomAreaBase EventArea => eventArea;

    /// <summary>The sticker of the room's collectable, once its data is loaded.</summary>
    public Sprite? CollectableSprite => eventCollectablesRoomAssetsData?.CollectableItemData.StickerSprite;

    public override void SetNonLoadableAssetsToObjects(
        EventRoomAreaAssetsData _roomAssetsData, EventBasePopupGraphicsData _popupGraphicsData, EventRewardSequenceGraphicsData _rewardSequenceGraphicsData)
    {
        base.SetNonLoadableAssetsToObjects(_roomAssetsData, _popupGraphicsData, _rewardSequenceGraphicsData);
        eventArea.SetNonLoadableAssetsToObjects(_roomAssetsData);
        eventBackgroundItemsHolder?.SetupBackgroundInteractableItems(_roomAssetsData);
        rewardClaimSequence?.SetNonLoadableAssetsToComponents(_rewardSequenceGraphicsData);
    }

    public virtual void Initialize(
        ILoadableAssetsManager _assetsManager, MainRoomEventControllerSettings _settings, TProgressManager _progressManager,
        TimeRangeHandler? _timeRange, TEventData _eventData, LimitedTimeEventsType _eventType, EventCollectablesController? _collectablesController)
    {
        eventType = _eventType;
        TryInitializeRewardSequence(_settings.SequenceManager);
        Initialize(_assetsManager, (RoomEventControllerSettings)_settings, _progressManager, _timeRange, _eventData);
        collectablesController = _collectablesController;
        (roomUiManager, animalsManager, fxReferenceData) = (_settings.RoomUiManager, _settings.AnimalsManager, _settings.FxReferenceData);
        (toySettings, quickActionAdvisor) = (_settings.ToySettings, _settings.QuickActionAdvisor);
        TryClaimEventCurrentReward();
        // An event without a collectables handler has nothing to collect, and no pictures of collectables to load.
        if (progressManager.CollectablesDataHandler is not null)
            eventCollectablesRoomAssetsData = _assetsManager.LoadAsset<EventCollectablesRoomAssetsData>(LoadableAssetTags.ROOM_COLLECTABLES_DATA);
        InitializeHubArea();
        TryInitializeCollectablesController(_settings);
        eventBackgroundItemsHolder?.SetCameraMovement(_settings.CameraMovement);
        if (trashPrefabsOverrideData is { } trash) _settings.TrashManager.SetPrefabsOverride(trash.prefabs);
    }

    public override void ShowEventPopup()
    {
        collectablesController?.TryToReInitCollectableBar(false);
        base.ShowEventPopup();
    }

    public override void ClaimRewardItems(IReadOnlyList<EventRewardItem> _rewardItems)
    {
        base.ClaimRewardItems(_rewardItems);
        TryDisableCollectablesController();
    }

    /// <summary>
    /// Claims a reward that is a pack, queues the pack's content for the event's pack show and plays it; a reward already claimed,
    /// unknown or of another kind shows nothing. The pack was saved by the claim, so the show only presents it.
    /// </summary>
    protected void ClaimAndShowPack<TPack>(string _rewardId, LimitedTimeEventsType _event, Func<TPack, EventRewardPackContentData> _content)
        where TPack : EventRewardDataBase
    {
        if (!progressManager.ClaimReward(_rewardId, false)) return;

        var pack = progressManager.GetRewardDataOfType<TPack>(_rewardId);
        var content = _content(pack);
        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(pack, _event);
        LimitedTimeEventCache.PendingEventRewardPacksData.Enqueue(content);
        PlayRewardClaimSequenceFromManager();
    }

    /// <summary>Plays the event's presentation of the reward that was just claimed.</summary>
    public void PlayRewardClaimSequenceFromManager() =>
        sequenceManager?.TryPlaySequence<RewardClaimSequenceBase>(
            SequenceType.LTERewardClaimSequence, out _, null, null, TryDisableCollectablesController);

    public virtual bool HasPendingEventRewardsLockedByCollectables() =>
        LimitedTimeEventCache.PendingEventRewardData is not null || (progressManager.CollectablesDataHandler?.HasCollectablesToCollect ?? false);

    public void TryDisableCollectablesController() => collectablesController?.TryDisableController();

    public bool TryGetCollectablesController(out EventCollectablesController? _controller) =>
        (_controller = collectablesController) is not null;

    public bool TryGetRewardClaimSequence(out RewardClaimSequenceBase? _sequence) => (_sequence = rewardClaimSequence) is not null;

    public bool TryGetEventBackgroundItemsHolder(out EventBackgroundItemsHolder? _holder) =>
        (_holder = eventBackgroundItemsHolder) is not null;

    public bool TryGetTrashPrefabsOverrideData(out TrashPrefabsOverrideData? _data) => (_data = trashPrefabsOverrideData) is not null;

    /// <summary>Gives the area its room references and sets up its object, toy and bed.</summary>
    protected virtual void InitializeHubArea()
    {
        if (roomUiManager is not null) eventArea.SetUiManager(roomUiManager);
        if (eventItemsDisplayHandler is not null) eventArea.SetItemsDisplayHandler(eventItemsDisplayHandler);
        if (popupsManager is not null) eventArea.SetPopupsManager(popupsManager);
        if (toySettings is not null) eventArea.SetToySettings(toySettings);
        eventArea.EventObjectClicked += ShowEventPopup;
        eventArea.Initialize();
    }

    /// <summary>Claims the current reward once every collectable it wants is in; a claim made away from the room plays here.</summary>
    protected void TryClaimEventCurrentReward()
    {
        if (progressManager.GetCurrentRewardId() is not { } rewardId) return;

        if (progressManager.IsRewardAvailableToClaim(rewardId)) PlayRewardClaimSequence(rewardId);
        quickActionAdvisor?.RefreshRecommendation();
    }

    protected override void OnDisable()
    {
        eventArea.EventObjectClicked -= ShowEventPopup;
        if (collectablesController is not null)
        {
            collectablesController.CollectablesBarClicked -= ShowEventPopup;
            collectablesController.CollectableClaimSequenceFinish -= TryClaimEventCurrentReward;
        }

        sequenceManager?.FirstAvailableSequenceFinished -= HandleFirstAvailableSequenceEvent;
    }

    private void TryInitializeRewardSequence(ISequenceManager<SequenceType> _sequenceManager)
    {
        sequenceManager = _sequenceManager;
        if (rewardClaimSequence is not null && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted())
        {
            sequenceManager.AddNewSequenceReference(SequenceType.LTERewardClaimSequence, rewardClaimSequence);
            sequenceManager.FirstAvailableSequenceFinished += HandleFirstAvailableSequenceEvent;
        }
        else
        {
            // Nothing could present it, so nothing is kept waiting for it.
            LimitedTimeEventsDataHelper.ClearPendingData();
        }
    }

    private void TryInitializeCollectablesController(MainRoomEventControllerSettings _settings)
    {
        if (collectablesController is null || eventCollectablesRoomAssetsData is null) return;
        // With every collectable found there is nothing to lay out, even while the last reward's show is still to play.
        if (!LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted() || !HasPendingEventRewardsLockedByCollectables()
            || progressManager.CollectablesDataHandler is not { HasCollectablesToCollect: true })
        {
            // A controller that was never set up answers nothing, not even the popup's call to refresh its bar.
            collectablesController.Owner.SetActive(false);
            collectablesController = null;
            return;
        }

        _settings.CollectablesManager.AddNewCollectablesController(collectablesController);
        collectablesController.Initialize(_settings.CollectablesControllerParams, eventType, progressManager, eventCollectablesRoomAssetsData);
        collectablesController.CollectablesBarClicked += ShowEventPopup;
        collectablesController.CollectableClaimSequenceFinish += TryClaimEventCurrentReward;
        collectablesController.SpawnCollectables();
    }

    private void HandleFirstAvailableSequenceEvent(SequenceType _type)
    {
        if (_type == SequenceType.LTERewardClaimSequence) TryDisableCollectablesController();
    }
}

/// <summary>An event's controller of the start menu: it may put the event's picture behind the menu.</summary>
public abstract class IntroSceneEventControllerBase<TProgressManager, TEventData> : EventControllerBase<TProgressManager, TEventData>
    where TProgressManager : class, IEventProgressManager
    where TEventData : EventDataHolderBase
{
    protected Intro.IntroImageLoader? imageLoader;

    public virtual void Initialize(
        ILoadableAssetsManager _assetsManager, IntroEventControllerSettings _settings, TProgressManager _progressManager,
        TimeRangeHandler? _timeRange, TEventData _eventData)
    {
        Initialize(_assetsManager, (EventControllerSettings)_settings, _progressManager, _timeRange, _eventData);
        imageLoader = _settings.ImageLoader;
        imageLoader.SetEventAssetsManager(_assetsManager, _eventData.overridesIntroBackground);
    }
}

/// <summary>An event's interactive background items in a room: the controller that watches their taps, when there is one.</summary>
public class EventBackgroundItemsHolder : Component
{
    public InteractableBackgroundController? interactableBackgroundController;

    /// <summary>The items answer taps only while the room's camera shows them.</summary>
    public void SetCameraMovement(CameraMovement _cameraMovement) => interactableBackgroundController?.SetCameraMovement(_cameraMovement);

    /// <summary>Items that borrow their burst take it from the room's effects.</summary>
    public void SetupBackgroundInteractableItems(EventRoomAreaAssetsData _assetsData) =>
        interactableBackgroundController?.SetEffectsDataForItems(_assetsData.interactableBackgroundItemEffectsData);
}

/// <summary>The trash an event's room makes while the event runs, in place of the room's own.</summary>
public sealed record TrashPrefabsOverrideData(IReadOnlyCollection<TrashTemplate> prefabs);

/// <summary>An event's scenery for the car ride between the house and the mall: its background and its parallax layers.</summary>
public sealed class CarTransitionEventBackgroundItemsHolder : EventBackgroundItemsHolder
{
    public SceneObject? backgroundElements;
    public IReadOnlyList<Transitions.CarTransition.HorizontalParallax> parallaxes = [];
    public IReadOnlyList<Transitions.CarTransition.HideableParallax> hideableParallaxes = [];

    public SceneObject? BackgroundElements => backgroundElements;
    public IReadOnlyList<Transitions.CarTransition.HorizontalParallax> Parallaxes => parallaxes;
    public IReadOnlyList<Transitions.CarTransition.HideableParallax> HideableParallaxes => hideableParallaxes;
}

/// <summary>
/// An event's controller of the car ride: it shows the event's scenery in place of the ride's own. The ride has no popups, so
/// only the progress is told that a scene controller is up.
/// </summary>
public abstract class CarTransitionSceneEventControllerBase<TProgressManager, TEventData> : EventControllerBase<TProgressManager, TEventData>
    where TProgressManager : class, IEventProgressManager
    where TEventData : EventDataHolderBase
{
    public required CarTransitionEventBackgroundItemsHolder backgroundItemsHolder;

    public virtual void Initialize(
        ILoadableAssetsManager _assetsManager, Transitions.CarTransition.CarTransitionEventControllerSettings _settings,
        TProgressManager _progressManager, TimeRangeHandler? _timeRange, TEventData _eventData)
    {
        Initialize(_assetsManager, new RideSettings(), _progressManager, _timeRange, _eventData);
        _settings.BackgroundLoader.SetBackground(backgroundItemsHolder.BackgroundElements);
        _settings.Controller.RegisterParallaxes(backgroundItemsHolder.Parallaxes);
        _settings.Controller.RegisterHideableParallaxes(backgroundItemsHolder.HideableParallaxes);
    }

    /// <summary>The ride hands no popups, button, coin bar or loader.</summary>
    private sealed record RideSettings() : EventControllerSettings(null, null, null, null, null);
}
