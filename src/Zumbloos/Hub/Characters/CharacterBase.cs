/*
 * Holds what the characters of a room share: their body, touch, toy, animations and sounds. Init
 * must hand over the room's controllers before the code that uses them runs. A release looks for a
 * drop target and passes it through OnDroppedOn to TryEquipItem, which asks the toy to take the
 * character. Subclasses decide through the virtual members whether and how they take part, while
 * the update methods here keep the pool depth, the ground check and the fall speed going.
 */
using Zumbloos.Animation;
using Zumbloos.Area.Mall;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Toys;
using Zumbloos.LTE;
using Zumbloos.LTE.HubControllers;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Followers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Characters;

/// <summary>Anyone who walks a room on a body and can be picked up, thrown and put into toys.</summary>
public abstract partial class CharacterBase : Touchable
{
    public const float MAX_THROW_VELOCITY = 12f;
    public const string COL_NO_STANDING_TAG = Tags.NO_STANDING;
    public const string COL_BOTTOM_TAG = Tags.BOTTOM;
    public const string COL_BOUNDS_TAG = Tags.BOUNDS;
    public const string TAG_FILTER = Tags.ANIMAL;

    private const float LANDING_DUST_SCALE = 0.55f;

    public required Body rb;
    public required Collider characterCollider;
    public required TouchShape collideableCollider;
    public required Transform animalTransform;
    public required Transform pivotTransform;
    public required ScaleByZ pivot;
    public required SortingGroup sortingGroup;
    public FollowObject? followComponent;
    public Surface? pMat;
    public Surface? pMatRagdoll;
    public CoolDownTimer? coolDownTimer;
    public MindBubble? mindBubble;
    public AnimationListBase? animList;

    protected FXReferenceData fxReferenceData = null!;
    protected CameraMovement cameraMovement = null!;
    protected HoverFeedbackController hoverFeedbackController = null!;
    protected ItemsDisplayBase itemsDisplay = null!;
    /// <summary>
    /// Null in a room that passes none to Init, in spite of its type: check it before use, as
    /// WayOnFromUnderAButton does.
    /// </summary>
    protected CharacterDispersionController characterDispersionController = null!;

    public abstract CharacterBaseType CharacterBaseType { get; }

    public SpineAnimationsController AnimController { get; protected set; } = null!;

    public ToyBase? Toy { get; set; }

    /// <summary>The finger that holds the character.</summary>
    public OrvaTouch? Touch { get; protected set; }

    public PetBehaviour? PetFollower { get; set; }

    public float StateTimer { get; set; }

    public IWalkingState? WalkingState { get; protected set; }

    public AnimationListBase AnimationsList => animList!;

    public Transform PivotTransform => pivotTransform;

    public CoolDownTimer? CoolDownTimer => coolDownTimer;

    public SceneObject TweenTarget => Owner;

    public CameraMovement CameraMovement => cameraMovement;

    public TouchShape CollideableCollider => collideableCollider;

    public FollowObject FollowComponent => followComponent!;

    public Vector3 Scale
    {
        get => animalTransform.LocalScale;
        set => animalTransform.LocalScale = value;
    }

    public float InitialScaleByZMultiplier => pivot.InitialScaleMultiplier;

    public virtual bool CanTriggerHoverFeedback => true;

    public virtual float HoverFeedbackYOffset => 0;

    public virtual float CollisionCheckYOffset => 0;

    public virtual Vector3 HoverFeedbackBoxSizeMultiplier => Vector3.One;

    /// <summary>
    /// Needs either the character itself or its touch shape to be enabled. One in a toy also needs
    /// the toy's consent, and one in no toy needs none.
    /// </summary>
    public virtual bool CanBeTeleported => (Enabled || collideableCollider.Enabled) && (Toy?.AnimalCanBeTeleportedOut ?? true);

    /// <summary>
    /// False unless a subclass overrides it, and OnCharacterRelease then returns without looking
    /// for a drop target.
    /// </summary>
    public virtual bool CanInteract => false;

