using Zumbloos.LTE.KawaiiEvent.Data;
using Zumbloos.LTE.KawaiiEvent.Progression;

namespace Zumbloos.LTE.KawaiiEvent;

/// <summary>The plush-toy event: hearts found about the house and in three games, and a cat box that turns them into plush toys.</summary>
public sealed class EventManager() : EventManagerBase<EventDataHolder, EventProgressManager, HubControllers.OverworldEventController,
    HubControllers.RoomEventController, HubControllers.MainRoomEventController, HubControllers.IntroSceneEventController>(KawaiiEventTemplate.DEFINITION);
