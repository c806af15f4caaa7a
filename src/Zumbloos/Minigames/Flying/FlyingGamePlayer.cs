/*
 * Moves the creature and keeps its speed. SetTargetY stores a wanted height, UpdatePosition eases
 * towards it and works out the distance flown, and UpdateRotation tilts the nose after the same
 * target. ChangeTargetSpeed only sets up the tweens for speed and steering time; UpdatePosition
 * advances them. Wind works through inputOffsetStrength, which sways the target. Init has to run
 * first, since both update methods return until it has.
 */
using SkinManagement.Extensions;
using Zumbloos.SkinManagement;
using Zumbloos.SkinManagement.DefaultSkins;
using Zumbloos.Utilities.Particles;
using Zumbloos.Utilities.Tweens;

namespace MiniGames.Flying;

/// <summary>
/// The creature in flight. It never moves forwards, since the level slides past it: it rises and sinks towards the height that the
/// finger asks for, tilts its nose towards it, and keeps the forward speed that the controller reads each frame as the distance flown.
/// </summary>
public sealed partial class FlyingGamePlayer : Component
{
    public const float DEFAULT_SPEED_MULTIPLIER = 1;
    public const float INITIAL_SHIELD_ALPHA = 0.39f;
    public const float PLAYER_MOVE_TIME = 0.2f;
    public const float CONTROL_POINT_X = 10.1f;
    public const float ROTATION_SLOWDOWN_MULTIPLIER = 2.65f;
    public const float CANCELLED_ANIM_MIX_DURATION = 0.5f;
    public const float ROTATION_TIME = 0.05f;
    public const float ROTATION_TIME_END = 0.5f;
    public const float Y_VELOCITY_DAMPING_MULTIPLIER = 10;
    public const string CUSTOM_SKIN_NAME = "Flying game char";

    private const float SHIELD_RADIUS = 1.06f;
    private const float SHIELD_FADE_TIME = 0.8f;
    private const float SHIELD_PULSE = 0.9f;
    private const float SHIELD_PULSE_TIME = 0.55f;
    private const float SHIELD_HIDE_TIME = 0.5f;
    private const float BALLOON_LOSS_DELAY = 0.5f;
    private const float WIND_SWAY_RATE = 6;

    public required SkeletonView spine;
    public required AnimationsData animations;
    public required FlyingGameLevelHatData levelHatData;
    public required SpriteRenderer shieldFx;
    public required ParticlesController magnetFx;
    public required ParticlesController balloonDropParticles;
    public required List<FlyingGameWindSpeedController> winds;
    public required LineRenderer speedBoostTrail;
    public required Color visibleTrailColor;
    public required Color invisibleTrailColor;

    /// <summary>The touch circle, about the body's middle.</summary>
    public float circleRadius = 0.55f;

    private ManualTween speedTween = null!;
    /// <summary>
    /// Holds the smoothing time for the height, in seconds, and not an angle; slowing down
    /// lengthens it.
    /// </summary>
    private ManualTween turningTimeTween = null!;
    private float playerTargetY;
    /// <summary>
    /// The height the nose points at. It trails playerTargetY, so the tilt builds up and dies away
    /// smoothly.
    /// </summary>
    private float rotationTargetY;
    private float velocity;
    private float rotationVelocity;
    private float rotationTime = ROTATION_TIME;
    private float movementBound = FlyingLevelRules.MOVEMENT_BOUND;
    private float inputOffsetStrength;
    private bool inputUpdatedThisFrame;
    private float initialSpeed;
    /// <summary>
    /// The X before any camera offset; initialPosX is the same with the offset added.
    /// </summary>
    private float initialBasePosX;
    private float initialPosX;
    private Vector3 initialShieldScale = Vector3.One;
    private float originalCollisionRadius;
    private bool isChangingSpeed;
    private bool isRotating;
    private bool isPlayingHit;
    private AdultSpecialClothesSkinType hatSkin;
    private Playback? hatSpinTrackEntry;
    private AnimalTypes playerZumblooType;
    private int lostBalloons;
    private Routine? balloonLoseRoutine;
    private Routine? magnetDisableCoroutine;
    private bool isInitialized;

