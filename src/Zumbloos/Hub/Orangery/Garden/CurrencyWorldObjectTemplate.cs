using Zumbloos.Hub.Interaction;

namespace Zumbloos.Area.Orangery;

/// <summary>Builds a sun pickup: the sun over its glow, and a shadow on the floor beneath.</summary>
public static class CurrencyWorldObjectTemplate
{
    public const string ART = "orangery/garden/sun";

    /// <summary>How high the sun floats over its shadow once it has landed.</summary>
    private const float HOVER = 0.35f;

    public static CurrencyWorldObject Build(ContentBundle _content)
    {
        var sun = new SceneObject("SunPickup");
        sun.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        var shadow = sun.AddSprite("Shadow", _content.Sprite($"{ART}#shadow"));
        var picture = sun.AddPoint("Sun", 0, HOVER);
        var glow = picture.AddSprite("Glow", _content.Sprite($"{ART}#glow"));
        picture.AddSprite("Face", _content.Sprite($"{ART}#sun"), 0, 0, 1);
        var pickup = sun.Add(new CurrencyWorldObject { spriteObject = picture, shadow = shadow, glow = glow });
        sun.AddChild("Touch", 0, 0, GardenTouch.IN_FRONT).AddTouchCircle(0.5f, 0, HOVER).Touches(pickup);
        return pickup;
    }

    /// <summary>A new sun at a point in the world, under the parent that keeps the room's pickups.</summary>
    public static CurrencyWorldObject Spawn(ContentBundle _content, SceneObject _parent, Vector3 _position)
    {
        var pickup = Build(_content);
        pickup.Owner.Spawn(_parent);
        pickup.Transform.Position = _position;
        return pickup;
    }
}
