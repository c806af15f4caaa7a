/*
 * Runs each frame of a flight and applies what the creature touches. Update moves the camera, the
 * creature, the level and the background in that order, since each step reads what an earlier one
 * worked out, then checks contacts and input. OnObjectHit sorts the things met by kind and starts
 * their effects. Every timed effect pairs a timer field with a routine from AfterPlayTime: a
 * restart zeroes the timer and replaces the routine, so a second pickup renews the effect rather
 * than adding time. Once canControl is false, Update only turns the creature and plays out the
 * background's closing stretch.
 */
using System.Collections;
using Zumbloos.Sound;

namespace MiniGames.Flying;

// The flight itself: steering, the things met, and the timed effects, which count play time only.
public sealed partial class FlyingGameController
{
    /// <summary>
    /// A hit during a boost sets this multiplier for 0.25 seconds plus SLOWDOWN_TIME; then the
    /// speed returns to normal, however much of the boost was left.
    /// </summary>
    private const float SPEED_BUMP_IN_BOOST = 1.4f;
    private const float SPEED_BUMP_TIME = 0.25f;
    private const float BOOST_BUMP_CAMERA_HOLD = 1.2f;
    private const float BOOST_BUMP_CAMERA_TIME = 1.15f;
    private const float IDLE_SOURCE_FADE = 0.8f;
    private const float STAR_VOLUME = 0.5f;

    /// <summary>
    /// Holds only switched-off coins whose flight to the bar is over; CollectCoin takes from the
    /// front and ClearCollectedCoin adds at the back.
    /// </summary>
    private readonly LinkedList<SpriteRenderer> collectedCoinsPool = [];
    /// <summary>
    /// Not null while a speed change waits to run out; OnObjectHit reads that to decide whether to
    /// blend speeds.
    /// </summary>
    private Routine? returnToNormalSpeedRoutine;
    private Routine? disableShieldRoutine;
    private Routine? disableMagnetRoutine;
    private Routine? disableWindEffectRoutine;
    private AudioSource? shieldIdleSource;
    private AudioSource? magnetIdleSource;
    private AudioSource? flyIdleSource;
    private float speedBoostTimer;
    private float shieldTimer;
    private float magnetTimer;
    private float windAreaTimer;

    /// <summary>Whether the timed effects and the flight move on this frame.</summary>
    private bool IsRunning => isPlaying && !MinigamePaused && isInitialized;

    public float ShieldTimer => shieldTimer;

    protected override void Update()
    {
        if (!IsRunning) return;

        player.UpdateRotation();
        if (!canControl)
        {
            EndSequenceBackgroundUpdate();
            return;
        }

        float dt = Time.Delta;
        // Tested before the countdown, so control over the height returns in the frame after the
        // timer has reached zero.
        if (!player.CanUpdateY && cloudHitTimer <= 0) player.CanUpdateY = true;
        cloudHitTimer -= dt;
        UpdateMagnet(dt);

        gameCamera.UpdateCamera(dt);
        player.UpdatePosition(gameCamera.CameraOffsetX, dt);
        level.UpdateLevel(player.Distance, gameCamera.CameraOffsetX);
        backgroundController?.UpdateBackground(level.Progress);
        if (!isBonusLevel) uiManager.UpdateUI(dt);
        if (canControl) player.CheckContacts(level);
        DirectMobileInputUpdate();
    }

    private void EndSequenceBackgroundUpdate()
    {
        if (endSequenceTimer >= 1) return;
        // A quarter per second takes 4 seconds from 0 to 1; the cap makes the last value passed on
        // exactly 1.
        endSequenceTimer = MathF.Min(1, endSequenceTimer + Time.Delta * 0.25f);
        backgroundController?.UpdateExtension(endSequenceTimer);
    }

    private void DirectMobileInputUpdate()
    {
        if (!canControl) return;
        var touches = TouchInput.Touches;
        // Only the first touch steers, in each frame it is held, and it takes precedence over the
        // keys, which act once per press.
        if (touches.Length > 0 && !touches[0].IsOver) OnTouch(touches[0].Position);
        else if (Keyboard.WasPressed(Key.Up)) OnKeyPress(KEY_STEP);
        else if (Keyboard.WasPressed(Key.Down)) OnKeyPress(-KEY_STEP);
    }

    private void OnTouch(Vector2 _screenPosition)
    {
        touchWorldPos = gameCamera.ScreenToWorldPoint(_screenPosition);
        player.SetTargetY(touchWorldPos.Y);
    }

