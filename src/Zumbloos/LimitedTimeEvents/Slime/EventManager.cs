using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.LTE.SlimeEvent.Progression;

namespace Zumbloos.LTE.SlimeEvent;

/// <summary>The winter slime event: a robot that brews slime cubes into reward packs, a slimy octopus to sit in, and a capsule bed.</summary>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(SlimeEventTemplate.DEFINITION);
