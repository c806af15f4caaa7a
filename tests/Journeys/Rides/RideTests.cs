/*
 * Plays the rides of the room in the running game and checks how long a stay lasts, where it
 * carries the creature, how far it tilts and what is heard. Each test hands its journey to
 * FreshProcess.Run, finds a toy and puts a creature on it. It then works the pointer with calls
 * such as Tap, Press and Release, and lets game time pass through Step, Wait, Watch and Until, so
 * the order of these calls is the order of events in the game.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Area.Mall;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Ball;
using Zumbloos.Hub.Toys.BallPit;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.Treadmill;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities;
using static Journeys.Rides.Playground;

namespace Journeys.Rides;

public sealed class RideTests
{
    // How long each stay lasts, how far across and up it carries the creature at least, and what the ride is heard by.
    // The skateboard is thrown onto its ramp, sparkles as it lands, and rolls with a sound at each trick.
    private static readonly (string Seat, float Seconds, float Across, float Up, string[] Sounds)[] wholeRides =
    [
        ("Trampoline", 5.3f, 0, 1.4f, ["TrampolineHit"]),
        ("Tunnel", 4.8f, 4.9f, 1.9f, ["ToyTunnel"]),
        ("Skate", 12.5f, 3.4f, 0.6f, ["SkateboardThrow", "SkateboardAppear", "SkateboardRide"]),
        ("Treadmill", 6.5f, 0, 0, ["TreadmillRun"]),
        ("Plane", 10, 1.8f, 1.5f, ["Plane"]),
        ("Slide", 1.7f, 3.6f, 2.2f, ["SlideDown"]),
    ];

    [Fact]
    public void Left_alone_each_ride_plays_to_its_end_and_can_be_ridden_again() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        foreach (var (name, seconds, across, up, sounds) in wholeRides.SelectMany(_ride => Enumerable.Repeat(_ride, 2)))
        {
            var seat = Seat(name);
            _game.StartListening();
            var animal = _game.Board(seat);
            List<Vector3> path = [];
            // One position is kept for each step, so the count of the path is also the length of
            // the stay. The cap of 20 seconds lets a ride that never ends fail on its length below
            // instead of looping for good.
            for (; seat.State == ToyState.Equipped && path.Count < 20 * Time.FRAMES_PER_SECOND; _game.Step()) path.Add(animal.Position);

            // The largest less the smallest of each coordinate is the size of the box around the
            // path. An empty path would throw here, so the seat must be Equipped as soon as Board
            // returns.
            var span = path.Aggregate(Vector3.Max) - path.Aggregate(Vector3.Min);
            float lasted = path.Count * Time.FRAME;
            // The length has leeway both ways, while the distances are only minimums: the tunnel
            // passes at 4.3 or 5.3 seconds but not at 5.5, and the treadmill's zeros ask for no
            // distance.
            Assert.True(MathF.Abs(lasted - seconds) < 0.6f && span.X >= across && span.Y >= up, $"{name} lasted {lasted} s over {span}.");
            Assert.Equal(sounds, _game.SoundsStarted().Only(sounds).Distinct());
            _game.AssertWhole(animal);
        }
    }));

    [Fact]
    public void A_tap_flips_the_jumper_and_rocks_the_horse_harder() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var animal = _game.Board(Seat("Trampoline"));
        Assert.Equal(0, _game.Watch(1.5f, animal.Tilt).Max, 1f);
        // Eight watches of 2.1 seconds come to 16.8, far beyond the 5.3 seconds of a trampoline
        // stay left alone, so the taps must prolong it: once the creature is off, its Toy is null
        // and the next tap throws.
        for (int tap = 0; tap < 8; tap++)
        {
            _game.Tap(animal.Toy!.Pixel(0.4f));
            Assert.InRange(_game.Watch(2.1f, animal.Tilt).Max, 160, 180);
            Assert.Equal(0, animal.Tilt(), 5f);
        }

        _game.Board(Seat("RockingHorse"));
        Assert.InRange(_game.Watch(3.2f, animal.Tilt).Max, 18, 25);
        _game.Until(() => animal.Tilt() < 3, "the horse to swing through the middle");
        _game.Tap(animal.Head());
        Assert.InRange(_game.Watch(1.2f, animal.Tilt).Max, 35, 50);
    }));

    [Fact]
    public void The_cannon_waits_and_fires_where_it_is_aimed() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var cannon = Seat("Cannon");
        foreach (int side in new[] { -1, 1 })
        {
            var animal = _game.Board(cannon);
            // This is longer than any whole ride in the table, and the creature must still be
            // there to be aimed.
            _game.Wait(35);
            _game.Press(animal.Head());
            _game.Move(cannon.Pixel(1.5f) + new Vector2(side * 200, 0));
            _game.Wait(0.5f);
            Assert.Equal(side < 0 ? 51.3f : 26.6f, animal.Tilt(), 1f);

            _game.StartListening();
            _game.Release();
            _game.Until(() => animal.State == AnimalState.MidAir, "the shot", 0.1f);
            _game.Step();
            Assert.Contains("CannonShoot", _game.SoundsStarted());
            _game.Until(() => animal.State != AnimalState.MidAir, "the landing", 4);
            // Multiplying by the side makes the aimed direction positive: a landing 7 to the left
            // gives -7 * -1 = 7 and passes, while a shot the wrong way comes out negative and
            // fails.
            Assert.InRange((animal.Position.X - cannon.Transform.Position.X) * side, 4, 14);
            _game.AssertWhole(animal);
        }
    }));

    [Fact]
    public void The_cannon_holds_its_fire_when_the_room_is_locked_in_mid_aim() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var cannon = Seat("Cannon");
        var animal = _game.Board(cannon);
        _game.Press(animal.Head());
        cannon.ToggleInteraction(false);
        _game.Wait(0.2f);
        _game.Release();
        Assert.Same(cannon, animal.Toy);

        // Once unlocked, the cannon must fire at a plain tap, which shows that the broken-off aim
        // left nothing stuck.
        cannon.ToggleInteraction(true);
        _game.Tap(animal.Head());
        _game.Until(() => animal.State == AnimalState.MidAir, "the shot", 0.1f);
    }));

    [Fact]
    public void A_rider_turns_smoothly_into_a_leaning_seat_and_out_again() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var animal = _game.DropOn(Seat("SeesawLeft"));
        List<float> tilts = [];
        // The list holds only frames spent on the toy, so its last entry is the tilt just before
        // the creature gets off, which has to be exactly 0.
        for (; animal.Toy is not null && tilts.Count < 20 * Time.FRAMES_PER_SECOND; _game.Step()) tilts.Add(animal.Tilt());
        Assert.Equal((15, 0), (MathF.Round(tilts.Max()), tilts[^1]));
        // Each tilt is paired with the next. At 2 degrees a frame at most, the turn to about 15
        // has to be spread over eight frames or more, so a snap into the seat fails.
        Assert.All(tilts.Zip(tilts.Skip(1)), _step => Assert.Equal(_step.First, _step.Second, 2f));
    }));

    [Fact]
    public void Pit_balls_scatter_and_come_back_and_the_beach_ball_bounces() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var pit = _game.Find<ToyBallPit>();
        _game.LookAt(pit);
        _game.Wait(4);
        Assert.Equal(0, Strays());
        var animal = _game.Board(pit);
        float most = 0;
        for (int tap = 0; tap < 3; tap++)
        {
            _game.Tap(pit.Pixel(0.4f));
            most = MathF.Max(most, _game.Watch(3, Strays).Max);
        }

        Assert.InRange(most, 3, 30);
        _game.Until(() => animal.Toy is null, "the stay to end", 15);
        _game.SendAway(RIDER);

        // A ball that comes to rest just beside the tub is left there.
        _game.Until(() => Strays() < most && pit.Balls.All(IsNear), "the balls to come back", 15);

        var ball = _game.Find<ToyBall>();
        _game.LookAt(ball);
        var start = ball.Transform.Position;
        _game.Drag(ball.Pixel(), ball.Pixel(4) - new Vector2(100, 0));
        // Falling fast and then rising fast are awaited in this order, as a ball that lands
        // without bouncing never gets to the second.
        _game.Until(() => ball.rb.Velocity.Y < -5, "the ball to fall", 2);
        _game.Until(() => ball.rb.Velocity.Y > 4, "the ball to bounce", 1);
        _game.Until(() => ball.VelocityMagnitude < 0.1f, "the ball to rest", 20);
        Assert.Equal(start.Z, ball.Transform.Position.Z, 0.05f);
        Assert.True(ball.Transform.Position.X < start.X - 1);

        // This reach is wider than that of Strays: a ball lying 2 to the side of the pit can be
        // near and still a stray. So the wait above asks for fewer strays than at the peak, not
        // for none.
        bool IsNear(BallPitBall _ball) => Vector3.Distance(_ball.Transform.Position, pit.ItemTransform.Position) <= 3;

        // A ball that stays within 1.6 to either side still counts once it is lower than 0.6 above
        // the pit's position. The count is a float because Watch measures floats.
        float Strays() => pit.Balls.Count(_ball => MathF.Abs(_ball.Transform.Position.X - pit.Transform.Position.X) > 1.6f
            || _ball.Transform.Position.Y < pit.Transform.Position.Y + 0.6f);
    }));

    [Fact]
    public void Four_taps_throw_the_runner_off_dizzy_unless_it_is_fetched() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var treadmill = _game.Find<ToyTreadmill>();
        var animal = Overspeed();
        _game.Until(() => animal.State == AnimalState.Dizzy, "the runner to be dizzy", 1);
        Assert.True(animal.Position.X < treadmill.Transform.Position.X - 3);
        _game.AssertWhole(animal);

        Overspeed();
        _game.Summon(RIDER);
        // The state is turned into 1 or 0 so that Watch can measure it: a maximum of 0 means that
        // no watched frame found the creature dizzy.
        Assert.Equal(0, _game.Watch(1, () => animal.State == AnimalState.Dizzy ? 1 : 0).Max);
        _game.AssertWhole(animal);

        // Each tap turns the belt up with a whirr, and the tap past the top speed breaks it down: the run stops with a clatter.
        AnimalBehaviour Overspeed()
        {
            _game.StartListening();
            var runner = _game.Board(treadmill);
            for (int level = 1; level <= 4; level++)
            {
                _game.Wait(0.5f);
                // The level is read before each tap: half a second after boarding it is 1 with no
                // tap yet, three taps take it to 4, and the fourth is the one too many.
                Assert.Equal(level, treadmill.Level);
                _game.Tap(runner.Head());
            }

            var heard = _game.Heard();
            Assert.Equal(
                ["TreadmillRun", "TreadmillTurnOn", "TreadmillTurnOn", "TreadmillTurnOn", "TreadmillTurnOn", "TreadmillBreakdown"],
                heard.Started().Only("TreadmillRun", "TreadmillTurnOn", "TreadmillBreakdown"));
            Assert.Contains(heard, static _sound => _sound is { Change: MixerChange.Stopped, Key: "TreadmillRun" });
            // The test waits no longer after the last tap, so the caller decides whether the throw
            // plays out or a fetch comes first.
            return runner;
        }
    }));

    [Fact]
    public void The_toys_with_bodies_come_through_springing_out_of_their_boxes() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Furnished.SaveWith(RIDER).WithAreas(RoomAreas.MainRoomTerrace, RoomAreas.MainRoomBeach), _game =>
        {
            var pit = Unwrap<ToyBallPit>(UnlockableItemType.BallPit);
            Assert.NotEmpty(pit.Balls);
            Assert.All(pit.Balls, _ball => Assert.InRange(Vector3.Distance(_ball.Transform.Position, pit.ItemTransform.Position), 0, 2));

            var ball = Unwrap<ToyBall>(UnlockableItemType.Ball).Transform.Position;
            // The height is taken against the floor at the ball's own depth, since the floor's Y
            // depends on Z.
            Assert.InRange(ball.Y - MathHelper.GetYFromZ(ball.Z), 0.6f, 1);

            T Unwrap<T>(UnlockableItemType _toy) where T : UnlockableItem
            {
                RoomCache.GiftboxUnpacked = true;
                _game.Find<ItemsDisplayBase>().UnlockAreaUnlockableItem((int)_toy, RoomAreas.Room);
                var item = _game.Find<T>();
                // The toy must still be growing here, or the wait below would not cover the growth
                // that its bodies have to come through.
                Assert.True(item.ScaleInAnimInProgress);
                _game.Wait(2.5f);
                return item;
            }
        }));

    [Fact]
    public void A_pet_crawls_through_the_tunnel_behind_the_creature_and_goes_home() => FreshProcess.Run(static _folder =>
    {
        Save.WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.ReachStartMenu();
            CharactersSavedDataModule.Pets.TryUnlockPet(PetType.Panda);
            _game.EnterRoom();
            _game.KeepOffTheRides();
            var (tunnel, pet) = (Seat("Tunnel"), _game.Find<PetBehaviour>());
            var animal = _game.Board(tunnel);
            Assert.True(_game.Watch(6, () => pet.Position.Y).Max > tunnel.Transform.Position.Y + 2);
            Assert.InRange(pet.Position.X, tunnel.Transform.Position.X - 1, animal.Position.X);
            _game.AssertWhole(animal);
            _game.Until(() => pet.Toy is ToyBedSeat, "the pet to be in bed", 3);
        });
    });

    [Fact]
    public void The_seesaw_waits_for_two_and_throws_both_in_turn() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var first = _game.Board(Seat("SeesawRight"));
        var (low, high) = _game.Watch(15, () => first.Position.Y);
        Assert.Equal(low, high, 0.05f);

        _game.StartListening();
        var second = _game.Board(Seat("SeesawLeft"), FRIEND);
        // The riders are watched one after the other, 1.4 seconds each, so the first has to rise
        // in the first window and the second in the next.
        Assert.All([first, second], _rider => Assert.True(_game.Watch(1.4f, () => _rider.Position.Y).Max > low + 2));
        var swings = _game.SoundsStarted();
        Assert.Contains("SeesawSwings", swings);
        Assert.Contains("AnimalJump", swings);
        _game.Tap(second.Head());
        Assert.InRange(_game.Watch(3, () => MathF.Max(first.Tilt(), second.Tilt())).Max, 160, 180);
        _game.Until(() => first.Toy is null || second.Toy is null, "one of them to have had enough", 30);
    }));

    [Fact]
    public void A_creature_that_wanders_in_sits_still_until_it_is_tapped() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        foreach (var seat in new[] { Seat("Plane"), Seat("Treadmill") })
        {
            _game.LookAt(seat);
            var animal = _game.Summon(RIDER);
            _game.Wait(3);
            _game.Until(() => animal.State == AnimalState.Walking, "it to set off");

            // It wanders in from off the ride: called out in front of it, it may stand on the ride's entrance already, and a toy takes
            // in one that steps onto it, not one that stood there while it kept off toys.
            animal.Position = MathHelper.OnFloor(seat.Transform.Position.X - 6, 1);
            _game.Wait(0.1f);
            (animal.CanEquipToysOnItsOwn, animal.Position) = (true, new Vector3(seat.Transform.Position.X, MathHelper.GetYFromZ(1), 1));
            _game.Until(() => seat.State == ToyState.Equipped, "it to climb in", 2);
            animal.CanEquipToysOnItsOwn = false;
            _game.Wait(4);
            Assert.False(IsRunning(seat));

            _game.Tap(animal.Head());
            _game.Wait(4);
            // This is eight seconds after it climbed in, more than the 6.5 that a treadmill ride
            // lasts left alone, so the time spent sitting still must not use up the stay.
            Assert.True(seat.State == ToyState.Equipped && IsRunning(seat));
        }

        static bool IsRunning(ToyBase _ride) => _ride.Animator.Player.Current(0)?.Clip?.Name is "Fly" or "RunNormal";
    }));
}
