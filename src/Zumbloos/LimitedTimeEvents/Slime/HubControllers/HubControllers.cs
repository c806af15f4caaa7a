using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.SlimeEvent.Data;
using Zumbloos.LTE.SlimeEvent.EventArea;
using Zumbloos.LTE.SlimeEvent.Progression;
using Zumbloos.LTE.SlimeEvent.Sequences;
using Zumbloos.LTE.SlimeEvent.UI;

namespace Zumbloos.LTE.SlimeEvent.HubControllers;

/// <summary>The slime event in the main room: the robot, the octopus and the capsule bed, the cubes in the room, and the pack show.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    /// <summary>
    /// Claims the pack and queues its content for the robot's show; a failed claim queues and shows nothing. The pack was saved by
    /// the claim, so the show only presents it.
    /// </summary>
    public override void PlayRewardClaimSequence(string _rewardId) =>
        ClaimAndShowPack<EventPlushiePackRewardData>(_rewardId, LimitedTimeEventsType.Slime, static _pack =>
            EventRewardPackContentData.GetSlimePackContentData(_pack.AnimalType, _pack.PlushieType));

    protected override void InitializeHubArea()
    {
        (eventArea as EventRoomArea)?.SetupRobot(progressManager, CollectableSprite);
        base.InitializeHubArea();
    }
}

/// <summary>The slime event in the other rooms: only its popup.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The slime event on the map: its island, which opens the popup.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The slime event on the start menu: its own picture behind the menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;
