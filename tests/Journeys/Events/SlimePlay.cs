using Zumbloos.Hub.Characters.Population;
using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.UI;
using Zumbloos.LTE.SlimeEvent.EventArea;
using Zumbloos.LTE.SlimeEvent.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys;

/// <summary>Plays the winter slime event: on a day inside its window, in a house whose first steps are done.</summary>
public static class SlimePlay
{
    /// <summary>A Wednesday in the middle of the slime weeks.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 1, 20, 10, 0, 0, DateTimeKind.Utc) };

    public const string PACK = "Slime/CrispyApplePack";

    /// <summary>A player past the first steps of the house, with three grown creatures and no Duzaviz yet.</summary>
    public static PreparedSave Onboarded() => PreparedSave.Onboarded();

    public static EventRewardClaimState StateOf(string _reward) =>
        EventSavedDataModule.SlimeEvent.RewardStates.GetValueOrDefault(_reward, EventRewardClaimState.Locked);

    /// <summary>Into the room; the card of the event's new content is told to have shown already.</summary>
    public static void EnterSlimeRoom(this GameDriver _game)
    {
        PlayerSavedDataModule.Player.SetNewLTEContentPopupShown(LimitedTimeEventsType.Slime, true);
        _game.EnterRoom();
    }

    public static SlimeRobot Robot(this GameDriver _game) => _game.Find<SlimeRobot>();

    public static ToySlimeOctopus Octopus(this GameDriver _game) => _game.Find<ToySlimeOctopus>();

    public static SlimeEventIAPObject SlimeCapsuleBed(this GameDriver _game) => _game.Find<SlimeEventIAPObject>();

    public static SlimePackClaimSequence SlimePackShow(this GameDriver _game) => _game.Find<SlimePackClaimSequence>();

    public static EventRewardsPack EggCapsule(this SlimePackClaimSequence _show) => _show.RewardPacksMap[EventRewardsPackType.Egg];

    public static EventRewardsPack PlushieCapsule(this SlimePackClaimSequence _show) => _show.RewardPacksMap[EventRewardsPackType.Toy];

    public static RewardPacksOverviewPanel Overview(this SlimePackClaimSequence _show) => _show.overviewPanel!;

    public static AnimalsManager Creatures(this GameDriver _game) => _game.Find<AnimalsManager>();

    /// <summary>Waits for the show to start and then for its overview to open.</summary>
    public static void UntilOverview(this GameDriver _game, float _seconds = 60)
    {
        var show = _game.SlimePackShow();
        _game.Until(() => show.Overview().Owner.IsActive, "the overview of the packs", _seconds);
    }

    /// <summary>The plushie standing in the room, if any.</summary>
    public static Zumbloos.Plushies.PlushieToy? Plushie(PlushieType _type) =>
        Stage.Current.FindAll<Zumbloos.Plushies.PlushieToy>().FirstOrDefault(_toy => _toy.PlushieType == _type && _toy.Owner.IsActiveInScene);
}
