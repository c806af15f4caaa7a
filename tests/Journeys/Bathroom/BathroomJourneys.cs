/*
 * Plays one long bathroom visit in a full house: the same creature is carried to the toilet and
 * then into the bath of the second room. The test first writes prizes, areas, clothes and paint
 * into the saved data, then enters the room, goes through the kitchen door and hands each toy to
 * CarryTo. CarryTo returns only once the toy is Equipped with the bather, so the code after it can
 * time the visit or start tapping at once. Both visits end with a check that the creature came
 * back whole.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Journeys.Rooms;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Bathtub;
using Zumbloos.Hub.Toys.Toilet;
using Zumbloos.Hub.Toys.WashingMachine;
using Zumbloos.Services.SavedDataRepository;
using static Journeys.Bathroom.Bathroom;

namespace Journeys.Bathroom;

public sealed class BathroomJourneys
{
    [Fact]
    public void In_a_full_house_a_painted_creature_is_carried_to_the_toilet_and_into_the_bath_of_the_second_room() => FreshProcess.Run(static _folder =>
        Journey.Play(_folder, static _game =>
        {
            _game.ReachStartMenu();

            // The bathroom's three merge prizes, saved by their places in the table.
            foreach (var prize in new[] { SecondRoomUnlockableItemType.WashingMachine, SecondRoomUnlockableItemType.Toilet, SecondRoomUnlockableItemType.Bath })
            {
                WorldSavedDataModule.RoomItems.SetItemLockState(UnlockedItemTypes.MergeUnlockedItem, (int)prize, true);
            }

            WorldSavedDataModule.Areas.AddUnlockedArea(RoomAreas.SecondKitchen);
            WorldSavedDataModule.Areas.AddUnlockedArea(RoomAreas.SecondBathroom);
            PlayerSavedDataModule.Player.CompletedTeleportingTutorial = true;
            Nursery.Saved.SetAnimalClothing(BATHER, outfit);
            Nursery.Saved.SetAnimalFacePaint(BATHER, paint);
            _game.EnterRoom();
            _game.GoThroughKitchenDoor();
            _game.KeepOffTheRides();
            // The expected places follow the order of the array: washer at 57, toilet at 39, bath
            // at 47.
            Assert.Equal([57, 39f, 47], new ToyBase[] { _game.Find<ToyWashingMachine>(), _game.Find<ToyToilet>(), _game.Find<ToyBathtub>() }
                .Select(_toy => _toy.Transform.Position.X));

            var toilet = _game.Find<ToyToilet>();
            var visitor = CarryTo(_game, toilet);
            float lasted = 0;
            // Adds one frame's length per step while the toilet stays Equipped. Counting starts
            // once CarryTo has seen the hop in, and the upper bound leaves 0.05 s over seven
            // seconds.
            for (; toilet.State == ToyState.Equipped; _game.Step()) lasted += Time.FRAME;
            Assert.InRange(lasted, 5, 7.05f);
            _game.AssertWhole(visitor);

            var tub = _game.Find<ToyBathtub>();
            var bather = CarryTo(_game, tub);
            Assert.False(bather.IsDressed());
            for (int tap = 0; tap < 6; tap++)
            {
                _game.Tap(bather.Head());
                _game.Wait(0.3f);
            }

            // The counter stands one above the number of taps, so six taps give 7, by which time
            // the shower has reached 3.
            Assert.Equal((7, 3), (tub.ClickCounter, tub.ShowerIntensity));
            Assert.Empty(Nursery.Saved.GetAnimalFacePaint(BATHER));
            _game.Until(() => tub.State != ToyState.Equipped, "the bath to end", 9);
            _game.AssertWhole(bather);
            Assert.True(bather.IsDressed());
        }, new DriverOptions { Save = Journey.FullHouse }));

    /// <summary>Scrolls to the toy, fetches the bather onto the floor before it, and drags it on by the finger.</summary>
    private static AnimalBehaviour CarryTo(GameDriver _game, ToyBase _toy)
    {
        _game.KeepOffTheRides();
        _game.ScrollTo(_toy.Owner);

        // A passer-by may have climbed in before the others were kept off.
        _game.Until(() => _toy.State == ToyState.Empty, "the toy to be free", 10);
        var animal = _game.Summon(BATHER);
        animal.ResetAnimalHungerTimer();
        _game.Until(() => animal is { IsGrounded: true, State: AnimalState.Walking or AnimalState.Waiting }, "the bather to land", 3);
        // The house is full: whoever stands in the way goes back to the kitchen, so that the finger finds the bather.
        foreach (var other in _game.Find<AnimalsManager>().Animals.Where(_other => _other != animal))
        {
            // Only X changes: with the bather at 47, whoever stands between 43 and 51 is moved to
            // 5, far left of the toys at 39 to 57.
            if (MathF.Abs(other.Position.X - animal.Position.X) < 4) other.Position = other.Position.WithX(5);
        }

        _game.Carry(animal.Pixel(1.2f), _toy, 0.9f);
        _game.Release();
        _game.Until(() => _toy.State == ToyState.Equipped, "the hop in", 2);
        // Equipped alone would also hold with another creature inside, so the bather itself must
        // point to this toy.
        Assert.Same(_toy, animal.Toy);
        return animal;
    }
}
