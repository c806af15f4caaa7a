using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.HugeEggEvent.EventArea;
using Zumbloos.LTE.HugeEggEvent.Progression;
using Zumbloos.LTE.HugeEggEvent.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys;

/// <summary>Plays the huge-egg spring event: on a day inside its window, in a house whose first steps are done.</summary>
public static class HugeEggPlay
{
    /// <summary>A Saturday early in the huge-egg weeks.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 4, 3, 10, 0, 0, DateTimeKind.Utc) };

    public const string POPCORN_PACK = "HugeEgg/PopcornPack";
    public const string NEON_PACK = "HugeEgg/NeonPartyPack";
    public static readonly string[] POPCORN_CLOTHES = ["PopcornPartyHat", "PopcornBibCollar"];

    /// <summary>A player past the first steps of the house, with three grown creatures and none of the event's.</summary>
    public static PreparedSave Onboarded() => PreparedSave.Onboarded();

    public static EventRewardClaimState StateOf(string _reward) =>
        EventSavedDataModule.HugeEggEvent.RewardStates.GetValueOrDefault(_reward, EventRewardClaimState.Locked);

    public static EventProgressManager Progress => ((Zumbloos.LTE.HugeEggEvent.EventManager)LimitedTimeEventsManager.Instance.ActiveEventManager).ProgressManager;

    /// <summary>Claims a pack and queues it for the show, as the room does when its candies are in.</summary>
    public static void ClaimAndQueue(string _rewardId)
    {
        Assert.True(Progress.ClaimReward(_rewardId, false));
        var pack = Progress.GetRewardDataOfType<EventPackRewardData>(_rewardId);
        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(pack, LimitedTimeEventsType.HugeEgg);
        LimitedTimeEventCache.PendingEventRewardPacksData.Enqueue(
            EventRewardPackContentData.GetMysteryPackContentData(pack.AnimalType, pack.PetType, [.. pack.DressUpItems.Select(static _cloth => _cloth.IconPath)]));
    }

    /// <summary>The card of the event's new content has been seen on an earlier visit, so the room shows none over the packs' show.</summary>
    public static void NewContentSeen() => PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.HugeEgg, true);

    /// <summary>Into the room, past the card that tells of the event's new content and the popup it may lead to.</summary>
    public static void EnterHugeEggRoom(this GameDriver _game)
    {
        _game.EnterRoom();
        _game.Wait(1.5f);
        _game.DismissNewContentCard();
    }

    public static HugeEggCandyMachine HugeEggMachine(this GameDriver _game) => _game.Find<HugeEggCandyMachine>();

    public static GravityToy HugeEggGravityToy(this GameDriver _game) => _game.Find<GravityToy>();

    public static HugeEggEventIAPObject HugeEggCapsuleBed(this GameDriver _game) => _game.Find<HugeEggEventIAPObject>();

    public static MysteryPackClaimSequence HugeEggPackShow(this GameDriver _game) => _game.Find<MysteryPackClaimSequence>();
}