    public void Init(
        FXReferenceData _fxReferenceData, CameraMovement _cameraMovement, HoverFeedbackController _hoverFeedbackController,
        ItemsDisplayBase _itemsDisplay, CharacterDispersionController? _characterDispersionController)
    {
        fxReferenceData = _fxReferenceData;
        cameraMovement = _cameraMovement;
        hoverFeedbackController = _hoverFeedbackController;
        itemsDisplay = _itemsDisplay;
        characterDispersionController = _characterDispersionController!;
        followComponent?.Init(rb);
        // Reads the mass that the body has at this moment as its default, so a mass changed before
        // Init would become the default.
        defaultMass = rb.Mass;
        // Without an animation list AnimController is not set here, and PlayAnimation would fail
        // on it unless a subclass sets it.
        if (animList != null) AnimController = animList.Init();
    }

    public abstract void OnDragEnd(bool _checkIfShouldEquip);

    public abstract void OnCollidedWithFloor();

    public virtual void OnCharacterRelease(bool _checkEquip, float _customCheckRadius = 0, Vector2 _customBoxSize = default)
    {
        if (!CanInteract || Touch == null) return;
        // The character's own touch shape is switched off for the search, so that it cannot be
        // found as its own drop target. It is back on before the drop is acted on, since equipping
        // may change its state further.
        collideableCollider.Enabled = false;
        var found = InputManager.GetDropTarget(Touch.pos + Vector3.UnitY * CollisionCheckYOffset, _customCheckRadius, _customBoxSize);
        collideableCollider.Enabled = true;

        // A character let go of without a drop (focus lost, a popup opened) enters nothing, so nothing may go on swelling for it.
        if (found == null || !_checkEquip) hoverFeedbackController.StopActiveHover();
        else OnDroppedOn(found);
    }

    public virtual void PlayCharacterCollisionAnimations() { }

    public virtual void OnCharacterCollision(Collision _hit) { }

    public virtual bool AvailableToInteract(AnimalBehaviour _animal) => false;

    public virtual bool TryEquipItem(ToyBase _toy) => _toy.EquipToy(this, false);

    /// <summary>
    /// Only a collideable that belongs to a toy can be equipped; for anything else the answer is
    /// false and nothing changes.
    /// </summary>
    public virtual bool TryEquipItem(Collideable _collideable) => _collideable.Touchable is ToyBase toy && TryEquipItem(toy);

