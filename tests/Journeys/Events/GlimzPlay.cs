using Journeys.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.LTE.GlimzEvent.EventArea;
using Zumbloos.LTE.GlimzEvent.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys;

/// <summary>Plays the summer band event: on a day inside its window, in a house whose first steps are done.</summary>
public static class GlimzPlay
{
    /// <summary>A Tuesday in the middle of the band weeks.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 7, 20, 10, 0, 0, DateTimeKind.Utc) };

    public const string ZOZUV_PACK = "Glimz/GlimzReward";
    public const string VEVODEZ_PACK = "Glimz/VevodezReward";

    public static readonly CharacterIdentity ARIA = new(CharacterType.GlimzDoll, (int)GlimzDollType.Aria);
    public static readonly CharacterIdentity BLAZE = new(CharacterType.GlimzDoll, (int)GlimzDollType.Blaze);

    /// <summary>A player past the first steps of the house, with three grown creatures and none of the event's yet.</summary>
    public static PreparedSave Onboarded() => PreparedSave.Onboarded();

    public static EventRewardClaimState StateOf(string _reward) =>
        EventSavedDataModule.GlimzEvent.RewardStates.GetValueOrDefault(_reward, EventRewardClaimState.Locked);

    public static GlimzDjPad GlimzDjPad(this GameDriver _game) => _game.Find<GlimzDjPad>();

    public static ToyDrumsGlimz GlimzDrums(this GameDriver _game) => _game.Find<ToyDrumsGlimz>();

    public static GlimzPackClaimSequence GlimzPackShow(this GameDriver _game) => _game.Find<GlimzPackClaimSequence>();

    public static MusicBandSequenceController GlimzBand(this GameDriver _game) => _game.Find<MusicBandSequenceController>();

    /// <summary>Into the room, past the card that tells of the event's new content and the popup that may follow it.</summary>
    public static void EnterGlimzRoom(this GameDriver _game) => _game.EnterRoomPastEventNews();

    /// <summary>Waits for a pack show to start and to end.</summary>
    public static void UntilGlimzPackShowIsOver(this GameDriver _game)
    {
        var show = _game.GlimzPackShow();
        _game.Until(() => show.IsRoutineActive, "the DJ pad's show to start", 20);
        _game.Until(() => !show.IsRoutineActive, "the DJ pad's show to end", 60);
    }

    /// <summary>
    /// A grown creature standing free in view. When none comes by within a few seconds, as when the room's creatures all wander off to
    /// its far end, one is called into the view, as the creatures' list calls one.
    /// </summary>
    public static AnimalBehaviour FreeGlimzCreatureInView(this GameDriver _game)
    {
        for (var waited = 0f; waited < 6; waited += 0.5f)
        {
            if (_game.TryFreeGlimzCreatureInView() is { } near) return near;
            _game.Wait(0.5f);
        }

        var kind = Stage.Current.FindAll<AnimalBehaviour>().First(static _creature => _creature.Toy is null && _creature.IsAlive && _creature.CanInteractWithItem()).AnimalType;
        var called = _game.Summon(kind);
        _game.Until(() => _game.TryFreeGlimzCreatureInView() == called, "the creature called over to stand free in view", 10);
        return called;
    }

    /// <summary>
    /// Starts the band by pointer: a drummer that sat down by itself is waited out, and a creature standing free in view is dropped on
    /// the drums, which are in view, while no other climbs on by itself.
    /// </summary>
    public static MusicBandSequenceController DropAGlimzDrummer(this GameDriver _game, Action<AnimalBehaviour>? _beforeTheDrop = null)
    {
        var (drums, band) = (_game.GlimzDrums(), _game.GlimzBand());
        _game.WaitOutSelfSeated(drums);
        using (_game.WanderersHeldBack())
        {
            var drummer = _game.FreeGlimzCreatureInView();
            _beforeTheDrop?.Invoke(drummer);
            _game.DragOnto(drummer, drums, UglyPlay.ScreenOf(drums.ItemTransform.Position + new Vector3(0, 1.5f, 0)));
        }

        _game.Until(() => band.IsSequencePlaying, "the band party to start", 15);
        return band;
    }

    /// <summary>A grown creature of the room other than the given ones, standing free where a player sees it and can take it.</summary>
    public static AnimalBehaviour? TryFreeGlimzCreatureInView(this GameDriver _game, params AnimalBehaviour[] _not) =>
        Stage.Current.FindAll<AnimalBehaviour>()
            .Where(_creature => !_not.Contains(_creature) && _creature.Toy is null && _creature.IsAlive && _creature.CanInteractWithItem())
            .FirstOrDefault(UglyPlay.CanBeTaken);
}
