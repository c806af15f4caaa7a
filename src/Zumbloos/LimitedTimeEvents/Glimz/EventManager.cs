using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.Progression;

namespace Zumbloos.LTE.GlimzEvent;

/// <summary>The summer band event: discs to find, a DJ pad that plays out packs of an egg and a doll, and a drum kit that starts a band.</summary>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(GlimzEventTemplate.DEFINITION);
