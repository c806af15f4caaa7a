using Zumbloos.Hub.Interaction;

namespace Zumbloos.Optimisation;

/// <summary>Watches whether its object is near the camera, so that costly parts can rest while it is not.</summary>
public abstract class GameObjectOptimiserBase : Component
{
    /// <summary>Half-widths of extra range, so that nothing switches on and off at the very edge of the screen.</summary>
    private const float VISIBILITY_MULTIPLIER = 0.5f;

    private CameraMovement? cameraMovement;
    private float boundDistance;

    public Transform ObjTransform { get; set; } = null!;

    public bool InCameraView { get; set; }

    protected bool IsInitialized => cameraMovement is not null;

    public void InjectReferences(CameraMovement _cameraMovement)
    {
        cameraMovement = _cameraMovement;
        Initialize();
    }

    public virtual void Initialize()
    {
        boundDistance = (cameraMovement?.CameraHalfWidth ?? 0) * (1 + VISIBILITY_MULTIPLIER);
        ObjTransform = Transform;
    }

    public void Reinitialize() => Initialize();

    protected override void Update()
    {
        if (cameraMovement is not null)
        {
            InCameraView = MathF.Abs(ObjTransform.Position.X - cameraMovement.Transform.Position.X) < boundDistance;
        }

        Apply();
    }

    protected abstract void Apply();
}
