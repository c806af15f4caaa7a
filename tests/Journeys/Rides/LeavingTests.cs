/*
 * Takes creatures off rides in five ways and checks that creature and seat are both fit for use
 * again. The theory runs once for each way, in a process of its own, and goes through all the
 * seats there. Each way gets its rider seated through Playground and ends in AssertGivenBack; the
 * theory then checks the seat. A separate test leaves the room while a creature crawls through the
 * tunnel.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences.Birthday;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Treadmill;
using Zumbloos.Hub.Toys.Tunnel;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using static Journeys.Rides.Playground;

namespace Journeys.Rides;

public sealed class LeavingTests
{
    private static readonly string[] seats =
    [
        "RockingHorse", "Trampoline", "BallPit", "Tunnel", "Skate", "Treadmill", "Plane", "Slide",
        "Cannon", "MicrophoneMiddle", "Drums", "GondolaPink", "SeesawLeft", "moon-cradle", "EaselSeat",
    ];

    /// <summary>
    /// The keys become the theory's cases through Ways, so a new entry here is tested on every
    /// seat. A way must end in a main room where Seat can find the next toy.
    /// </summary>
    internal static readonly Dictionary<string, Action<GameDriver, ToyBase>> ways = new()
    {
        ["swipe"] = Swipe,
        ["fetch"] = Fetch,
        ["party"] = HoldParty,
        ["focus"] = LoseFocus,
        ["scene"] = LeaveRoom,
    };

    public static TheoryData<string> Ways => [.. ways.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_ride_gives_its_creature_back_whole(string _way)
    {
        FreshProcess.Run(_way, static (_folder, _name) => Play(_folder, _game =>
        {
            foreach (string name in seats)
            {
                Console.Error.WriteLine($"Leaving {name}");
                ways[_name](_game, Seat(name));
                // The seat is looked up anew because leaving the room destroys the toy that was
                // passed to the way.
                Assert.Equal(ToyState.Empty, Seat(name).State);
                Assert.True(Seat(name).Hover is { CanHover: true } hover && hover.Owner.Get<TouchShape>()!.Enabled);
            }
        }));
    }

    private static void Swipe(GameDriver _game, ToyBase _seat)
    {
        var animal = BoardAndRide(_game, _seat);
        // About 162 across the screen in 0.15 seconds, so a quick flick and not a slow carry.
        _game.Drag(animal.Head(), animal.Head() + new Vector2(150, 60), 0.15f);
        AssertGivenBack(_game, animal);
    }

    private static void Fetch(GameDriver _game, ToyBase _seat)
    {
        // In mid-hop, and then at moments when the rides have tweens, routines or a hop out under way.
        foreach (float seconds in new[] { 0.2f, 1, 2.1f, 2.9f })
        {
            // DropOn returns in mid-hop, where Board would wait for the landing. It has already
            // waited 0.1 seconds since the release, so the first fetch comes at about 0.3.
            var animal = _game.DropOn(_seat);
            _game.Wait(seconds);
            _game.Summon(RIDER);
            AssertGivenBack(_game, animal);
        }
    }

    private static void HoldParty(GameDriver _game, ToyBase _seat)
    {
        var party = _game.Find<BirthdayController>();
        // Giving the cake locks it again, so it is unlocked afresh for each seat.
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        _game.Find<InteractableItemsManager>().TryShowSpecialItems();
        _game.Wait(2);
        var animal = _game.DropOn(_seat);
        // Summoned only after the drop, because DropOn sends FRIEND far away when it seats the
        // RIDER.
        var host = _game.Summon(FRIEND);
        _game.Carry(_game.Locate("BirthdayCake"), host, 0.8f);
        _game.Release();
        _game.Until(() => party.IsSequencePlaying, "the party", 2);
        _game.Until(() => !party.IsSequencePlaying, "the party to end");

        // A rider that was not invited is still on its ride.
        _game.KeepOffTheRides();
        _game.Wait(0.5f);
        AssertGivenBack(_game, animal);
    }

    private static void LoseFocus(GameDriver _game, ToyBase _seat)
    {
        var animal = BoardAndRide(_game, _seat);
        _game.Press(animal.Head());
        // The finger is lifted while the app is out of focus. The creature must stay seated
        // through that, and a swipe must still take it off afterwards.
        App.SetFocus(false);
        _game.Release();
        App.SetFocus(true);
        _game.Wait(0.2f);
        Assert.Equal(ToyState.Equipped, _seat.State);
        _game.Drag(animal.Head(), animal.Head() + new Vector2(150, 60), 0.15f);
        AssertGivenBack(_game, animal);
    }

    private static void LeaveRoom(GameDriver _game, ToyBase _seat)
    {
        BoardAndRide(_game, _seat);
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
        _game.Until(() => !_seat.IsAlive, "the room to go");
        var playing = Stage.Current.FindAll<AudioSource>().Where(_source => _source.IsPlaying);
        // The pattern is anchored at the start only, so any clip whose name begins with one of
        // these counts as a ride still sounding.
        Assert.All(playing, _source => Assert.DoesNotMatch("^(TreadmillRun|AnimalSinging|KaraokeMusic)", _source.Clip!.Name));

        _game.UntilScene(Scenes.MainRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        _game.KeepOffTheRides();
        _game.Wait(3);
        // The creature that rode went with the old room, so the one checked is fetched in the new
        // room.
        AssertGivenBack(_game, _game.Summon(RIDER));
    }

    /// <summary>The room is left as the tunnel's crawler reaches the middle: the tunnel is put away first, and the arrival starts no jump.</summary>
    [Fact]
    public void A_crawler_that_reaches_the_tunnels_middle_as_the_room_is_left_starts_no_jump() => FreshProcess.Run(static _folder => Play(_folder, _game =>
    {
        var tunnel = (ToyTunnel)Seat("Tunnel");
        var animal = _game.Board(tunnel);
        List<string> warnings = [];
        // Listening starts after the boarding, so only warnings from the crawl and the departure
        // count.
        Log.Written += (_level, _text) =>
        {
            if (_level == LogLevel.Warning) warnings.Add(_text);
        };

        // A frame and a half short of the middle, at its pace.
        _game.Until(() => Vector3.Distance(animal.Position, tunnel.midPoint.Position) < 0.04f, "the crawler to near the middle", 10);
        SceneTransitionController.Instance.StartSceneLoad(Scenes.Overworld);
        _game.UntilScene(Scenes.Overworld);
        Assert.Empty(warnings);
    }));

    private static AnimalBehaviour BoardAndRide(GameDriver _game, ToyBase _seat)
    {
        var animal = _game.Board(_seat);
        _game.Wait(0.3f);
        return animal;
    }

    /// <summary>
    /// The time limit is chosen while the creature is still on its ride, as Toy is null once it is
    /// off.
    /// </summary>
    private static void AssertGivenBack(GameDriver _game, AnimalBehaviour _animal)
    {
        // A running belt lets nobody off before the stay is over.
        _game.Until(() => _animal.Toy is null, "the ride to let go", _animal.Toy is ToyTreadmill ? 8 : 1);
        _game.AssertWhole(_animal);
        // An offset that the ride gave the pivot must be wholly undone, hence the exact
        // comparison.
        Assert.Equal(Vector3.Zero, _animal.PivotTransform.LocalPosition);

        // A step of the ride that was still pending would take hold of it again.
        Assert.InRange(_game.Watch(1.5f, _animal.HeightAboveFloor).Max, -0.2f, 0.3f);
    }
}
