namespace Zumbloos.Customization.MakeUp;

/// <summary>
/// The rig of the make-up scene's camera. Its depth is a distance to the creature's plane: nearer, the creature fills more of the
/// screen. It stands aside for the panel, and centres on the creature while a face is painted.
/// </summary>
public sealed class MakeUpCamera : Component
{
    public const float ANIMAL_POS_Z = 4.4f;
    public const float DEFAULT_Z_POS = -0.45f;
    public const float ASPECT_THRESHOLD = 0.05f;
    public const float PANEL_ACTIVE_X_POS = 2.36f;

    /// <summary>Half the height seen at the creature's plane per unit of distance from it, the tangent of half the view's angle.</summary>
    public const float VIEW_HALF_HEIGHT_PER_DISTANCE = 3 / 4.85f;

    private const float MOVE_DURATION = 0.5f;
    private const float WIDE_ASPECT = 1.7777778f;

    public required Camera mainCamera;

    private float aspectRatio;
    private float zPos = DEFAULT_Z_POS;

    public float ZPosition => zPos;

    /// <summary>Where the rig rests beside the panel as the table framed it for the screen's shape; none until it has.</summary>
    public Vector3? Rest { get; set; }

    /// <summary>The rig's depth for a screen of this shape, measured width over height.</summary>
    public static float DepthFor(float _aspect)
    {
        float aspect = _aspect + ASPECT_THRESHOLD;
        return aspect >= WIDE_ASPECT ? -0.45f
            : aspect >= 1.6f ? -0.5f
            : aspect >= 1.3333334f ? -1.5f
            : -2.23f;
    }

    /// <summary>Where the rig goes: aside for the panel, or over the creature while painting, nearer on wide screens.</summary>
    public static Vector3 TargetFor(float _z, bool _hasMakeUpEventStarted, float _aspect)
    {
        if (!_hasMakeUpEventStarted) return new Vector3(PANEL_ACTIVE_X_POS, 0, _z);
        return new Vector3(0, 0, _aspect + ASPECT_THRESHOLD < WIDE_ASPECT ? 0 : _z);
    }

    public void AdaptToAspectRatio()
    {
        aspectRatio = mainCamera.Aspect + ASPECT_THRESHOLD;
        CameraZoom(DepthFor(mainCamera.Aspect), false);
    }

    public void CameraZoom(float _zPosition, bool _hasMakeUpEventStarted)
    {
        var target = !_hasMakeUpEventStarted && Rest is { } rest ? rest : TargetFor(_zPosition, _hasMakeUpEventStarted, aspectRatio - ASPECT_THRESHOLD);
        zPos = target.Z;
        MoveTo(target);
    }

    public void MoveToCenter() => MoveTo(new Vector3(0, 0, zPos));

    protected override void OnStart() => AdaptToAspectRatio();

    /// <summary>Half the height that the camera shows with the rig at this depth.</summary>
    public static float SizeAt(float _z) => (ANIMAL_POS_Z - _z) * VIEW_HALF_HEIGHT_PER_DISTANCE;

    /// <summary>The rig's depth at which the camera shows this half height.</summary>
    public static float DepthAt(float _size) => ANIMAL_POS_Z - _size / VIEW_HALF_HEIGHT_PER_DISTANCE;

    protected override void LateUpdate() => mainCamera.OrthographicSize = SizeAt(Transform.Position.Z);

    private void MoveTo(Vector3 _target)
    {
        Tween.Cancel(this);
        Tween.Move(this, _target, MOVE_DURATION).Ease(Ease.OutSine);
    }
}
