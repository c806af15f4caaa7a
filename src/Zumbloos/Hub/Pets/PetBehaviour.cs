/*
 * Runs a pet by passing touches, collisions and frame steps to a state handler, whose states do
 * the moving. A drag released over a willing creature becomes a jump and then following; a drag
 * that nothing else has ended becomes a fall, and landing leads to Idle. HomeBed, AnimalToFollow,
 * moveVelocity and the jump properties are shared with the state classes, which read and change
 * them. Init has to run before State is read, since it creates the handler.
 */
using Zumbloos.Animation;
using Zumbloos.Core.States;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Beds;
using Zumbloos.Optimisation;
using Zumbloos.Pets;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>A small companion that lives in a bed, follows the creature it is dropped on, and finds its own way home.</summary>
public sealed partial class PetBehaviour : CharacterBase
{
    private const float PET_OVERLAP_SIZE = 0.55f;

    /// <summary>
    /// Membership sets IsFlyingPet, which decides whether the movement sound is PetFly or PetJump.
    /// </summary>
    private static readonly PetType[] petsWithWings = [PetType.Chicken, PetType.Sheep, PetType.Unicorn, PetType.Comet];

    public required AnimationListPet animHelper;
    public required SpineObjectOptimiser spineOptimiser;
    public required SceneObject rotationPivot;
    public required SceneObject rainbowTrail;

    /// <summary>
    /// SmoothDamp keeps its speed here from one step to the next, and PetDirection reads the facing
    /// from it. PetIdle sets it to zero so that an old speed does not leak into the next walk.
    /// </summary>
    internal Vector3 moveVelocity;

    private bool hasTrail;

    public event Action<PetType>? OnPetPickup;

    public PetType Type { get; private set; }

    public Sprite PetSprite { get; private set; } = null!;

    public PetStateHandler PetStateHandler { get; private set; } = null!;

    public PetBedManager PetBedManager { get; private set; } = null!;

    /// <summary>The seat that the pet has reserved.</summary>
    public ToyBedSeat? HomeBed { get; set; }

    public ToyPetHandler? ToyPetHandler { get; set; }

    public AnimalBehaviour? AnimalToFollow { get; private set; }

    /// <summary>The creature that is waiting under the dragged pet.</summary>
    public AnimalBehaviour? LastTouchDetectedAnimal { get; set; }

    public Vector3 TargetPosition { get; private set; }

    public Action? OnJumpCompleteAction { get; set; }

    public Vector3 JumpStartPosition { get; internal set; }

    /// <summary>How much of the jump is done, from 0 to 1.</summary>
    public float JumpTimer { get; internal set; }

    /// <summary>The smoothing time of the walk home.</summary>
    public float ReturnTime { get; internal set; }

    /// <summary>
    /// Set when the pet bumps into its friend; cleared when the bump animation ends or the pet
    /// leaves the friend. PetFollowing does not move the pet meanwhile.
    /// </summary>
    public bool FollowingPaused { get; private set; }

    public PetState State => PetStateHandler.ActiveStateID;

    public override bool IsOnAWalk => State is PetState.StartingToFollow or PetState.Following or PetState.Returning;

    /// <summary>
    /// Speeds of 0.01 or less count as left, so a pet at rest faces left too.
    /// </summary>
    public Direction PetDirection => moveVelocity.X > 0.01f ? Direction.Right : Direction.Left;

    public override CharacterBaseType CharacterBaseType => CharacterBaseType.Pet;

    public override bool CameraMovementAllowed => false;

    /// <summary>
    /// Following and jumping are left out, so OnCharacterRelease does not start a hug from those
    /// states.
    /// </summary>
    public override bool CanInteract => State is PetState.Idle or PetState.Dragging or PetState.Returning or PetState.InToy;

    /// <summary>The pet is loose or in its bed, so a toy or the player may send for it.</summary>
    public bool CanStartToyInteraction => Toy == null
        ? State is PetState.Idle or PetState.InAir or PetState.Returning
        : State == PetState.InToy && Toy is ToyBedSeat { State: ToyState.Equipped };

