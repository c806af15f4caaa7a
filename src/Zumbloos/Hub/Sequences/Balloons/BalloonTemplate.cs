using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Sequences.Balloons;

/// <summary>Builds a hidden bunch of balloons.</summary>
internal static class BalloonTemplate
{
    public static BalloonGroup AddGroup(SceneObject _parent, ContentBundle _content, Vector2 _offset, IEnumerable<Vector2> _places)
    {
        var anchor = _parent.AddChild(new SceneObject("Bunch") { IsActive = false });
        return new BalloonGroup(anchor.Transform, _offset, [.. _places.Select(_place => AddBalloon(anchor, _content, _place))]);
    }

    private static Balloon AddBalloon(SceneObject _anchor, ContentBundle _content, Vector2 _place)
    {
        var balloon = _anchor.AddChild("Balloon", _place.X, _place.Y, -0.01f * _anchor.Children.Count);
        balloon.Add<SortingGroup>();
        var bumper = balloon.AddSphereCollider(0.5f);
        bumper.IsTrigger = true;
        var touchArea = balloon.AddTouchCircle(0.75f);
        var behaviour = balloon.Add(new Balloon
        {
            stringRenderer = balloon.AddSprite("String", _content.Sprite("parties/balloons#string"), 0, -1.5f),
            balloonRenderer = balloon.AddSprite("Skin", _content.Sprite("parties/balloons#round"), 0, 0, 1),
            touchableCollider = touchArea,
            sphereCollider = bumper,
        });
        touchArea.Touches(behaviour);
        return behaviour;
    }
}