    private void OnKeyPress(float _step) => player.SetTargetY(player.Transform.Position.Y + _step);

    /// <summary>
    /// Draws the items of the chosen kinds towards the magnet without collecting them; an item
    /// whose collider is off is not pulled.
    /// </summary>
    private void UpdateMagnet(float _dt)
    {
        if (!player.MagnetActive) return;
        var centre = player.MagnetCenter;
        var pools = level.ItemPools;
        for (int p = 0; p < pools.Count; p++)
        {
            var items = pools[p].ActiveObjects;
            for (int i = 0; i < items.Count; i++)
            {
                var item = items[i];
                if (!magnetAffectLayer.Contains(item.Type) || !item.collider.Enabled) continue;

                var at = item.Transform.Position;
                float distance = Vector2.Distance(at.XY, centre);
                if (distance > magnetRadius) continue;

                // The pull grows with the square of the nearness: 0 at the rim gives the lowest
                // speed, 1 at the centre the highest, and halfway 0.5 squared is 0.25, a quarter
                // of the way between them. Both ends scale with the flight's speed multiplier.
                float share = (magnetRadius - distance) / magnetRadius;
                float m = player.SpeedMultiplier;
                float speed = MAGNET_ATTRACTION_SPEED_MIN_MAX.X * m
                    + (MAGNET_ATTRACTION_SPEED_MIN_MAX.Y * m - MAGNET_ATTRACTION_SPEED_MIN_MAX.X * m) * share * share;
                item.Transform.Position = Maths.MoveTowards(at.XY, centre, speed * _dt).WithZ(at.Z);
            }
        }
    }

    private void OnObjectHit(FlyingGameObjectBase _object)
    {
        switch (_object.Type)
        {
            case ItemsType.Obstacle when _object is FlyingGameObstacle obstacle:
                // With a speed change already running, the new one is averaged with the present
                // speed: an amount of 0.5 at multiplier 0.8 gives (0.5 + 0.6) / 2 = 0.55. During a
                // boost OnObstacleHit uses its own bump speed instead.
                float slow = returnToNormalSpeedRoutine is not null
                    ? (obstacle.SlowDownAmount + 0.75f * player.SpeedMultiplier) / 2
                    : obstacle.SlowDownAmount;
                obstacle.TriggerObstacle(!player.ShieldActive);
                OnObstacleHit(slow, obstacle.SlowDownDuration);
                break;
            case ItemsType.Coin:
                CollectCoin(_object.Transform.Position);
                break;
            case ItemsType.PowerUp when _object is FlyingGamePowerup boost:
                // A boost of 2 taken while slowed to 0.5 gives 1.25, so it lifts a running
                // slowdown only part of the way.
                float multiplier = returnToNormalSpeedRoutine is not null
                    ? (boost.SpeedUpAmount + player.SpeedMultiplier) / 2
                    : boost.SpeedUpAmount;
                SetSpeedModifier(multiplier, boost.SpeedUpTime, ACCELERATION_TIME);
                gameCamera.SetSpeedMode(FlyingGameCamera.CameraState.SpeedUp, CAMERA_BOOST_ACCELERATION_TIME);
                Play(FlyingGameSounds.CollectBoost);
                Play(FlyingGameSounds.ZumblyReactionSpeed);
                player.ShouldMoveYVelocityToZero = false;
                player.ToggleSpeedFx(true);
                collectedPowerUps++;
                break;
            case ItemsType.Shield when _object is FlyingGameShield shield:
                EnableShield(shield.ActiveTime);
                break;
            case ItemsType.Magnet when _object is FlyingGameMagnet magnet:
                EnableMagnet(magnet.ActiveTime, magnet.Range);
                break;
            case ItemsType.Collectable:
                CollectBalloon(_object.Transform.Position);
                break;
            case ItemsType.WindArea when _object is FlyingGameWindArea wind:
                OnWindAreaEnter(wind.EffectStrength, wind.EffectDuration);
                break;
            case ItemsType.BalloonDropObstacle when _object is FlyingGameBalloonDropObstacle rain:
                OnBalloonsDropped(rain.SlowDownDuration, rain.SlowDownAmount, rain.DropAmount);
                rain.TriggerObstacle(!player.ShieldActive);
                break;
        }
    }

