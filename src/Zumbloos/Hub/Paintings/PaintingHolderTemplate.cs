using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Paintings;

/// <summary>Hangs a room's picture frames on its wall.</summary>
public static class PaintingHolderTemplate
{
    private const float HANGING_HEIGHT = 5.4f;

    /// <summary>How high the nursery's frames hang, below the coin bar's corner at every screen's shape.</summary>
    private const float NURSERY_HEIGHT = 4.7f;

    private const float WALL_DEPTH = 4.6f;

    /// <summary>Fits a picture of 512 by 384 pixels to the frames' opening.</summary>
    private const float PICTURE_SCALE = 0.31f;

    /// <summary>
    /// The first six, on the nursery's wall: lower than the second room's, so that the coin bar in the top corner never stands over a
    /// frame. The third and fourth hang side by side past the giraffe, beyond the furthest that a wide monitor's nursery reaches on
    /// any day and before where its terrace begins: nearer, a wide monitor's view showed a sliver of one at its side on a free day and
    /// cut it on an event's. The one nearest the terrace hangs just past a laptop's view of the terrace, and the trophy corner's over
    /// the easel's right, clear of the event's button on a laptop.
    /// </summary>
    public static PaintingHolder BuildMainRoom(SceneObject _parent, ContentBundle _content) =>
        Build(_parent, _content, 0, [-16.3f, 5, 14.85f, 17.1f, 23f, -30.2f], NURSERY_HEIGHT);

    /// <summary>
    /// The later six, on the bare stretches of the kitchen's and the bathroom's walls. The kitchen's first hangs over the cookie jar,
    /// beyond the left edge as a tablet opens the kitchen on its counter, and clear of Home as a laptop opens it by the door.
    /// </summary>
    public static PaintingHolder BuildSecondRoom(SceneObject _parent, ContentBundle _content) =>
        Build(_parent, _content, 6, [-23.3f, 6.4f, 10.6f, 19.8f, 53.3f, 64.6f]);

    /// <summary>One frame at each x, numbered on from the first index.</summary>
    public static PaintingHolder Build(SceneObject _parent, ContentBundle _content, int _firstIndex, float[] _places, float _height = HANGING_HEIGHT)
    {
        var wall = _parent.AddPoint("Paintings", 0, _height, WALL_DEPTH);
        return wall.Add(new PaintingHolder
        {
            paintings = [.. _places.Select((_x, _place) => Hang(wall, _content, _firstIndex + _place, _x))],
            areaMinMax = new Vector2(_places.Min(), _places.Max()),
        });
    }

    private static Painting Hang(SceneObject _wall, ContentBundle _content, int _index, float _x)
    {
        var root = _wall.AddPoint($"Painting{_index}", _x);
        var look = root.AddChild("Look").Add<SortingGroup>().Owner;
        look.AddSprite("Frame", _content.Sprite($"toys/paintings#frame{_index % 6}"), 0, 0, 1);
        var hover = root.Add(new HoverFeedback { scaleByZ = look.Add(new ScaleByZ { ignoreScaleByZ = true }) });
        var touchEvent = root.Add(new TouchableEvent { hoverFeedback = hover });
        root.AddTouchBox(2, 1.6f).Touches(touchEvent);
        return root.Add(new Painting
        {
            rend = look.AddSprite("Picture", null),
            defaultImage = look.AddSprite("Sketch", _content.Sprite($"toys/paintings#sketch{_index}")).Owner,
            touchEvent = touchEvent,
            pictureIndex = _index,
            scale = PICTURE_SCALE,
        });
    }
}
