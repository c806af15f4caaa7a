/*
 * Sways the slide by stepping a bob on its pivot in each update, ahead of the slide's own update.
 * Init creates the bob, so an update before Init leaves the pivot alone.
 */
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Toys.Slide;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>The pool's floating slide: the room's slide, swaying on the water; its rider splashes down four units to the left.</summary>
public sealed class ToyPoolSlide : ToySlide
{
    private const float LANDING_OFFSET_X = -4;

    public required Transform pivot;
    public required BeachPoolParticlesManager poolParticles;

    private PoolWaterBob? bob;

    public override void Init()
    {
        base.Init();
        bob = new PoolWaterBob(pivot);
        poolParticles.UpdateParticles(true);
    }

    public override void BeginRemove()
    {
        if (Slots?.GetOccupiedSlotOfType(SlotType.Main) is { } slot && EquippedCharacter is { } rider)
        {
            // Only X comes from the slide; height and depth stay those of the landing. A slide at
            // X 10 gives 6.
            var foot = landing.Position;
            slot.SetBeginPos(new Vector3(ItemTransform.Position.X + LANDING_OFFSET_X, foot.Y, foot.Z));
            rider.PlayAnimation(RiderClips.Squat, false);
        }

        base.BeginRemove();
    }

    protected override void UpdateItem()
    {
        bob?.Step(Time.Delta);
        base.UpdateItem();
    }
}