    /// <summary>Raised for each thing that the creature flies into.</summary>
    public event Action<FlyingGameObjectBase>? OnHitObject;

    public float SpeedMultiplier { get; private set; } = DEFAULT_SPEED_MULTIPLIER;
    public bool SpeedBoostActive { get; private set; }
    public bool ShieldActive { get; private set; }
    public bool MagnetActive { get; private set; }

    /// <summary>The distance flown this frame.</summary>
    public float Distance { get; private set; }

    /// <summary>False while the steering is sluggish after an obstacle.</summary>
    public bool CanUpdateY { get; set; } = true;

    public bool ShouldMoveYVelocityToZero { get; set; }
    public float CurrentSpeed => speedTween.CurrentValue;
    public float TargetY => playerTargetY;
    public float InputOffsetStrength { get => inputOffsetStrength; set => inputOffsetStrength = value; }
    public float CircleRadius => circleRadius;
    public Vector2 MagnetCenter => Transform.Position.XY;
    public AdultSpecialClothesSkinType HatSkin => hatSkin;
    public Playback? HatSpinTrack => hatSpinTrackEntry;
    public bool IsPlayingHit => isPlayingHit;
    public int LostBalloonsWaiting => lostBalloons;

    public void Init(AnimalTypes _animalType, float _speed, FlyingGameLevelType _levelType, float _movementBound, float _cameraOffset)
    {
        playerZumblooType = _animalType;
        // Read before OnAspectChange shifts the creature at the end of Init, so Init expects it to
        // stand at its unshifted place.
        initialBasePosX = Transform.Position.X;
        // A world without a record gets the first hat in the table, so the table must hold at
        // least one.
        hatSkin = levelHatData.Find(_levelType)?.Skin ?? levelHatData.Skins[0].Skin;

        spine.SetCustomAdultSkin(_animalType, CUSTOM_SKIN_NAME, true).AddAdultSkin(hatSkin).LoadSkin();
        if (spine.Skeleton.Skin is { } worn)
        {
            AdultSkinsManager.Instance.HideHorns(worn);
            AdultSkinsManager.Instance.HideHairFront(worn);
            // Horns and front hair are hidden on the skin after LoadSkin has run, so the slots are
            // refreshed for that to show.
            spine.RefreshSlotsAndCache();
        }

        spine.Player.Play(0, animations.Idle.RefAni!, true);
        // On its own track, so the spin goes on while hit and idle clips replace each other on
        // track 0. The entry is kept for UpdatePosition to scale its speed.
        hatSpinTrackEntry = spine.Player.Play(1, animations.HatSpin.RefAni!, true);

        // Taken while no shield has widened the circle; DisableShield goes back to this value.
        originalCollisionRadius = circleRadius;
        initialSpeed = _speed;
        playerTargetY = Transform.Position.Y;
        turningTimeTween = new ManualTween(Ease.OutQuad, PLAYER_MOVE_TIME);
        speedTween = new ManualTween(Ease.OutQuad, _speed);
        SetTargetY(0);
        foreach (var wind in winds) wind.InitWindParticles();
        movementBound = _movementBound;
        // Kept because EnableShield sets the scale to zero and needs the full size to grow back
        // to.
        initialShieldScale = shieldFx.Transform.LocalScale;
        shieldFx.Owner.SetActive(false);
        magnetFx.Owner.SetActive(false);
        ToggleSpeedFx(false);
        isInitialized = true;
        OnAspectChange(_cameraOffset);
    }

