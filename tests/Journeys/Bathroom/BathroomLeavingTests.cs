/*
 * Checks that a creature comes out of each bathroom toy whole and dressed, however its stay is cut
 * short. The theory runs once for each entry in the table of ways, in a fresh process, and places
 * the toys one after another on the same floor. Each way puts a creature in, interrupts it and
 * ends in AssertGivenBack, which looks at the creature and the sounds. The loop in the test then
 * looks at the toy itself and destroys it before the next one is placed.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Zumbloos.Hub.CareItems;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Sequences.Birthday;
using Zumbloos.Hub.Toys;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using static Journeys.Bathroom.Bathroom;

namespace Journeys.Bathroom;

public sealed class BathroomLeavingTests
{
    private static readonly string[] toys = ["Toilet", "Bath", "WashingMachine"];

    /// <summary>
    /// The test's static lambda cannot capture a delegate, so a way travels as its key and is
    /// looked up here again.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver, ToyBase>> ways = new()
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
    public void Every_bathroom_toy_gives_its_creature_back_whole_and_dressed(string _way)
    {
        FreshProcess.Run(_way, static (_folder, _name) => Play(_folder, _game =>
        {
            foreach (string name in toys)
            {
                Console.Error.WriteLine($"Leaving {name}");
                var toy = _game.Place<ToyBase>(name);
                ways[_name](_game, toy);
                // Leaving the scene takes the toy down with the room, so there is nothing left to
                // check or destroy; the next toy is placed in the newly loaded room.
                if (!toy.IsAlive) continue;
                Assert.Equal(ToyState.Empty, toy.State);
                Assert.True(toy.Hover is { CanHover: true } hover && hover.Owner.Get<TouchShape>()!.Enabled);
                // Place puts the toys on the same stretch of floor, so this one must go before the
                // next arrives.
                toy.Owner.Destroy();
            }
        }));
    }

    private static void Swipe(GameDriver _game, ToyBase _toy)
    {
        // Early, and later: in the booth, in the foam, and at the washer while it loads and while it washes.
        float[] moments = _toy.Owner.Name == "WashingMachine" ? [0.3f, 4.5f, 9] : [0.3f, 4.5f];
        foreach (float seconds in moments)
        {
            var animal = BoardAndTap(_game, _toy, seconds);
            _game.Drag(animal.Head(), animal.Head() + new Vector2(150, 60), 0.15f);
            AssertGivenBack(_game, animal);
        }
    }

    private static void Fetch(GameDriver _game, ToyBase _toy)
    {
        // In mid-hop, and at moments when the toys have delayed steps, routines or a hop out under way.
        foreach (float seconds in new[] { 0.2f, 0.5f, 1, 2.1f, 5.5f })
        {
            // The moments count from the drop, without waiting for the toy to be Equipped, so the
            // short ones can fall before the creature has settled in.
            var animal = _game.DropOn(_toy);
            _game.Wait(seconds);
            _game.Summon(BATHER);
            AssertGivenBack(_game, animal);
        }
    }

    private static void HoldParty(GameDriver _game, ToyBase _toy)
    {
        var party = _game.Find<BirthdayController>();
        ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked = true;
        _game.Find<InteractableItemsManager>().TryShowSpecialItems();
        _game.Wait(2);
        var animal = BoardAndTap(_game, _toy, 1);
        // The bather is busy in the toy, so the second creature receives the cake.
        var host = _game.Summon(FRIEND);
        _game.Carry(_game.Locate("BirthdayCake"), host, 0.8f);
        _game.Release();
        _game.Until(() => party.IsSequencePlaying, "the party", 2);
        _game.Until(() => !party.IsSequencePlaying, "the party to end");
        _game.KeepOffTheRides();
        _game.Wait(0.5f);
        // The party may or may not have taken the creature out of the toy. If it is still inside,
        // a swipe fetches it, so both cases meet the same final check.
        if (animal.Toy is not null) _game.Drag(animal.Head(), animal.Head() + new Vector2(150, 60), 0.15f);
        AssertGivenBack(_game, animal);
    }

    private static void LoseFocus(GameDriver _game, ToyBase _toy)
    {
        var animal = BoardAndTap(_game, _toy, 1);
        _game.Press(animal.Head());
        App.SetFocus(false);
        // The finger lifts while the app is out of focus. The toy must still hold its creature
        // afterwards, and the later drag must still get it out.
        _game.Release();
        App.SetFocus(true);
        _game.Wait(0.2f);
        Assert.Equal(ToyState.Equipped, _toy.State);
        _game.Drag(animal.Head(), animal.Head() + new Vector2(150, 60), 0.15f);
        AssertGivenBack(_game, animal);
    }

    private static void LeaveRoom(GameDriver _game, ToyBase _toy)
    {
        BoardAndTap(_game, _toy, 4.5f);
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Main, RoomAreas.MainRoomNursery));
        _game.Until(() => !_toy.IsAlive, "the room to go");
        // Checked as soon as the toy is gone, before waiting for the next room, so a loop that
        // outlives its toy shows up here.
        Assert.Empty(PlayingLoops());

        _game.UntilScene(Scenes.MainRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        _game.KeepOffTheRides();
        _game.Wait(3);
        var animal = _game.Summon(BATHER);
        AssertGivenBack(_game, animal);
        Assert.Empty(PlayingLoops());
    }

    // A tap now and then, so that the shower runs, the booth's door swings and the washer gets going.
    private static AnimalBehaviour BoardAndTap(GameDriver _game, ToyBase _toy, float _seconds)
    {
        var animal = _game.Board(_toy);
        // Time passes in rounds of half a second, so the wait is rounded up: 0.3 gives one tap and
        // 0.5 s, 1 gives two taps, and 4.5 gives nine.
        for (float waited = 0; waited < _seconds; waited += 0.5f)
        {
            _game.Tap(_toy.Pixel(2.2f));
            _game.Wait(0.5f);
        }

        return animal;
    }

    private static void AssertGivenBack(GameDriver _game, AnimalBehaviour _animal)
    {
        _game.Until(() => _animal.Toy is null, "the toy to let go", 1.5f);
        _game.AssertWhole(_animal);
        Assert.True(_animal.IsDressed());
        Assert.Equal(Vector3.Zero, _animal.PivotTransform.LocalPosition);
        // Watches the creature for 1.5 s and bounds its highest point, so one left hanging in the
        // air fails. The loops are looked at only afterwards, which gives fading sounds that long
        // to end.
        Assert.InRange(_game.Watch(1.5f, _animal.HeightAboveFloor).Max, -0.2f, 0.3f);
        Assert.Empty(PlayingLoops());
    }
}
