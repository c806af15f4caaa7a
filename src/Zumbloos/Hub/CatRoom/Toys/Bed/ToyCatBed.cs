using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// The cat's bed beside the lamp. The cat curls up in it for a nap and the lamp goes out; when the nap ends, or the player
/// switches the lamp back on, the cat wakes, lies a while longer and jumps out. The visitor comes to sleep beside the bed.
/// </summary>
public sealed class ToyCatBed : CatRoomToy
{
    // The cat settles for this long before it sleeps and the lamp goes out, and as long again before a lit lamp wakes it.
    private const float SETTLE_SECONDS = 1;

    /// <summary>A sleep timer set to this asks for the cat to be woken on the next frame.</summary>
    private const float WAKE_REQUEST = -1;

    public required Lamp lamp;
    public float sleepTimeMin = 6;
    public float sleepTimeMax = 10;
    public ClipAnimator? animator;

    private float sleepTimer;
    private bool catSleeping;
    private Routine? fallingAsleep;

    public override bool TransferTouch => true;

    /// <summary>Seconds of the nap left; 0 while the cat is awake.</summary>
    public float SleepTimer => sleepTimer;

    public bool IsCatSleeping => catSleeping;

    protected override void BeginEquip()
    {
        base.BeginEquip();
        Cat?.SetState(AnimalState.InBed);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        animator?.Play("Land");
        animator?.Queue("Sleep", true);
        sleepTimer = Rng.Range(sleepTimeMin, sleepTimeMax);
        fallingAsleep = StartRoutine(FallAsleep());
    }

    protected override void EndRemove()
    {
        StopRoutine(fallingAsleep);
        fallingAsleep = null;
        sleepTimer = 0;
        catSleeping = false;
        animator?.Play("Idle", true);
        base.EndRemove();
    }

    protected override void Update()
    {
        base.Update();
        if (State == ToyState.Equipped) StepNap();
    }

    private void StepNap()
    {
        if (sleepTimer < 0)
        {
            sleepTimer = 0;
            Cat?.WakeUp();
            catSleeping = false;
            animator?.Play("Idle", true);
            if (!lamp.IsOn) lamp.Toggle();
            return;
        }

        if (sleepTimer == 0) return;

        // The cat cannot leave while it sleeps; its stay in the bed starts once it is awake.
        equippedTimer = 0;
        sleepTimer -= Time.Delta;

        // A nap that runs out wakes the cat like a lit lamp does, rather than leaving it asleep.
        if (sleepTimer <= 0) sleepTimer = WAKE_REQUEST;
        if (!lamp.IsOn || !catSleeping) return;

        sleepTimer = WAKE_REQUEST;
        if (zumbly is { State: not AnimalState.Sleeping } visitor)
        {
            visitor.ClearDestinationReachedListeners();
            visitor.SetState(AnimalState.Waiting);
        }
    }

    private IEnumerator FallAsleep()
    {
        yield return Wait.Seconds(SETTLE_SECONDS);
        if (State != ToyState.Equipped) yield break;
        Cat?.SetState(AnimalState.Sleeping);
        if (lamp.IsOn) lamp.Toggle();
        yield return Wait.Seconds(SETTLE_SECONDS);
        catSleeping = true;
        fallingAsleep = null;
    }
}
