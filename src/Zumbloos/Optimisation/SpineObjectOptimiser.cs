namespace Zumbloos.Optimisation;

/// <summary>Pauses the skeleton on its own object while it is far from the camera.</summary>
public sealed class SpineObjectOptimiser : GameObjectOptimiserBase
{
    public SkeletonView Skeleton => field ??= Owner.Get<SkeletonView>()!;

    protected override void Apply()
    {
        if (IsInitialized) Skeleton.Enabled = InCameraView;
    }

    protected override void OnDisable() => Skeleton.Enabled = true;
}
