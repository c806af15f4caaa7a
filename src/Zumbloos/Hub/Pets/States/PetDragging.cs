/*
 * Moves the pet with the finger and offers it to the creature underneath. Offer makes that
 * creature stop and wish for the pet, and notes it in LastTouchDetectedAnimal, from which
 * OnCharacterRelease decides on a hug. The end of the state restores the touch collider and the
 * sorting order and closes the drag with the input manager.
 */
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using static Zumbloos.Area.Mall.PetState;

namespace Zumbloos.Area.Mall;

internal sealed class PetDragging(PetBehaviour _pet) : PetStateBase(_pet, Dragging, InAir, Jumping)
{
    private const float INITIAL_DRAG_Z_VALUE = -1f;
    private const float PET_INTERACT_VOLUME = 0.25f;
    private const float NOTICE_RADIUS = 0.5f;
    private const float WISH_TIME = 5f;
    private const int IN_FRONT_OF_CREATURES = 1;

    public override void OnStateStart()
    {
        base.OnStateStart();
        InputManager.Instance?.StartCharacterDrag(Pet);
        // With its touch circle off, the pet does not get in the way of the search under the
        // finger.
        Pet.CollideableCollider.Enabled = false;
        SoundController.Instance.PlayPetSound(PetSounds.PetPickUp, PET_INTERACT_VOLUME, _isSpatial: true, Pet.Position.X);
        Pet.MakeWeightless();
        Pet.SetSortingOrder(IN_FRONT_OF_CREATURES);
        Pet.PlayAnimation(Animations.PetAnimationsData.InAir, true);
        // Only brings the pet forward: a Z of 2 becomes -1, while a Z of -3 stays.
        if (Pet.Position.Z > INITIAL_DRAG_Z_VALUE) Pet.Position = Pet.Position.WithZ(INITIAL_DRAG_Z_VALUE);
    }

    public override void OnStateEnd()
    {
        Pet.CollideableCollider.Enabled = true;
        Pet.SetSortingOrder(0);
        InputManager.Instance?.EndCharacterDrag(Pet);
    }

    protected override void Step(float _time)
    {
        if (Pet.Touch == null) return;
        Pet.ScrollRoomAtScreenEdge();
        Pet.UpdatePosition(-CharacterBase.HANG_BELOW_FINGER);

        var found = InputManager.GetCollisionObject(Pet.Touch.pos, NOTICE_RADIUS, Vector2.Zero);
        var animal = found?.Tag == Tags.ANIMAL ? found.GetInParent<AnimalBehaviour>() : null;
        // Finding no creature withdraws the offer, but a creature that cannot take the pet leaves
        // the earlier offer standing.
        if (animal == null) Offer(null);
        else if (PetBehaviour.CanBefriend(animal)) Offer(animal);
    }

    /// <summary>Makes the creature under the pet stop and wish for it, and lets the previous one go.</summary>
    private void Offer(AnimalBehaviour? _animal)
    {
        // Runs at every step, so the timer is renewed and the creature keeps waiting for as long
        // as the pet is over it.
        if (_animal?.State == AnimalState.StopForFood) _animal.ResetStateTimer();
        else _animal?.SetState(AnimalState.StopForFood);
        if (_animal == Pet.LastTouchDetectedAnimal) return;

        // A previous creature that has meanwhile gone on to something else is left alone.
        if (Pet.LastTouchDetectedAnimal is { IsAlive: true, State: AnimalState.StopForFood } previous)
        {
            previous.SetWalkstate();
            previous.HideMindBubble();
        }

        _animal?.MindBubble.ShowCustomIconAndSize(Pet.PetSprite, 0.7f, WISH_TIME);
        Pet.LastTouchDetectedAnimal = _animal;
    }
}
