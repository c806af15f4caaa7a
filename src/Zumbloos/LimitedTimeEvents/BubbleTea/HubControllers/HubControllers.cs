using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE.BubbleTeaEvent.Data;
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.LTE.BubbleTeaEvent.Sequences;
using Zumbloos.LTE.BubbleTeaEvent.UI;
using Zumbloos.LTE.HubControllers;
using Zumbloos.LTE.Overworld;

namespace Zumbloos.LTE.BubbleTeaEvent.HubControllers;

/// <summary>The bubble-tea event in the main room: the tea machine, the jelly seat and the tea shelf, and the packs' show.</summary>
public sealed class MainRoomEventController : MainRoomEventControllerBase<EventProgressManager, EventDataHolder>
{
    /// <summary>
    /// Claims the reward, queues its pack and plays the tea machine's show of it; a reward already claimed, unknown or of another
    /// kind shows nothing. The pack was saved by the claim, so the show only presents it.
    /// </summary>
    public override void PlayRewardClaimSequence(string _rewardId) =>
        ClaimAndShowPack<EventPlushiePackRewardData>(_rewardId, LimitedTimeEventsType.BubbleTea, static _pack =>
            Zumbloos.Data.Rewards.LTE.EventRewardPackContentData.GetBubbleTeaPackContentData(_pack.AnimalType, _pack.PlushieType));

    protected override void InitializeHubArea()
    {
        (eventArea as EventRoomArea)?.SetupTeaMachine(progressManager, CollectableSprite);
        base.InitializeHubArea();
    }
}

/// <summary>The bubble-tea event in the other rooms: only its popup.</summary>
public sealed class RoomEventController : RoomEventControllerBase<EventProgressManager, EventDataHolder>;

/// <summary>The bubble-tea event on the map: its island, which opens the popup and shows whether capsules are left to find.</summary>
public sealed class OverworldEventController : OverworldEventControllerBase<EventProgressManager, EventDataHolder>
{
    private List<string>? decorationAssetTags;

    /// <summary>The event brings no decorations to the map.</summary>
    public IReadOnlyList<string> DecorationAssetTags => decorationAssetTags ??= [];

    /// <summary>Nor any particles.</summary>
    public string? ParticlesTag => null;
}

/// <summary>The bubble-tea event on the start menu: its own picture behind the menu.</summary>
public sealed class IntroSceneEventController : IntroSceneEventControllerBase<EventProgressManager, EventDataHolder>;
