using Zumbloos.Data.Rewards.LTE;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.LTE;
using Zumbloos.LTE.BubbleTeaEvent.EventArea;
using Zumbloos.LTE.BubbleTeaEvent.Progression;
using Zumbloos.LTE.BubbleTeaEvent.Sequences;
using Zumbloos.LTE.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys;

/// <summary>Plays the summer bubble-tea event: on a day inside its window, in a house whose first steps are done.</summary>
public static class BubbleTeaPlay
{
    /// <summary>A Friday in the middle of the bubble-tea weeks.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 8, 20, 10, 0, 0, DateTimeKind.Utc) };

    public const string STRAWBIE_PACK = "BubbleTea/StrawbiePack";
    public const string TARO_PACK = "BubbleTea/TaroPack";

    /// <summary>A player past the first steps of the house, with three grown creatures and none of the event's.</summary>
    public static PreparedSave Onboarded() => new PreparedSave()
        .WithOnboarding()
        .WithCoins(500)
        .WithCreature(AnimalTypes.PinkyHeart)
        .WithCreature(AnimalTypes.Grumpie)
        .WithCreature(AnimalTypes.Napie);

    public static EventRewardClaimState StateOf(string _reward) =>
        EventSavedDataModule.BubbleTeaEvent.RewardStates.GetValueOrDefault(_reward, EventRewardClaimState.Locked);

    public static EventProgressManager Progress => ((Zumbloos.LTE.BubbleTeaEvent.EventManager)LimitedTimeEventsManager.Instance.ActiveEventManager).ProgressManager;

    /// <summary>Claims a pack and queues it for the show, as the room does when its capsules are in.</summary>
    public static void ClaimAndQueue(string _rewardId)
    {
        Assert.True(Progress.ClaimReward(_rewardId, false));
        var pack = Progress.GetRewardDataOfType<EventPlushiePackRewardData>(_rewardId);
        LimitedTimeEventsCacheHelper.SetPendingEventRewardData(pack, LimitedTimeEventsType.BubbleTea);
        LimitedTimeEventCache.PendingEventRewardPacksData.Enqueue(EventRewardPackContentData.GetBubbleTeaPackContentData(pack.AnimalType, pack.PlushieType));
    }

    /// <summary>The card of the event's new content has been seen on an earlier visit, so the room shows none over the packs' show.</summary>
    public static void BubbleTeaNewContentSeen() => PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.BubbleTea, true);

    public static BubbleTeaMachine BubbleTeaMachine(this GameDriver _game) => _game.Find<BubbleTeaMachine>();

    public static BubbleTeaPackClaimSequence BubbleTeaPackShow(this GameDriver _game) => _game.Find<BubbleTeaPackClaimSequence>();

    public static EventRewardsPack BubbleTeaEggPack(this BubbleTeaPackClaimSequence _show) => _show.RewardPacksMap[EventRewardsPackType.Egg];

    public static EventRewardsPack BubbleTeaPlushiePack(this BubbleTeaPackClaimSequence _show) => _show.RewardPacksMap[EventRewardsPackType.Toy];

    /// <summary>The plushie standing in the room, if any.</summary>
    public static Zumbloos.Plushies.PlushieToy? BubbleTeaPlushie(PlushieType _type) =>
        Stage.Current.FindAll<Zumbloos.Plushies.PlushieToy>().FirstOrDefault(_toy => _toy.PlushieType == _type && _toy.Owner.IsActiveInScene);

    /// <summary>The event's reward states as the saved file holds them, by reward id.</summary>
    public static IReadOnlyDictionary<string, int> BubbleTeaSavedStates(string _folder)
    {
        Orvanta.SavedData.Flush();
        var json = PreparedSave.ReadFrom(_folder)["BubbleTea_RewardStates"];
        return string.IsNullOrEmpty(json) ? new Dictionary<string, int>() : Newtonsoft.Json.JsonConvert.DeserializeObject<Dictionary<string, int>>(json)!;
    }
}
