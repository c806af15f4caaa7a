/*
 * Plays the main room's doors through prepared saves: a tap on a locked door, a touch on a door
 * whose key cannot be had yet, and a creature carried to an unlocked one. Each test hands its
 * steps to FreshProcess.Run, and Furnished.Play writes the save and enters the room before the
 * steps begin. From there the driver acts as the player, and the assertions read the door, the
 * saved data and the scene that follows.
 */
using Journeys.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Dialogs.Album.Creatures;

namespace Journeys.Furniture;

public sealed class DoorTests
{
    [Fact]
    public void A_locked_door_thinks_of_its_key_and_opens_the_collection_at_it() => FreshProcess.Run(static _folder =>
        Furnished.Play(
            _folder, Furnished.SaveWith(AnimalTypes.FireFox).WithToy(SpecialUnlockableItems.Bed2), _game =>
        {
            var door = _game.Find<OutsideDoor>();
            _game.LookAt(door);
            _game.Tap(door.Pixel(2.5f));
            _game.Wait(0.3f);
            // The bubble is checked before the wait for the collection, because the door shows the
            // key first and the collection follows within 3 seconds.
            Assert.Same(door.keySprite, door.mindBubble.IconPlaceholder.Sprite);
            _game.Until(() => Highlighted() is not null, "the collection to point at the key", 3);
            Assert.Equal(AnimalTypes.DozoziLightning, Highlighted()!.AnimalData.AnimalType);

            // Searches the stage again at each call, so it yields null until a button with an
            // active highlight exists.
            static BaseZumbloosTabItemButton? Highlighted() =>
                Stage.Current.FindAll<BaseZumbloosTabItemButton>().Find(_entry => _entry.MergeHintHighlight.IsActiveAndEnabled);
        }));

    [Fact]
    public void The_outside_door_sleeps_while_its_key_is_out_of_reach() => FreshProcess.Run(static _folder =>
        Furnished.Play(_folder, Furnished.SaveWith(AnimalTypes.PinkyHeart), _game =>
        {
            var door = _game.Find<OutsideDoor>();
            // Calls the touch handler directly, so neither the camera nor a hit test matters here.
            door.OnTouchEnd();
            _game.Wait(11);
            Assert.False(door.mindBubble.IsShowing() || _game.Find<RoomUIManager>().IsAnyPopupShown);
        }));

    [Fact]
    public void A_creature_opens_an_unlocked_door_and_goes_through_it_into_the_kitchen() => FreshProcess.Run(static _folder =>
    {
        var save = Furnished.SaveWith(AnimalTypes.PinkyHeart).With("KitchenDoorState", (int)RoomDoorState.UnlockedClosed)
            .With("TeleportingTutorialComplete", 1)
            .WithAreas(RoomAreas.MainRoomNursery, RoomAreas.MainRoomTrophy, RoomAreas.SecondKitchen);
        Furnished.Play(_folder, save, _game =>
        {
            var door = _game.Find<RoomDoor>();
            _game.LookAt(door);
            _game.DropInto(AnimalTypes.PinkyHeart, door);
            _game.Until(() => door.DoorState == RoomDoorState.Opening, "the door to open", 2);
            // The save already says Open while the door itself is still Opening.
            Assert.Equal(RoomDoorState.Open, WorldSavedDataModule.Areas.KitchenDoorState);

            _game.UntilScene(Scenes.SecondRoom);
            _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
            Assert.Equal((RoomID.Second, RoomAreas.SecondKitchen), NavigationCache.SelectedRoom);
            // The scene has changed, so the door must be looked up again; this one stands in the
            // kitchen and leads back to the main room.
            var kitchenDoor = _game.Find<RoomDoor>();
            var animal = _game.Find<AnimalsManager>().FindAnimalByType(AnimalTypes.PinkyHeart);
            Assert.NotNull(animal);
            Assert.InRange(animal.Transform.Position.X, kitchenDoor.Transform.Position.X - 3, kitchenDoor.Transform.Position.X + 3);
            Assert.Equal(RoomID.Main, kitchenDoor.LeadsToRoom);
        });
    });
}
