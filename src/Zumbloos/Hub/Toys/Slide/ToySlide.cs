using Zumbloos.Animation;
using Zumbloos.Sound;

namespace Zumbloos.Hub.Toys.Slide;

/// <summary>Carries its character down once, on a seat that a clip moves.</summary>
public class ToySlide : RideBase
{
    private const float HOP_OFF_LEAD = 0.09f;
    private const float SOUND_VOLUME = 0.7f;

    /// <summary>Where the character hops to from the foot of the slide.</summary>
    public required Transform landing;
    public Direction slideDirection = Direction.Right;
    public string slideAnimation = "Slide";

    protected virtual float SlideAnimationDuration => Animator.clips[slideAnimation].Duration - HOP_OFF_LEAD;

    protected override void EndEquip()
    {
        base.EndEquip();
        if (slideDirection == Direction.Right)
        {
            Rider.PlayAnimation(RiderClips.Swing.Right, true);
            Rider.PlayAnimation(RiderClips.EyesCloseHappy, true);
        }
        else
        {
            Animal?.PlayAnimation(Animal.AnimationsList.AnimalData.PoolSlide, true);
        }

        Rider.AddToPlaySequence(RiderClips.Idle, false);
        Slots!.GetOccupiedSlotOfType(SlotType.Main)!.SetBeginPos(landing.Position);
        Animator.Play(slideAnimation);
        PlaySound(MainRoomToysSounds.SlideDown, SOUND_VOLUME);
    }

    protected override void EquipedUpdate()
    {
        equippedTimer += Time.Delta;
        if (equippedTimer >= SlideAnimationDuration) BeginRemove();
    }

    protected override void EndRemove()
    {
        // Without its clip the seat is back at the top, ready to be hopped to.
        Animator.Player.Clear(0);
        base.EndRemove();
    }
}
