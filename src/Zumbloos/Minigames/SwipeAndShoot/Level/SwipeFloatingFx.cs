/*
 * Moves its object between its rest place and random points close by. Begin waits a frame before
 * it records the rest place and sets isReady; until then updates and pushes are ignored.
 * PhysicsUpdate then glides towards targetPos and calls PickTarget whenever the timer runs out.
 */
namespace MiniGames.SwipeAndShoot;

/// <summary>Drifts its object gently out from where it floats and back again.</summary>
public sealed class SwipeFloatingFx : Component
{
    public const float FLOAT_FORCE_MULTIPLIER = 0.1f;
    private const float SMOOTH_TIME = 1;

    public required SpriteRenderer spriteRenderer;

    private Vector3 vel;
    private Vector3 initialPos;
    private Vector3 targetPos;
    private float moveTimer;
    private bool isReady;

    /// <summary>A push away from the rest place, stronger than the usual drift and sooner back.</summary>
    public void SetCustomTarget(float _mult)
    {
        if (!isReady) return;
        targetPos = initialPos + (RandomOnSphere().XY * _mult).WithZ(0);
        moveTimer = Rng.Range(0.5f, 1f);
    }

    protected override void OnStart() => StartRoutine(Begin());

    protected override void PhysicsUpdate()
    {
        if (!isReady || !spriteRenderer.Owner.IsActiveInScene) return;
        Transform.LocalPosition = Maths.SmoothDamp(Transform.LocalPosition, targetPos, ref vel, SMOOTH_TIME);
        moveTimer -= Time.PHYSICS_STEP;
        if (moveTimer <= 0) PickTarget();
    }

    private static Vector3 RandomOnSphere()
    {
        var point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        // A point this close to the centre has no usable direction, and normalizing a zero vector
        // gives NaN.
        return point.LengthSquared() < 1e-6f ? Vector3.UnitX : Vector3.Normalize(point);
    }

    private IEnumerator Begin()
    {
        yield return null;
        initialPos = targetPos = Transform.LocalPosition;
        isReady = true;
        PickTarget();
    }

    private void PickTarget()
    {
        // Equal positions mean the object was heading home, so it goes out next, at most 0.1
        // units; otherwise it returns. Begin sets both equal, so the first move is outward.
        targetPos = targetPos == initialPos ? initialPos + (RandomOnSphere().XY * FLOAT_FORCE_MULTIPLIER).WithZ(0) : initialPos;
        moveTimer = Rng.Range(1f, 2f);
    }
}
