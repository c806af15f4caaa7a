/*
 * Marks the creature as slowed from the moment it enters the patch until its collider leaves.
 * OnCollect raises the start and OnTriggerExit the end, with no Collect call, so the patch stays
 * in the pool for the next visit. Both ask ReactToPlayer for a rustle, and activeTimer, counted in
 * physics steps, decides whether the second one is heard.
 */
using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>A patch of floating leaves that holds the creature back while it is inside, and rustles as it goes in and out.</summary>
public sealed class SwipeAndShootSlowingObstacle : SwipeAndShootEffect
{
    public const float OBSTACLE_MAX_SHOOT_FORCE = 9;
    public const float OBSTACLE_LEAVE_SPEED_MULT = 1.3f;
    private const float REACT_AGAIN_TIME = 1.2f;
    private const float LEAF_PUSH = 0.3f;

    public ParticlesController? leavesParticles;
    public List<SwipeFloatingFx> floatingComponents = [];

    private float activeTimer;

    public event Action? OnReact;

    public override SwipeAndShootEffectType Type => SwipeAndShootEffectType.SlowDown;
    public override int ApplyOrder => 3;

    public override void OnCollect(SceneObject _collector)
    {
        if (IsCollectable(_collector)) return;
        ReactToPlayer();
        isActive = true;
        RaiseStart();
    }

    /// <summary>
    /// Entering a patch while another slows the creature must still start this one, since its end
    /// comes from its own trigger exit.
    /// </summary>
    public override void SetFakeCollected(SceneObject _collector) => OnCollect(_collector);

    public void ReactToPlayer()
    {
        // On the way in isActive is still false, so the leaves react; on the way out they react
        // only after a stay of at least 1.2 s.
        if (isActive && activeTimer < REACT_AGAIN_TIME) return;
        OnReact?.Invoke();
        leavesParticles?.Play();
        foreach (var leaf in floatingComponents) leaf.SetCustomTarget(LEAF_PUSH);
    }

    public override void DisableAdditionalAffects()
    {
        base.DisableAdditionalAffects();
        foreach (var leaf in floatingComponents) leaf.Enabled = false;
    }

    protected override void PhysicsUpdate()
    {
        base.PhysicsUpdate();
        if (isActive) activeTimer += Time.PHYSICS_STEP;
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (_other.Owner.Get<SwipeAndShootCollectable>() is not null || _other.Owner.Get<SwipeAndShootChar>() is null) return;
        ReactToPlayer();
        isActive = false;
        RaiseOver();
        activeTimer = 0;
    }
}
