using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Utilities;

namespace Zumbloos.Area.CatRoom;

/// <summary>
/// A toy of the cat room. The cat jumps in along an arc to the snap point, stays a while and jumps back down beside the toy;
/// when it has landed the room sends the visitor to the toy's creature spot.
/// </summary>
public abstract class CatRoomToy : UnlockableItem
{
    public const string TOY_TAG = "CatRoomToy";

    /// <summary>The cat crouches this long before it jumps out.</summary>
    public const float PRE_JUMP_DURATION = 0.6f;

    // The cat comes back down on the walkable band of the floor, whatever depth it entered from.
    private const float LANDING_DEPTH_MIN = -4;
    private const float LANDING_DEPTH_MAX = 1.5f;

    // The landing spot lies one unit ahead of the cat.
    private const float LANDING_STEP_AHEAD = 1;

    /// <summary>Where the cat sits in the toy; its position and its z rotation are the landing pose.</summary>
    public required Transform toySnapPosition;

    /// <summary>Where the visitor goes while the cat uses this toy.</summary>
    public required Transform zumblyTarget;

    public CatRoomToys toyType;
    public float jumpHeight = 2;

    /// <summary>How fast the arc runs per second: 1.5 makes a flight of 1/1.5 s.</summary>
    public float jumpTimeMutiplier = 1.5f;

    public float timeInToy = 5;

    /// <summary>The toy's own touch shape, which the room switches off while the bath runs.</summary>
    public TouchShape? toyCollider;

    /// <summary>The walk-in trigger; its object bears <see cref="TOY_TAG"/> and a <see cref="CatRoomToyTrigger"/>.</summary>
    public Collider? equipCollider;

    /// <summary>Seconds after the cat left before it may walk into the toy by itself again.</summary>
    public float selfEquipColldownTime = 10;

    public HoverFeedbackController? hoverFeedbackController;
    public bool shouldDisableCollideableWhileInUse = true;
    public bool dropOtherDraggingAnimalsOnEquip;
    public bool canRemoveAnimalManually = true;

    /// <summary>Smoothing of the cat's turn towards its landing angle during a flight.</summary>
    public float smoothTime = 0.1f;

    public bool removeAsSoonAsTimerEnds = true;

    protected AnimalJumpState jumpState = AnimalJumpState.InAir;
    protected float equippedTimer;
    protected Vector3 beginPos;
    protected CatRoomAnimal? zumbly;
    protected CatRoomSoundListData soundList = null!;

    private float smoothAngleVelocity;
    private float jumpTime;
    private Vector3 startPos;
    private float squatTimer;
    private float toyCooldownTimer;

    /// <summary>Raised once per visit, when the cat has landed in the toy.</summary>
    public event Action<CatRoomToy>? OnToyEquipEnd;

    public override bool CameraMovementAllowed => true;

    public virtual bool CanRemoveAnimalManually => canRemoveAnimalManually;

    public virtual CharacterBaseType AllowedAnimalBaseTypes => CharacterBaseType.Cat;

    public Vector3 SnapPosition => toySnapPosition.Position;

    public Vector3 SnapRotation => toySnapPosition.EulerAngles;

    public Transform ZumblyTarget => zumblyTarget;

    public CatRoomToys ToyType => toyType;

    public ToyState State { get; private set; }

    public AnimalJumpState JumpState => jumpState;

    /// <summary>The cat now in the toy, or on its way in or out.</summary>
    public Cat? Cat { get; private set; }

    public float EquippedTimer => equippedTimer;

    /// <summary>Once, from the room when it is built, or when the toy comes out of its box. The visitor may be absent.</summary>
    public virtual void Init(CatRoomAnimal? _zumbly, CatRoomSoundListData _sounds)
    {
        Init();
        if (hoverFeedback is { } hover)
        {
            hover.TriggeredAnimalBaseTypes = AllowedAnimalBaseTypes;
            if (hoverFeedbackController is { } controller)
            {
                controller.AddNewHoverFeedback(hover);
                hover.SetHoverFeedbackController(controller);
            }
        }

        State = ToyState.Empty;
        jumpState = AnimalJumpState.InAir;
        toyCooldownTimer = selfEquipColldownTime;
        zumbly = _zumbly;
        soundList = _sounds;
    }

    /// <summary>The cat asks to come in: after it walked up to the toy, or when the player dropped it here.</summary>
    public void EquipToy(Cat? _cat)
    {
        if (State != ToyState.Empty || _cat is null || !_cat.CanInteract || ScaleInAnimInProgress) return;

        Cat = _cat;
        _cat.OnToyUse();
        BeginEquip();
    }

    public void ToggleTouchCollider(bool _isEnabled) => toyCollider?.Enabled = _isEnabled;

    /// <summary>The cat leaves: by the timer, a swipe on the cat, or the toy's own decision.</summary>
    public virtual void BeginRemove()
    {
        if (Cat is not { } cat) return;

        startPos = cat.Position;
        jumpTime = 0;
        jumpState = AnimalJumpState.Start;
        State = ToyState.Removing;
        cat.DoJump(true);
        cat.RemoveActiveToy();
        zumbly?.ClearDestinationReachedListeners();
        toyCooldownTimer = selfEquipColldownTime;
        beginPos.X = cat.Position.X + (cat.CatDirection == Direction.Left ? -LANDING_STEP_AHEAD : LANDING_STEP_AHEAD);
    }

