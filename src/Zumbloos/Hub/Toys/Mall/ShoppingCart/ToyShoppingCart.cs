using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Area.Mall;

/// <summary>
/// The mall's shopping cart. A creature jumps into its basket and floats there; the player pushes the cart about with a finger,
/// and it rolls on when let go, slowing down by itself. Its wheels, its rattling shopping, its rolling sound and the rider's mood
/// follow its speed, and a sudden change of direction makes it lurch to a stop.
/// </summary>
public sealed class ToyShoppingCart : SpineToyWithSeatBase
{
    public const float MAX_CART_VELOCITY_MAGNITUDE = 18;
    public const float LOW_SPEED_THRESHOLD = 1.2f;
    public const float DEFAULT_DRAG = 1.15f;
    public const float CART_Y = -1.286664f;
    public const float SOUND_CHECK_THRESHOLD = 0.5f;
    public const float STOP_ANIM_SPEED_CHANGE_THRESHOLD = 0.4f;
    public const int ANIMAL_ANIM_SWITCH_FRAME_THRESHOLD = 15;

    /// <summary>How far into the hop the cart answers its rider's landing.</summary>
    public const float JUMP_IN_REACTION_PROGRESS = 0.6f;

    /// <summary>The rider cheers above this many times the low speed.</summary>
    public const float FAST_FLOAT_SPEED_FACTOR = 1.5f;

    /// <summary>The rolling sound is at its loudest from this speed on.</summary>
    public const float FULL_VOLUME_SPEED = 9;
    public const float SILENT_VOLUME = 0.05f;

    /// <summary>How far nearer the viewer the rider lands when it hops out.</summary>
    public const float LANDING_DEPTH_OFFSET = 2;

    /// <summary>The cart's weight as it rolls.</summary>
    public const float MASS = 1.2f;

    /// <summary>
    /// Its weight as it stands, with no finger on it: too heavy for a walker to shove along, so that only the player sets it rolling. A
    /// doll that walked into it pushed it before her across the mall, out of the view. One walking straight at it keeps pressing on
    /// it until she turns away, seconds later: at a thousandth of this weight she crept it along by a sixth of a step.
    /// </summary>
    public const float STANDING_MASS = 100000;

    /// <summary>Slower than this the cart counts as standing.</summary>
    public const float STANDING_SPEED = 0.2f;

    private const float STILL_SPEED = 1e-5f;

    public required Body rb;
    public required Collider cartCollider;
    public required AnimationListShoppingCart animHelper;

    private CameraMovement cameraMovement = null!;
    private AudioSource? rollingSource;
    private CharacterBase? ignoredRider;
    private Routine? jumpInReaction;
    private bool isDragging;
    private float cartSpeed;
    private float lastCartSpeed;
    private float soundCheckDelay;
    private int fixedFramesOfLowSpeed;
    private int fixedFramesOfHighSpeed;

    /// <summary>A touch on the cart pushes it; it never drags the room's camera.</summary>
    public override bool CameraMovementAllowed => false;

    public bool IsDragging => isDragging;

    /// <summary>The speed at the last physics step, negative while rolling left.</summary>
    public float CartSpeed => cartSpeed;

    public float LastCartSpeed => lastCartSpeed;

    public float OneFrameSpeedChange => MathF.Abs(rb.Velocity.Length() - MathF.Abs(lastCartSpeed));

    public AudioSource? RollingSource => rollingSource;

    public int FixedFramesOfLowSpeed => fixedFramesOfLowSpeed;

    public int FixedFramesOfHighSpeed => fixedFramesOfHighSpeed;

