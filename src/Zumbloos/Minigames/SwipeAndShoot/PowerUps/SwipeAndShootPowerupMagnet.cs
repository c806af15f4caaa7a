/*
 * Follows its collector and draws other collectables towards it for as long as the effect is
 * active. It listens to its own base events: the start fades the bound in, the update runs the
 * pull once per physics step, and the end fades the bound out and forgets the collector. OnEnable
 * and OnDisable must therefore add and remove the same three handlers.
 */
namespace MiniGames.SwipeAndShoot;

/// <summary>Rides along with the creature and pulls nearby collectables to it, nearer ones faster.</summary>
public sealed class SwipeAndShootPowerupMagnet : SwipeAndShootEffect
{
    private const float BOUND_ALPHA = 0.6f;
    private const float BOUND_FADE_TIME = 0.25f;
    private const float FOLLOW_DEPTH = -0.4f;
    private const int MAX_NEAR = 64;

    public float attractForce = 3;
    public float attractionRadius = 3;
    public RotatingObstacle? rotationComponent;
    public SpriteRenderer? boundRenderer;

    private readonly Collider[] near = new Collider[MAX_NEAR];
    private Transform? followed;

    public bool IsAttractingSomething { get; private set; }
    public override SwipeAndShootEffectType Type => SwipeAndShootEffectType.Magnet;
    public override int ApplyOrder => 0;
    /// <summary>
    /// With a duration of 2 this is 1, and RefreshTimer sees that gap of one and adds 1 tick for a
    /// second magnet, not 2.
    /// </summary>
    public override int DisplayDuration => duration - 1;

    public override void OnCollect(SceneObject _collector)
    {
        if (IsCollectable(_collector)) return;
        // Set before the base call, which raises the start event; the check above keeps another
        // collectable from being followed.
        followed = _collector.Transform;
        base.OnCollect(_collector);
        rotationComponent?.Enabled = false;
    }

    public void AttractNearbyCollectables(SwipeAndShootEffectType _type)
    {
        var center = Transform.Position;
        var moved = false;
        var count = PhysicsWorld.Current.OverlapSphere(center, attractionRadius, near);
        for (int i = 0; i < count; i++)
        {
            var collectable = near[i].Owner.Get<SwipeAndShootCollectable>();
            if (collectable is not { CanCollect: true, CanBeAttracted: true } || collectable == this) continue;
            var offset = (center - collectable.Transform.Position).XY;
            var distance = offset.Length();
            if (distance < 1e-4f) continue;
            // With radius 3 and force 3, the pull is 3 units a second at distance 3 and 9 at
            // distance 1. The step is capped at the distance, so nothing shoots past the centre.
            var step = attractionRadius / distance * attractForce * Time.PHYSICS_STEP;
            collectable.Transform.Position += (offset / distance * MathF.Min(step, distance)).WithZ(0);
            moved = true;
        }

        IsAttractingSomething = moved;
    }

    public void ShowMagnetBound(SwipeAndShootEffectType _type)
    {
        if (boundRenderer is null) return;
        boundRenderer.Owner.SetActive(true);
        Tween.AlphaOf(boundRenderer, BOUND_ALPHA, BOUND_FADE_TIME);
    }

    public void HideMagnetBound(SwipeAndShootEffectType _type)
    {
        IsAttractingSomething = false;
        followed = null;
        if (boundRenderer is not null) Tween.AlphaOf(boundRenderer, 0, BOUND_FADE_TIME);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        OnEffectUpdate += AttractNearbyCollectables;
        OnEffectStart += ShowMagnetBound;
        OnEffectOver += HideMagnetBound;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnEffectUpdate -= AttractNearbyCollectables;
        OnEffectStart -= ShowMagnetBound;
        OnEffectOver -= HideMagnetBound;
    }

    protected override void LateUpdate()
    {
        // Runs after the frame's Update calls, so the magnet takes the position the creature has
        // by then.
        if (followed is not null && isActive) Transform.Position = followed.Position + new Vector3(0, 0, FOLLOW_DEPTH);
    }
}