    /// <summary>One frame of a flight; true once it is over.</summary>
    public bool AnimateTo(Vector3 _end, float _endAngle)
    {
        if (Cat is not { } cat) return true;

        jumpTime += Time.Delta * jumpTimeMutiplier;
        cat.Position = MathHelper.Parabola(startPos, _end, jumpHeight, jumpTime);

        float angle = cat.RotationVector.Z;
        float difference = Maths.Repeat(_endAngle - angle, 360);
        if (difference > 180) difference -= 360;
        float next = Maths.SmoothDamp(angle, angle + difference, ref smoothAngleVelocity, smoothTime);
        cat.SetRotation(new Vector3(0, 0, next));
        return jumpTime >= 1;
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (Cat is null) hoverFeedback?.HoverWhileHeld(_touch);
    }

    protected virtual void BeginEquip()
    {
        if (Cat is not { } cat) return;

        var from = cat.Position;
        float depth = Math.Clamp(from.Z, LANDING_DEPTH_MIN, LANDING_DEPTH_MAX);
        beginPos = new Vector3(from.X, MathHelper.GetYFromZ(depth), depth);
        startPos = from;
        jumpTime = 0;
        jumpState = AnimalJumpState.Start;
        State = ToyState.Equipping;

        if (hoverFeedback is { } hover)
        {
            hover.CanHover = false;
            hoverFeedbackController?.StopActiveHover();
        }

        if (dropOtherDraggingAnimalsOnEquip) CallLater(Time.FRAME, () => InputManager.Instance.DropDraggedCharacters());
        equipCollider?.Enabled = false;
    }

    protected virtual void EndEquip()
    {
        if (shouldDisableCollideableWhileInUse) SetCollideableEnabled(false);
        equippedTimer = 0;
        State = ToyState.Equipped;
        Cat?.LandFromJump(toyType != CatRoomToys.CatPool);
        OnToyEquipEnd?.Invoke(this);
        Cat?.SetActiveToy(this);
    }

    protected virtual void EndRemove()
    {
        if (shouldDisableCollideableWhileInUse) SetCollideableEnabled(true);
        State = ToyState.Empty;
        if (Cat is { } cat)
        {
            cat.SetRotation(Vector3.Zero);
            cat.OnLeaveToy();
        }

        hoverFeedback?.CanHover = true;
        Cat = null;
    }

    protected override void Update()
    {
        CheckForTouchEnd();
        switch (State)
        {
            case ToyState.Empty: ArmWalkInTrigger(); break;
            case ToyState.Equipping: Equipping(); break;
            case ToyState.Equipped: Equipped(); break;
            case ToyState.Removing: Removing(); break;
        }
    }

    /// <summary>Unlike an ordinary item's, a tap here ends even when the finger swiped over the toy.</summary>
    protected override void CheckForTouchEnd()
    {
        if (activeTouch is { } touch && collideable is not null && (touch.TouchPhaseConcluded || touch.IsCanceled)) OnTouchEnd();
    }

    /// <summary>A toy put away with the cat inside lets it out where it came in.</summary>
    protected override void OnDisable()
    {
        if (Cat is { State: AnimalState.InToy } cat) cat.Position = beginPos;
    }

    private void ArmWalkInTrigger()
    {
        if (equipCollider is not { Enabled: false } trigger) return;

        if (toyCooldownTimer <= 0)
        {
            toyCooldownTimer = selfEquipColldownTime;
            trigger.Enabled = true;
        }

        toyCooldownTimer -= Time.Delta;
    }

    private void Equipping()
    {
        switch (jumpState)
        {
            case AnimalJumpState.Start:
                jumpState = AnimalJumpState.InAir;
                break;
            case AnimalJumpState.InAir:
                if (!AnimateTo(SnapPosition, SnapRotation.Z)) break;
                Cat?.Position = SnapPosition;
                jumpState = AnimalJumpState.End;
                break;
            case AnimalJumpState.End:
                EndEquip();
                break;
        }
    }

    private void Equipped()
    {
        equippedTimer += Time.Delta;
        if (equippedTimer < timeInToy || !removeAsSoonAsTimerEnds) return;

        BeginRemove();
        equippedTimer = 0;
    }

    private void Removing()
    {
        switch (jumpState)
        {
            case AnimalJumpState.Start:
                if (squatTimer < PRE_JUMP_DURATION)
                {
                    squatTimer += Time.Delta;
                    break;
                }

                squatTimer = 0;
                jumpState = AnimalJumpState.InAir;
                break;
            case AnimalJumpState.InAir:
                if (!AnimateTo(beginPos, 0)) break;

                // The arc's last step overshoots below its end; the cat lands on the floor, not in it.
                Cat?.Position = beginPos;
                jumpState = AnimalJumpState.End;
                break;
            case AnimalJumpState.End:
                squatTimer = 0;
                EndRemove();
                jumpState = AnimalJumpState.InAir;
                break;
        }
    }

    private void SetCollideableEnabled(bool _isEnabled) => collideable?.Owner.Get<TouchShape>()?.Enabled = _isEnabled;
}
