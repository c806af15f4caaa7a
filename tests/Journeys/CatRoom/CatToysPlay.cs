using Zumbloos.Area.CatRoom;
using Zumbloos.Hub.Characters.Adults;

namespace Journeys.CatRoom;

/// <summary>How a player puts the cat into one of its toys.</summary>
public static class CatToysPlay
{
    // Well inside the strip along the screen's edge where a carried character scrolls the room.
    private const float EDGE = 12;

    /// <summary>
    /// Picks the cat up where it is, holds it at the screen's edge until the room has scrolled to the toy, and puts it down there
    /// slowly, so that it is dropped and not thrown.
    /// </summary>
    public static void DropCatOn(this GameDriver _game, CatRoomToy _toy)
    {
        var cat = _game.Find<Zumbloos.Area.CatRoom.CatRoom>().Cat;
        _game.Until(() => cat.State is AnimalState.Walking or AnimalState.Waiting, "the cat to be about", 15);
        _game.ScrollTo(cat.Owner);
        _game.Press(_game.Locate(cat.Owner));
        _game.Until(() => cat.State == AnimalState.Dragging, "the cat to be picked up", 2);

        var lift = _game.Locate(cat.Owner) + new Vector2(0, 120);
        _game.Move(lift, 0.3f);
        _game.Until(() =>
        {
            float toyX = ScreenX(_toy.Owner);
            if (toyX is > 200 && toyX < Screen.Width - 200) return true;
            _game.Move(lift with { X = toyX < 200 ? EDGE : Screen.Width - EDGE }, 0.1f);
            return false;
        }, "the room to scroll to the toy", 12);

        _game.Move(_toy.collideable!.Owner, 0.9f);
        _game.Wait(0.4f);
        _game.Release();
    }

    private static float ScreenX(SceneObject _object) => Camera.Main!.WorldToScreen(_object.Transform.Position).X;
}