    public void OnAspectChange(float _cameraOffset)
    {
        // Worked out from the base each time, so repeated aspect changes do not add up: from a
        // base of -3, an offset of 1.75 gives -1.25 and a later 1.25 gives -1.75.
        initialPosX = initialBasePosX + _cameraOffset;
        Transform.Position = Transform.Position with { X = initialPosX };
    }

    public void SetTargetY(float _y)
    {
        // In wind the asked height sways by up to one unit either way. The clamp comes after, so
        // the sway cannot carry the target past the bound.
        if (inputOffsetStrength > 0) _y += MathF.Sin(Time.Now * WIND_SWAY_RATE);
        playerTargetY = Math.Clamp(_y, -movementBound, movementBound);
        // Tells UpdateWindRotation that the sway is already in the target, so it does not nudge it
        // a second time.
        inputUpdatedThisFrame = true;
    }

    public void ResetTargetY() => SetTargetY(0);

    /// <summary>Holds the creature where it is, with a slow tilt: for the pause and the level's end.</summary>
    public void SetTargetYToCurrentPlayerY()
    {
        // Written directly and not through SetTargetY, which would add the wind's sway. The slow
        // tilt lasts until ResetRotationTime.
        playerTargetY = Transform.Position.Y;
        rotationTime = ROTATION_TIME_END;
    }

    public void ResetRotationTime() => rotationTime = ROTATION_TIME;

    public void ChangeTargetSpeed(float _multiplier, float _accelerationTime)
    {
        float previous = SpeedMultiplier;
        // A shielded creature speeds up without counting as boosted. A multiplier below 1 leaves
        // the flag as it was; only exactly 1 ends a boost and fades the trail.
        if (_multiplier > 1 && !ShieldActive) SpeedBoostActive = true;
        else if (_multiplier == DEFAULT_SPEED_MULTIPLIER)
        {
            SpeedBoostActive = false;
            ToggleSpeedFx(false);
        }

        SpeedMultiplier = _multiplier;
        float target = initialSpeed * _multiplier;
        var ease = speedTween.CurrentValue < target ? Ease.OutQuad : Ease.OutQuart;
        speedTween.SetTarget(target, _accelerationTime, ease);
        isChangingSpeed = speedTween.IsChanging;
        foreach (var wind in winds)
        {
            wind.IsChangingSpeed = isChangingSpeed;
            if (isChangingSpeed) wind.ChangeSpeed(SpeedMultiplier, _accelerationTime, ease);
        }

        // With no change of speed to make, the steering time keeps its present target too.
        if (!isChangingSpeed) return;
        // The case above 1 needs the shield on, since otherwise the boost flag was set at the top.
        // Dropping from 1.5 to 1.2 then counts as slowing, while a return to 1 does not.
        bool slowed = (_multiplier < 1 || (_multiplier > 1 && _multiplier < previous)) && !SpeedBoostActive;
        // At a multiplier of 0.5 the steering time becomes 0.2 / 0.5 × 2.65 = 1.06 seconds,
        // against the usual 0.2.
        turningTimeTween.SetTarget(slowed ? PLAYER_MOVE_TIME / _multiplier * ROTATION_SLOWDOWN_MULTIPLIER : PLAYER_MOVE_TIME,
            _accelerationTime, ease);
    }

    public void UpdatePosition(float _cameraOffsetX, float _deltaTime)
    {
        if (!isInitialized) return;
        if (isChangingSpeed)
        {
            foreach (var wind in winds) wind.UpdateSpeed(_deltaTime);
            speedTween.UpdateTween(_deltaTime);
            // The hat spins in step with the flight: at 1.25 times the initial speed it turns 1.25
            // times as fast. The initial speed must not be zero.
            if (hatSpinTrackEntry is not null) hatSpinTrackEntry.TimeScale = speedTween.CurrentValue / initialSpeed;
            turningTimeTween.UpdateTween(_deltaTime);
        }

        TryMoveVelocityToZero();
        // After an obstacle the steering takes three times as long, 0.6 seconds instead of 0.2,
        // unless a boost is on.
        float smoothing = turningTimeTween.CurrentValue * (!CanUpdateY && !SpeedBoostActive ? 3 : 1);
        float y = Maths.SmoothDamp(Transform.Position.Y, playerTargetY, ref velocity, smoothing);
        Transform.Position = new Vector3(initialPosX - _cameraOffsetX, y, Transform.Position.Z);
        // Uses the speed after this frame's tween step: 5 units a second over 0.02 seconds gives
        // 0.1.
        Distance = speedTween.CurrentValue * _deltaTime;
        UpdateTrail();
    }

