/*
 * Each method builds one component with its measures already set, adds it to the object and
 * returns it, so the caller can go on to set the rest. Colliders take part in the physics steps,
 * while touch shapes are flat and only answer queries. Sizes and offsets are in the object's own
 * units.
 */
namespace Engine.Physics;

/// <summary>Shorthands with which templates give an object its body, solids and touch shapes.</summary>
public static class PhysicsBuilders
{
    public static Body AddBody(this SceneObject _object, float _mass = 1f) => _object.Add(new Body { Mass = _mass });

    public static BoxCollider AddBoxCollider(this SceneObject _object, Vector3 _size, Vector3 _center = default) =>
        _object.Add(new BoxCollider { Size = _size, Center = _center });

    public static SphereCollider AddSphereCollider(this SceneObject _object, float _radius, Vector3 _center = default) =>
        _object.Add(new SphereCollider { Radius = _radius, Center = _center });

    public static CapsuleCollider AddCapsuleCollider(this SceneObject _object, float _radius, float _height, Vector3 _center = default) =>
        _object.Add(new CapsuleCollider { Radius = _radius, Height = _height, Center = _center });

    /// <summary>
    /// The offset is scaled and turned with the object: an x of 1 at scale 2 puts the middle 2
    /// units away.
    /// </summary>
    public static TouchBox AddTouchBox(this SceneObject _object, float _width, float _height, float _x = 0, float _y = 0) =>
        _object.Add(new TouchBox { Size = new Vector2(_width, _height), Offset = new Vector2(_x, _y) });

    /// <summary>
    /// The shorter side sets the rounding: 4 by 2 at scale 1 gives radius 1 and a core reaching 1
    /// to either side along x, and equal sides give a circle.
    /// </summary>
    public static TouchCapsule AddTouchCapsule(this SceneObject _object, float _width, float _height, float _x = 0, float _y = 0) =>
        _object.Add(new TouchCapsule { Size = new Vector2(_width, _height), Offset = new Vector2(_x, _y) });

    /// <summary>A touch shape that follows what a picture paints.</summary>
    public static TouchOutline AddTouchOutline(this SceneObject _object, Sprite _sprite) => _object.Add(new TouchOutline { Outline = _sprite.Outline });

    public static TouchCircle AddTouchCircle(this SceneObject _object, float _radius, float _x = 0, float _y = 0) =>
        _object.Add(new TouchCircle { Radius = _radius, Offset = new Vector2(_x, _y) });
}
