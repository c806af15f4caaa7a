namespace Zumbloos.Transitions.CarTransition;

/// <summary>A layer of the landscape that slides with its target at its own rate, so that far things seem to move slower.</summary>
public sealed class HorizontalParallax : Component
{
    public bool updateManually;
    public Transform? target;

    /// <summary>1 keeps pace with the target, 0 stands still, and below 0 the layer runs against it, as if nearer than the road.</summary>
    public float rate;

    private Transform? objTransform;
    private float targetLastX;

    public void SetTarget(Transform _target) => target = _target;

    public void UpdateParallax()
    {
        if (!Owner.IsActiveInScene || objTransform is null || target is null) return;

        var position = objTransform.LocalPosition;
        objTransform.LocalPosition = position with { X = target.LocalPosition.X * rate + targetLastX };
    }

    protected override void OnCreate()
    {
        objTransform = Transform;
        targetLastX = Transform.LocalPosition.X;
    }

    protected override void LateUpdate()
    {
        if (!updateManually) UpdateParallax();
    }
}
