using Zumbloos.LTE.PortalEvent.Data;
using Zumbloos.LTE.PortalEvent.Progression;

namespace Zumbloos.LTE.PortalEvent;

/// <summary>The spring portal event: a portal that rests between jumper runs, a spaceship ride, and the midnight egg for twelve stars.</summary>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(PortalEventTemplate.DEFINITION);
