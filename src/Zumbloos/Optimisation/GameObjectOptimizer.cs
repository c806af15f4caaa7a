namespace Zumbloos.Optimisation;

/// <summary>Deactivates a decorative object while it is far from the camera.</summary>
public sealed class GameObjectOptimizer : GameObjectOptimiserBase
{
    public required SceneObject objectToToggle;

    public override void Initialize()
    {
        base.Initialize();
        ObjTransform = objectToToggle.Transform;
    }

    protected override void Apply() => objectToToggle.SetActive(InCameraView);
}