    private void OnObstacleHit(float _slowDownMult, float _duration)
    {
        Play(FlyingGameSounds.ClearObstacle);
        // With a shield the hit is only heard: speed, camera and steering stay as they are.
        if (player.ShieldActive) return;

        player.CanUpdateY = false;
        player.ShouldMoveYVelocityToZero = true;
        cloudHitTimer = CONTROL_LOCK_TIME;
        uiManager.StopProgressBarParticles();
        Play(FlyingGameSounds.ZumblyReactionObstacle);
        Play(FlyingGameSounds.HitObstacle);
        if (!player.SpeedBoostActive)
        {
            SetSpeedModifier(_slowDownMult, _duration, SLOWDOWN_TIME);
            // Set before the mode, because a swing with no way to go completes inside SetSpeedMode
            // and uses this duration at once.
            gameCamera.CamSlowDownDuration = _duration * CAMERA_SLOWDOWN_TIME_COF;
            gameCamera.SetSpeedMode(FlyingGameCamera.CameraState.Slowdown, CAMERA_SLOWDOWN_TIME);
        }
        else
        {
            // A boost is only dented.
            SetSpeedModifier(SPEED_BUMP_IN_BOOST, SPEED_BUMP_TIME, SLOWDOWN_TIME);
            gameCamera.CamSlowDownDuration = BOOST_BUMP_CAMERA_HOLD;
            gameCamera.SetSpeedMode(FlyingGameCamera.CameraState.Slowdown, BOOST_BUMP_CAMERA_TIME);
        }
    }

    private void SetSpeedModifier(float _multiplier, float _duration, float _acceleration)
    {
        // Zeroed first, as the new wait reads the same field and would otherwise count the time of
        // the last one.
        speedBoostTimer = 0;
        player.ChangeTargetSpeed(_multiplier, _acceleration);
        StopRoutine(returnToNormalSpeedRoutine);
        // The ramp is added to the limit, so the full multiplier holds for the whole duration: 3
        // seconds with a ramp of 0.5 end after 3.5.
        returnToNormalSpeedRoutine = StartRoutine(AfterPlayTime(() => ref speedBoostTimer, _duration + _acceleration, () =>
        {
            ResetSpeed();
            returnToNormalSpeedRoutine = null;
        }));
    }

    private void ResetSpeed()
    {
        player.ChangeTargetSpeed(FlyingGamePlayer.DEFAULT_SPEED_MULTIPLIER, ACCELERATION_TIME);
        gameCamera.SetSpeedMode(FlyingGameCamera.CameraState.Normalize, CAMERA_ACCELERATION_TIME);
    }

    private void EnableShield(float _duration)
    {
        if (!player.ShieldActive) player.EnableShield();
        shieldTimer = 0;
        // The running loop is stopped here, since its handle is overwritten below and could not be
        // faded afterwards.
        if (disableShieldRoutine is not null)
        {
            shieldIdleSource?.Stop();
            StopRoutine(disableShieldRoutine);
        }

        Play(FlyingGameSounds.ZumblyReactionPowerUp);
        Play(FlyingGameSounds.CollectShield);
        sounds.TryPlaySound(FlyingGameSounds.ShieldIdle, out shieldIdleSource, 1, true);
        disableShieldRoutine = StartRoutine(AfterPlayTime(() => ref shieldTimer, _duration, () =>
        {
            player.DisableShield();
            SoundController.Instance.StopAudioSourceWithFade(shieldIdleSource, IDLE_SOURCE_FADE);
            (shieldIdleSource, disableShieldRoutine) = (null, null);
        }));
        collectedPowerUps++;
        player.ShouldMoveYVelocityToZero = false;
        // A shield also ends a slowdown, but leaves normal speed or a boost alone. The pending
        // return is dropped, as ResetSpeed has already done its work.
        if (player.SpeedMultiplier >= 1) return;

        ResetSpeed();
        StopRoutine(returnToNormalSpeedRoutine);
        returnToNormalSpeedRoutine = null;
    }

    private void EnableMagnet(float _duration, float _range)
    {
        magnetTimer = 0;
        if (disableMagnetRoutine is not null)
        {
            magnetIdleSource?.Stop();
            StopRoutine(disableMagnetRoutine);
        }

        Play(FlyingGameSounds.ZumblyReactionPowerUp);
        Play(FlyingGameSounds.CollectMagnet);
        Play(FlyingGameSounds.ClearObstacle);
        sounds.TryPlaySound(FlyingGameSounds.MagnetIdle, out magnetIdleSource, 1, true);
        // A second magnet replaces the radius as well as the time, even if its range is smaller.
        magnetRadius = _range;
        player.EnableMagnet();
        disableMagnetRoutine = StartRoutine(AfterPlayTime(() => ref magnetTimer, _duration, () =>
        {
            player.DisableMagnet();
            Play(FlyingGameSounds.MagnetDisable);
            SoundController.Instance.StopAudioSourceWithFade(magnetIdleSource, IDLE_SOURCE_FADE);
            (magnetIdleSource, disableMagnetRoutine) = (null, null);
        }));
        collectedPowerUps++;
    }

