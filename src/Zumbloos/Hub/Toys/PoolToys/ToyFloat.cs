using Zumbloos.Animation;
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Beach.Pool;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Sound;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>
/// A swim ring afloat in the pool. The player drags it about and flings it, with or without a rider; it splashes down, squashes and
/// bobs. A rider kicks back in it, cheers while it moves, and only ever climbs out while it rests on the water.
/// </summary>
public sealed class ToyFloat : ToyBase
{
    public const float SQUASH_ANIM_DURATION = 0.08f;
    public const float SQUASH_ANIM_DEFAULT_SCALE = 0.07f;
    public const float MAX_Z_POSITION = -4.5f;
    public const float MIN_Z_POSITION = -5.25f;
    public const float RANDOM_ANIM_VELOCITY_THRESHOLD = 0.25f;
    public const float IDLE_VELOCITY = 0.005f;
    public const float BEGIN_POS_Z_OFFSET = 0.5f;

    /// <summary>The fastest a ring leaves the finger, in units a second.</summary>
    public const float MAX_THROW_SPEED = 12;

    private const float FOLLOW_SPEED = 20;
    private const float GROUNDED_BELOW_Y = -0.5f;
    private const float RANDOM_ANIM_INTERVAL = 1;
    private const float PICK_UP_VOLUME = 0.5f;
    private const float SPLASH_VOLUME = 0.85f;
    private const float SQUASH_PER_SPEED = 0.01f;
    private const float SQUASH_VOLUME_PER_SCALE = 10;
    private const float RIM_BOUNCE = 0.5f;
    private const float SPLASH_SPEED = 1;

    public required Body rb;
    public required CapsuleCollider floaterCollider;
    public required Surface floaterMaterial;
    public required ShadowRenderer shadowRenderer;
    public required ScaleByZ scaleByZ;
    public required BeachPoolParticlesManager particles;

    /// <summary>The picture, which bobs and squashes.</summary>
    public required Transform pivot;

    /// <summary>The water's left and right ends; the ring's middle keeps its half width inside them.</summary>
    public required Vector2 waterRangeX;
    public float halfWidth = 1.2f;

    /// <summary>The push at the start; afterwards, the drift added in every frame.</summary>
    public Vector3 velocity;
    public Vector2 randomJumpPositionOffset = new(2, 4);
    public Vector2 positionYRange = new(-1.13f, 5.2f);
    public Vector2 toySnapPosZRange = new(-1, -0.05f);

    private List<SpineAni>? randomHappyFloatAnims;
    private PoolWaterBob? bob;
    private BeachPoolController? pool;
    private CameraMovement cameraMovement = null!;
    private CharacterBase? ignoredRider;
    private bool isDragging;
    private bool isAnimalPlayingRandomAnim;
    private bool isPlayingSquashAnim;
    private float lastZPos;
    private float randomAnimTimer;

    public override bool CameraMovementAllowed => false;

    /// <summary>The ring rests on the water rather than flying or being carried.</summary>
    public bool IsGrounded => ItemTransform.Position.Y < GROUNDED_BELOW_Y;

    public bool IsDragging => isDragging;

    public bool IsPlayingSquashAnim => isPlayingSquashAnim;

    /// <summary>The rider's cheerful floats: all its float clips but the calm first one.</summary>
    public IReadOnlyList<SpineAni>? RandomHappyFloatAnims => randomHappyFloatAnims;

