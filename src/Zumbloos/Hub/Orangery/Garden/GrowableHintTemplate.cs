/*
 * Each bubble is a small tree under the pot: the touch box passes taps to the TouchableEvent, and
 * GrowableHint listens to that. The component starts at zero scale, so a built bubble stays unseen
 * until Show.
 */
using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.Orangery;

/// <summary>Builds a pot's hint bubble, its tail on the given point.</summary>
public static class GrowableHintTemplate
{
    public const string ART = "orangery/garden/hints";

    /// <summary>The picture inside the bubble sits this far above the tail's tip.</summary>
    private const float PICTURE_HEIGHT = 0.7f;

    public static GrowableHint Build(SceneObject _parent, ContentBundle _content, float _x, float _y)
    {
        var hint = _parent.AddPoint("Hint", _x, _y, -0.3f);
        hint.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground, SortingOrder = 2 });
        hint.AddSprite("Bubble", _content.Sprite($"{ART}#bubble"));
        var touch = hint.Add(new TouchableEvent { cameraMovementAllowed = false });
        hint.AddChild("Touch", 0, 0, GardenTouch.IN_FRONT).AddTouchBox(1.2f, 1.2f, 0, PICTURE_HEIGHT).Touches(touch);
        // Pictures follow the enum's values with None (-1) left out, so PlantSeeds = 4 finds the
        // fifth one; a gap in the values would shift the rest.
        return hint.Add(new GrowableHint
        {
            displayImages = [.. Enum.GetValues<HintType>().Where(static _type => _type != HintType.None)
                .Select(_type => _content.Sprite($"{ART}#{_type}"))],
            display = hint.AddSprite("Picture", null, 0, PICTURE_HEIGHT, 1),
            touchableEvent = touch,
        });
    }
}
