/*
 * Takes power-ups onto the creature, applies their changes and undoes them. OnTriggerEnter hands a
 * touched power-up to TakeEffect, which lists it and subscribes to its events; its start event
 * then leads to OnEffectStart and its end event to OnActiveEffectRemoved. Speed boost and
 * slow-down both write activeShootForceMult, so the end of one must look whether the other is
 * still at work.
 */
using Zumbloos.Sound;

namespace MiniGames.SwipeAndShoot;

// The power-ups at work on the creature, kept in the order in which their changes apply.
public sealed partial class SwipeAndShootChar
{
    public const float SPEED_BOOST_IN_LEAVES_FORCE = 15.75f;
    private const float MAGNET_VOLUME = 0.85f;
    private const float MAGNET_FADE = 0.4f;
    private const float LEAVES_SLOW_WITH_BOOST = 0.4f;
    private const float LEAVES_SLOW = 0.36f;

    /// <summary>
    /// Holds at most one effect of a type, sorted by ApplyOrder; TakeEffect keeps both rules, and
    /// the lookups by type depend on the first.
    /// </summary>
    private readonly List<SwipeAndShootEffect> activePlayerEffects = [];

    public void OnEffectStart(SwipeAndShootEffectType _type)
    {
        var first = activePlayerEffects.Find(_effect => _effect.Type == _type);
        // Unsubscribing here lets the start of each listed effect change the creature once, even
        // if the event is raised again.
        if (first is not null) first.OnEffectStart -= OnEffectStart;

        switch (_type)
        {
            case SwipeAndShootEffectType.Magnet:
                // A magnet sound that still plays is kept, so that two do not run at once with
                // only one reference to stop them by.
                if (magnetSource is not { IsPlaying: true })
                    sounds?.TryPlaySpatialSound(SwipeGameSounds.MagnetPowerup, out magnetSource, 0, MAGNET_VOLUME, true);
                Cheer();
                break;
            case SwipeAndShootEffectType.SpeedBoost:
                Cheer();
                activeShootForceMult = SwipeAndShootPowerupSpeed.POWERUP_MAX_SHOOT_FORCE;
                // The boost acts on the present flight too, while the force limit above counts
                // from the next aim.
                rb.Velocity *= 2;
                break;
            case SwipeAndShootEffectType.ScaleUp:
                sounds?.TryPlaySound(SwipeGameSounds.ScalePowerup);
                Cheer();
                ChangeCharScale(SwipeAndShootPowerupScale.POWERUP_CHAR_SCALE);
                OnLevelObstacleStateChange?.Invoke(true);
                break;
            case SwipeAndShootEffectType.Portal:
                sounds?.TryPlaySound(SwipeGameSounds.Portal);
                // The trail is cleared before it is switched off, so no old particles are left to
                // show when the portal ends.
                trailRenderer?.Clear();
                trailRenderer?.Owner.SetActive(false);
                break;
            case SwipeAndShootEffectType.SlowDown:
                charAnimator.PlayCharBumpAnim(false);
                // Leaves brake a boosted creature a little less: a speed of 10 drops to 4 with the
                // boost and to 3.6 without, and the next shots have a higher limit as well.
                var boosted = HasEffect(SwipeAndShootEffectType.SpeedBoost);
                activeShootForceMult = boosted ? SPEED_BOOST_IN_LEAVES_FORCE : SwipeAndShootSlowingObstacle.OBSTACLE_MAX_SHOOT_FORCE;
                rb.Velocity *= boosted ? LEAVES_SLOW_WITH_BOOST : LEAVES_SLOW;
                break;
        }
    }

