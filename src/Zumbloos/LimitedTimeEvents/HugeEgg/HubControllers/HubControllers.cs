using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.HugeEggEvent.Data;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.HugeEggEvent.Progression;
using Zumbloos.LTE.HugeEggEvent.Sequences;
using Zumbloos.LTE.HugeEggEvent.UI;
using Zumbloos.LTE.Overworld;

namespace Zumbloos.LTE.HugeEggEvent.HubControllers;

/// <summary>The huge-egg event in the main room: the candy machine, the gravity toy and the capsule bed, and the packs' show.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    /// <summary>Claims the reward, queues its pack and plays the candy machine's show of it; a failed claim shows nothing.</summary>
    public override void PlayRewardClaimSequence(string _rewardId) =>
        ClaimAndShowPack<EventPackRewardData>(_rewardId, LimitedTimeEventsType.HugeEgg, static _pack =>
            Zumbloos.Data.Rewards.LTE.EventRewardPackContentData.GetMysteryPackContentData(_pack.AnimalType, _pack.PetType, [.. _pack.DressUpItems.Select(static _cloth => _cloth.IconPath)]));

    protected override void InitializeHubArea()
    {
        (eventArea as EventRoomArea)?.SetupCandyMachine(progressManager, CollectableSprite);
        base.InitializeHubArea();
    }
}

/// <summary>The huge-egg event in the other rooms: only its popup.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The huge-egg event on the map: its island, which opens the popup and shows whether candy is left to find.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>
{
    private List<string>? decorationAssetTags;

    /// <summary>The event brings no decorations to the map.</summary>
    public IReadOnlyList<string> DecorationAssetTags => decorationAssetTags ??= [];
}

/// <summary>The huge-egg event on the start menu: its own picture behind the menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;