    public void UpdateRotation()
    {
        if (!isInitialized) return;
        float height = Transform.Position.Y;
        // Keeps running until the aim has settled and the nose is level again, so a tilt is not
        // left standing when the target stops moving.
        if (MathF.Abs(rotationTargetY - playerTargetY) > 0.001f || MathF.Abs(Transform.LocalAngle) > 0.001f)
        {
            if (MathF.Abs(Transform.LocalAngle) > 0.5f)
            {
                // Set beyond half a degree but cleared only once aim and angle have both settled,
                // so the flag does not flicker near the threshold.
                isRotating = true;
                if (IsPlayingCollectAnimation())
                {
                    spine.Player.Play(0, animations.Idle.RefAni!, true).Fade = CANCELLED_ANIM_MIX_DURATION;
                    // The collect clip is cut short here, so the flag is cleared by hand to let
                    // the next hit animate.
                    isPlayingHit = false;
                }
            }

            // The nose points at a spot 10.1 units ahead: an aim 2 units above the creature gives
            // about 11.2 degrees, and an equal height gives 0.
            Transform.LocalAngle = MathF.Atan2(rotationTargetY - height, CONTROL_POINT_X) * 180 / MathF.PI;
            rotationTargetY = Maths.SmoothDamp(rotationTargetY, playerTargetY, ref rotationVelocity, rotationTime);
        }
        else
        {
            isRotating = false;
        }

        UpdateWindRotation();
    }

    /// <summary>Without a finger on it, the wind nudges the target each frame; with one, the finger's own target sways.</summary>
    private void UpdateWindRotation()
    {
        if (inputOffsetStrength < 0.001f) return;
        if (!inputUpdatedThisFrame)
        {
            // Unlike the sway in SetTargetY, these nudges build on the previous target from frame
            // to frame, so the clamp is what keeps the drift in bounds.
            playerTargetY = Math.Clamp(playerTargetY + inputOffsetStrength * MathF.Sin(Time.Now * WIND_SWAY_RATE), -movementBound, movementBound);
        }

        inputUpdatedThisFrame = false;
    }

    private void TryMoveVelocityToZero()
    {
        if (!ShouldMoveYVelocityToZero) return;
        bool wasPositive = velocity > 0;
        // Takes off at most 10 units a second, or 0.2 in a frame of 0.02 seconds, and does not
        // overshoot zero.
        velocity = Maths.MoveTowards(velocity, 0, Y_VELOCITY_DAMPING_MULTIPLIER * Time.Delta);
        // Works for rising and sinking alike: once zero is reached the request switches itself
        // off, so it has to be set anew each time.
        if (wasPositive ? velocity <= 0 : velocity > 0 || velocity == 0) ShouldMoveYVelocityToZero = false;
    }

    public void StartWindEffect(float _strength) => inputOffsetStrength = _strength;

    public void EndWindEffect() => inputOffsetStrength = 0;

    /// <summary>Takes the flying look off the creature, so that rooms and popups do not keep its hat.</summary>
    public void ClearPlayer(bool _unloadChar)
    {
        // Removal goes by name, so it must be the same name that Init built the skin under.
        AdultSkinsManager.Instance.RemoveCustomSkin(CUSTOM_SKIN_NAME);
        if (_unloadChar) spine.UnloadSkin();
    }
}
