using Zumbloos.LTE.ChristmasEvent.Data;
using Zumbloos.LTE.ChristmasEvent.Progression;

namespace Zumbloos.LTE.ChristmasEvent;

/// <summary>The winter event: an advent calendar with a gift for every day from the first of December to Christmas Eve.</summary>
/// <remarks>The calendar has no minigame of its own: the games run without the event.</remarks>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(ChristmasEventTemplate.DEFINITION)
{
    private EventControllerForActivity? activityController;

    public EventControllerForActivity? ActivityController => activityController;

    /// <summary>The car ride wears the winter sky.</summary>
    public override bool TryInstantiateCarTransitionSceneController(Transitions.CarTransition.CarTransitionEventControllerSettings _settings)
    {
        if (!TryLoadAndInstantiateController<HubControllers.CarTransitionSceneEventController>(out var controller, LoadableAssetTags.CAR_TRANSITION_CONTROLLER, null))
            return false;

        controller!.Initialize(assetsManager, _settings, ProgressManager, TimeRangeHandler, eventData);
        return true;
    }

    /// <summary>The beach dress-up wears the winter beach; no other activity has a look of this event.</summary>
    public override void InitializeActivityController(object? _backgroundLoader)
    {
        if (Zumbloos.Data.RuntimeCache.NavigationCache.CurrentActivity != GamesList.DressUpBeach) return;

        activityController = new EventControllerForActivity(assetsManager, _backgroundLoader as Action<Optimisation.Backgrounds.IBackgroundSpriteLoader>);
    }
}
