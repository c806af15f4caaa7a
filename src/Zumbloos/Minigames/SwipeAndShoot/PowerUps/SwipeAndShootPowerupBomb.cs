/*
 * Sets off a blast when the bomb is collected, and collects what the blast touches. OnCollect
 * leads to Explode, which grows explosionCollider with a tween and pushes the pool's water; while
 * that collider is enabled, Update looks up what overlaps it and calls OnCollect there, so one
 * bomb can set off another. IsExploding stays true from the start of Explode until the tween is
 * done. Before the blast, UpdateFace, started by FirstActivation, makes the face pulse.
 */
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>Bursts when touched, and pops whatever collectable its growing blast reaches; obstacles and power-ups stay as they are.</summary>
public sealed class SwipeAndShootPowerupBomb : SwipeAndShootCollectable
{
    public const float EXPLOSION_MAX_SCALE = 1.5f;
    public const float EXPLOSION_WATER_EFFECT_MULT = 8.5f;
    private const float PULSE_TIME = 1;
    private const int MAX_REACHED = 64;

    public required SphereCollider explosionCollider;
    public float explosionTime = 0.4f;
    public ParticlesController? explosionParticles;
    public ParticlesController? idleParticles;
    public RotatingObstacle? rotationComponent;
    public required SceneObject normalFace;
    public required SceneObject scaledFace;
    public required Curve scaleCurve;
    public LoadableSound? bombSound;

    /// <summary>
    /// Filled anew by the overlap query in Update, so that no array is made per frame; it takes at
    /// most 64 colliders at a time.
    /// </summary>
    private readonly Collider[] reached = new Collider[MAX_REACHED];
    private Routine? faceRoutine;

    public bool IsExploding { get; private set; }

    public override void OnCollect(SceneObject _collector)
    {
        Collect();
        Explode();
    }

    public void Explode()
    {
        SoundController.Instance.PlayAudioFromData(bombSound);
        // UpdateFace looks at IsExploding only during its wait, so a pulse under way has to be
        // stopped here, or it would switch the faces back on.
        StopRoutine(faceRoutine);
        IsExploding = true;
        explosionParticles?.Play();
        if (idleParticles is not null)
        {
            idleParticles.Owner.SetParent(Owner.Parent, _keepWorldPose: true);
            idleParticles.Stop();
        }

        normalFace.SetActive(false);
        scaledFace.SetActive(false);
        rotationComponent?.Enabled = false;
        explosionCollider.Enabled = true;
        Tween.Value(this, explosionCollider.Radius, EXPLOSION_MAX_SCALE, explosionTime, _radius =>
            {
                explosionCollider.Radius = _radius;
                // The push fades as the blast grows: at radius 0.5 it is (1.5 - 0.5) * 8.5 = 8.5,
                // and at the full 1.5 it is 0.
                WaterPoolPush((EXPLOSION_MAX_SCALE - _radius) * EXPLOSION_WATER_EFFECT_MULT);
            })
            .OnComplete(() =>
            {
                explosionCollider.Enabled = false;
                IsExploding = false;
            });
    }

    /// <summary>Pulses its face now and then, until it goes off.</summary>
    public IEnumerator UpdateFace()
    {
        var pulsing = spriteRenderer?.Owner.Parent ?? Owner;
        while (true)
        {
            var wait = Rng.Range(1f, 3f);
            while (wait > 0)
            {
                if (IsExploding) yield break;
                wait -= Time.Delta;
                yield return null;
            }

            for (var timer = 0f; timer < PULSE_TIME; timer += Time.Delta)
            {
                // At 0.5 s into the one-second pulse the scaled face shows; at 0.9 s the normal
                // one is back.
                scaledFace.SetActive(timer is > 0.01f and <= 0.8f);
                normalFace.SetActive(timer is <= 0.01f or > 0.8f);
                var scale = new Vector3(1 + scaleCurve.Evaluate(timer));
                pulsing.Transform.LocalScale = scale;
                shadow?.Transform.LocalScale = scale;
                yield return null;
            }
        }
    }

    protected override void FirstActivation()
    {
        idleParticles?.Play();
        normalFace.SetActive(true);
        scaledFace.SetActive(false);
        // One random turn serves both the body and its shadow, so that they stay lined up.
        var turn = Rng.Range(0f, 360f);
        if (rotationComponent is not null) rotationComponent.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * Maths.DEG_TO_RAD);
        shadow?.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn * Maths.DEG_TO_RAD);
        faceRoutine = StartRoutine(UpdateFace());
    }

    protected override void Update()
    {
        if (!explosionCollider.Enabled) return;
        var count = PhysicsWorld.Current.OverlapSphere(explosionCollider.Transform.Position, explosionCollider.Radius, reached);
        for (int i = 0; i < count; i++)
        {
            var other = reached[i];
            if (other == explosionCollider || !other.Enabled) continue;
            // The bomb passes itself as the collector, and power-ups turn it down through their
            // IsCollectable check.
            if (other.Owner.Get<SwipeAndShootCollectable>() is { CanCollect: true } collectable && collectable != this) collectable.OnCollect(Owner);
        }
    }

    private void WaterPoolPush(float _strength) => Zumbloos.Hub.Beach.Water.WaterPool.instance?.AddForce(Transform.Position, _strength);
}