    private void OnWindAreaEnter(float _windStrength, float _duration)
    {
        windAreaTimer = 0;
        StopRoutine(disableWindEffectRoutine);
        disableWindEffectRoutine = StartRoutine(AfterPlayTime(() => ref windAreaTimer, _duration, () =>
        {
            player.EndWindEffect();
            disableWindEffectRoutine = null;
        }));
        player.StartWindEffect(_windStrength);
        Play(FlyingGameSounds.ClearObstacle);
        Play(FlyingGameSounds.Whoosh);
    }

    private void CollectCoin(Vector3 _position)
    {
        Play(FlyingGameSounds.CollectCoin);
        coins++;
        SpriteRenderer coin;
        if (collectedCoinsPool.First is { } spare)
        {
            coin = spare.Value;
            collectedCoinsPool.RemoveFirst();
            // Placed before it is switched on, so it does not show where its last flight ended.
            coin.Transform.Position = _position;
            coin.Owner.SetActive(true);
        }
        else
        {
            coin = collectedCoin();
            coin.Owner.SetParent(level.CoinParticles, false);
            coin.Transform.Position = _position;
        }

        var target = uiManager.ProgressUIPosition(gameCamera.Camera);
        float time = Vector2.Distance(_position.XY, target.XY) / COIN_FLY_SPEED;
        Tween.Move(coin, target.WithZ(_position.Z), time).Ease(Ease.OutCubic).OnComplete(() => ClearCollectedCoin(coin));
        Tween.AlphaOf(coin, 0, time).Ease(Ease.OutCubic);
    }

    private void ClearCollectedCoin(SpriteRenderer _coin)
    {
        _coin.Owner.SetActive(false);
        // The flight faded it to 0; without this a reused coin would be invisible.
        _coin.Color = _coin.Color.WithAlpha(1);
        collectedCoinsPool.AddLast(_coin);
    }

    private void CollectBalloon(Vector3 _position)
    {
        collectedItems++;
        uiManager.SetProgress(collectedItems, level.RequiredCollectablesToWin, _position,
            () => sounds.TryPlaySpatialSound(FlyingGameSounds.StarParticle, out _, _position.X, STAR_VOLUME));
        Play(FlyingGameSounds.CollectBalloon);
        level.ToggleCoinSpawn(!isBonusLevel && collectedItems >= level.RequiredCollectablesToWin);
    }

    private void OnBalloonsDropped(float _slowDuration, float _slowAmount, int _count)
    {
        OnObstacleHit(_slowAmount, _slowDuration);
        // With the goal reached the slowdown still applies, but the balloons are kept.
        if (player.ShieldActive || CollectablesCollected) return;

        // The count never drops below zero: a drop of 3 with 2 collected takes 2.
        int lost = Math.Min(collectedItems, _count);
        collectedItems -= lost;
        uiManager.SetProgress(collectedItems, level.RequiredCollectablesToWin, new Vector3(float.PositiveInfinity), null);
        if (lost > 0) player.OnBalloonsLost(lost);
    }

    private void OnBarFilled() => sounds.TryPlaySound(FlyingGameSounds.CollectAllBalloons, 1, false, 1);

    private void Play(FlyingGameSounds _sound) => sounds.TryPlaySound(_sound);

    /// <summary>
    /// An iterator cannot take a ref parameter, so this hands over the timer field itself, which
    /// lets callers reset it during the wait.
    /// </summary>
    private delegate ref float TimerRef();

    /// <summary>Waits until the timer has grown past the limit, growing it only in frames that the game plays.</summary>
    private IEnumerator AfterPlayTime(TimerRef _timer, float _limit, Action _then)
    {
        while (_timer() < _limit)
        {
            yield return null;
            // While the game is paused or no longer playing, the wait stands still and resumes
            // with the time it had. A limit of 0 runs the action without waiting a frame.
            if (isPlaying && !MinigamePaused) _timer() += Time.Delta;
        }

        _then();
    }
}