    public void OnActiveEffectRemoved(SwipeAndShootEffectType _type)
    {
        var effect = activePlayerEffects.Find(_effect => _effect.Type == _type);
        if (effect is null) return;
        effect.OnEffectOver -= OnActiveEffectRemoved;
        // The effect leaves the list before the switch, so HasEffect below speaks only of those
        // that remain. An effect that is not listed has already returned above.
        activePlayerEffects.Remove(effect);

        switch (_type)
        {
            case SwipeAndShootEffectType.Magnet:
                SoundController.Instance.StopAudioSourceWithFade(magnetSource, MAGNET_FADE);
                magnetSource = null;
                break;
            case SwipeAndShootEffectType.SpeedBoost:
                // Leaves that outlast the boost bring their own limit back, not the default.
                activeShootForceMult = HasEffect(SwipeAndShootEffectType.SlowDown)
                    ? SwipeAndShootSlowingObstacle.OBSTACLE_MAX_SHOOT_FORCE
                    : DEFAULT_MAX_SHOOT_FORCE;
                break;
            case SwipeAndShootEffectType.ScaleUp:
                ChangeCharScale(DEFAULT_CHAR_SCALE);
                sounds?.TryPlaySound(SwipeGameSounds.ScalePowerupEnd);
                OnLevelObstacleStateChange?.Invoke(false);
                break;
            case SwipeAndShootEffectType.Portal:
                trailRenderer?.Owner.SetActive(true);
                break;
            case SwipeAndShootEffectType.SlowDown:
                if (effect is SwipeAndShootSlowingObstacle leaves) leaves.OnReact -= PlaySlowObstacleSound;
                // Under a boost only the limit returns to the boosted one; without it the current
                // speed is scaled too.
                if (HasEffect(SwipeAndShootEffectType.SpeedBoost))
                {
                    activeShootForceMult = SwipeAndShootPowerupSpeed.POWERUP_MAX_SHOOT_FORCE;
                }
                else
                {
                    activeShootForceMult = DEFAULT_MAX_SHOOT_FORCE;
                    rb.Velocity *= SwipeAndShootSlowingObstacle.OBSTACLE_LEAVE_SPEED_MULT;
                }

                break;
        }
    }

    /// <summary>Takes a power-up into the list, or lets a second of a kind lengthen the first. False when nothing is to be taken.</summary>
    private bool TakeEffect(SwipeAndShootEffect _effect)
    {
        var same = activePlayerEffects.Find(_active => _active.Type == _effect.Type);
        var isPortal = _effect.Type == SwipeAndShootEffectType.Portal;
        // A second portal is refused before anything has been changed or announced.
        if (same is not null && isPortal) return false;

        if (_effect is SwipeAndShootPowerupPortal portal)
        {
            // The portal must get the entry velocity before the next line sets it to zero.
            portal.SetEnterVelocity(rb.Velocity.XY, Transform.Right.XY);
            rb.Velocity = Vector3.Zero;
        }

        if (_effect is SwipeAndShootSlowingObstacle leaves) leaves.OnReact += PlaySlowObstacleSound;
        OnPowerupEffectStart?.Invoke(_effect.DisplayDuration);

        if (same is not null)
        {
            if (_effect.Type != SwipeAndShootEffectType.SlowDown) sounds?.TryPlaySound(SwipeGameSounds.PowerupPickup);
            _effect.SetFakeCollected(Owner);
            // The running effect starts its timer anew and the new one is only marked as
            // collected. False keeps the caller from calling OnCollect on it.
            same.RefreshTimer();
            return false;
        }

        // Finds the first effect with a higher order and inserts before it: with orders 1 and 3
        // listed, a 2 goes to index 1. Equal orders keep their order of arrival, and when none is
        // higher the index is -1 and the effect goes last.
        var at = activePlayerEffects.FindIndex(_active => _active.ApplyOrder > _effect.ApplyOrder);
        activePlayerEffects.Insert(at < 0 ? activePlayerEffects.Count : at, _effect);
        // Both handlers are attached before the caller goes on to OnCollect, so a start raised
        // from there is heard.
        _effect.OnEffectOver += OnActiveEffectRemoved;
        _effect.OnEffectStart += OnEffectStart;
        return true;
    }

    private void Cheer()
    {
        sounds?.TryPlaySound(SwipeGameSounds.PowerupPickup);
        charAnimator.PlayPowerupCollectAnim();
    }
}
