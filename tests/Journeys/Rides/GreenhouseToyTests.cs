/*
 * Tries toys that are built and wired by hand, one after another in a single journey. Each is
 * spawned on the same free floor, boarded through Playground, watched while it holds its creature,
 * left to end its stay by itself, and destroyed to make room for the next.
 */
using Journeys.Furniture;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Gazebo;
using Zumbloos.Hub.Toys.Orangery;
using Zumbloos.Utilities;
using static Journeys.Rides.Playground;

namespace Journeys.Rides;

public sealed class GreenhouseToyTests
{
    /// <summary>
    /// Builders rather than toys, so that each toy is made inside the journey, when its turn comes.
    /// </summary>
    private static readonly Func<ContentBundle, UnlockableItem>[] creatureToys =
    [
        OrangeryToysTemplate.BuildTableBlue, OrangeryToysTemplate.BuildTablePurple, OrangeryToysTemplate.BuildTableYellow,
        OrangeryToysTemplate.BuildPoolFountain, OrangeryToysTemplate.BuildDressUp, OrangeryToysTemplate.BuildSwing,
        GazeboTemplate.BuildBed, GazeboTemplate.BuildMat,
    ];

    [Fact]
    public void Each_greenhouse_toy_seats_a_creature_holds_it_where_it_sits_and_lets_it_go_whole() =>
        FreshProcess.Run(static _folder => Play(_folder, _game =>
        {
            var room = _game.Find<RoomBase>();
            foreach (var build in creatureToys)
            {
                var toy = (ToyBase)build(ContentBundle.BuiltIn);
                toy.Owner.At(Furnished.FreeFloor).Spawn(room.Owner);
                toy.InjectReferences(room.ToySettings);
                toy.Init();
                room.ToySettings.HoverFeedbackController.AddNewHoverFeedback(toy.Hover!);
                Console.Error.WriteLine($"Sitting in {toy.Owner.Name}");

                var animal = _game.Board(toy);
                // Watch takes its first sample before any step, so the creature must already sit
                // at the snap position when Board returns.
                var (_, farthest) = _game.Watch(2, () => Vector3.Distance(animal.Position, toy.toySnapPosition.Position));
                Assert.InRange(farthest, 0, 0.05f);
                // The limit follows the toy's own stay: one of 10 seconds gets 12 from here,
                // though over 2 have already passed.
                _game.Until(() => toy.State == ToyState.Empty, "the stay to end", toy.TimeInToy + 2);
                _game.AssertWhole(animal);
                toy.Owner.Destroy();
                _game.Step();
            }
        }));
}
