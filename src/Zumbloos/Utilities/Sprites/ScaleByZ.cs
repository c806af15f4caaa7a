/*
 * Sets a uniform scale from the object's depth at creation and in each Update, so other code must
 * change scaleMultiplier, as a scale written to the transform is overwritten.
 */
namespace Zumbloos.Utilities;

/// <summary>Shrinks its object towards the back of a room.</summary>
public sealed class ScaleByZ : Component
{
    private const float WALK_AREA_DEPTH = 10;
    private const float LOST_AT_THE_BACK = 0.25f;

    public bool ignoreScaleByZ;
    public float scaleMultiplier = 1;

    public float ScaleMultiplier { get => scaleMultiplier; set => scaleMultiplier = value; }

    /// <summary>
    /// The multiplier as it was at creation; later changes do not touch it.
    /// </summary>
    public float InitialScaleMultiplier { get; private set; } = 1;

    /// <summary>
    /// Not clamped: depth 4 gives 0.9, 10 gives 0.75, and -2 gives 1.05.
    /// </summary>
    public static float ScaleAtZ(float _z) => 1 - _z / WALK_AREA_DEPTH * LOST_AT_THE_BACK;

    public void Scale() => Transform.LocalScale = new Vector3(scaleMultiplier * (ignoreScaleByZ ? 1 : ScaleAtZ(Transform.Position.Z)));

    protected override void OnCreate()
    {
        InitialScaleMultiplier = scaleMultiplier;
        Scale();
    }

    protected override void Update() => Scale();
}
