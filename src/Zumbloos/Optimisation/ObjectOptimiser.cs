namespace Zumbloos.Optimisation;

/// <summary>Switches a whole object off while it is far from the camera.</summary>
public sealed class ObjectOptimiser : GameObjectOptimiserBase
{
    public required SceneObject target;

    protected override void Apply()
    {
        if (target.IsActive != InCameraView) target.SetActive(InCameraView);
    }
}
