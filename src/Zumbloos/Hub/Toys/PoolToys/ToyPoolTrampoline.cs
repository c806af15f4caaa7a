/*
 * Steps a bob on the pivot in each update, before the trampoline's own, and does nothing to the
 * pivot until Init has created it. The toy's animation step pairs the bounce clip with its hit
 * sound.
 */
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Toys.Trampoline;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>The pool's floating trampoline: the room's trampoline, swaying on the water with ripples round it.</summary>
public sealed class ToyPoolTrampoline : ToyTrampolineBase
{
    public required Transform pivot;
    public required BeachPoolParticlesManager poolParticles;

    private PoolWaterBob? bob;

    public override void Init()
    {
        base.Init();
        bob = new PoolWaterBob(pivot);
        poolParticles.UpdateParticles(true);
    }

    protected override void UpdateItem()
    {
        bob?.Step(Time.Delta);
        base.UpdateItem();
    }

    protected override void BeginToyAnimation()
    {
        Animator.Play("Bounce");
        PlaySound(MainRoomToysSounds.TrampolineHit);
    }
}
