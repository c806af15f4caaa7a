/*
 * Plays the unlocking of three doors in the main room, each brought on by a prepared save or by a
 * creature growing up. Both tests hand every unlock to WatchUnlock, which waits for the door's
 * saved state to turn and then checks the camera and the buttons. Afterwards they wait for the
 * shop button, which shows that the sequence has given the room back.
 */
using Zumbloos.Hub.Characters.Babies;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Hub.Sequences;
using Zumbloos.Hub.Toys.Doors;
using Zumbloos.Services.SavedDataRepository;

namespace Journeys.Parties;

public sealed class DoorTests
{
    private static IAreasSavedData Doors => WorldSavedDataModule.Areas;

    [Fact]
    public void Growing_the_dragonfly_up_unlocks_the_kitchen_door_once()
    {
        // The folder outlives both processes below, so the second one starts from what the first
        // one saved.
        using var folder = new TemporaryFolder();
        new PreparedSave().WithOnboarding()
            .WithCreature(AnimalTypes.PinkyHeart)
            .WithCreature(AnimalTypes.DozoziDragonfly, AnimalLifeTypes.Newborn)
            .WriteTo(folder.Path);
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            var newborn = _game.Find<AnimalBabyBehaviour>();
            _game.ScrollTo(newborn.Owner);
            _game.Wait(4);
            newborn.NewbornCanGrow();
            _game.Tap(newborn.Owner);
            WatchUnlock<RoomDoor>(_game, () => Doors.KitchenDoorState);
            _game.UntilVisible("ShopButton");
        }));

        Assert.Equal("2", PreparedSave.ReadFrom(folder.Path)["KitchenDoorState"]);
        // With the unlocked state already saved, entering the room again must start no sequence.
        FreshProcess.Run(folder.Path, static _folder => Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            _game.Wait(1);
            Assert.False(_game.Find<SequenceManagerMainRoom>().IsAnySequencePlaying(true));
        }));
    }

    [Fact]
    public void Lightning_opens_the_mall_door_and_then_the_greenhouse_door() => FreshProcess.Run(static _folder =>
    {
        new PreparedSave().WithOnboarding().WithCreature(AnimalTypes.PinkyHeart).WithCreature(AnimalTypes.DozoziLightning).WriteTo(_folder);
        Journey.Play(_folder, _game =>
        {
            _game.EnterRoom();
            // The order matters: each call checks the camera as soon as its own door's state
            // turns.
            WatchUnlock<OutsideDoor>(_game, () => Doors.MallDoorState);
            WatchUnlock<OrangeryDoor>(_game, () => Doors.OrangeryDoorState);
            _game.UntilVisible("ShopButton");
            Assert.True(_game.Find<MainRoom>().IsPosWithinRoomBounds(_game.Find<OutsideDoor>().Transform.Position.X));
        });
    });

    private static void WatchUnlock<TDoor>(GameDriver _game, Func<RoomDoorState> _state) where TDoor : RoomDoorBase
    {
        _game.Until(() => _state() == RoomDoorState.UnlockedClosed, $"the key to turn in the {typeof(TDoor).Name}");
        Assert.True(_game.Find<CameraMovement>().ObjIsInCameraArea(_game.Find<TDoor>().Owner, -2));
        _game.Wait(2.3f);
        // Either one still showing fails this. It also gives meaning to the callers' later wait
        // for the shop button, which has to come back from hidden.
        Assert.False(_game.IsVisible("ShopButton") || _game.IsVisible("CoinsBar"));
    }
}
