using Zumbloos.Animation;
using Zumbloos.Core.States;
using Zumbloos.Core.Touches;
using Zumbloos.Data.Characters;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Animals;

/// <summary>What the heroine, the dolls and the cat share: they stroll and rest, and can be thrown about and put into toys.</summary>
public abstract class SpecialCharacterBase : CharacterBase, ISpecialCharacter
{
    private const float IDLE_DURATION = 5f;

    private Vector3 customWalkDestination;

    public SpecialCharacterState State => States.State;

    public override bool IsOnAWalk => State == SpecialCharacterState.Walking;

    public Direction CurrentWalkDirection { get; private set; }

    public CharacterDispersionController CharacterDispersionController => characterDispersionController;

    public override bool CameraMovementAllowed => false;

    public override bool CanInteract => State == SpecialCharacterState.Falling;

    public override bool CanBeTeleported => base.CanBeTeleported && (State != SpecialCharacterState.Interacting || Toy != null);

    protected internal abstract ISpecialCharacterStateHandler States { get; }

    protected internal abstract float MoveForce { get; }

    protected internal virtual float DragOffset => HANG_BELOW_FINGER;

    protected internal virtual AnimalSounds? PickupSound => null;

    /// <summary>The size of the box in which a toy is looked for when the character is let go.</summary>
    protected virtual Vector2 ReleaseBox => Vector2.Zero;

    protected CharacterAnimationsData Animations => AnimationsList.AnimationsData!;

    protected virtual AnimalDirectionalAnimationData WalkAnimation => Animations.WalkDirectional;

    /// <summary>How near her spot a stroll counts as there.</summary>
    public const float DISTANCE_REACHED_THRESHOLD = 0.5f;

    protected override float ArrivalReach => DISTANCE_REACHED_THRESHOLD;

    /// <summary>A doll's strolls and poses swing her arms and hair well past how she stands, so she keeps clear by her rig's whole reach.</summary>
    protected override Rect FigureBounds(SkeletonView _figure) => _figure.WorldBounds;

    public virtual void Initialize(
        CharacterSpawnData _spawnData, FXReferenceData _fxReferenceData, CameraMovement _cameraMovement,
        HoverFeedbackController _hoverFeedbackController, ItemsDisplayBase _itemsDisplay,
        CharacterDispersionController _characterDispersionController)
    {
        Init(_fxReferenceData, _cameraMovement, _hoverFeedbackController, _itemsDisplay, _characterDispersionController);
        WalkingState = States.WalkingState;
    }

    /// <summary>Walks to a spot, or to a random one for the zero vector.</summary>
    public void SetWalkState(Vector3 _customDestination = default)
    {
        customWalkDestination = _customDestination;
        States.TrySwitchState(SpecialCharacterState.Walking);
    }

    public Vector3 GetWalkDestination() => customWalkDestination;

    /// <summary>
    /// One resting on the floor where the new view has the buttons or the care items over her walks at once to the spot beside them,
    /// as a creature waiting there does: she chose her spot clear of the view before, and her rest would keep her out of the player's
    /// sight for seconds. One walking there walks beside them instead; one that a scene has taken over, as the band, is its to move.
    /// </summary>
    public override void MakeWayInTheView(CharacterDispersionController _dispersion)
    {
        if (Enabled && State == SpecialCharacterState.Idle && Toy is null && _dispersion.SpotAside(Position.X, ReachAside) != Position.X
            && WayOnFromUnderAButton() is { } spot)
        {
            SetWalkState(MathHelper.OnFloor(spot.X, spot.Y));
        }
        else
        {
            base.MakeWayInTheView(_dispersion);
        }
    }

    public virtual void PlayInAirAnimation() => PlayAnimation(Animations.InTheAir, true);

    public override void OnTouch(OrvaTouch _touch)
    {
        Touch = _touch;
        if (State == SpecialCharacterState.Interacting)
        {
            PassTouchToToy(_touch);
            return;
        }

        base.OnTouch(_touch);
        coolDownTimer?.Reset();
        States.TrySwitchState(SpecialCharacterState.Dragging);
    }

    public override void OnDragEnd(bool _checkIfShouldEquip)
    {
        EnableRagdoll();
        LimitThrowVelocity();
        States.TrySwitchState(SpecialCharacterState.Falling);
        OnCharacterRelease(_checkIfShouldEquip, 0, ReleaseBox);
        ClearTouch();
    }

    public override void OnCollidedWithFloor()
    {
        if (State != SpecialCharacterState.Falling) return;
        PlayLandingEffects();
        SetWalkState();
    }

    public override void UseToy(ToyBase _toy)
    {
        base.UseToy(_toy);
        States.TrySwitchState(SpecialCharacterState.Interacting);
    }

    public override void JumpTo(Vector3 _target, float _height, float _time, Action? _onComplete = null)
    {
        PlayInAirAnimation();
        MoveOverTimeParabola(_target, Ease.Linear, _height, _time, _onComplete);
    }

    public override void TryRemoveFromInteractableObject()
    {
        if (State == SpecialCharacterState.Interacting && Toy is { AnimalCanBeTeleportedOut: true }) Toy.TryForceRemove();
    }

    public override void TeleportCharacterToPos(Vector3 _position)
    {
        TryRemoveFromInteractableObject();
        base.TeleportCharacterToPos(_position);
        EnableRagdoll();
        ToggleScaleByZ(true);
        PlayAnimation(Animations.EyesOpen, true);
        States.TrySwitchState(SpecialCharacterState.Falling);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
    }

    /// <summary>Plays the resting clips, and answers for how many seconds the character rests.</summary>
    protected internal virtual float PlayIdle()
    {
        AnimController.TrackEntry(PlayAnimation(Animations.Idle, true));
        PlayAnimation(Animations.EyesOpen, true);
        return IDLE_DURATION;
    }

    protected internal virtual void OnWalkStarted(Direction _direction)
    {
        CurrentWalkDirection = _direction;
        AnimationsList.TrackMovement.SetTimeScale(1);
        AnimController.TrackEntry(PlayDirectionalAnimation(WalkAnimation, _direction, true));
    }

    protected internal virtual void OnWalkStep(float _time) { }

    protected internal virtual void OnWalkEnded() => AnimController.TrackEntry(null);

    protected void Mirror(bool _isMirrored) => Scale = Scale.WithX(MathF.CopySign(Scale.X, _isMirrored ? -1 : 1));

    protected override void Update()
    {
        base.Update();
        if (States.ActiveStateUpdateType == StateUpdateType.Regular) States.Update(Time.Delta);
        MeetThoseSlippedPastOnceApart(State == SpecialCharacterState.Walking);
    }

    protected override void PhysicsUpdate()
    {
        if (States.ActiveStateUpdateType == StateUpdateType.Fixed) States.Update(Time.Delta);
        base.PhysicsUpdate();
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        if (State == SpecialCharacterState.Falling && _hit.Other.Tag == TAG_FILTER) fxReferenceData.SpawnFx(FxType.Poof, Position);
        else if (State == SpecialCharacterState.Walking && _hit.Other.Tag == COL_BOUNDS_TAG) WalkingState?.RestartWalk();
    }
}
