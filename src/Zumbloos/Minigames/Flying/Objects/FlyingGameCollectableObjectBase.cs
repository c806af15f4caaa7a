namespace MiniGames.Flying;

/// <summary>A thing that is taken: its picture gives way to a burst.</summary>
public abstract class FlyingGameCollectableObjectBase : FlyingGameObjectBase
{
    public required SpriteRenderer spriteRenderer;
    public required ParticleEmitter hitParticles;

    protected virtual ParticleEmitter HitParticles => hitParticles;
    protected virtual SpriteRenderer SpriteRenderer => spriteRenderer;

    public override void OnHit()
    {
        base.OnHit();
        SpriteRenderer.Owner.SetActive(false);
        HitParticles.Owner.SetActive(true);
        HitParticles.Play();
    }

    public override void Reset()
    {
        base.Reset();
        SpriteRenderer.Owner.SetActive(true);
        HitParticles.Owner.SetActive(false);
    }
}

/// <summary>A coin along the way.</summary>
public sealed class FlyingGameCoin : FlyingGameCollectableObjectBase
{
    public override ItemsType Type => ItemsType.Coin;
}

/// <summary>A rocket: a burst of speed for a while.</summary>
public sealed class FlyingGamePowerup : FlyingGameCollectableObjectBase
{
    public float speedupTime = 2;
    public float speedupAmount = 1.5f;

    public override ItemsType Type => ItemsType.PowerUp;
    public float SpeedUpTime => speedupTime;
    public float SpeedUpAmount => speedupAmount;
}

/// <summary>A bubble that the creature flies inside for a while, through storm and rain unharmed.</summary>
public sealed class FlyingGameShield : FlyingGameCollectableObjectBase
{
    public float activeTime = 3;

    public override ItemsType Type => ItemsType.Shield;
    public float ActiveTime => activeTime;
}

/// <summary>A magnet that draws the balloons and coins near the creature to it for a while.</summary>
public sealed class FlyingGameMagnet : FlyingGameCollectableObjectBase
{
    public float activeTime = 3;
    public float range = 3;

    public override ItemsType Type => ItemsType.Magnet;
    public float ActiveTime => activeTime;
    public float Range => range;
}
