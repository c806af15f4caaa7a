using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.HugeEggEvent.Progression;

namespace Zumbloos.LTE.HugeEggEvent;

/// <summary>The spring event of mystery packs: candies found about the house buy a creature's egg, its pet and its clothes.</summary>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(HugeEggEventTemplate.DEFINITION);
