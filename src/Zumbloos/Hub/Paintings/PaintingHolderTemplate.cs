using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Paintings;

/// <summary>Hangs a room's picture frames on its wall.</summary>
public static class PaintingHolderTemplate
{
    private const float HANGING_HEIGHT = 5.4f;

    /// <summary>How high the nursery's frames hang, below the coin bar's corner at every screen's shape.</summary>
    private const float NURSERY_HEIGHT = 4.7f;

    /// <summary>
    /// How high a frame hangs where the top row of buttons would stand over it at its wall's height: its top below the lower edge of
    /// the map's and the home button at every screen's shape, and below the event's button's countdown where that reaches it.
    /// </summary>
    private const float UNDER_THE_BUTTONS = 4.25f;

    /// <summary>
    /// How high the fish frame hangs: its top below the event's countdown at every screen's shape, and its foot above the wall's rail.
    /// A tablet's view of the plush toys' party, with the speaker at its left side, shows the frame below the countdown.
    /// </summary>
    private const float BELOW_THE_COUNTDOWN = 3.95f;

    /// <summary>
    /// How high the first frame hangs in the nursery's sleepy corner: low, its foot just over the wall's rail and the moon cradle's
    /// right horn, so that the balloon picture hangs above it, under the wall's scalloped border.
    /// </summary>
    private const float UNDER_THE_BALLOON_PICTURE = 3.95f;

    private const float WALL_DEPTH = 4.6f;

    /// <summary>Fits a picture of 512 by 384 pixels to the frames' opening.</summary>
    private const float PICTURE_SCALE = 0.31f;

    /// <summary>
    /// The first six, on the nursery's wall: lower than the second room's, so that the coin bar in the top corner never stands over a
    /// frame. The first hangs in the sleepy corner, between the wall's end by the trophy corner and where the nursery's views begin (from x
    /// -14.69 on a tablet on the huge egg day to -11.8 on a wide monitor on the jewels day, a few hundredths apart), below the balloon
    /// picture: there the two show whole as a player scrolls to them and neither is cut at the side of an opening. At x -16.3 it filled the
    /// corner, and the balloon picture hung right of it, cut at the side of nearly every opening or under the map's and home buttons; at
    /// -15.9 the star on the moon cradle's crescent stood before its left side. The second, the fish frame, hangs right of the window,
    /// whole in a laptop's view of the nursery on every day and beyond a tablet's but for the one in which the map opens the nursery on the
    /// plush toys' day, which shows it whole: at x 5 every laptop's view, ending between x 3.8 and 5.8, cut it. It hangs between the plush
    /// toys' speaker and that edge: its left side clear of the speaker's lid as the speaker sways to its tune, and its right a few pixels
    /// in from the jewels day's laptop view, which ends at 3.84: at x 2.8 it met both within a pixel. The third and fourth hang side by
    /// side past the clock's shelf, beyond the furthest that a wide monitor's nursery reaches on any day and before where its terrace
    /// begins: nearer, a wide monitor's view showed a sliver of one at its side on a free day and cut it on an event's. Two hang lower,
    /// under the buttons' row: the one nearest the terrace, left of the event's button and above the beds as a wide monitor opens the
    /// terrace, and the trophy corner's, over the easel's right, between the home button and the event's on a tablet.
    /// </summary>
    public static PaintingHolder BuildMainRoom(SceneObject _parent, ContentBundle _content) =>
        Build(_parent, _content, 0, [-15.75f, 2.76f, 14.85f, 17.1f, 20.4f, -29.9f], NURSERY_HEIGHT, new Dictionary<int, float> { [0] = UNDER_THE_BALLOON_PICTURE, [1] = BELOW_THE_COUNTDOWN, [4] = UNDER_THE_BUTTONS, [5] = UNDER_THE_BUTTONS });

    /// <summary>
    /// The later six, on the bare stretches of the kitchen's and the bathroom's walls. The kitchen's first hangs low beside the jars'
    /// shelf, between the shelf and the counter, under the buttons' row as a tablet opens the kitchen on its counter and right of the
    /// event's button as a laptop opens it by the door.
    /// </summary>
    public static PaintingHolder BuildSecondRoom(SceneObject _parent, ContentBundle _content) =>
        Build(_parent, _content, 6, [-20f, 6.4f, 10.6f, 19.8f, 53.3f, 64.6f], HANGING_HEIGHT, new Dictionary<int, float> { [0] = UNDER_THE_BUTTONS });

    /// <summary>
    /// One frame at each x, numbered on from the first index, at the wall's height or, for a place named in
    /// <paramref name="_ownHeights"/>, at its own.
    /// </summary>
    public static PaintingHolder Build(SceneObject _parent, ContentBundle _content, int _firstIndex, float[] _places, float _height = HANGING_HEIGHT,
        IReadOnlyDictionary<int, float>? _ownHeights = null)
    {
        var wall = _parent.AddPoint("Paintings", 0, _height, WALL_DEPTH);
        return wall.Add(new PaintingHolder
        {
            paintings = [.. _places.Select((_x, _place) => Hang(wall, _content, _firstIndex + _place, _x,
                (_ownHeights?.GetValueOrDefault(_place, _height) ?? _height) - _height))],
            areaMinMax = new Vector2(_places.Min(), _places.Max()),
        });
    }

    private static Painting Hang(SceneObject _wall, ContentBundle _content, int _index, float _x, float _y)
    {
        var root = _wall.AddPoint($"Painting{_index}", _x, _y);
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
