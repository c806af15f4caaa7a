using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>A power-up that changes the creature for some shots, or while it is inside it. The creature keeps it in its list.</summary>
public abstract class SwipeAndShootEffect : SwipeAndShootCollectable
{
    public bool allowPlayerControlsDuringUse = true;
    public int duration = 2;
    public ParticlesController? activeParticles;
    public ParticlesController? idleParticles;

    protected bool isActive;

    public event Action? OnEffectTickPassed;
    public event Action<SwipeAndShootEffectType>? OnEffectStart;
    public event Action<SwipeAndShootEffectType>? OnEffectUpdate;
    public event Action<SwipeAndShootEffectType>? OnEffectOver;

    public abstract SwipeAndShootEffectType Type { get; }
    public bool AllowPlayerControlsDuringUse => allowPlayerControlsDuringUse;
    public bool IsActive => isActive;
    public int RemainingTicks { get; set; }
    public virtual int ApplyOrder => 0;
    public virtual int DisplayDuration => duration;

    /// <summary>Whether shots wear it out; a portal and a leaf patch end by themselves.</summary>
    private bool EndsByShots => Type is not (SwipeAndShootEffectType.Portal or SwipeAndShootEffectType.SlowDown);

    /// <summary>Raised by the creature once for each shot.</summary>
    public void TickPassed() => OnEffectTickPassed?.Invoke();

    /// <summary>A second one of the same kind was taken while this one runs.</summary>
    public void RefreshTimer()
    {
        RemainingTicks += duration;
        if (duration == DisplayDuration + 1) RemainingTicks--;
    }

    public void CheckForEffectEnd()
    {
        RemainingTicks--;
        if (RemainingTicks <= 0) EndEffect();
    }

    public void EndEffect()
    {
        activeParticles?.Stop();
        isActive = false;
        OnEffectOver?.Invoke(Type);
    }

    public override void OnCollect(SceneObject _collector)
    {
        if (IsCollectable(_collector)) return;
        Collect();
        HideIdleParticles();
        Transform.Position = _collector.Transform.Position with { Z = Transform.Position.Z };
        isActive = true;
        activeParticles?.Play();
        RaiseStart();
    }

    /// <summary>Taken without starting, when one of its kind already runs.</summary>
    public virtual void SetFakeCollected(SceneObject _collector)
    {
        Collect();
        HideIdleParticles();
    }

    /// <summary>The idle sparkles are let go where they are, and die out there.</summary>
    public void HideIdleParticles()
    {
        if (idleParticles is null) return;
        idleParticles.Owner.SetParent(Owner.Parent, _keepWorldPose: true);
        idleParticles.Stop();
    }

    protected void RaiseStart() => OnEffectStart?.Invoke(Type);

    protected void RaiseOver() => OnEffectOver?.Invoke(Type);

    protected override void OnEnable()
    {
        RemainingTicks = duration;
        if (EndsByShots) OnEffectTickPassed += CheckForEffectEnd;
        idleParticles?.Play();
    }

    protected override void OnDisable()
    {
        if (EndsByShots) OnEffectTickPassed -= CheckForEffectEnd;
    }

    protected override void PhysicsUpdate()
    {
        if (isActive) OnEffectUpdate?.Invoke(Type);
    }
}
