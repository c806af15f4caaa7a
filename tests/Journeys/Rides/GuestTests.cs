using Journeys.Characters;
using Journeys.Furniture;
using LimitedTimeEvents.PortalEvent.Sound;
using Zumbloos.Animals;
using Zumbloos.Animation;
using Zumbloos.Data;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Spaceship;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.SpecialCharacters;
using Zumbloos.Utilities;
using static Journeys.Rides.Playground;

namespace Journeys.Rides;

public sealed class GuestTests
{
    private static readonly string[] dollSeats =
        ["RockingHorse", "Trampoline", "BallPit", "Tunnel", "Treadmill", "Plane", "Slide", "Cannon", "SeesawLeft"];

    [Fact]
    public void A_doll_takes_each_ride_and_walks_away_from_it() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        _game.Find<AnimalsManager>().ToggleAdultAnimals(false);
        var doll = InviteDoll(_game);
        foreach (var seat in dollSeats.Select(Seat))
        {
            Console.Error.WriteLine($"Riding {seat.Owner.Name}");
            _game.LookAt(seat.Whole ?? seat);
            doll.TeleportCharacterToPos(new Vector3(seat.Transform.Position.X - 1, 0, -4.5f));
            _game.Wait(1);
            _game.Carry(doll.Pixel(1.5f), seat, 0.9f);
            _game.Release();
            _game.Until(() => seat.State == ToyState.Equipped && doll.Toy == seat, "her to be seated", 1);

            // These fire the cannon and overspeed the treadmill; the other rides end by themselves.
            for (int tap = 0; tap < 4 && seat.State == ToyState.Equipped; tap++)
            {
                _game.Tap(seat.Pixel(0.9f));
                _game.Wait(0.4f);
            }

            _game.Until(() => doll is { Toy: null, State: SpecialCharacterState.Walking }, "her to walk away", 30);
            Assert.InRange(_game.Watch(1, doll.HeightAboveFloor).Min, -0.2f, 0.3f);
            Assert.True(doll.CollideableCollider.Enabled && doll.Tilt() < 1 && seat.State == ToyState.Empty);
        }
    }));

    [Fact]
    public void The_spaceship_keeps_its_tap_show_up_until_two_seconds_after_the_last_tap() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(RIDER, FRIEND), _game =>
        {
            _game.KeepOffTheRides();
            var ship = BuildSpaceship(_game.Find<RoomBase>());
            var animal = _game.Board(ship);
            Assert.Equal(("IdleUnlocked", "TreadmillRun"), Show());

            for (int tap = 0; tap < 3; tap++)
            {
                _game.Tap(animal.Head());
                _game.Wait(1.5f);
                Assert.Equal(("Unlock", "KaraokeMusic"), Show());
            }

            _game.Wait(0.6f);
            Assert.Equal(("IdleUnlocked", "TreadmillRun"), Show());
            _game.Summon(RIDER);
            Assert.Equal(("IdleLocked", null), Show());
            _game.AssertWhole(animal);

            (string?, string?) Show() => (
                ship.animList.skeletonAnimation.Player.Current(0)?.Clip?.Name,
                Stage.Current.FindAll<AudioSource>().Where(_source => _source.IsPlaying)
                    .Select(_source => _source.Clip!.Name).SingleOrDefault(_name => _name is "TreadmillRun" or "KaraokeMusic"));
        }));

    private static SpecialCharacterBase InviteDoll(GameDriver _game)
    {
        var manager = _game.Find<SpecialCharactersManager>();
        var entries = GlobalDataHolder.Instance.SpecialCharactersCollection.SpecialCharacterData;
        var entry = entries.First(_entry => _entry.Type == CharacterType.GlimzDoll);
        CharactersSavedDataModule.Characters.AddNewCharacterData(entry.Identity, new CharacterData(entry.Identity));
        var welcomeHere = entry.CharacterSpawnData with { ScenesToSpawnIn = [Scenes.MainRoom] };
        manager.TrySpawnCharacter(entry with { CharacterSpawnData = welcomeHere });
        return manager.GetSpawnedCharacter<SpecialCharacterBase>(entry.Identity)!;
    }

    // Its own rig and sounds belong to its event, so it borrows a door's and the room's.
    private static ToyPortalSpaceship BuildSpaceship(RoomBase _room)
    {
        var rig = Rig.Load("toys/kitchen-door/kitchen-door");
        var frame = new ToyFrame("Spaceship", 3, 3);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 1));
        var ship = frame.Finish(new ToyPortalSpaceship
        {
            timeInToy = 20,
            animList = frame.Root.Add(new AnimationListPortalSpaceship
            {
                skeletonAnimation = frame.Back.AddSkeleton("Hull", rig),
                Idle = new SpineAni(rig.Clip("IdleLocked")),
                Active = new SpineAni(rig.Clip("IdleUnlocked")),
                ActiveTaps = [new SpineAni(rig.Clip("Unlock"))],
            }),
            portalEventSoundListData = new EventSoundListData
            {
                soundList =
                [
                    new() { Type = EventSounds.PortalSpaceshipActive, LoadableSoundData = LoadableSound.Named("TreadmillRun") },
                    new() { Type = EventSounds.PortalSpaceshipActiveTap1, LoadableSoundData = LoadableSound.Named("KaraokeMusic") },
                ],
            },
        });
        frame.Root.At(new Vector3(-1, MathHelper.GetYFromZ(2), 2)).Spawn();
        ship.InjectReferences(_room.ToySettings);
        ship.Init();
        _room.ToySettings.HoverFeedbackController.AddNewHoverFeedback(ship.Hover!);
        return ship;
    }
}