    /// <summary>
    /// Puts the body at rest in the toy: upright, without speed or gravity. With gravity off,
    /// PhysicsUpdate no longer caps its speed and OnCollisionStay no longer slides it off what it
    /// touches.
    /// </summary>
    public virtual void UseToy(ToyBase _toy)
    {
        Toy = _toy;
        rb.Rotation = Quaternion.Identity;
        rb.UsesGravity = false;
        rb.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// More than a question: it hides a showing mind bubble even when the answer turns out to be
    /// no. A character without a cooldown timer may use any object.
    /// </summary>
    public bool CanUseObject(SceneObject _object)
    {
        if (mindBubble != null && mindBubble.IsShowing()) HideMindBubble();
        return coolDownTimer?.IsCoolDownCompleteForObject(_object) ?? true;
    }

    public virtual void TryRemoveFromInteractableObject() { }

    /// <summary>
    /// Without a touch the gesture compares as null, so nothing happens. The toy begins the removal
    /// while Touch is still set; clearing it afterwards keeps the same swipe from starting a second
    /// removal.
    /// </summary>
    public void LeaveToyIfSwiped()
    {
        if (Touch?.gesture != TouchGesture.Swipe || Toy is not { AnimalCanBeRemovedManually: true }) return;
        Toy.BeginRemoveManually();
        ClearTouch();
    }

    public void ScrollRoomAtScreenEdge()
    {
        if (Touch != null) cameraMovement.TryMoveCameraAtScreenEdge(Touch.screenPos.X);
    }

    public virtual void HideMindBubble() => mindBubble?.Hide();

    /// <summary>
    /// Once cleared, OnCharacterRelease returns early, so the release of that finger no longer
    /// drops the character on anything.
    /// </summary>
    public void ClearTouch() => Touch = null;

    public virtual Playback? PlayAnimation(SpineAni? _ani, bool _loop) => AnimController.PlayAnimation(_ani, _loop);

    public virtual Playback? AddToPlaySequence(SpineAni _ani, bool _loop, float _delay = 0) =>
        AnimController.AddToPlaySequence(_ani, _loop, _delay);

    /// <summary>
    /// Goes through PlayAnimation, so a subclass that overrides that one changes directional
    /// animations too. AddToPlaySequence goes straight to AnimController and is not affected.
    /// </summary>
    public virtual Playback? PlayDirectionalAnimation(AnimalDirectionalAnimationData _pair, Direction _direction, bool _loop) =>
        PlayAnimation(_pair.GetDirectionAnimation(_direction), _loop);

    public virtual void SetSortingOrder(int _order) => sortingGroup.SortingOrder = _order;

    public void ToggleScaleByZ(bool _isEnabled) => pivot.Enabled = _isEnabled;

    public void SetScaleByZMultiplier(float _multiplier) => pivot.scaleMultiplier = _multiplier;

    public float GetScaleByZMultiplier() => pivot.scaleMultiplier;

    /// <summary>
    /// Does its waiting only when run as a coroutine; calling it alone starts nothing. A null
    /// action just waits out the delay.
    /// </summary>
    public IEnumerator DelayedAction(float _delay, Action? _action)
    {
        yield return Wait.Seconds(_delay);
        _action?.Invoke();
    }

    protected virtual void OnDroppedOn(SceneObject _target)
    {
        if (!_target.TryGet<Collideable>(out var collideable)) return;
        // An event area takes the drop only while an event is active; every other drop is tried as
        // a toy.
        if (collideable.Touchable is EventRoomAreaObject area && LimitedTimeEventsManager.Instance.IsEventActive) area.OnAnimalDraggedOn();
        else TryEquipItem(collideable);
    }

    /// <summary>While in a toy, the toy may take the touches on its occupant.</summary>
    protected void PassTouchToToy(OrvaTouch _touch)
    {
        // Does nothing for a character outside a toy, or in one that does not ask for its
        // occupant's touches.
        if (Toy is { transferAnimalTouch: true }) Toy.OnTouch(_touch);
    }

    protected void PlaySoundHere(AnimalSounds _sound, float _volume = 1, float _delay = 0) =>
        SoundController.Instance.PlayAnimalSound(_sound, _volume, _isSpatial: true, Position.X, _delay);

    /// <summary>A thud and a puff of dust, small enough to leave the face in view.</summary>
    protected void PlayLandingEffects()
    {
        PlaySoundHere(AnimalSounds.AnimalDrop);
        fxReferenceData.SpawnFx(FxType.Poof, Position).Transform.LocalScale = new Vector3(LANDING_DUST_SCALE);
    }

    /// <summary>
    /// The pool code later replaces only the y of this resting position, so it must be read before
    /// anything moves the pivot. A subclass that overrides OnCreate has to call the base.
    /// </summary>
    protected override void OnCreate() => pivotPosition = pivotTransform.LocalPosition;

    protected override void Update() => UpdateDepthInPool();

    protected override void PhysicsUpdate()
    {
        CheckGround();
        // The cap shortens the velocity and keeps its direction. It applies only under gravity, so
        // a body moved without it keeps its speed.
        if (rb.UsesGravity) rb.Velocity = rb.Velocity.ClampLength(TOP_FREE_SPEED);
    }

    protected override void OnCollisionStay(Collision _hit)
    {
        // The floor's tag is tested first, so touching the floor counts as a landing and never as
        // a perch. Otherwise a character that is falling, not grounded, slides off a surface whose
        // normal points up by more than PERCH_STEEPNESS; steeper sides are left to the physics.
        if (_hit.Other.Tag == COL_BOTTOM_TAG) OnCollidedWithFloor();
        else if (!IsGrounded && rb.UsesGravity && _hit.Normal.Y > PERCH_STEEPNESS) SlideOff(_hit);
    }
}
