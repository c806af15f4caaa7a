using Zumbloos.Area.CatRoom;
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
}
