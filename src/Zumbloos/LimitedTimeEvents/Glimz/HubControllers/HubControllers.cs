using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.GlimzEvent.Data;
using Zumbloos.LTE.GlimzEvent.EventArea;
using Zumbloos.LTE.GlimzEvent.Overworld;
using Zumbloos.LTE.GlimzEvent.Progression;
using Zumbloos.LTE.GlimzEvent.Sequences;
using Zumbloos.LTE.GlimzEvent.UI;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;
using Zumbloos.LTE.Sequences;

namespace Zumbloos.LTE.GlimzEvent.HubControllers;

/// <summary>The band event in the main room: the DJ pad, the drum kit and the shelf, the discs in the room, and the packs' show.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    /// <summary>Claims the pack, queues its egg and doll for the DJ pad's show and plays it; a failed claim shows nothing.</summary>
    public override void PlayRewardClaimSequence(string _rewardId) =>
        ClaimAndShowPack<EventDollPackRewardData>(_rewardId, LimitedTimeEventsType.Glimz, static _pack =>
            EventRewardPackContentData.GetGlimzPackContentData(_pack.AnimalType, _pack.CharacterIdentity));

    protected override void InitializeHubArea()
    {
        (eventArea as EventRoomArea)?.SetupDjPad(progressManager, CollectableSprite);
        base.InitializeHubArea();
    }
}

/// <summary>The band event in the other rooms: only its popup.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The band event on the map: its island, which opens the popup and shows the egg of the next pack.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>
{
    public override void InitializeEventObjects()
    {
        base.InitializeEventObjects();
        // A doll pack names its creature, though it is not an egg reward of its own.
        if (progressManager.CurrentReward is IEggRewardData egg && eventObjectIsland is GlimzEventObjectButton island)
            island.SetRewardAnimal(egg.AnimalType);
    }
}

/// <summary>The band event on the start menu: its own picture behind the menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;
