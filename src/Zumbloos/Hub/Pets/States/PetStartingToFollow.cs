/*
 * Plays the hug between a pet and the creature it is about to follow, then moves the pet on to
 * Following. OnStateStart picks the creature and halts its own behaviour, Step waits until the
 * pet's flying hug has run its length, and OnStateEnd sends the creature walking again. The three
 * share hugged, where null means that there is nobody to hug.
 */
using Zumbloos.Animation;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Sound;
using static Zumbloos.Area.Mall.PetState;

namespace Zumbloos.Area.Mall;

/// <summary>The hug with which following begins.</summary>
internal sealed class PetStartingToFollow(PetBehaviour _pet) : PetStateBase(_pet, StartingToFollow, Idle, Following)
{
    private AnimalBehaviour? hugged;

    public override void OnStateStart()
    {
        base.OnStateStart();

        // The creature may have been picked up or fed while the pet was in the air.
        hugged = Pet.AnimalToFollow is { IsAlive: true } friend && friend.CanInteractWithItem() ? friend : null;
        // Step finds the null on its next call and goes straight to Following.
        if (hugged == null) return;

        var animations = hugged.AnimationsList.AnimalAnimationsData;
        hugged.ToggleBehaviour(false, AnimalState.None);
        // The creature faces against the pet, so a pet facing right meets one facing left.
        var facing = Pet.PetDirection == Direction.Right ? Direction.Left : Direction.Right;
        hugged.PlayDirectionalAnimation(animations.HugPetDirectional, facing, false);
        hugged.AddToPlaySequence(animations.Idle, true);
        SoundController.Instance.PlayPetSound(PetSounds.PetHug, 1, _isSpatial: true, Pet.Position.X);
        Animations.PlayHugAnimation(Pet.PetDirection);
    }

    public override void OnStateEnd()
    {
        // A creature that has meanwhile taken up another state keeps it, and is not forced to
        // walk.
        if (hugged is not { IsAlive: true, State: AnimalState.None }) return;
        hugged.ToggleBehaviour(true, AnimalState.Walking);
        hugged.SetWalkstate();
    }

    protected override void Step(float _time)
    {
        if (hugged == null || StateTimer >= Animations.PetAnimationsData.HugFlyingDirectional.Right.RefAni?.Duration) SwitchTo(Following);
    }
}
