using Zumbloos.Hub.Characters.Adults;
using Zumbloos.LTE.KawaiiEvent.EventArea;
using Zumbloos.LTE.KawaiiEvent.Sequences;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys;

/// <summary>Plays the plush-toy event: on a day inside its May window, in a house whose first steps are done.</summary>
public static class KawaiiPlay
{
    /// <summary>A Monday early in the plush-toy weeks.</summary>
    public static readonly DriverOptions IN_THE_WINDOW = new() { NowUtc = new DateTime(2027, 5, 3, 10, 0, 0, DateTimeKind.Utc) };

    public const string HAMSTER = "Kawaii/HamsterPlushie";
    public const string MUSIC_PENGUIN = "Kawaii/MusicPenguinPlushie";

    /// <summary>A player past the first steps of the house, with three grown creatures and no plush toys.</summary>
    public static PreparedSave Onboarded() => PreparedSave.Onboarded();

    public static EventRewardClaimState StateOf(string _reward) =>
        EventSavedDataModule.KawaiiEvent.RewardStates.GetValueOrDefault(_reward, EventRewardClaimState.Locked);

    /// <summary>Into the room, past the card that tells of the event's new content and the popup it may lead to.</summary>
    public static void EnterKawaiiRoom(this GameDriver _game) => _game.EnterRoomPastEventNews();

    public static KawaiiCatBox CatBox(this GameDriver _game) => _game.Find<KawaiiCatBox>();

    public static KawaiiSpeaker Speaker(this GameDriver _game) => _game.Find<KawaiiSpeaker>();

    /// <summary>
    /// Waits out a party that a wanderer has started on the speaker and sends its host on its way, so that the speaker is free for
    /// the creature that the journey brings.
    /// </summary>
    public static void FreeSpeaker(this GameDriver _game)
    {
        var (speaker, party) = (_game.Speaker(), _game.Find<KawaiiSpeakerPlaySequence>());
        _game.Until(() => !party.IsSequencePlaying, "a wanderer's party to end", 16);
        if (speaker.EquippedCharacter is not null) speaker.TryForceRemove();
        _game.Until(() => speaker.EquippedCharacter is null, "the speaker to be free", 5);
    }

    /// <summary>
    /// A wanderer climbs onto the free speaker, as one that walks onto its step does (one not dreaming or chatting just then), and the
    /// party it starts has played a second.
    /// </summary>
    public static void StartAPartyOnTheSpeaker(this GameDriver _game)
    {
        var (speaker, party) = (_game.Speaker(), _game.Find<KawaiiSpeakerPlaySequence>());
        AnimalBehaviour? creature = null;
        _game.Until(() => (creature = Stage.Current.FindAll<AnimalBehaviour>().FirstOrDefault(_animal => _animal.Toy is null && _animal.IsAlive
            && _animal.CanInteract && _animal.CanUseObject(speaker.Owner) && speaker.CanBeEquipped(_animal))) is not null, "a creature free to climb on", 20);
        Assert.True(speaker.EquipToy(creature!, _selfEquipped: true));
        _game.Until(() => party.IsSequencePlaying, "the party to start", 15);
        _game.Wait(1);
    }

    public static PlushieClaimSequence CatBoxShow(this GameDriver _game) => _game.Find<PlushieClaimSequence>();

    /// <summary>Waits for the cat box's show of a plush toy to end.</summary>
    public static void UntilCatBoxShowIsOver(this GameDriver _game)
    {
        var show = _game.CatBoxShow();
        _game.Until(() => show.IsRoutineActive, "the cat box's show to start", 20);
        _game.Until(() => !show.IsRoutineActive, "the cat box's show to end", 40);
    }

    /// <summary>The plush toy of that kind standing in the room, if any.</summary>
    public static SceneObject? PlushieInRoom(PlushieType _type) =>
        Stage.Current.FindAll<Zumbloos.Plushies.PlushieToy>().FirstOrDefault(_toy => _toy.IsAlive && _toy.PlushieType == _type)?.Owner;

    public static Vector2 ScreenOf(Vector3 _world) => UglyPlay.ScreenOf(_world);
}
