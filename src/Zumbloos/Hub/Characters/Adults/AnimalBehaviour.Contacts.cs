using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters.Adults;

public sealed partial class AnimalBehaviour
{
    private const float IGNORE_COLLISION_TIME = 10f;
    private const float NO_STANDING_TIME = 5f;
    private const float MIN_COMMUNICATE_POSITION_X = -5f;
    private const float MAX_COMMUNICATE_POSITION_X = 8f;
    private const float MIN_COMMUNICATE_DEPTH = -4.5f;

    private AnimalDialog? dialog;
    private float ignoreCollisionTimer = IGNORE_COLLISION_TIME;

    private bool IsFalling => State is AnimalState.Teleported or AnimalState.GetBackUp;

    public void ResetIgnoreCollisionTimer() => ignoreCollisionTimer = IGNORE_COLLISION_TIME;

    /// <summary>Creatures neither chat nor beg in the main room's nursery, where they would hide the eggs.</summary>
    public override bool AvailableToInteract(AnimalBehaviour _animal) =>
        _animal is { IsAtLeisure: true, IsGrounded: true }
        && Position.Z > MIN_COMMUNICATE_DEPTH
        && !(NavigationCache.CurrentRoom == RoomID.Main
            && _animal.Position.X is >= MIN_COMMUNICATE_POSITION_X and <= MAX_COMMUNICATE_POSITION_X);

    public override void OnCollidedWithFloor()
    {
        if (!IsFalling) return;
        if (State == AnimalState.Teleported) SetState(AnimalState.Waiting);
        else SetWalkstate();
        PlaySoundHere(AnimalSounds.AnimalDrop);
        fxReferenceData.SpawnFx(FxType.Poof, Position);
    }

    public override void OnCharacterCollision(Collision _hit)
    {
        if (_hit.Other.Get<AnimalBehaviour>() is not { } other || other == this) return;
        if (AvailableToInteract(this) && AvailableToInteract(other))
        {
            var across = (other.Position - Position).Normalized.X;
            BeginCommunication(other, MathF.Acos(Maths.Clamp(across, -1, 1)) * Maths.RAD_TO_DEG);
        }
        else if (State == AnimalState.Dragging && other.IsAtLeisure)
        {
            Startle(other);
        }
    }

    /// <summary>Two who meet side by side talk; one behind the other only pulls a face.</summary>
    public void BeginCommunication(AnimalBehaviour _animal, float _angle)
    {
        if (communicationRestrictedArea is { IsActive: true } area && MathHelper.IsInAreaBounds(area.AreaBounds, Position.X)) return;
        if (!CanInteract || !_animal.CanInteract) return;
        if (_angle is < AnimalDialog.MIN_COMMUNICATE_ANGLE or > AnimalDialog.MAX_COMMUNICATE_ANGLE)
        {
            dialog = new AnimalDialog();
            dialog.Init(this, _animal, _angle);
        }
        else
        {
            Startle(_animal);
        }
    }

    public override void PlayCharacterCollisionAnimations()
    {
        AnimController.PlayRandomAnimation(Animations.ActionOnCollisionEmotions, true);
        AddToPlaySequence(Animations.Neutral, true);
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        var tag = _hit.Other.Tag;
        if (IsFalling && tag == TAG_FILTER) fxReferenceData.SpawnFx(FxType.Poof, Position);
        if (State == AnimalState.MidAir && tag == COL_BOTTOM_TAG)
        {
            SetWalkstate();
            PlaySoundHere(AnimalSounds.AnimalDrop);
            return;
        }

        if (tag == Tags.TOY && _hit.Other.TryGet<DraggableItemBase>(out var item)) draggableItem = item;
        if (ignoreCollisionTimer > 0 || State == AnimalState.PhysicsTakeOver) return;
        if (tag == COL_BOUNDS_TAG && State == AnimalState.Walking)
        {
            SetWalkstate();
        }
        else if (tag == TAG_FILTER && State != AnimalState.CustomRoutine && IsInView(Owner) && IsInView(_hit.Other))
        {
            OnCharacterCollision(_hit);
        }
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        if (_other.Owner.Tag == COL_NO_STANDING_TAG) ignoreCollisionTimer = NO_STANDING_TIME;
    }

    protected override void OnTriggerStay(Collider _other)
    {
        if (_other.Owner.Tag != COL_NO_STANDING_TAG || State != AnimalState.Waiting) return;
        ignoreCollisionTimer = NO_STANDING_TIME;
        SetWalkstate();
    }

    protected override void OnTriggerExit(Collider _other)
    {
        if (_other.Owner.Tag == COL_NO_STANDING_TAG) ignoreCollisionTimer = 0;
    }

    private bool IsInView(SceneObject _object) => cameraMovement.ObjIsInCameraArea(_object, 0);

    private void Startle(AnimalBehaviour _other)
    {
        PlayCharacterCollisionAnimations();
        _other.PlayCharacterCollisionAnimations();
    }
}