    /// <summary>The character whose collisions with the ring are switched off, from its hop in to its hop out.</summary>
    public CharacterBase? IgnoredRider => ignoredRider;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        cameraMovement = _settings.CameraMovement;
    }

    public override void Init()
    {
        base.Init();
        bob = new PoolWaterBob(pivot);
        floaterCollider.Surface = floaterMaterial;
        rb.Velocity = velocity;
        lastZPos = Math.Clamp(rb.Position.Z, MIN_Z_POSITION, MAX_Z_POSITION);
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        isDragging = true;
        randomAnimTimer = RANDOM_ANIM_INTERVAL;
        rb.Velocity = Vector3.Zero;
        rb.UsesGravity = false;
        floaterCollider.Surface = null;
        shadowRenderer.ToggleVisibility(false);
        PlayWaterSound(SecondRoomToysSounds.BathSplashOut, PICK_UP_VOLUME);
    }

    public override void BeginRemove()
    {
        // Never out of a ring in the air or in the hand: the stay starts over, and the rider tries again after it.
        if (isDragging || !IsGrounded) return;

        EquippedCharacter?.followComponent?.StopFollowing();
        var side = Rng.Range(-1, 2);
        var offset = side == 1
            ? Rng.Range(randomJumpPositionOffset.X, randomJumpPositionOffset.Y)
            : Rng.Range(-randomJumpPositionOffset.Y, -randomJumpPositionOffset.X);
        var z = ItemTransform.Position.Z + BEGIN_POS_Z_OFFSET;
        Slots?.GetOccupiedSlotOfType(SlotType.Main)?.SetBeginPos(new Vector3(toySnapPosition.Position.X + offset, MathHelper.GetYFromZ(z), z));
        base.BeginRemove();
        CountRiderCollisions();
    }

    public override void TryForceRemove()
    {
        EquippedCharacter?.followComponent?.StopFollowing();
        base.TryForceRemove();

        // Taken out at once, the creature must bump into the ring again as it does after an ordinary hop out.
        CountRiderCollisions();
    }

    /// <summary>The ring gives and springs back; one squash at a time, as deep as it was hit unless the speed is ignored.</summary>
    public void PlaySquashAnimation(bool _ignoreSpeed)
    {
        if (isPlayingSquashAnim) return;
        isPlayingSquashAnim = true;
        var x = _ignoreSpeed ? SQUASH_ANIM_DEFAULT_SCALE : rb.Velocity.Length() * SQUASH_PER_SPEED;
        var target = pivot.Owner;
        var rest = pivot.LocalScale;
        scaleByZ.Enabled = false;
        SoundController.Instance.PlaySecondRoomToySound(
            SecondRoomToysSounds.OctopusJump, MathF.Min(SQUASH_VOLUME_PER_SCALE * x, 1), _isSpatial: true, ItemTransform.Position.X);
        var squashed = new Vector3(rest.X + x, rest.Y - x, rest.Z + x);
        var stretched = new Vector3(rest.X - x, rest.Y + x, rest.Z - x);
        Tween.Scale(target, squashed, SQUASH_ANIM_DURATION).Ease(Ease.OutQuad).OnComplete(() =>
            Tween.Scale(target, stretched, SQUASH_ANIM_DURATION).Ease(Ease.OutQuad).OnComplete(() =>
                Tween.Scale(target, rest, SQUASH_ANIM_DURATION).Ease(Ease.OutQuad).OnComplete(() =>
                {
                    scaleByZ.Enabled = true;
                    isPlayingSquashAnim = false;
                })));
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        ResetEquippedTimer();
        randomAnimTimer = 0;
        isAnimalPlayingRandomAnim = false;
        IgnoreRiderCollisions(_character);
        if (!base.BeginEquip(_character, _slot))
        {
            CountRiderCollisions();
            return false;
        }

        if (randomHappyFloatAnims is null && _character is AnimalBehaviour animal)
        {
            randomHappyFloatAnims = [.. animal.AnimationsList.AnimalAnimationsData.FloatAnimations.Skip(1)];
        }

        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        PlaySquashAnimation(true);
        Rider.followComponent?.StartFollowing(toySnapPosition);
        Rider.AnimController.ResetTrack(Rider.AnimationsList.TrackEmotion);
        Rider.PlayAnimation(RiderClips.FloatIdle01, true);
        SetRiderPace(1);
        Rider.AnimationsList.TrackEmotion.SetTimeScale(1);
    }

    protected override void UpdateItem()
    {
        // The solver's step may have nudged it since the last physics update.
        KeepInWater();
        if (isDragging) Drag();
        else if (IsGrounded) Bob();

        particles.UpdateParticles(!isDragging && IsGrounded);
        var snap = toySnapPosition.Position;
        var y = ItemTransform.Position.Y;
        var depth = MathHelper.Remap(y, positionYRange.X, positionYRange.Y, toySnapPosZRange.X, toySnapPosZRange.Y);
        toySnapPosition.Position = snap.WithZ(depth + ItemTransform.Position.Z);

        base.UpdateItem();
        if (State == ToyState.Equipped) UpdateRiderFloat();
    }

    protected override void PhysicsUpdate()
    {
        if (isDragging && activeTouch is { TouchPhaseConcluded: false } touch)
        {
            var to = touch.pos - rb.Position;
            rb.Velocity = new Vector3(to.X * FOLLOW_SPEED, to.Y * FOLLOW_SPEED, 0);
        }

        lastZPos = KeepInWater();
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        base.OnCollisionEnter(_hit);
        if (isDragging)
        {
            if (_hit.Other.Tag != Tags.TOY) return;
            ForgetTouch();
            EndDrag();
            return;
        }

        switch (_hit.Other.Tag)
        {
            case Tags.BOUNDS:
                PlaySquashAnimation(false);
                break;
            case Tags.BOTTOM:
                Splash(_hit.ImpactSpeed);
                break;
            case Tags.ANIMAL when _hit.Other.TryGet(out CharacterBase? character):
                character.PlayCharacterCollisionAnimations();
                break;
        }
    }

    protected override void OnCollisionStay(Collision _hit)
    {
        if (isDragging || _hit.Other.Tag != Tags.BOTTOM) return;
        KeepDepth();
    }

    /// <summary>Holds the ring at its depths and between the rims, off which it bounces back into the water; answers its depth.</summary>
    private float KeepInWater()
    {
        var position = rb.Position;
        var z = Math.Clamp(position.Z, MIN_Z_POSITION, MAX_Z_POSITION);
        var x = Math.Clamp(position.X, waterRangeX.X + halfWidth, waterRangeX.Y - halfWidth);
        if (x != position.X)
        {
            var speed = rb.Velocity;
            if (!isDragging && MathF.Abs(speed.X) > RANDOM_ANIM_VELOCITY_THRESHOLD) PlaySquashAnimation(false);
            if (MathF.Sign(speed.X) == MathF.Sign(position.X - x)) rb.Velocity = speed.WithX(-speed.X * RIM_BOUNCE);
        }

        if (x != position.X || z != position.Z) rb.Position = new Vector3(x, position.Y, z);
        return z;
    }

    private void Drag()
    {
        if (activeTouch is not { TouchPhaseConcluded: false } touch)
        {
            ForgetTouch();
            EndDrag();
            return;
        }

        cameraMovement.TryMoveCameraAtScreenEdge(touch.screenPos.X);
    }

    private void EndDrag()
    {
        if (!isDragging) return;
        isDragging = false;
        floaterCollider.Surface = floaterMaterial;
        rb.Velocity = rb.Velocity.ClampLength(MAX_THROW_SPEED);
        rb.UsesGravity = true;
    }

    private void Bob()
    {
        var i = bob!.Step(Time.Delta);
        shadowRenderer.ToggleVisibility(true);
        velocity.X = Maths.Lerp(-IDLE_VELOCITY, IDLE_VELOCITY, i);
        rb.Velocity += velocity;
    }

    private void Splash(float _impactSpeed)
    {
        PlaySquashAnimation(false);
        KeepDepth();

        // A ring that only settles on the water, as every one does after the room has loaded, makes no splash.
        if (_impactSpeed < SPLASH_SPEED) return;

        PlayWaterSound(SecondRoomToysSounds.BathSplashIn, SPLASH_VOLUME);

        pool ??= Stage.Current.Find<BeachPoolController>();
        pool?.SpawnWaterSplashParticles(ItemTransform.Position);
    }

    private void KeepDepth()
    {
        rb.Velocity = rb.Velocity.WithZ(0);
        rb.Position = rb.Position.WithZ(lastZPos);
    }

    private void UpdateRiderFloat()
    {
        randomAnimTimer += Time.Delta;
        if (randomAnimTimer < RANDOM_ANIM_INTERVAL || EquippedCharacter is not { } rider) return;

        var speed = rb.Velocity;
        bool moving = MathF.Abs(speed.X) > RANDOM_ANIM_VELOCITY_THRESHOLD || MathF.Abs(speed.Y) > RANDOM_ANIM_VELOCITY_THRESHOLD;
        if (moving && !isAnimalPlayingRandomAnim && randomHappyFloatAnims is { Count: > 0 } happy)
        {
            rider.PlayAnimation(happy[Rng.Range(0, happy.Count)], true);
            isAnimalPlayingRandomAnim = true;
            randomAnimTimer = 0;
        }
        else if (!moving && isAnimalPlayingRandomAnim)
        {
            rider.PlayAnimation(RiderClips.FloatIdle01, true);
            isAnimalPlayingRandomAnim = false;
            randomAnimTimer = 0;
        }
    }

    private void IgnoreRiderCollisions(CharacterBase _character)
    {
        CountRiderCollisions();
        ignoredRider = _character;
        PhysicsWorld.Current.IgnorePair(_character.characterCollider, floaterCollider);
    }

    private void CountRiderCollisions()
    {
        if (ignoredRider is null) return;
        PhysicsWorld.Current.IgnorePair(ignoredRider.characterCollider, floaterCollider, false);
        ignoredRider = null;
    }

    private void PlayWaterSound(SecondRoomToysSounds _sound, float _volume) =>
        SoundController.Instance.PlaySecondRoomToySound(_sound, _volume, _isSpatial: true, ItemTransform.Position.X);
}
