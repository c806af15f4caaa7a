using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.Progression;

namespace Zumbloos.LTE.BubbleTeaEvent;

/// <summary>
/// The summer event of the tea machine: tea capsules found about the house and in the games buy a creature's egg and its pop
/// plushie, a jelly seat to sit in, and a tea shelf.
/// </summary>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(BubbleTeaEventTemplate.DEFINITION);
