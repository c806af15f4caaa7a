namespace Engine.Skeletons;

/// <summary>An object as the target of clips. Only what the clips change is written, so tweens can have the rest.</summary>
internal sealed class AnimatedObject(SceneObject _object, int _target)
{
    private readonly Transform transform = _object.Transform;
    private readonly ITintable? tintable = _object.Get<ITintable>();
    private readonly Vector3 restScale = _object.Transform.LocalScale;
    private readonly float restAngle = _object.Transform.LocalAngle;
    private readonly Color restColor = _object.Get<ITintable>()?.Color ?? Color.White;
    private readonly bool isActiveAtRest = _object.IsActive;

    private Vector3 restPosition;
    private Vector2 offset;
    private float angle;
    private Vector2 scale = Vector2.One;
    private Color tint = Color.White;
    private string? state;

    public void Apply(ClipPose _pose)
    {
        if (!_object.IsAlive) return;

        // While no clip holds it, the object is at rest wherever the game puts it.
        if (offset == default) restPosition = transform.LocalPosition;
        if (Changes(ref offset, _pose.Offset(_target))) transform.LocalPosition = restPosition + offset.WithZ(0);
        if (Changes(ref angle, _pose.Angle(_target))) transform.LocalAngle = restAngle + angle;
        if (Changes(ref scale, _pose.Scale(_target))) transform.LocalScale = restScale * scale.WithZ(1);
        if (Changes(ref tint, _pose.Tint(_target))) tintable?.Color = restColor * tint;
        if (Changes(ref state, _pose.State(_target))) _object.SetActive(state is null ? isActiveAtRest : state != RigSlot.NOTHING);
    }

    private static bool Changes<T>(ref T _held, T _value)
    {
        if (EqualityComparer<T>.Default.Equals(_held, _value)) return false;
        _held = _value;
        return true;
    }
}
