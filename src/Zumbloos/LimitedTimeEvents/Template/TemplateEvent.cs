using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.SavedDataRepository.LTE;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Dates;
using MinigameSettings = Zumbloos.LTE.Minigames.EventControllerSettings;

namespace Zumbloos.LTE.Template;

/// <summary>
/// The smallest whole event: every piece a new event has, with no content of its own. Its definition says what the game must know
/// of it; what a real event must fill in beyond that throws until it does.
/// </summary>
public sealed class EventManager() : EventManagerBase<
    EventDataHolder, EventProgressManager, OverworldEventController, RoomEventController, MainRoomEventController, IntroSceneEventController>(
    TemplateEventDefinition.DEFINITION)
{
    public override void InitializeActivityController(object? _backgroundLoader) => throw new NotImplementedException();
}

/// <summary>
/// What the game knows of the event: its kind (which the settings' calendar dates), where its progress is saved, its name and
/// picture folder, its colours, the games it dresses (each by the event's controller there), and the look that the shared assets
/// are built in. A real event lists its games as
/// <c>new(GamesList.Jumper, static (_a, _p, _s, _d) => new Minigames.JumperEventController(_a, _p, _s, _d))</c>, and names its
/// collectable (<c>Collectable = new(CollectableTypes.X, $"{FOLDER}/x")</c>, declared above the definition) and where it may lie
/// in the main room, the album's and the pins' creatures, its wallpaper and wall slices, the free reward on its island, its news
/// picture, the tag of its games' look and its milestones' analytics labels
/// (<c>Tracking = new("First Minigame Enter", "Egg Hatched", "Collect X", "Unlock Free Pack")</c>).
/// </summary>
public static class TemplateEventDefinition
{
    public const string FOLDER = "events/template";

    public static readonly EventDefinition<EventDataHolder, EventProgressManager> DEFINITION = new(
        LimitedTimeEventsType.None, static () => EventSavedDataModule.TemplateEvent, "Template", FOLDER, Color.Hex("#ffa3c7"), Color.Hex("#4a2560"))
    {
        Manager = TemplateEventTemplate.Build,
        PopupHandler = static (_popups, _time, _, _, _loader, _) => new EventPopupHandler(_popups, _time, _loader),
        Games = [],
        RoomSpots = [],
        GamesLookTag = LoadableAssetTags.PLACEHOLDER_ASSET,
    };
}

/// <summary>
/// Builds the event: its manager, and the asset behind every tag that a scene asks of an event. The definition gives the shared
/// ones (the other rooms' and the start menu's controllers, the island on the map, the news popup, the collectable's pictures, the
/// pins, the walls and the games' look); the event adds its main room's controller, with its area and reward show, and its popup's
/// pages. Until it names a collectable, asking for its assets throws.
/// </summary>
public static class TemplateEventTemplate
{
    private static readonly EventTemplateBuilder EVENT = new(TemplateEventDefinition.DEFINITION);

    public static EventManager Build() => EVENT.Manager(Assets(), static _assets => new EventManager { assetsManager = _assets, eventData = new EventDataHolder() });

    public static IReadOnlyList<LoadableAssetInfo> Assets() =>
    [
        EventTemplateBuilder.Made(LTE.LoadableAssetTags.MAIN_ROOM_CONTROLLER, static _ => throw new NotImplementedException()),
        .. EVENT.DefinedAssets<RoomEventController, IntroSceneEventController>(static (_button, _environment) =>
            new OverworldEventController { eventObjectIsland = _button, environmentController = _environment }),
        EventTemplateBuilder.Made(LTE.LoadableAssetTags.POPUP, static _ => EVENT.Popup(new EventPopup(), static _ => { })),
    ];
}

/// <summary>The event's progress: nothing it can grant yet.</summary>
public sealed class EventProgressManager : EventProgressManagerBase<EventDataHolder>
{
    protected override bool ClaimRewardByType(EventRewardDataBase _rewardData) => false;

    protected override bool RemoveRewardByType(EventRewardDataBase _rewardData) => throw new NotImplementedException();

    protected override EventCollectablesDataHandler CreateCollectablesDataHandler(IEventSavedData _saveDataManager, EventDataHolder _eventData) =>
        new EventWithActivityCollectablesDataHandler(_saveDataManager, _eventData.collectablesSpawnData);
}

/// <summary>The event's popup, the shared one as it is.</summary>
public sealed class EventPopup : EventPopupBase;

/// <summary>Shows the event's popup; what its button does is for a real event to say.</summary>
public sealed class EventPopupHandler(PopupsManager _popupsManager, TimeRangeHandler? _timeRangeHandler, SceneLoader? _sceneLoader)
    : EventPopupHandlerBase<EventPopupBase>(_popupsManager, _timeRangeHandler, _sceneLoader)
{
    protected override void OnCallToAction() => throw new NotImplementedException();
}

/// <summary>The event's controller of the map.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The event's controller of the other rooms.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The event's controller of the main room.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The event's controller of the start menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The event's area: its object, its toy and its bed.</summary>
public sealed class EventRoomArea : EventRoomArea<EventAreaObject, EventToy>
{
    public override void SetNonLoadableAssetsToObjects(EventRoomAreaAssetsData _assetsData)
    {
    }
}

/// <summary>The event's object, which adds nothing to the area's.</summary>
public sealed class EventAreaObject : EventRoomAreaObject;

/// <summary>The event's toy.</summary>
public sealed class EventToy : UnlockableItem
{
    /// <summary>Takes a creature off the toy at once, whatever it was doing.</summary>
    public void ForceRemove() => throw new NotImplementedException();
}

/// <summary>The event's bed.</summary>
public sealed class EventIAPObject : UnlockableItem;

/// <summary>The event's reward objects in a room: none.</summary>
public sealed class EventItemsHolder : EventItemsHolderBase
{
    public override void SetNonLoadableAssetsToItems(EventRoomAreaAssetsData _assetsData)
    {
    }
}

/// <summary>The event's presentation of a reward: a plain room scene.</summary>
public sealed class RewardClaimSequence : SequenceControllerBase;

/// <summary>The event's base of its minigame controllers: a game it dresses gets a thin sealed class on this one.</summary>
public abstract class MinigameEventControllerBase<TPresetController>(
    ILoadableAssetsManager _assetsManager, EventProgressManager _progressManager, MinigameSettings _settings, EventDataHolder _dataHolder)
    : Minigames.EventGameControllerBase<TPresetController, EventProgressManager, EventDataHolder>(_assetsManager, _progressManager, _settings, _dataHolder)
    where TPresetController : Zumbloos.Minigames.Framework.PresetControllerBase;
