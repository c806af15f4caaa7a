/*
 * Plays a visit to the mall from the main room's door to the drive home, and the opening of its
 * areas one after another. Opened boxes add stars to a bar; when the bar is full the next area
 * opens, first the garden and then the pets' corner, and the save records it. The tests start from
 * a prepared save, ride in through the extension methods at the end, and then wait on game state
 * with time limits. Those methods let the camera come to rest before tapping, because a tap aims
 * at a place on the screen. Where a test ends by reading the save, it does so after play is over.
 */
using Journeys.Characters;
using Journeys.Furniture;
using Zumbloos.Area.Mall;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Data.Serializable;
using Zumbloos.Data.Toys;
using Zumbloos.Hub.Giftboxes;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Pets;
using Zumbloos.Sequences.Concrete.BackFromMallSequence;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.Transitions.CarTransition;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Fade;

namespace Journeys.Mall;

/// <summary>The mall as a player reaches it: by the main room's open mall door and the car, from a save that has never been there.</summary>
public sealed class OpenMallJourneys
{
    /// <summary>
    /// Walks through the first three stars in order: the make-up table, the cabin and the cheapest
    /// toy. The garden's lock is tapped before any of them, to show that it refuses and points to a
    /// box instead.
    /// </summary>
    [Fact]
    public void A_new_player_asks_a_fence_too_early_then_opens_the_table_the_cabin_and_a_toy_and_the_garden_opens() =>
        FreshProcess.Run(static _folder =>
        {
            Furnished.Play(_folder, NewPlayer(), static _game =>
            {
                var mall = _game.DriveInByTheMallDoor();
                // The areas stand in the order in which they open: index 0 is the garden, index 1
                // the pets' corner.
                var garden = mall.unlockableAreas[0];
                Assert.Equal((0, 3), Counted(mall));

                // Too early: the bar says not yet, the hints open, and the camera glides to the cabin's box.
                _game.ScrollTo(garden.fence);
                // The tap below needs the lock to stand still on the screen, so the scroll has to
                // be over first.
                _game.Until(() => !mall.camMovement.IsMovingTransition, "the camera to stop");
                _game.Tap(garden.LockObject.Owner);
                var hints = mall.PopupsManager.PopupsMap[Popups.CollectableHints];
                _game.Until(() => hints.Owner.IsActive, "the hints to open");
                var cabin = Box(GiftboxType.MallDressUpCabin);
                _game.Until(() => IsCameraAt(mall, cabin.Transform.Position.X), "the camera to reach the cabin's box", 4);
                // Hints and dimming are both waited out, so that neither lies over the box that is
                // opened next.
                _game.PressKey(Key.Escape);
                _game.Until(() => !hints.Owner.IsActive, "the hints to close", 2);
                _game.Until(() => !FadeCanvas.Instance.fade.Owner.IsActive, "the dimming to lift", 2);

                // The make-up table's box: a star for the bar, the corner's curtains part, and its toy's box comes out.
                var corner = mall.areas.OfType<MakeUpArea>().Single();
                // The corner's toys must not be boxed yet; otherwise the comparison after the
                // curtains part would not show that the boxes came with it.
                Assert.DoesNotContain(Stage.Current.FindAll<Giftbox>(), static _box => _box.GiftData.Area == RoomAreas.MallStyle && _box.Type == GiftboxType.CoinItem);
                _game.OpenBox(Box(GiftboxType.MallMakeUpTable));
                _game.Until(() => Counted(mall) == (1, 3), "the table's star to reach the bar", 4);
                _game.Until(() => !corner.leftCurtain.Owner.IsActive && !corner.rightCurtain.Owner.IsActive, "the curtains to part", 4);
                // The expected indexes are the corner's toys that have a price in the mall's data.
                // Both sides are compared in their own order, unlike the garden's boxes further
                // down, which are sorted first.
                Assert.Equal(corner.UnlockedToys.Where(Listed).Select(static _toy => (int)_toy), Stage.Current.FindAll<Giftbox>()
                    .Where(static _box => _box.Type == GiftboxType.CoinItem && _box.GiftData.Area == RoomAreas.MallStyle).Select(static _box => _box.GiftData.giftIndex));
                Assert.True(WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.MallMakeupTable));
                Assert.True(WorldSavedDataModule.Areas.MallMakeUpAreaUnlocked);

                _game.OpenBox(cabin);
                _game.Until(() => Counted(mall) == (2, 3), "the cabin's star to reach the bar", 4);

                // The cheapest toy's box is the third star: the camera travels to the garden's lock, and the garden opens.
                var toy = Stage.Current.FindAll<Giftbox>().Where(static _box => _box.Type == GiftboxType.CoinItem).MinBy(static _box => _box.GiftData.coinAmount)!;
                _game.OpenBox(toy);
                _game.Until(() => WorldSavedDataModule.Areas.MallGardenAreaUnlocked, "the garden to open", 15);
                // No frame passes between the saved flag turning true and this check, so the
                // camera must be at the lock at the moment the garden opens.
                Assert.True(mall.camMovement.PositionIsInCameraArea(garden.LockObject.Position, -1), "The garden's lock is out of sight.");
                _game.Until(() => !garden.fence.IsActive, "the garden's fence to fade");
                // The full bar starts afresh: 3 of 3 becomes 0 of 5 for the next area.
                Assert.Equal((0, 5), Counted(mall));
                var gardenToys = mall.Areas[RoomAreas.MallGarden].UnlockedToys.Where(static _toy => Listed(_toy)).ToList();
                Assert.Equal(gardenToys.Order(), Stage.Current.FindAll<Giftbox>()
                    .Where(static _box => _box.Type == GiftboxType.CoinItem && _box.GiftData.Area == RoomAreas.MallGarden)
                    .Select(static _box => (CoinLockedItems)_box.GiftData.giftIndex).Order());
            });

            var saved = PreparedSave.ReadFrom(_folder);
            Assert.Equal(("1", "1", "1", "1"), (saved["MallVisited"], saved["MallMakeupTable"], saved["MallMakeUpAreaUnlocked"], saved["GardenAreaUnlocked"]));
        });

    /// <summary>
    /// Follows the driver home: the car comes back with its gift skin, the bag plays its show once
    /// in the main room, and a second entry from the map must stay quiet.
    /// </summary>
    [Fact]
    public void The_exit_sign_drives_home_with_the_bag_and_the_next_way_into_the_house_plays_nothing() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, NewPlayer().With("MallVisited", 1), static _game =>
        {
            var mall = _game.DriveInByTheMallDoor();
            // Read before the ride home, to be compared with the creature that comes out of the
            // bag.
            var driver = CharacterCache.SelectedAnimalForOtherScene;
            // Picks the sign nearest to the mall's doors, by distance to either side.
            var sign = mall.exitSigns.OrderBy(static _sign => MathF.Abs(_sign.Transform.Position.X - MallScenery.DOORS_X)).First();
            _game.ScrollTo(sign.Owner);
            _game.Until(() => !mall.camMovement.IsMovingTransition, "the camera to stop");
            _game.Tap(sign.Owner);

            var ride = _game.RideStarted();
            Assert.Equal(CarTransitionType.Returning, ride.TransitionType);
            // A negative X scale mirrors the car, so it drives the other way from the ride in.
            Assert.True(ride.car.LocalScale.X < 0 && ride.carRenderer.Skeleton.Skin?.Name == ride.giftSkin);

            _game.Arrive<Zumbloos.Hub.Rooms.Main.MainRoom>(Scenes.MainRoom);
            var scene = _game.Find<BackFromMallSequenceController>();
            _game.Until(() => scene.IsSequencePlaying, "the bag to come home", 5);
            var shopper = scene.ReturningAnimal!;
            // With no driver recorded, any creature may jump out; otherwise it must be the same
            // one.
            Assert.True(driver == AnimalTypes.None || shopper.AnimalType == driver, "Whoever drove home jumps out of the bag.");
            _game.Until(() => !scene.IsSequencePlaying, "the bag's show to end", 15);
            Assert.True(scene.shoppingBag.IsAlive);

            // Out to the map and back into the house: no bag this time.
            _game.EnterMap();
            _game.Tap("MainRoomNursery");
            _game.UntilScene(Scenes.MainRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            // The room has been loaded again, so its controller is looked up anew; the earlier one
            // belongs to the room that was left.
            var again = _game.Find<BackFromMallSequenceController>();
            // Something that must not happen cannot be waited for with a condition, so a fixed
            // time passes before the check.
            _game.Wait(4);
            Assert.False(again.IsSequencePlaying || again.shoppingBag.Owner.IsActiveInScene);
        }));

    /// <summary>
    /// Starts one star short of the second area. The first play opens the pets' corner and buys its
    /// castle; the second play, from the same folder, looks at what the corner's screen shows on a
    /// later visit.
    /// </summary>
    [Fact]
    public void The_eighth_box_opens_the_pets_corner_whose_basket_seats_the_pets_and_whose_screen_shows_the_next_pet() =>
        FreshProcess.Run(static _folder =>
        {
            // The garden is open and seven boxes are opened; one toy's box still waits at the entrance.
            var toys = AllRoomToysDataHolder.Load().MallRoomToys.CoinUnlockableToyData;
            // The one box left over is the cheapest toy at the entrance; its price, number and
            // place go into the gift below, so the box matches the toy's data.
            var waiting = toys.Where(static _toy => _toy.RoomArea == RoomAreas.MallEntrance).MinBy(static _toy => _toy.Price)!;
            // Table, cabin and the five toys added below make seven opened boxes. Three of them
            // paid for the garden, which leaves 7 - 3 = 4 of the 5 stars for the pets' corner.
            var save = NewPlayer().With("MallVisited", 1).With("GardenAreaUnlocked", 1).With("MallMakeUpAreaUnlocked", 1).With("MallDressUpAreaUnlocked", 1).WithAreas(RoomAreas.MallEntrance, RoomAreas.MallGarden)
                .WithToy(SpecialUnlockableItems.MallMakeupTable).WithToy(SpecialUnlockableItems.MallDressUpCabin)
                .WithJson("UnlockedPets", new[] { PetType.Panda, PetType.Bunny })
                .WithGifts(new GiftData(waiting.ToyPosition.X, 2.4f, GiftboxType.CoinItem, waiting.Price, waiting.ToyNumber, RoomID.Mall, RoomAreas.MallEntrance));
            // Takes the five lowest toy values, leaving out the waiting one. The castle must not
            // be among them, because it is expected in a box once the corner is open.
            foreach (var opened in Enum.GetValues<CoinLockedItems>().Where(_toy => _toy != waiting.ToyType && _toy <= CoinLockedItems.PlaygroundCastle).Take(5))
            {
                save = save.WithToy(opened);
            }

            Furnished.Play(_folder, save, _game =>
            {
                var mall = _game.DriveInByTheMallDoor();
                var pets = (ToyRoomArea)mall.unlockableAreas[1];
                Assert.Equal((4, 5), Counted(mall));
                // The screen is turned away as long as the corner is shut; the second visit checks
                // the opposite.
                Assert.False(pets.findObjectMiniGameInvite!.IsFacingPlayer);

                _game.OpenBox(Stage.Current.FindAll<Giftbox>().Single(_box => _box.Type == GiftboxType.CoinItem && _box.GiftData.giftIndex == waiting.ToyNumber));
                _game.Until(() => WorldSavedDataModule.Areas.MallToyAreaUnlocked, "the pets' corner to open", 20);
                _game.Until(() => !pets.fence.IsActive && !mall.starsController.IsEnabled, "the pets' fence and the bar to go");
                // The save did not hold this item and no box was opened for it, so it has to come
                // with the corner itself.
                Assert.True(WorldSavedDataModule.RoomItems.IsSpecialItemUnlocked(SpecialUnlockableItems.SandCastle));
                _game.Until(() => pets.areaFade.Color.A < 0.01f, "the shade to lift", 2);

                // The basket comes with the corner, and the pets climb into it.
                _game.Until(() => mall.ItemsDisplay.GetSpecialItem<ToyBed>(SpecialUnlockableItems.PetBed) is { } bed && bed.Owner.IsActiveInScene, "the pets' basket");
                _game.Until(() => Stage.Current.FindAll<PetBehaviour>().Any(), "a pet to come to the basket", 5);

                // The corner's own toys come boxed, and from now on a box gives no star.
                var castle = Stage.Current.FindAll<Giftbox>().Single(static _box => _box.GiftData.giftIndex == (int)CoinLockedItems.PlaygroundCastle);
                _game.OpenBox(castle);
                _game.Until(() => WorldSavedDataModule.RoomItems.IsCoinItemUnlocked(CoinLockedItems.PlaygroundCastle), "the castle to be bought", 3);
                // Gives a star that should not come the time to show itself before the bar is
                // checked.
                _game.Wait(0.5f);
                Assert.False(mall.starsController.IsEnabled);
                Assert.False(mall.uiManager.collectablesBar.Owner.IsActive);
            });

            // On the next visit the screen has turned round: the second area's pet is the next to win.
            Journey.Play(_folder, static _game =>
            {
                // This journey has to enter the main room itself, because the drive looks for that
                // room's door.
                _game.EnterRoom();
                var mall = _game.DriveInByTheMallDoor();
                var screen = ((ToyRoomArea)mall.unlockableAreas[1]).findObjectMiniGameInvite!;
                Assert.True(screen.IsFacingPlayer);
                Assert.Equal(PetType.Bunny, screen.ShownPet);
                _game.ScrollTo(screen.Owner);
                _game.Until(() => !mall.camMovement.IsMovingTransition, "the camera to stop");
                // A finger on the screen presses it and never drags the view along.
                float before = mall.camMovement.Transform.Position.X;
                var on = _game.Locate(screen.Owner);
                _game.Press(on);
                _game.Move(on + new Vector2(-250, 0), 0.3f);
                _game.Release();
                _game.Wait(0.5f);
                Assert.Equal(before, mall.camMovement.Transform.Position.X, 2);
                // A tap on the screen must leave the player in the mall: half a second later the
                // scene is still the same.
                _game.Tap(screen.Owner);
                _game.Wait(0.5f);
                Assert.Equal(nameof(Scenes.Mall), _game.SceneName);
            });

            Assert.Equal("1", PreparedSave.ReadFrom(_folder)["MallToyAreaUnlocked"]);
        });

    /// <summary>A save that has never been to the mall: grown creatures with the mall's key one, coins, and the mall door open.</summary>
    private static PreparedSave NewPlayer() =>
        Furnished.SaveWith(AnimalTypes.PinkyHeart, AnimalTypes.FireFox, AnimalTypes.DozoziLightning)
            .With("OutsideDoorState", (int)RoomDoorState.Open).WithCoins(500);

    /// <summary>
    /// Throws unless exactly one such box is on the stage. That suits the table's and the cabin's
    /// boxes, but not coin items, of which several can stand there at once; those are found by
    /// price or index.
    /// </summary>
    private static Giftbox Box(GiftboxType _type) => Stage.Current.FindAll<Giftbox>().Single(_box => _box.Type == _type);

    /// <summary>
    /// True for toys that the mall's data sells for coins. An area can unlock others too, and those
    /// must be left out before comparing with the coin boxes.
    /// </summary>
    private static bool Listed(CoinLockedItems _toy) =>
        AllRoomToysDataHolder.Load().MallRoomToys.CoinUnlockableToyData.Any(_data => _data.ToyType == _toy);

    /// <summary>
    /// Compares with the place the camera can really reach. Near the end of the mall a target of 30
    /// might be clamped to 25; a camera at 25.05 then counts as there, being within 0.1.
    /// </summary>
    private static bool IsCameraAt(Zumbloos.Area.Mall.Mall _mall, float _x) =>
        MathF.Abs(_mall.camMovement.Transform.Position.X - _mall.camMovement.ClampX(_x)) < 0.1f;

    /// <summary>
    /// Puts both numbers into one pair, so a failed check shows the count and the goal together.
    /// </summary>
    private static (int Current, int Required) Counted(Zumbloos.Area.Mall.Mall _mall) =>
        (_mall.starsController.CurrentCount, _mall.starsController.RequiredCount);
}

