using Journeys.Characters;
using Zumbloos.Area.CatRoom;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Transitions;

namespace Journeys.CatRoom;

/// <summary>Ways into and out of the cat room for the journeys.</summary>
public static class CatDen
{
    /// <summary>The full house, with none of the cat's toys won yet, so that the cat keeps to the floor.</summary>
    public static PreparedSave WithoutCatToys() => PreparedSave.ReadFrom(Journey.FullHouse)
        .With(nameof(CatRoomToys.CatPool), 0).With(nameof(CatRoomToys.CatBed), 0)
        .With(nameof(CatRoomToys.CatTree), 0).With(nameof(CatRoomToys.CatSpeaker), 0);

    /// <summary>From the house into the cat room, until it has uncovered and the cat is up.</summary>
    public static Zumbloos.Area.CatRoom.CatRoom EnterCatRoom(this GameDriver _game)
    {
        if (_game.SceneName is not (nameof(Scenes.MainRoom) or nameof(Scenes.SecondRoom))) _game.EnterRoom();
        SceneTransitionController.Instance.GoToRoomScene((RoomID.Cat, RoomAreas.Room));
        _game.UntilScene(Scenes.CatRoom);
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
        var room = _game.Find<Zumbloos.Area.CatRoom.CatRoom>();
        _game.Until(() => room.Cat.InitComplete, "the cat to be up");
        return room;
    }

    /// <summary>By the back sign, until the house room has uncovered.</summary>
    public static void LeaveCatRoom(this GameDriver _game)
    {
        _game.ScrollTo(_game.Find<Zumbloos.Area.CatRoom.CatRoom>().backSign.Owner);
        _game.TapWhenVisible("BackSign");
        _game.Until(() => _game.SceneName is nameof(Scenes.MainRoom) or nameof(Scenes.SecondRoom), "a house room");
        _game.Until(() => !SceneTransitionController.Instance.FadeActive, "the loading screen to go");
    }

    /// <summary>Game seconds that a cat may keep to its bed: the longest nap, the settling on either side and the lie-in after it.</summary>
    private const float CAT_NAP = 30;

    /// <summary>Presses on the cat before the journey gives up picking it up.</summary>
    private const int PRESSES = 3;

    /// <summary>
    /// Picks the cat up wherever it walks and carries it over the tub, past the screen's edge if need be, and past the other
    /// creature if that stands in front of the tub. A cat that walked into the tub by itself as the room opened is let out first, by
    /// the done button, as a player would.
    /// </summary>
    public static void DropInPool(this GameDriver _game, Cat _cat, ToyCatPool _pool)
    {
        bool InTheTub() => _pool.Cat == _cat && _pool.State == ToyState.Equipped;

        // A cat jumping into a toy lets a touch pass until the toy has it, so one caught on its jump is waited for again where it
        // went: a cat that went to its bed naps there, then lies a while before it jumps out.
        bool Free() => _cat.CanInteract && !_cat.EquippingToy;
        for (int tries = 0; _cat.State != AnimalState.Dragging; tries++)
        {
            if (tries == PRESSES) throw new RunFailure($"The cat pressed {PRESSES} times stays {_cat.State}.");
            if (tries > 0) _game.Release();
            _game.ScrollTo(_cat.Owner);
            _game.Until(() => Free() || InTheTub(), "the cat to be free", CAT_NAP);
            if (InTheTub())
            {
                _game.Tap("DoneButton");
                _game.Until(() => _pool.State == ToyState.Empty && !_pool.cam.IsMovingTransition && !_pool.cam.IsZoomed, "the cat out of the tub", 6);
                _game.ScrollTo(_cat.Owner);
                _game.Until(Free, "the cat to be free", 10);
            }

            // The visitor may stand in front of the cat's middle; the cat is pressed where a finger reaches it.
            _game.Press(_game.GrabPoint(_cat, _cat.Pixel(0.7f)));
        }

        for (int tries = 0; tries < 20 && !Screen.SafeArea.Contains(_pool.Pixel(1)); tries++)
        {
            float edge = _pool.Pixel(1).X < 0 ? 5 : Screen.Width - 5;
            _game.Move(new Vector2(edge, Screen.Height * 0.6f), 0.5f);
        }

        _game.Move(_pool.Pixel(1), 0.6f);
        if (Reaching.FirstAt(_pool.Pixel(1), _cat.Owner) is CharacterBase) _game.Move(_game.Reach(_pool, _cat.Owner), 0.3f);
        _game.Wait(0.3f);
        _game.Release();
        _game.Until(() => _pool.State == ToyState.Equipped, "the cat to land in the tub", 3);
    }
}
