/*
 * Keeps an obstacle in one of two states, solid or breakable, each with its own picture and
 * collider mode. SetDestroyableStatus switches between them until OnCollect breaks the obstacle,
 * after which the destroyed flag blocks further switching. A hit is handled apart from this:
 * TryReactToHit sets the far point and the timer, and PhysicsUpdate plays the wobble out and back
 * from them. AllowCollisionReaction has to be called before the obstacle can wobble again.
 */
namespace MiniGames.SwipeAndShoot;

/// <summary>A solid block that wobbles away when the creature hits it, and breaks apart while the creature is big.</summary>
public class SwipeAndShootObstacle : SwipeAndShootCollectable
{
    public const float HIT_REACTION_MULT = 0.0001f;
    public const float HIT_REACTION_TIME = 0.15f;
    public const float BREAK_SPEED_MULT = 0.55f;
    private const float MIN_HIT_FORCE = 250;
    private const float MAX_HIT_FORCE = 700;
    private const float BREAK_TIME = 0.35f;
    private const float BREAK_MAX_ANGLE = 25;

    public bool shouldReactToHit = true;
    public RotatingObstacle? rotationComponent;
    public RotatingObstacle? shadowRotationComponent;
    public required SceneObject nonDestroyableSprite;
    public List<SceneObject> destroyableSprites = [];

    private bool canReactToHit = true;
    private bool destroyed;
    private bool reactingToHit;
    private bool returnToNormalPos;
    private Vector3 initialPos;
    private Vector2 hitReactPos;
    private float reactionTimer;

    public bool IsDestroyed => destroyed;
    public bool IsReactingToHit => reactingToHit;

    /// <summary>Breakable: the creature passes through and breaks it. Solid: it stops the creature.</summary>
    public virtual void SetDestroyableStatus(bool _status)
    {
        if (destroyed) return;
        CanCollect = _status;
        ShowLook(_status);
        foreach (var collider in colliders) collider.IsTrigger = _status;
    }

    public override void OnCollect(SceneObject _collector)
    {
        // A bomb's blast stops here, so it leaves the obstacle whole.
        if (IsCollectable(_collector)) return;
        Collect();
        rotationComponent?.Enabled = false;
        DestroyParts();
    }

    public void TrySetRotationStatus(bool _status)
    {
        if (destroyed) return;
        rotationComponent?.Enabled = _status;
        shadowRotationComponent?.Enabled = _status;
    }

    /// <summary>Starts a small push away from the hit, at most once for each shot.</summary>
    public void TryReactToHit(Vector3 _direction, Vector3 _force)
    {
        if (!shouldReactToHit || !canReactToHit || reactingToHit) return;
        canReactToHit = false;
        reactingToHit = true;
        returnToNormalPos = false;
        reactionTimer = 0;
        // The clamp keeps the wobble small but visible: for a direction of length 1 the push is
        // 250 * 0.0001 = 0.025 units at least and 700 * 0.0001 = 0.07 at most.
        var strength = Maths.Clamp(_force.Length(), MIN_HIT_FORCE, MAX_HIT_FORCE);
        hitReactPos = Transform.LocalPosition.XY - _direction.XY * strength * HIT_REACTION_MULT;
    }

    public void AllowCollisionReaction() => canReactToHit = true;

    public void DestroyParts()
    {
        foreach (var part in destroyableSprites)
        {
            Tween.Scale(part, 0, BREAK_TIME).Ease(Ease.OutSine);
            Tween.RotateLocalZ(part, Rng.Range(-BREAK_MAX_ANGLE, BREAK_MAX_ANGLE), BREAK_TIME);
        }

        // From here on SetDestroyableStatus and TrySetRotationStatus return at once, so a late
        // change of state can't bring the solid look or the colliders back.
        destroyed = true;
    }

    protected void ShowLook(bool _isBreakable)
    {
        nonDestroyableSprite.SetActive(!_isBreakable);
        foreach (var part in destroyableSprites) part.SetActive(_isBreakable);
    }

    protected override void FirstActivation()
    {
        SetDestroyableStatus(false);
        // The wobble starts from this place and ends on it, so an obstacle moved later would jump
        // back here when hit.
        initialPos = Transform.LocalPosition;
    }

    protected override void PhysicsUpdate()
    {
        if (!reactingToHit) return;
        // The timer climbs to 0.15 and then runs back down, so the share goes from 0 to 1 and
        // back. Halfway out the block is at about 0.71 of the push, halfway back at about 0.29, so
        // it slows down towards both ends.
        var share = reactionTimer / HIT_REACTION_TIME;
        var at = returnToNormalPos
            ? Vector2.Lerp(initialPos.XY, hitReactPos, Easing.Evaluate(Ease.InSine, share))
            : Vector2.Lerp(initialPos.XY, hitReactPos, Easing.Evaluate(Ease.OutSine, share));
        Transform.LocalPosition = at.WithZ(initialPos.Z);
        reactionTimer += returnToNormalPos ? -Time.PHYSICS_STEP : Time.PHYSICS_STEP;
        if (reactionTimer >= HIT_REACTION_TIME) returnToNormalPos = true;
        if (reactionTimer >= 0) return;
        reactionTimer = 0;
        reactingToHit = false;
        returnToNormalPos = false;
        Transform.LocalPosition = initialPos;
    }
}
