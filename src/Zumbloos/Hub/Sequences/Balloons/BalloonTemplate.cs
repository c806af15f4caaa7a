using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Sequences.Balloons;

/// <summary>Builds a hidden bunch of balloons.</summary>
internal static class BalloonTemplate
{
    /// <summary>
    /// How far the knot hangs below the middle of a balloon. A balloon stands on its knot, so that one that comes down rests on the
    /// floor at its own depth instead of sinking into it, which would show it far nearer, in the middle of the party.
    /// </summary>
    private const float KNOT = 0.7f;

    private const float SHADOW_SCALE = 0.75f;
    private const float SHADOW_HEIGHT = 2.5f;

    public static BalloonGroup AddGroup(SceneObject _parent, ContentBundle _content, Vector2 _offset, IEnumerable<Vector2> _places)
    {
        var anchor = _parent.AddChild(new SceneObject("Bunch") { IsActive = false });
        return new BalloonGroup(anchor.Transform, _offset, [.. _places.Select(_place => AddBalloon(anchor, _content, _place))]);
    }

    private static Balloon AddBalloon(SceneObject _anchor, ContentBundle _content, Vector2 _place)
    {
        var balloon = _anchor.AddChild("Balloon", _place.X, _place.Y, -0.01f * _anchor.Children.Count);
        balloon.Add<SortingGroup>();
        var bumper = balloon.AddSphereCollider(0.5f, new Vector3(0, KNOT, 0));
        bumper.IsTrigger = true;
        var touchArea = balloon.AddTouchCircle(0.75f, 0, KNOT);
        var shadow = balloon.AddSprite("Shadow", ContentBundle.BuiltIn.Sprite("characters/effects#shadow"), 0, 0, -1);
        shadow.Transform.LocalScale = new Vector3(SHADOW_SCALE, SHADOW_SCALE, 1);
        shadow.Owner.Add(new ShadowRenderer { target = balloon.Transform, shadowRenderer = shadow, fadeHeight = SHADOW_HEIGHT });
        var behaviour = balloon.Add(new Balloon
        {
            stringRenderer = balloon.AddSprite("String", _content.Sprite("parties/balloons#string"), 0, KNOT - 1.5f),
            balloonRenderer = balloon.AddSprite("Skin", _content.Sprite("parties/balloons#round"), 0, KNOT, 1),
            touchableCollider = touchArea,
            sphereCollider = bumper,
        });
        touchArea.Touches(behaviour);
        return behaviour;
    }
}