    public ShoppingCartAnimationsData Clips => animHelper.ShoppingCartAnimationsData;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
    }

    public override void Init()
    {
        base.Init();
        Transform.Position = Transform.Position.WithY(CART_Y);
        rb.LinearDamping = DEFAULT_DRAG;
        animHelper.Init();
        animHelper.AnimationController.PlayAnimation(Clips.IdleEmpty, true);
        animHelper.PlayCartShake();
    }

    public override void Disable()
    {
        SetMasked(false);
        StopLoop(ref rollingSource);
        base.Disable();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        isDragging = true;
        rb.Velocity = Vector3.Zero;
        ResetEquippedTimer();
        StartRollingSound();
    }

    public override void OnTouchEnd()
    {
        base.OnTouchEnd();
        EndDrag();
    }

    public override void BeginRemove()
    {
        var landingZ = ItemTransform.Position.Z - LANDING_DEPTH_OFFSET;
        Slots?.GetOccupiedSlotOfType(SlotType.Main)?.SetBeginPos(ItemTransform.Position.WithY(MathHelper.GetYFromZ(landingZ)).WithZ(landingZ));
        EquippedCharacter?.followComponent?.StopFollowing();
        StopRoutine(jumpInReaction);
        rb.IsKinematic = true;
        rb.Velocity = Vector3.Zero;

        SoundController.Instance.PlayMallSound(MallSounds.ShoppingCartJumpOut, 1, true, ItemTransform.Position.X);
        PlayOnCart(Clips.JumpOut);
        animHelper.AnimationController.AddToPlaySequence(Clips.IdleEmpty);
        SetMasked(false);
        CountRiderCollisions();
        base.BeginRemove();
    }

    public override void TryForceRemove()
    {
        isDragging = false;
        StopRoutine(jumpInReaction);
        EquippedCharacter?.followComponent?.StopFollowing();
        animHelper.AnimationController.PlayAnimation(Clips.IdleEmpty, true);
        animHelper.PlayCartShake();
        SetMasked(false);
        CountRiderCollisions();
        base.TryForceRemove();
    }

    /// <summary>
    /// Whether the cart lurches: after a change of speed of at least <see cref="STOP_ANIM_SPEED_CHANGE_THRESHOLD"/> in one step, a cart
    /// that was rolling left stops on its left wheels when the first condition holds, one rolling right on its right when the second does.
    /// </summary>
    public bool TryPlayStopAnim(bool _stoppedFromLeft, bool _stoppedFromRight)
    {
        if (OneFrameSpeedChange < STOP_ANIM_SPEED_CHANGE_THRESHOLD) return false;
        var stop = lastCartSpeed < 0 && _stoppedFromLeft ? Clips.StopLeft
            : lastCartSpeed > 0 && _stoppedFromRight ? Clips.StopRight
            : null;
        if (stop is null) return false;
        PlayOnCart(stop);
        animHelper.AnimationController.AddToPlaySequence(EquippedCharacter is null ? Clips.IdleEmpty : Clips.IdleFull, true);
        return true;
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        if (!base.BeginEquip(_character, _slot)) return false;
        IgnoreRiderCollisions(_character);
        StopRoutine(jumpInReaction);
        jumpInReaction = StartRoutine(AnswerLanding());
        return true;
    }

    protected override void EndEquip()
    {
        shouldHideHatWhileInUse = SleepOnEquip;
        base.EndEquip();
        Rider.followComponent?.StartFollowing(toySnapPosition);
        SetMasked(SleepOnEquip);
        SetRiderPace(1);
        Rider.PlayAnimation(RiderClips.FloatIdle01, true);
        OnEndEquip();
    }

    protected override void EndRemove()
    {
        rb.IsKinematic = false;
        base.EndRemove();
        shouldHideHatWhileInUse = true;
    }

    protected override void UpdateItem()
    {
        base.UpdateItem();
        if (activeTouch is not { } touch) return;

        cameraMovement.TryMoveCameraAtScreenEdge(touch.screenPos.X);
        if (!touch.TouchPhaseConcluded) return;
        EndDrag();
        ForgetTouch();
    }

    protected override void PhysicsUpdate()
    {
        rb.Mass = activeTouch is null && MathF.Abs(rb.Velocity.X) < STANDING_SPEED ? STANDING_MASS : MASS;
        UpdateSpeed();
        TryPlayStopAnim(cartSpeed > 0, cartSpeed < 0);
        UpdateRiderFloat();
        animHelper.UpdateCartWheelAnim(cartSpeed);
        animHelper.UpdateDrivingAnim(cartSpeed);
        UpdateRollingSound();
        if (State is ToyState.Equipping or ToyState.Removing || rb.IsKinematic) return;

        if (activeTouch is not null)
        {
            if (isDragging)
            {
                var to = activeTouch.pos.XY - rb.Position.XY;
                float distance = to.Length();
                rb.Velocity = distance <= STILL_SPEED
                    ? Vector3.Zero
                    : new Vector3(to / distance * MathF.Min(distance, MAX_CART_VELOCITY_MAGNITUDE), 0);
            }

            rb.LinearDamping = 0;
        }
        else
        {
            ClampVelocity();
            rb.LinearDamping = DEFAULT_DRAG;
        }
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        base.OnCollisionEnter(_hit);
        TryPlayStopAnim(true, true);
    }

    /// <summary>The floor slopes towards the viewer; the cart keeps its depth instead of rolling down it.</summary>
    protected override void OnCollisionStay(Collision _hit)
    {
        if (isDragging) return;
        if (_hit.Other.Tag == Tags.BOTTOM)
        {
            rb.Velocity = rb.Velocity.WithZ(0);
            rb.Position = rb.Position;
        }

        HandleTriggerEnter(_hit.Collider);
    }

    private IEnumerator AnswerLanding()
    {
        for (float hop = 0; hop < JUMP_IN_REACTION_PROGRESS; hop += Time.Delta / GenericSlot.JUMP_TIME)
        {
            jumpTime = hop;
            yield return null;
        }

        jumpTime = JUMP_IN_REACTION_PROGRESS;
        SoundController.Instance.PlayMallSound(MallSounds.ShoppingCartJumpIn, 1, true, ItemTransform.Position.X);
        PlayOnCart(Clips.JumpIn);
        animHelper.AnimationController.AddToPlaySequence(Clips.IdleFull, true);
        jumpInReaction = null;
    }

    /// <summary>A clip of the cart's own, after which the shopping rattles on.</summary>
    private void PlayOnCart(ShoppingCartAni _clip)
    {
        if (animHelper.AnimationController.PlayAnimation(_clip) is { } playback) playback.Completed += _ => animHelper.PlayCartShake();
    }

    private void UpdateSpeed()
    {
        lastCartSpeed = cartSpeed;
        var velocity = rb.Velocity;
        cartSpeed = velocity.Length();
        if (cartSpeed < LOW_SPEED_THRESHOLD)
        {
            fixedFramesOfLowSpeed++;
            fixedFramesOfHighSpeed = 0;
        }
        else
        {
            fixedFramesOfHighSpeed++;
            fixedFramesOfLowSpeed = 0;
        }

        if (velocity.X < 0) cartSpeed = -cartSpeed;
    }

    /// <summary>A rider cheers once the cart has been fast for a while, and leans back again once it has been slow for a while.</summary>
    private void UpdateRiderFloat()
    {
        if (State != ToyState.Equipped || SleepOnEquip || EquippedCharacter is not { } rider) return;

        var target = fixedFramesOfHighSpeed > ANIMAL_ANIM_SWITCH_FRAME_THRESHOLD
            && rb.Velocity.Length() > LOW_SPEED_THRESHOLD * FAST_FLOAT_SPEED_FACTOR ? RiderClips.FloatIdle02
            : fixedFramesOfLowSpeed > ANIMAL_ANIM_SWITCH_FRAME_THRESHOLD ? RiderClips.FloatIdle01
            : null;
        if (target?.RefAni is not { } clip) return;
        if (rider.AnimController.SkeletonAnimation.Player.Current(rider.AnimationsList.TrackMovement.Index)?.Clip?.Name == clip.Name) return;
        rider.PlayAnimation(target, true);
    }

    private void StartRollingSound()
    {
        if (rollingSource is not null) return;
        rollingSource = SoundController.Instance.PlayMallSound(
            MallSounds.ShoppingCartRide, 1, _isSpatial: false, _isLooping: true, _ignoreSceneTransitionMuting: true);
        soundCheckDelay = 0;
    }

    /// <summary>The rumble swells with the speed and follows the cart, and dies away once the cart has been all but still a while.</summary>
    private void UpdateRollingSound()
    {
        if (rollingSource is null) return;
        if (!rollingSource.IsAlive)
        {
            rollingSource = null;
            return;
        }

        float volume = Maths.Clamp01(MathF.Abs(cartSpeed) / FULL_VOLUME_SPEED);
        rollingSource.Volume = volume;
        rollingSource.Transform.Position = ItemTransform.Position;
        soundCheckDelay += Time.Delta;
        if (volume <= SILENT_VOLUME && soundCheckDelay >= SOUND_CHECK_THRESHOLD) StopLoop(ref rollingSource);
    }

    private void EndDrag()
    {
        isDragging = false;
        ClampVelocity();
    }

    private void ClampVelocity()
    {
        var velocity = rb.Velocity;
        rb.Velocity = velocity.Length() <= STILL_SPEED ? Vector3.Zero : velocity.ClampLength(MAX_CART_VELOCITY_MAGNITUDE);
    }

    /// <summary>A napping rider shows only inside the cart's basket.</summary>
    private void SetMasked(bool _isMasked)
    {
        if (Animal is { } rider)
        {
            rider.AnimationsList.skeletonAnimation.MaskInteraction = _isMasked ? MaskInteraction.VisibleInside : MaskInteraction.None;
        }
    }

    private void IgnoreRiderCollisions(CharacterBase _character)
    {
        CountRiderCollisions();
        ignoredRider = _character;
        PhysicsWorld.Current.IgnorePair(_character.CharacterCollider, cartCollider);
    }

    private void CountRiderCollisions()
    {
        if (ignoredRider is null) return;
        PhysicsWorld.Current.IgnorePair(ignoredRider.CharacterCollider, cartCollider, false);
        ignoredRider = null;
    }
}