    public void Init(
        PetType _type, Sprite _petSprite, bool _hasTrail, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement,
        HoverFeedbackController _hoverFeedbackController, ItemsDisplayBase _itemsDisplay, PetBedManager _petBedManager)
    {
        Type = _type;
        PetSprite = _petSprite;
        hasTrail = _hasTrail;
        PetBedManager = _petBedManager;
        animHelper.IsFlyingPet = petsWithWings.Contains(_type);
        Init(_fxReferenceData, _cameraMovement, _hoverFeedbackController, _itemsDisplay, null);
        animHelper.SetPetSkin(_type);
        Owner.Name = $"Pet_{_type}";
        // Works only after hasTrail has been set, because SetTrailActive combines the two.
        SetTrailActive(true);
        PetStateHandler = new PetStateHandler(this);
        // Entering Idle starts the idle animations, so the skin is put on first.
        PetStateHandler.TrySwitchState(PetState.Idle);
        spineOptimiser.InjectReferences(_cameraMovement);
    }

    /// <summary>Says where a jump that has just been started lands, and what the pet does then.</summary>
    public void SetJumpTarget(Vector3 _position, PetState _nextState, Action? _onJumpComplete = null)
    {
        OnJumpCompleteAction = _onJumpComplete;
        // PetJumping enters this state when its timer runs out. It reads the target in its steps
        // and at its end, not at its start, so setting the target just after the switch is in
        // time.
        PetStateHandler.QueueState(_nextState);
        TargetPosition = _position;
    }

    public void OnBedReservationRevoked()
    {
        // Leaving Returning releases the home bed. Idle then waits a few seconds and starts a new
        // search for a seat.
        if (State == PetState.Returning) PetStateHandler.TrySwitchState(PetState.Idle);
    }

    /// <summary>Lets the pet fall from where it is, whatever it was doing.</summary>
    public void Drop()
    {
        // The target is the pet's own position and the landing action is cleared, so a jump that
        // ends this way neither shifts the pet nor runs an older action.
        SetJumpTarget(Position, PetState.InAir);
        PetStateHandler.TrySwitchToQueuedState();
    }

    /// <summary>A pet that a toy took along rides of its own accord: the player never puts it there.</summary>
    protected override bool RidesOfItsOwnAccordBehindTheButtons(CharacterDispersionController _dispersion) =>
        State == PetState.InToy && ToyPetHandler is not null && _dispersion.Beside(Position.X, ReachAside) != Position.X;

    protected override void GetOutOfTheRide() => ToyPetHandler?.LetGo(this);

    /// <summary>
    /// The seat is told before the reference is dropped. Without a home bed this does nothing, so
    /// callers need not check.
    /// </summary>
    public void ReleaseHomeBed()
    {
        HomeBed?.ReleaseReservation(this);
        HomeBed = null;
    }

    public void SetTrailActive(bool _isActive) => rainbowTrail.SetActive(_isActive && hasTrail);

    public override void OnTouch(OrvaTouch _touch)
    {
        Touch = _touch;
        // A pet in a toy is not picked up: the toy gets the touch, no drag starts and OnPetPickup
        // is not raised.
        if (State == PetState.InToy)
        {
            PassTouchToToy(_touch);
            return;
        }

        base.OnTouch(_touch);
        PetStateHandler.TrySwitchState(PetState.Dragging);
        OnPetPickup?.Invoke(Type);
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        if (State == PetState.Dragging) OnDragEnd(true);
    }

    public override void OnDragEnd(bool _checkIfShouldEquip)
    {
        LimitThrowVelocity();
        // The release check may send the pet into a jump or a toy. The state is therefore read
        // again afterwards, and only a pet that is still being dragged is let fall.
        if (_checkIfShouldEquip) OnCharacterRelease(true, PET_OVERLAP_SIZE);
        if (State == PetState.Dragging)
        {
            hoverFeedbackController.StopActiveHover();
            PetStateHandler.TrySwitchState(PetState.InAir);
        }

        ClearTouch();
        // Cleared last, because OnCharacterRelease needs it to choose the hug.
        LastTouchDetectedAnimal = null;
    }

