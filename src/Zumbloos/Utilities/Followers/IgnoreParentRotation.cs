namespace Zumbloos.Utilities.Followers;

/// <summary>Keeps its object upright however its parent turns.</summary>
public sealed class IgnoreParentRotation : Component
{
    private Quaternion initialRotation;

    protected override void OnEnable() => initialRotation = Transform.Rotation;

    protected override void LateUpdate() => Transform.Rotation = initialRotation;
}
