/*
 * Tests how toys let go of a creature: an activity station whose visitor is fetched away before
 * its game opens, and the easel, which releases its sitter by itself. The station is a bare one,
 * Cabin, built by hand on the free floor, while the easel comes from the save. Both tests drop the
 * visitor in, confirm that it sits, and then check that creature and surroundings are as before.
 */
using Journeys.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Easel;
using Zumbloos.Hub.Toys.Stations;
using Zumbloos.Overworld;

namespace Journeys.Furniture;

public sealed class StationTests
{
    private const AnimalTypes VISITOR = AnimalTypes.PinkyHeart;

    [Fact]
    public void A_creature_fetched_from_a_station_calls_the_activity_off() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Furnished.SaveWith(VISITOR), _game =>
        {
            var frame = new ToyFrame("Cabin", 3, 3);
            frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Back, 0, 0));
            var cabin =
                frame.Finish(new Cabin { skeletonAnimation = frame.Back.AddSkeleton("Look", Rig.Load("toys/kitchen-door/kitchen-door")) });
            // Placed and spawned first, then given its settings and activity data, with Init last
            // because it may rely on them.
            cabin.Transform.Position = Furnished.FreeFloor;
            frame.Root.Spawn();
            cabin.InjectReferences(_game.Find<RoomBase>().ToySettings);
            cabin.SetActivityData(ActivityProgressDataSO.Load().GameActivityMap);
            cabin.Init();

            _game.LookAt(cabin);
            var animal = _game.DropInto(VISITOR, cabin);
            _game.Until(() => cabin.State == ToyState.Equipped, "the creature to get in", 2);
            // Input is off while the station holds a creature for its activity, so it must come
            // back on when the activity is called off.
            Assert.False(InputManager.Instance.IsOn);
            _game.Summon(VISITOR);
            // One second longer than the cabin's delay of 2, so an activity that was not called
            // off would have gone ahead by now.
            _game.Wait(3);
            _game.AssertWhole(animal);
            Assert.Equal((true, AnimalTypes.None), (InputManager.Instance.IsOn, CharacterCache.SelectedAnimalForOtherScene));
        }));

    [Fact]
    public void The_easel_lets_its_sitter_go_and_its_stool_springs_back() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Furnished.SaveWith(VISITOR).WithToy(SpecialUnlockableItems.Easel).With("MinigameLevel", 2), _game =>
        {
            var seat = _game.Find<ToyEaselSeat>();
            _game.LookAt(seat);
            var animal = _game.DropInto(VISITOR, seat);
            _game.Wait(5);
            // The sitter weighs the stool down, which shows as a height scale below 1.
            Assert.True(seat.Animal == animal && seat.stool.LocalScale.Y < 1);
            // Nobody lifts the creature out: AssertWhole waits up to 6 seconds for the easel to
            // let it go.
            _game.AssertWhole(animal);
            Assert.Equal(Vector3.One, seat.stool.LocalScale);
        }));

    /// <summary>
    /// The least a station needs to be played. It waits 2 seconds before it enters the activity,
    /// which gives the test time to fetch the visitor back.
    /// </summary>
    private sealed class Cabin : ActivityStationToyBase
    {
        public override GamesList ActivityType => GamesList.DressUpMainRoom;

        protected override float OnEnterWithAnimalDelay => 2;

        protected override bool IsAnimalShownOnEquipEnd => false;
    }
}
