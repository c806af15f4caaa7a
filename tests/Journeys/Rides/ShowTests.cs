/*
 * Plays the toys that put on a show, which are the microphones, the drums and the Ferris wheel,
 * and checks their music, lights, pets and riders. Most journeys start through PlayWithPets, which
 * saves two more creatures, unlocks three pets and enters the room before the test's own steps
 * run. Pets and Playing search the current stage each time they are read, so they tell the state
 * of that moment, and UntilPetsAreInBed closes a show by waiting until no toy holds a pet.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Area.Mall;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.Drums;
using Zumbloos.Hub.Toys.FerrisWheel;
using Zumbloos.Hub.Toys.Microphone;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using static Journeys.Rides.Playground;

namespace Journeys.Rides;

public sealed class ShowTests
{
    /// <summary>
    /// The order matters: the wheel's seats are filled by pairing them with this list, and the last
    /// two are the creatures that the tests add to the save by index.
    /// </summary>
    private static readonly AnimalTypes[] band = [RIDER, FRIEND, AnimalTypes.Cupcake, AnimalTypes.Bee];

    private static List<PetBehaviour> Pets => Stage.Current.FindAll<PetBehaviour>();

    [Fact]
    public void Singers_share_one_song_with_lights_and_dancing_pets() => FreshProcess.Run(static _folder => PlayWithPets(_folder, _game =>
    {
        var stage = _game.Find<ToyMicrophone>();
        var light = _game.Find<ToyMicrophoneLight>();
        _game.LookAt(stage);

        // Fetched in mid-hop, the first singer must not leave the pets behind.
        _game.DropOn(Seat("MicrophoneLeft"));
        Assert.All(Pets, _pet => Assert.Same(stage.toyPetHandler, _pet.ToyPetHandler));
        var singer = _game.Summon(RIDER);
        UntilPetsAreInBed(_game);

        var follower = Pets[0];
        var besideStage = stage.Transform.Position + new Vector3(6, 1, 0);
        _game.Find<RoomBase>().PetTeleportationHandler.TeleportPetAtPosition(besideStage, follower.Type, 0);
        _game.Until(() => follower.State == PetState.Idle, "the pet to land", 2);
        _game.Carry(follower.Pixel(0.5f), _game.Summon(RIDER), 1.2f);
        _game.Release();
        _game.Until(() => follower.State == PetState.Following, "the pet to follow", 5);

        _game.Board(Seat("MicrophoneLeft"));
        var song = Assert.Single(Playing("KaraokeMusic"));
        Assert.True(light.IsOn);
        Assert.Equal(30, _game.Watch(2.5f, () => Maths.DeltaAngle(0, light.rotationObject.LocalAngle)).Max, 1f);
        Assert.All(Pets, _pet => Assert.Same(stage.toyPetHandler, _pet.ToyPetHandler));
        var (low, high) = _game.Watch(4, () => follower.Position.Y);
        Assert.Equal(0.5f, high - low, 0.05f);
        // The pet was put down 6 to the right of the stage, so being within 3 of it shows that it
        // has come over.
        Assert.InRange(follower.Position.X - stage.Transform.Position.X, -3, 3);

        _game.Board(Seat("MicrophoneRight"), FRIEND);
        _game.Board(Seat("MicrophoneMiddle"), AnimalTypes.Bee);
        // It has to be the very source found when the first singer began, so later singers join
        // that song and start none of their own.
        Assert.Equal([song], Playing("KaraokeMusic"));
        Assert.Equal(3, Playing("AnimalSinging").Count);
        _game.Until(() => singer.Toy is null, "the song to end", 20);
        Assert.False(light.IsOn || stage.IsShowOn);
        Assert.Empty(Playing("KaraokeMusic").Concat(Playing("AnimalSinging")));
        UntilPetsAreInBed(_game);
    }));

    [Fact]
    public void Every_drum_answers_a_tap_and_the_drummer_plays_along() => FreshProcess.Run(static _folder => PlayWithPets(_folder, _game =>
    {
        var drums = _game.Find<ToyDrums>();
        _game.LookAt(drums);
        // With the band gone no drummer plays, so the single note found after each tap is the
        // tap's own.
        Array.ForEach(band, _kind => _game.SendAway(_kind));
        foreach (var note in drums.notes)
        {
            _game.Tap(note.Owner);
            Assert.Equal(SoundLibrary.Clips("DrumNotes")[note.soundDataClipId], Assert.Single(Playing("DrumNotes")).Clip);
            Assert.True(_game.Watch(1.5f, () => note.Transform.LocalScale.X).Max > 1.1f);
        }

        // The taps outlast the stay, which each of them begins anew.
        var drummer = _game.Board(drums);
        (string, string)[] beats = [("PigDrum", "PlayDirectionalLeft"), ("LionDrum", "PlayCenter"), ("GoldBell", "PlayDirectionalRight")];
        foreach (var (name, stroke) in beats)
        {
            // Half a stay passes before each of the three taps, which puts the last one 1.5 stays
            // after boarding: without a restart the drummer would be gone by then.
            _game.Wait(drums.TimeInToy / 2);
            _game.Tap(name);
            Assert.Equal(stroke, drummer.AnimationsList.skeletonAnimation.Player.Current(0)!.Clip!.Name);
            Assert.Single(Pets, _pet => _pet.ToyPetHandler == drums.toyPetHandler && Tween.IsTweening(_pet));
        }

        _game.Until(() => drummer.Toy is null, "the drummer to leave", drums.TimeInToy + 1);
        UntilPetsAreInBed(_game);
    }));

    [Fact]
    public void The_full_wheel_plays_its_tune_and_a_hard_spin_makes_its_riders_dizzy() =>
        FreshProcess.Run(static _folder => PlayWithPets(_folder, _game =>
        {
            var wheel = _game.Find<ToyFerrisWheel>();
            _game.LookAt(wheel);
            // ToList makes the boarding happen here and once, since Zip is lazy and would board
            // the riders anew each time the result was read.
            var riders = band.Zip(wheel.Seats, (_kind, _seat) => _game.Board(_seat, _kind)).ToList();
            Assert.Single(Playing("ToyCarousel"));
            _game.Wait(3);
            Assert.False(wheel.MaxSpeedWasPassed);

            var hub = _game.Locate("WheelHandle");
            _game.Press("WheelHandle");
            // The pointer circles the hub from 90 to 870 degrees in 27 moves, a little over two
            // turns in about 1.35 seconds.
            for (int degrees = 90; degrees < 900; degrees += 30) _game.Move(hub + Maths.Direction(degrees) * 150, 0.05f);
            _game.Release();
            _game.Wait(1);
            Assert.True(wheel.AreSeatsFull);
            Assert.All(riders, _rider => Assert.Equal(0, _rider.Tilt(), 5f));

            _game.Until(() => riders.TrueForAll(_rider => _rider.State == AnimalState.Dizzy), "everyone to be dizzy", 8);
            Assert.Empty(Playing("ToyCarousel"));
            _game.Until(() => !wheel.MaxSpeedWasPassed, "the wheel to calm down", 2.5f);
            riders.ForEach(_game.AssertWhole);

            Array.ForEach(band[1..], _kind => _game.SendAway(_kind));
            // A lone rider after the wild spin has to leave walking, so the earlier dizziness must
            // not carry over to a calm ride.
            var calm = _game.Board(wheel.Seats[0]);
            _game.Until(() => calm.Toy is null, "the ride to end", 30);
            Assert.Equal(AnimalState.Walking, calm.State);
        }));

    [Fact]
    public void The_garden_music_stays_down_until_the_last_tune_has_ended() => FreshProcess.Run(static _folder =>
    {
        Save.WithCreature(band[2]).WithCreature(band[3]).WithCreature(AnimalTypes.EmeraldSparkle).WriteTo(_folder);
        Furnished.Play(_folder, null, _game =>
        {
            _game.KeepOffTheRides();
            var wheel = _game.Find<ToyFerrisWheel>();
            var garden = MusicController.Instance.MainMusic.gardenMusic;
            _game.LookAt(wheel);
            foreach (var (kind, seat) in band.Zip(wheel.Seats)) _game.Board(seat, kind);
            _game.Board(Seat("MicrophoneMiddle"), AnimalTypes.EmeraldSparkle);
            Assert.Single(Playing("ToyCarousel"));

            // Fetching one rider breaks up the full wheel and ends its tune, but the singer is
            // still on stage and the garden music stays down. It is back at its full volume only
            // after the singer is fetched too.
            _game.Summon(RIDER);
            Assert.Empty(Playing("ToyCarousel"));
            Assert.True(garden.MainSource.Volume < garden.Volume);
            _game.Summon(AnimalTypes.EmeraldSparkle);
            Assert.Equal(garden.Volume, garden.MainSource.Volume);
        });
    });

    private static void PlayWithPets(string _folder, Action<GameDriver> _play)
    {
        Save.WithCreature(band[2]).WithCreature(band[3]).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            foreach (var pet in new[] { PetType.Panda, PetType.Bunny, PetType.Unicorn }) CharactersSavedDataModule.Pets.TryUnlockPet(pet);
            _game.EnterRoom();
            _game.KeepOffTheRides();
            // The count guards the waits for beds, because TrueForAll is true for an empty list
            // and would pass with no pets.
            Assert.Equal(3, Pets.Count);
            _play(_game);
        });
    }

    /// <summary>
    /// Clips are matched by the start of their names, so one word finds clips that differ in their
    /// endings. A source without a clip compares null with true and is left out.
    /// </summary>
    private static List<AudioSource> Playing(string _sound) =>
        Stage.Current.FindAll<AudioSource>().FindAll(_source => _source.IsPlaying && _source.Clip?.Name.StartsWith(_sound) == true);

    private static void UntilPetsAreInBed(GameDriver _game) =>
        _game.Until(() => Pets.TrueForAll(_pet => _pet is { Toy: ToyBedSeat, ToyPetHandler: null }), "the pets to go to bed", 3);
}
