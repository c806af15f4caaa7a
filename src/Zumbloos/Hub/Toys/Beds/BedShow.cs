namespace Zumbloos.Hub.Toys.Beds;

/// <summary>Brings a bed to life: it idles while empty, tucks its sleeper in, and dozes along.</summary>
public sealed class BedShow : Component
{
    public required ToyBedSeat seat;

    protected override void OnEnable()
    {
        seat.ToyEquipped += TuckIn;
        seat.ToyUnequipped += WakeUp;
    }

    protected override void OnDisable()
    {
        seat.ToyEquipped -= TuckIn;
        seat.ToyUnequipped -= WakeUp;
    }

    private void TuckIn()
    {
        seat.Animator.Play("TuckIn");
        seat.Animator.Queue("Sleep", true);
    }

    private void WakeUp() => seat.Animator.Play("Idle", true);
}
