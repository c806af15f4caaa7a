using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys.Rigging;

namespace Zumbloos.Area.CatRoom;

/// <summary>Builds the cat room's floor lamp, lit, with the dusk that it leaves behind when it goes out.</summary>
public static class LampTemplate
{
    private const string ART = "catroom/bed/lamp";

    // The shade is what a finger reaches for; the stand is thin.
    private const float TOUCH_WIDTH = 2.7f;
    private const float TOUCH_HEIGHT = 3.2f;

    /// <summary>The dusk hangs in front of the room and everyone in it, behind the interface.</summary>
    private const float DUSK_DEPTH = -8;

    public static Lamp Build(ContentBundle _content)
    {
        var root = new SceneObject("Lamp");

        // The pieces are drawn as one thing standing at the lamp's foot, so that whoever walks in front of it hides it.
        var look = root.AddChild("Look").Add<SortingGroup>().Owner;
        var pieces = new ToyPieces(_content, ART);
        var floorLight = pieces.Add(look, "floorLight");
        pieces.Add(look, "shadow", "stand");
        var shade = pieces.Add(look, "shade");
        var shadeLit = pieces.Add(shade, "shadeLit");
        var halo = pieces.Add(look, "halo");

        var dusk = root.AddChild("Dusk", 0, 0, DUSK_DEPTH);
        dusk.AddSprite("Shade", _content.Sprite($"{ART}#dusk")).SortingLayer = SortingLayer.Foreground;

        var events = root.Add(new TouchableEvent { cameraMovementAllowed = false });
        root.AddTouchBox(TOUCH_WIDTH, TOUCH_HEIGHT, 0, TOUCH_HEIGHT / 2 + 0.2f).Touches(events);
        return root.Add(new Lamp
        {
            darkOverlay = dusk,
            glow = [shadeLit, halo, floorLight],
            touchableEvent = events,
            animator = root.Add(new ClipAnimator { clips = ClipSet.Load(ART), startClip = "Idle" }),
        });
    }
}
