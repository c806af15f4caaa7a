/*
 * Plays the kitchen's smoothie maker and checks the jug's saved fill and colour beside the toy's
 * own state. The first test carries one save through two processes: it counts the jug down glass
 * by glass until it is empty, then lets the toy blend unaided. The second stays in one process and
 * takes the guest out at three different moments. Both start from the save that Kitchen builds and
 * reach the toy through Open. A visit begins with Board and is over when the toy's state is Empty.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Journeys.Rides;
using Journeys.Rooms;
using Tests.Support;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Hub.Toys.SmoothieMaker;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.SecondRoom;

public sealed class SmoothieMakerTests
{
    private static IPlayerSavedData Player => PlayerSavedDataModule.Player;

    /// <summary>
    /// Looked up in the game's own palette, so the expected colour follows any change made there.
    /// </summary>
    private static Color Red => SmoothieColors.Shared.Of(SmoothieFruitColor.Red).ColorValue;

    [Fact]
    public void A_jug_blended_from_one_fruit_serves_three_visits_and_keeps_its_colour_over_a_restart_and_an_empty_one_blends_by_itself()
    {
        using var folder = new TemporaryFolder();
        Kitchen.WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var maker = Open(_game);
            _game.Board(maker);
            var strawberry = maker.ingredients[0];
            // An enabled Col is the test's sign that a fruit has popped up, so it waits for that
            // before it drags one.
            _game.Until(() => strawberry.Col.Enabled, "the fruits to pop up", 2);
            _game.Drag(strawberry.Pixel(), maker.ingredientTarget.Pixel(), 0.4f);
            _game.Wait(0.1f);
            Assert.True(strawberry.InTargetArea);
            _game.Tap(maker.Owner.Find("button")!);
            // Empty is the toy's state here, meaning that the visit is over, and says nothing of
            // the jug, which the next line finds at Medium. A blend fills the jug to Full and each
            // visit takes one step off: Full to Medium, then Small, then Empty, which makes three
            // visits.
            _game.Until(() => maker.State == ToyState.Empty, "the drink to end", 20);
            Assert.Equal((SmoothieMakerFill.Medium, Red), (Player.SmoothieMakerFillAmount, Player.SmoothieMakerColor));

            // The next one pours at once, and no fruit shows.
            _game.Board(maker);
            _game.Wait(0.5f);
            Assert.DoesNotContain(maker.ingredients, _fruit => _fruit.Col.Enabled);
            _game.Until(() => maker.State == ToyState.Empty, "the drink to end", 20);
            Assert.Equal(SmoothieMakerFill.Small, Player.SmoothieMakerFillAmount);
        }));
        // Read from the folder after the process has ended, so it proves that the fill was written
        // out and not just held in memory. Small is saved as 1, and Medium as 2 further down.
        Assert.Equal("1", PreparedSave.ReadFrom(folder.Path)["SmoothieMakerFill"]);

        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            var maker = Open(_game);
            // Looks at the toy before anyone boards it, so the tint can only come from the save.
            // Only the red channel is compared, to within 0.01.
            Assert.Equal(Red.R, maker.tintableRenderers[0].Color.R, 0.01f);
            _game.Board(maker);
            _game.Until(() => maker.State == ToyState.Empty, "the last glass", 20);
            Assert.Equal(SmoothieMakerFill.Empty, Player.SmoothieMakerFillAmount);

            // With an empty jug and nobody helping, the toy picks fruits itself after a few seconds and blends them.
            _game.Board(maker);
            _game.Until(() => maker.IsWorking, "the toy to blend by itself", 6);
            _game.Until(() => maker.State == ToyState.Empty, "the drink to end", 20);
            Assert.Equal(SmoothieMakerFill.Medium, Player.SmoothieMakerFillAmount);
        }));
        Assert.Equal("2", PreparedSave.ReadFrom(folder.Path)["SmoothieMakerFill"]);
    }

    [Fact]
    public void Fruits_that_the_toy_adds_itself_fill_only_the_free_places_and_guests_taken_out_meanwhile_come_back_whole() =>
        FreshProcess.Run(static _folder => Furnished.Play(_folder, Kitchen, _game =>
        {
            // Passes true so that Open does not enter the room a second time.
            var maker = Open(_game, _entered: true);
            var guest = _game.Board(maker);
            // Copied into a list before any fruit is dropped, so the later check compares with the
            // places as they were at the start.
            var places = maker.ingredientTarget.data.Select(_place => _place.Pos).ToList();
            _game.Until(() => maker.ingredients.All(_fruit => _fruit.Col.Enabled), "the fruits to pop up", 2);
            // Three fruits go in by hand and leave one place free, so the toy may add just one: 3
            // + 1 gives the 4 counted below.
            foreach (var fruit in maker.ingredients.Take(3))
            {
                _game.Drag(fruit.Pixel(), maker.ingredientTarget.Pixel(), 0.3f);
                _game.Wait(0.1f);
            }

            // Left alone, it picks fruits itself: one more fills the jug, and none flies off elsewhere.
            _game.Until(() => maker.AnimalCanBeRemovedManually == false, "the toy to pick fruits", 4);
            _game.Wait(1.25f);
            var inJug = maker.ingredients.Where(_fruit => _fruit.InTargetArea).ToList();
            Assert.Equal(4, inJug.Count);
            Assert.All(inJug, _fruit => Assert.Contains(places, _place => Vector3.Distance(_place, _fruit.Transform.Position) < 0.05f));

            // Taken out before it blends, the guest comes back whole, and the toy forgets that it was choosing.
            _game.Summon(Playground.RIDER);
            _game.AssertWhole(guest);
            _game.Board(maker);
            _game.Wait(0.5f);
            Assert.True(maker.AnimalCanBeRemovedManually);
            Assert.False(maker.IsWorking);
            // A point 1.3 units along the guest's own up direction, turned into screen pixels. The
            // short drag from there pulls the guest out by hand, which the flag asserted above has
            // to allow.
            var head = Camera.Main!.WorldToScreen(guest.Position + guest.Transform.Up * 1.3f).XY;
            _game.Drag(head, head + new Vector2(150, 60), 0.15f);
            _game.AssertWhole(guest);
            Assert.Equal(SmoothieMakerFill.Empty, Player.SmoothieMakerFillAmount);

            // Fetched in the middle of a blend: whole again, the jug looks full for now, and no glass is counted.
            _game.Board(maker);
            _game.Tap(maker.Owner.Find("button")!);
            // This is the toy's own fill, which reaches Full during the blend. The saved fill is
            // separate and still Empty when the guest is fetched, as the last assertion shows.
            _game.Until(() => maker.FillAmount == SmoothieMakerFill.Full, "the blend", 4);
            _game.Summon(Playground.RIDER);
            _game.AssertWhole(guest);
            Assert.Equal((ToyState.Empty, false), (maker.State, maker.IsWorking));
            Assert.Equal(SmoothieMakerFill.Empty, Player.SmoothieMakerFillAmount);
        }));

    /// <summary>The kitchen open, its walkthrough done, and the smoothie maker won in the merge game.</summary>
    private static PreparedSave Kitchen
    {
        get
        {
            var prizes = AllRoomToysDataHolder.Load().SecondRoomToys.MergeToysData;
            // The save names a merge prize by its place in this list, so the key is built from the
            // index: a toy that stands third gives 2. If the toy were not in the list, IndexOf
            // would give -1 and the key would match no prize.
            int prize = prizes.Select(_toy => _toy.ToyType).ToList().IndexOf(SecondRoomUnlockableItemType.SmoothieMaker);
            return Playground.Save.With("KitchenDoorState", (int)RoomDoorState.Open).With("TeleportingTutorialComplete", 1)
                .With($"{UnlockedItemTypes.MergeUnlockedItem}{prize}", 1)
                .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.SecondKitchen);
        }
    }

    /// <summary>
    /// Expects the save from Kitchen, where the door is already open. Set _entered when the game is
    /// already in the room.
    /// </summary>
    private static ToySmoothieMaker Open(GameDriver _game, bool _entered = false)
    {
        if (!_entered) _game.EnterRoom();
        _game.GoThroughKitchenDoor();
        _game.KeepOffTheRides();
        var maker = _game.Find<ToySmoothieMaker>();
        _game.LookAt(maker);
        return maker;
    }
}