    /// <summary>
    /// A waiting creature takes precedence over whatever the base class would find under the pet.
    /// The animal is checked again here because it may have changed since it was offered the pet.
    /// </summary>
    public override void OnCharacterRelease(bool _checkEquip, float _customCheckRadius = 0, Vector2 _customBoxSize = default)
    {
        if (_checkEquip && CanInteract && LastTouchDetectedAnimal is { } animal && CanBefriend(animal)) JumpToHug(animal);
        else base.OnCharacterRelease(_checkEquip, _customCheckRadius, _customBoxSize);
    }

    public override void OnCollidedWithFloor()
    {
        // Touching the floor matters only at the end of a fall; a pet that walks or follows keeps
        // its state.
        if (State == PetState.InAir) PetStateHandler.TrySwitchState(PetState.Idle);
    }

    /// <summary>
    /// A creature can have one pet at a time, so one that already has a follower is refused.
    /// </summary>
    internal static bool CanBefriend(AnimalBehaviour _animal) =>
        _animal.IsAlive && _animal.PetFollower == null && _animal.CanInteractWithItem();

    /// <summary>One physics step of a smooth approach.</summary>
    internal void GlideTowards(Vector3 _target, float _smoothTime)
    {
        rb.MoveTo(Maths.SmoothDamp(Position, _target, ref moveVelocity, _smoothTime));
        animHelper.UpdateFollowingAnimations(PetDirection);
        // Only X is copied, so the sound pans with the pet while its source keeps its other
        // coordinates.
        PetMovementAudioSource?.Transform.Position = PetMovementAudioSource.Transform.Position.WithX(Position.X);
    }

    internal void CollideWithFriend(bool _collides)
    {
        // IgnorePair takes the opposite flag: passing false for _collides makes physics ignore the
        // pair. Without a friend there is no pair to change.
        if (AnimalToFollow is { } friend) PhysicsWorld.Current.IgnorePair(characterCollider, friend.CharacterCollider, !_collides);
    }

    internal void LeaveFriend()
    {
        // Collisions are restored while AnimalToFollow is still set; once it is null, the pair
        // could no longer be found.
        CollideWithFriend(true);
        AnimalToFollow?.PetFollower = null;
        AnimalToFollow = null;
        FollowingPaused = false;
    }

    protected override void Update()
    {
        // The active state is stepped either here or in PhysicsUpdate, depending on its update
        // type. States that glide ask for the fixed step because they move the rigid body.
        if (PetStateHandler.ActiveStateUpdateType == StateUpdateType.Regular) PetStateHandler.Update(Time.Delta);
        if (activeTouch is { TouchPhaseConcluded: true }) OnTouchEnd();
    }

    protected override void PhysicsUpdate()
    {
        if (PetStateHandler.ActiveStateUpdateType == StateUpdateType.Fixed) PetStateHandler.Update(Time.Delta);
        base.PhysicsUpdate();
    }

    protected override void OnDisable()
    {
        StopFollowSound();
        base.OnDisable();
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        // Only a bump into the friend being followed counts, and only while following.
        if (State != PetState.Following || _hit.Other != AnimalToFollow?.Owner) return;
        // If no bump animation starts, following goes on without a pause; otherwise the callback
        // lifts the pause.
        if (!animHelper.TryPlayBumpAnimation(PetDirection, () => FollowingPaused = false)) return;
        FollowingPaused = true;
        StopFollowSound();
    }

    private void JumpToHug(AnimalBehaviour _animal)
    {
        // The pet lands one unit to a random side and faces the creature. With a side of 1 it
        // lands on the right and gets a speed of -0.1, which PetDirection reads as left.
        var side = Rng.Sign;
        AnimalToFollow = _animal;
        _animal.PetFollower = this;
        moveVelocity = new Vector3(side * -0.1f, 0, 0);
        // Needs AnimalToFollow to be set already. The pair stays ignored so that the landing pet
        // does not push the creature; PetFollowing turns collisions on again.
        CollideWithFriend(false);
        PetStateHandler.TrySwitchState(PetState.Jumping);
        SetJumpTarget(_animal.Position + new Vector3(side, 0, -0.1f), PetState.StartingToFollow);
        hoverFeedbackController.StopActiveHover();
    }
}
