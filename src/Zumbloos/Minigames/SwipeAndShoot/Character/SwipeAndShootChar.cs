/*
 * Runs one shot of the creature from touch to rest. UpdateControls, called from outside each
 * frame, picks up a finger on the creature, Aim turns the swipe into a direction and a force, and
 * Shoot makes them the body's velocity. PhysicsUpdate then brakes the flight until ComeToRest,
 * which completes the move at once or after the power-ups. Collisions and triggers act on the same
 * body meanwhile. AddRefs must come first, since no touch is picked up without a camera.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Beach.Water;
using Zumbloos.Sound;

namespace MiniGames.SwipeAndShoot;

/// <summary>
/// The player's creature in its ring: a touch on it and a swipe aim it, letting go shoots it along the swipe, and it bounces about
/// the pool until the water brings it to rest. It takes what its trigger touches and keeps the power-ups that act on it.
/// </summary>
public sealed partial class SwipeAndShootChar : Component
{
    public const float SLOW_DOWN_TIME = 1.5f;
    public const float SHOOT_FORCE_CLAMP = 3;
    public const float DEFAULT_MAX_SHOOT_FORCE = 25;
    public const float HEAVY_HIT_ANIM_PLAY_THRESHOLD = 4;
    public const float HIT_REACTION_THRESHOLD = 0.01f;
    public const float DEFAULT_CHAR_SCALE = 1;
    public const float CHAR_SCALE_TIME = 0.5f;
    public const float TAP_TIME = 0.1f;
    private const float MIN_SHOWN_SWIPE = 0.3f;
    private const float STOP_SPEED = 0.01f;
    private const float TRAIL_SPEED = 2.5f;
    private const int MAX_TOUCHED = 16;

    public required Body rb;
    public required Transform pivot;
    public float slowDownThreshold = 3;
    public required ForceBar swipeIndicator;
    public required SwipeCharAnimator charAnimator;
    public required List<Func<SceneObject>> floaters;

    /// <summary>Holds the creature's skeleton upright, whichever way the ring has turned.</summary>
    public Transform? upright;

    private readonly Collider[] touched = new Collider[MAX_TOUCHED];
    private SwipeGameSoundListData? sounds;
    private Camera? mainCamera;
    private SwipeGameFloater? floater;
    private ParticleEmitter? trailRenderer;
    private OrvaTouch? activeTouch;
    private Vector2 swipeDirection;
    /// <summary>
    /// Kept in degrees and not wrapped to one turn, so it may pass 360 or fall below 0.
    /// </summary>
    private float smoothRotation;
    private float rotVel;
    /// <summary>
    /// The speed that a release would give now; Aim sets it and Shoot uses it.
    /// </summary>
    private float finalShootForce;
    private float activeShootForceMult = DEFAULT_MAX_SHOOT_FORCE;
    /// <summary>
    /// True from the shot until CompleteMove, so also while power-ups are waited for.
    /// </summary>
    private bool isActive;
    private bool waitingForPowerupEnd;
    /// <summary>
    /// Starts true, so that a stop before any shot raises no OnMoveComplete.
    /// </summary>
    private bool moveCompleted = true;
    /// <summary>
    /// Seconds spent braking. Speed gained above the threshold pauses it but does not reset it; a
    /// shot or a stop does.
    /// </summary>
    private float slowingTimer;
    private AudioSource? floaterSource;
    private AudioSource? magnetSource;

    /// <summary>A shot has left.</summary>
    public event Action? OnShoot;

    /// <summary>The creature has come to rest after a shot; raised once for each shot.</summary>
    public event Action? OnMoveComplete;

    /// <summary>
    /// Raised with true when a scale-up starts and with false when it is over.
    /// </summary>
    public event Action<bool>? OnLevelObstacleStateChange;

    /// <summary>A power-up was taken; the number is the moves that the moves display marks for it.</summary>
    public event Action<int>? OnPowerupEffectStart;

    public SwipeCharAnimator CharAnimator => charAnimator;
    public Body Rigidbody => rb;
    public Transform Pivot => pivot;
    /// <summary>
    /// Set from outside. While it is false, a stop with an active power-up waits before the move
    /// completes.
    /// </summary>
    public bool HasMoves { get; set; } = true;
    public bool IsInFlight => isActive;
    public bool IsAiming => activeTouch is not null;
    public float ShootForceMultiplier => activeShootForceMult;
    public float FinalShootForce => finalShootForce;
    public SwipeGameFloater? Floater => floater;
    public IReadOnlyList<SwipeAndShootEffect> ActiveEffects => activePlayerEffects;

    public void AddRefs(Camera _camera, SwipeGameSoundListData? _sounds) => (mainCamera, sounds) = (_camera, _sounds);

    /// <summary>Puts the chosen ring under the pivot; a negative id picks one at random.</summary>
    public void SetUpFloater(int _id)
    {
        // With no rings to choose from, floater and trail stay null, and their users check for
        // that.
        if (floaters.Count == 0) return;
        if (_id < 0) _id = Rng.Range(0, floaters.Count);
        var ring = floaters[_id]();
        ring.Spawn(pivot.Owner);
        floater = ring.Get<SwipeGameFloater>();
        trailRenderer = ring.GetInChildren<ParticleEmitter>();
    }

    /// <summary>One frame of the finger, while the player may shoot.</summary>
    public void UpdateControls()
    {
        // An effect that forbids control also drops an aim already begun, without a shot.
        if (activePlayerEffects.Exists(static _effect => _effect.IsActive && !_effect.AllowPlayerControlsDuringUse))
        {
            DropTouch();
            return;
        }

        var touches = TouchInput.Touches;

        // A finger that went without a word is let go without a shot.
        if (touches.Length == 0)
        {
            if (activeTouch is not null) DropTouch();
            return;
        }

        var touch = touches[0];
        if (touch.IsOver && activeTouch is not null)
        {
            StopFloaterSource();
            // The release uses the force of the last Aim. It shoots only after a hold of more than
            // 0.1 seconds and above a tenth of the limit, which is a swipe longer than 0.3;
            // anything less just clears the aim.
            if (Time.Now - activeTouch.startTime > TAP_TIME && finalShootForce > 0.1f * activeShootForceMult) Shoot();
            else HideAim();
            activeTouch = null;
            return;
        }

        if (activeTouch is not null)
        {
            Aim(touch);
            return;
        }

        // Only a touch that begins on the creature starts an aim; a finger that slides onto it
        // later does nothing.
        if (touch.Phase == TouchPhase.Began && mainCamera is not null && IsOnCreature(touch.Position))
        {
            activeTouch = new OrvaTouch(touch, mainCamera);
            floater?.PlayBumpAnim();
            StopFloaterSource();
            sounds?.TryPlaySpatialSound(SwipeGameSounds.FloaterPull, out floaterSource, Transform.Position.X);
            Aim(touch);
        }
    }

    public void ChangeCharScale(float _scale)
    {
        // A scale change still running is cancelled first, or it would pull against the new one.
        Tween.Cancel(Owner);
        Tween.Scale(Owner, _scale, CHAR_SCALE_TIME).Ease(Ease.OutQuad);
    }

    public void PlaySlowObstacleSound() => sounds?.TryPlaySound(SwipeGameSounds.SlowObstacleHit);

    /// <summary>A scale-up with one shot left ends with the move, not at the next shot.</summary>
    public void CheckForPowerupEnd() =>
        activePlayerEffects.Find(static _effect => _effect.Type == SwipeAndShootEffectType.ScaleUp && _effect.RemainingTicks == 1)?.EndEffect();

    public void OnObstacleHit(float _speed)
    {
        // At rest, touches of 0.01 or slower are ignored; in flight every hit gets a reaction.
        if (!isActive && _speed <= HIT_REACTION_THRESHOLD) return;
        floater?.PlayBumpAnim();
        charAnimator.PlayCharBumpAnim(_speed > HEAVY_HIT_ANIM_PLAY_THRESHOLD);
        sounds?.TryPlaySpatialSound(SwipeGameSounds.WallHit, out _, Transform.Position.X);
    }

    protected override void OnStart()
    {
        slowingTimer = 0;
        activeShootForceMult = DEFAULT_MAX_SHOOT_FORCE;
        charAnimator.PlayIdle();
    }

    protected override void PhysicsUpdate()
    {
        if (!isActive) return;
        var velocity = rb.Velocity with { Z = 0 };
        var speed = velocity.Length();
        if (speed <= slowDownThreshold)
        {
            slowingTimer += Time.PHYSICS_STEP;
            // The factor falls along a quarter sine: 1 at the start, about 0.71 after 0.75 seconds
            // and 0 after 1.5. It is applied each step to a velocity already braked, so the speed
            // falls faster than the curve itself.
            var k = MathF.Sin((1 - slowingTimer / SLOW_DOWN_TIME) * MathF.PI / 2);
            velocity *= MathF.Max(0, k);
            rb.Velocity = velocity;
            // The end of the braking time always leads to a stop. A speed below 0.01 stops
            // earlier, but not in a portal, whose entry sets the velocity to zero and would
            // otherwise end the move at once, nor during a wait.
            if (k <= 0 || slowingTimer >= SLOW_DOWN_TIME) ComeToRest();
            else if (velocity.Length() < STOP_SPEED && !HasEffect(SwipeAndShootEffectType.Portal) && !waitingForPowerupEnd) ComeToRest();
            // A completed move has cleared isActive, and the water gets no more force from it.
            if (!isActive) return;
        }

        speed = rb.Velocity.Length();
        if (speed > 0) WaterPool.instance?.AddForce(Transform.Position, speed);
    }

    protected override void LateUpdate()
    {
        // Set after the frame's other updates, so the turn that Aim gave the ring does not show on
        // the skeleton.
        upright?.Rotation = Quaternion.Identity;
        trailRenderer?.Emitting = isActive && rb.Velocity.Length() >= TRAIL_SPEED;
    }

    protected override void OnCollisionEnter(Collision _hit)
    {
        var speed = _hit.RelativeVelocity.Length();
        OnObstacleHit(MathF.Max(speed, rb.Velocity.Length()));
        if (_hit.Other.Get<SwipeAndShootRefHolder>()?.Collectable is SwipeAndShootObstacle obstacle)
            obstacle.TryReactToHit(_hit.Normal, _hit.RelativeVelocity * rb.Mass * 2);
    }

    protected override void OnTriggerEnter(Collider _other)
    {
        // The collider may carry the collectable itself or only a holder that points to it.
        var collectable = _other.Owner.Get<SwipeAndShootCollectable>() ?? _other.Owner.Get<SwipeAndShootRefHolder>()?.Collectable;
        if (collectable is not { CanCollect: true }) return;

        // An obstacle that can be collected is broken through: the creature loses speed but flies
        // on.
        if (collectable is SwipeAndShootObstacle)
        {
            rb.Velocity *= SwipeAndShootObstacle.BREAK_SPEED_MULT;
            sounds?.TryPlaySound(SwipeGameSounds.ObstacleBreak);
        }
        else if (collectable is SwipeAndShootEffect effect && !TakeEffect(effect))
        {
            // A refused or merged effect stops here and never gets OnCollect.
            return;
        }

        collectable.OnCollect(Owner);
        if (collectable is SwipeAndShootBalloon) charAnimator.PlayBalloonCollectedAnim();
        else if (collectable is SwipeAndShootPowerupBomb) charAnimator.PlayPowerupCollectAnim();
    }

    private bool HasEffect(SwipeAndShootEffectType _type) => activePlayerEffects.Exists(_effect => _effect.Type == _type);

    /// <summary>The ray from the finger along the depth meets one of the creature's colliders.</summary>
    private bool IsOnCreature(Vector2 _screen)
    {
        var point = mainCamera!.ScreenToWorld(_screen);
        // A thin capsule from -25 to 25 in depth stands in for the ray. At most 16 colliders are
        // looked at, and the creature is sought on each one's owner and its direct parent, no
        // higher.
        var count = PhysicsWorld.Current.OverlapCapsule(point with { Z = -25 }, point with { Z = 25 }, 0.01f, touched);
        for (int i = 0; i < count; i++)
        {
            var owner = touched[i].Owner;
            if (owner.Get<SwipeAndShootChar>() is not null || owner.Parent?.Get<SwipeAndShootChar>() is not null) return true;
        }

        return false;
    }

    private void Aim(Touch _touch)
    {
        // Measured before the new touch is handed over at the end of the method, so it shows the
        // positions stored by the previous call.
        var swipe = (activeTouch!.pos - activeTouch.startPos).XY;
        var length = swipe.Length();
        var direction = length > 0.00001f ? swipe / length : Vector2.Zero;
        // Measured from straight down: a swipe down gives 0, right 90 and up 180. The rotation
        // below takes 90 off, which points the creature's right side along the swipe: right
        // becomes 0 and up 90.
        var target = direction == Vector2.Zero ? 0 : MathF.Atan2(direction.X, -direction.Y) / Maths.DEG_TO_RAD;
        // Takes the shorter way round: from 350 towards 10 the goal is 370, a turn of 20 and not
        // of 340 back.
        var goal = smoothRotation + Maths.DeltaAngle(smoothRotation, target);
        // The smoothing time runs from 0.02 to 0.05 seconds, so short swipes turn the creature
        // more quickly.
        smoothRotation = Maths.SmoothDamp(smoothRotation, goal, ref rotVel, Maths.Clamp(length, 0.2f, 0.5f) * 0.1f);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (smoothRotation - 90) * Maths.DEG_TO_RAD);

        // Length beyond 3 adds nothing. At the default limit of 25, a swipe of 1.5 gives a force
        // of 12.5 and a stretch of 0.2, and one of 3 or more gives 25 and 0.4.
        length = MathF.Min(length, SHOOT_FORCE_CLAMP);
        if (length >= MIN_SHOWN_SWIPE)
        {
            floater?.UpdateStretch(0.4f * length / SHOOT_FORCE_CLAMP);
            swipeIndicator.UpdateVisibleForce(1.3f * length / 3.8f);
        }
        else
        {
            floater?.UpdateStretch(0);
            swipeIndicator.Hide();
        }

        finalShootForce = length / SHOOT_FORCE_CLAMP * activeShootForceMult;
        swipeDirection = direction;
        activeTouch.touch = _touch;
        activeTouch.UpdatePos();
    }

    private void Shoot()
    {
        sounds?.TryPlaySpatialSound(SwipeGameSounds.FloaterRelease, out _, Transform.Position.X);
        // The force is set directly as velocity, so the body's mass plays no part and any earlier
        // motion is lost.
        rb.Velocity = (swipeDirection * finalShootForce).WithZ(0);
        slowingTimer = 0;
        isActive = true;
        moveCompleted = false;
        swipeIndicator.Hide();
        OnShoot?.Invoke();
        // Ticks come after OnShoot and after the velocity is set. The loop walks a copy because an
        // effect that ends in its tick is removed from the list by its handler.
        foreach (var effect in activePlayerEffects.ToArray()) effect.TickPassed();
        floater?.PlayBumpAnim();
        floater?.UpdateStretch(0);
    }

    private void HideAim()
    {
        swipeIndicator.Hide();
        floater?.UpdateStretch(0);
    }

    private void DropTouch()
    {
        activeTouch = null;
        HideAim();
    }

    private void StopFloaterSource()
    {
        if (floaterSource is { IsPlaying: true }) SoundController.Instance.StopAudioSource(floaterSource);
        // The reference is dropped even if the sound had already ended, so a later call cannot
        // stop a source that plays something else.
        floaterSource = null;
    }

    /// <summary>
    /// The creature stops. On the last move a power-up that is still at work is waited for first, by one wait only: a stop that comes
    /// while it runs leaves the move to it, so that each move completes once.
    /// </summary>
    private void ComeToRest()
    {
        rb.Velocity = Vector3.Zero;
        slowingTimer = 0;
        // A stop during the wait still zeroes velocity and timer, but starts no second routine.
        if (waitingForPowerupEnd) return;
        if (!HasMoves && activePlayerEffects.Exists(static _effect => _effect.IsActive))
        {
            waitingForPowerupEnd = true;
            StartRoutine(WaitForPowerups());
            return;
        }

        CompleteMove();
    }

    private void CompleteMove()
    {
        if (!moveCompleted)
        {
            moveCompleted = true;
            // Listeners run before the scale-up check and before isActive is cleared, so
            // IsInFlight still reads true for them.
            OnMoveComplete?.Invoke();
        }

        CheckForPowerupEnd();
        isActive = false;
    }

    private IEnumerator WaitForPowerups()
    {
        // Walks a copy, since effects can end and leave the list while the routine waits. Only
        // magnets and portals hold it up; other kinds are passed over.
        foreach (var effect in activePlayerEffects.ToArray())
        {
            if (effect is SwipeAndShootPowerupMagnet magnet)
            {
                while (magnet.IsAttractingSomething) yield return null;
                // Half a second more passes after the magnet has nothing left to attract.
                yield return Wait.Seconds(0.5f);
            }
            else if (effect is SwipeAndShootPowerupPortal portal)
            {
                while (portal.IsActive) yield return null;
                // After a portal the move is not completed here. Braking starts afresh with the
                // wait lifted, and the next stop calls ComeToRest again, which completes the move
                // or waits anew.
                slowingTimer = 0;
                waitingForPowerupEnd = false;
                yield break;
            }
        }

        waitingForPowerupEnd = false;
        CompleteMove();
    }
}
