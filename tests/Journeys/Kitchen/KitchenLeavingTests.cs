using Journeys.Rides;
using Zumbloos.Hub.Sequences.Balloons;
using Zumbloos.Hub.Toys;
using static Journeys.Kitchen.KitchenFloor;

namespace Journeys.Kitchen;

public sealed class KitchenLeavingTests
{
    private static readonly string[] seats = ["Octopus", "SeatLeft", "SeatTop", "SeatRight", "bunny-bed", "EaselSeat", "VacuumCleaner"];

    public static TheoryData<string> Ways => [.. LeavingTests.ways.Keys];

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_kitchen_toy_gives_its_creature_back_whole(string _way)
    {
        FreshProcess.Run(_way, static (_folder, _name) => Play(_folder, _game =>
        {
            foreach (string name in seats)
            {
                Console.Error.WriteLine($"Leaving {name}");
                // A creature is dropped on a vacuum that stands still; its ride drives off all the same.
                _game.ParkVacuum(_atTheDock: name == "VacuumCleaner");

                // The last party's balloons drift about the kitchen, and one floating in front of a toy would take the drop.
                foreach (var balloon in Stage.Current.FindAll<Balloon>()) balloon.Owner.SetActive(false);
                LeavingTests.ways[_name](_game, Seat(name));
                if (_name == "scene")
                {
                    _game.EnterKitchen();
                    _game.KeepOffTheRides();

                    // One that strolled onto a toy while the room was loading has just been lifted off; the toy settles at its next step.
                    _game.Step();
                }

                Assert.Equal(ToyState.Empty, Seat(name).State);
                Assert.True(Seat(name).Hover is { CanHover: true } hover && hover.Owner.Get<TouchShape>()!.Enabled);
            }
        }));
    }
}
