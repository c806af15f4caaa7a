using Zumbloos.LTE.BrilloraEvent.Data;
using Zumbloos.LTE.BrilloraEvent.Progression;

namespace Zumbloos.LTE.BrilloraEvent;

/// <summary>The early-summer jewel-box event: Dotwing's Nibbets in the event's jumper, a jewel car, and Vendrelsie's egg in the Glintbox.</summary>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(BrilloraEventTemplate.DEFINITION);