/// <summary>
/// Steps for the game driver that lead into the mall and open its boxes. They find the room by its
/// base type, so the same code serves the main room and the mall.
/// </summary>
internal static class MallDoor
{
    /// <summary>In the main room: scrolls to the open mall door, taps it, rides the car and waits at the mall's glass doors.</summary>
    public static Zumbloos.Area.Mall.Mall DriveInByTheMallDoor(this GameDriver _game)
    {
        // The order matters: the tap sets off the ride, the ride must have begun, and only then
        // can the arrival in the mall be awaited.
        _game.TapTheMallDoor();
        _game.RideStarted();
        return _game.Arrive<Zumbloos.Area.Mall.Mall>(Scenes.Mall);
    }

    /// <summary>Once the room's own start, its hints and glides, is over.</summary>
    public static void TapTheMallDoor(this GameDriver _game)
    {
        var door = _game.Find<OutsideDoor>();
        var camera = _game.Find<Zumbloos.Hub.Rooms.RoomBase>().CameraMovement;
        var input = _game.Find<Zumbloos.Hub.Interaction.InputManager>();
        // The fixed wait lets the room's own hints and glides begin. Without it the condition
        // below could already hold before they start, and the tap would fall in the middle of
        // them.
        _game.Wait(3);
        _game.Until(() => !camera.IsMovingTransition && input.IsAcceptingTouches, "the room to take a finger", 8);
        _game.ScrollTo(door.Owner);
        _game.Until(() => !camera.IsMovingTransition, "the camera to stop");
        // The door's place on the screen is worked out here, after the camera has stopped, and
        // would be out of date if taken earlier.
        _game.Tap(door.Pixel(1.5f));
    }

    /// <summary>Scrolls to a box and taps it.</summary>
    public static void OpenBox(this GameDriver _game, Giftbox _box)
    {
        var camera = _game.Find<Zumbloos.Hub.Rooms.RoomBase>().CameraMovement;
        var input = _game.Find<Zumbloos.Hub.Interaction.InputManager>();
        // An earlier box may have sent the camera travelling and shut out touches, so both have to
        // be over before the next scroll.
        _game.Until(() => !camera.IsMovingTransition && input.IsAcceptingTouches, "the room to take a finger again", 8);
        _game.ScrollTo(_box.Owner);
        _game.Until(() => !camera.IsMovingTransition, "the camera to stop");
        _game.Wait(0.5f);
        _game.Tap(_box.Owner);
        // Plays one more step after the tap, so that callers start their checks with the game
        // already moved on.
        _game.Step();
    }
}
