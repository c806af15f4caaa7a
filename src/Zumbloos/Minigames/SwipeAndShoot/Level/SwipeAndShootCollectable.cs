using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>Anything in a level that the creature can take: balloons, obstacles, power-ups, bombs and the event item.</summary>
public abstract class SwipeAndShootCollectable : Component
{
    public SwipeCollectableType collectableType;
    public bool canBeAttracted = true;
    public SpriteRenderer? spriteRenderer;
    public List<Collider> colliders = [];
    public ParticlesController? popParticles;
    public SwipeObjectShadow? shadow;

    public event Action<SwipeCollectableType>? OnCollectableCollected;

    public SwipeCollectableType CollectableType => collectableType;
    public bool CanBeAttracted => canBeAttracted;
    public SpriteRenderer? SpriteRenderer => spriteRenderer;
    public bool CanCollect { get; set; } = true;

    /// <summary>Drops the shadow and whatever else a slow machine can do without.</summary>
    public virtual void DisableAdditionalAffects() => shadow?.Owner.SetActive(false);

    public virtual void OnCollect(SceneObject _collector) => Collect();

    /// <summary>A bomb's blast is a collector that is itself a collectable; the creature is not.</summary>
    protected static bool IsCollectable(SceneObject _collector) => _collector.Get<SwipeAndShootCollectable>() is not null;

    /// <summary>Taken for good: nothing touches it any more, it disappears and says so.</summary>
    protected void Collect()
    {
        CanCollect = false;
        foreach (var collider in colliders) collider.Enabled = false;
        spriteRenderer?.Owner.SetActive(false);
        shadow?.Owner.SetActive(false);
        popParticles?.Play();
        OnCollectableCollected?.Invoke(collectableType);
    }

    protected void RaiseCollected() => OnCollectableCollected?.Invoke(collectableType);

    protected override void OnStart() => FirstActivation();

    protected virtual void FirstActivation()
    {
    }
}
