using Zumbloos.LTE.UglyEvent.Data;
using Zumbloos.LTE.UglyEvent.Progression;

namespace Zumbloos.LTE.UglyEvent;

/// <summary>The spooky autumn event: a hungry plant to feed with slime, a bubbling cauldron, coins and the Durori egg.</summary>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(UglyEventTemplate.DEFINITION);
