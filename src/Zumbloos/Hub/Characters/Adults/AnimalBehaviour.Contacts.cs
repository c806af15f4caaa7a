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
    private const float SIDE_BY_SIDE_GAP = 1.2f;
    private const float NOTICE_DISTANCE = 8f;

    private static readonly Collider[] nearby = new Collider[24];

    private AnimalDialog? dialog;
    private float ignoreCollisionTimer = IGNORE_COLLISION_TIME;

    private bool IsFalling => State is AnimalState.Teleported or AnimalState.GetBackUp;

    public void ResetIgnoreCollisionTimer() => ignoreCollisionTimer = IGNORE_COLLISION_TIME;

    /// <summary>Creatures neither chat nor beg in the main room's nursery, where they would hide the eggs.</summary>
    public override bool AvailableToInteract(AnimalBehaviour _animal) =>
        _animal is { IsAtLeisure: true, IsGrounded: true }
        && Position.Z > MIN_COMMUNICATE_DEPTH
        && !IsInNursery(_animal.Position.X);

    public override void OnCollidedWithFloor()
    {
        if (!IsFalling) return;
        if (State == AnimalState.Teleported) SetState(AnimalState.Waiting);
        else SetWalkstate();
        PlayLandingEffects();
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

        // A talk holds both where they met, so behind a button, where the player would not see it, they only pull a face in passing.
        if ((_angle is < AnimalDialog.MIN_COMMUNICATE_ANGLE or > AnimalDialog.MAX_COMMUNICATE_ANGLE) && !StandsInTheWay && !_animal.StandsInTheWay)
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

    private static bool IsInNursery(float _x) =>
        NavigationCache.CurrentRoom == RoomID.Main && _x is >= MIN_COMMUNICATE_POSITION_X and <= MAX_COMMUNICATE_POSITION_X;

    /// <summary>
    /// The floor is deep enough for two to pass unnoticed, so one who is ready to talk steps into the path of a friend; not one behind a
    /// button, who would not stop to talk there and would only stand pressed against the friend, out of the player's sight.
    /// </summary>
    private AnimalBehaviour? FindFriendAhead()
    {
        if (State != AnimalState.Walking || ignoreCollisionTimer > 0 || onDestinationReached != null || InterestedInItem || StandsInTheWay) return null;
        if (!cameraMovement.ObjIsInCameraArea(Owner, NOTICE_DISTANCE / 2) || !CanInteract) return null;

        var reach = Maths.Clamp(destination.X - Position.X, -NOTICE_DISTANCE, NOTICE_DISTANCE);
        var size = new Vector3(MathF.Abs(reach), 2, NOTICE_DISTANCE);
        var count = PhysicsWorld.Current.OverlapBox(Position + new Vector3(reach / 2, 1, 0), size, nearby);
        var found = FriendAhead(nearby.AsSpan(0, count), reach);

        // The list is shared by every creature and outlives the room: left filled, it would keep this room whole after it is gone.
        nearby.AsSpan(0, count).Clear();
        return found;
    }

    private AnimalBehaviour? FriendAhead(ReadOnlySpan<Collider> _nearby, float _reach)
    {
        foreach (var collider in _nearby)
        {
            if (!collider.Owner.TryGet<AnimalBehaviour>(out var friend) || friend is not { IsAtLeisure: true, CanInteract: true }) continue;
            if (IsInNursery((Position.X + friend.Position.X) / 2)) continue;
            var isAhead = (friend.Position.X - Position.X) * MathF.Sign(_reach) > SIDE_BY_SIDE_GAP;
            if (isAhead && (friend.State == AnimalState.Waiting || friend.Direction != Direction)) return friend;
        }

        return null;
    }

    private bool IsInView(SceneObject _object) => cameraMovement.ObjIsInCameraArea(_object, 0);

    private void Startle(AnimalBehaviour _other)
    {
        PlayCharacterCollisionAnimations();
        _other.PlayCharacterCollisionAnimations();
    }
}
