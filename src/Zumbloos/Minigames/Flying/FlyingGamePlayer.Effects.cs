/*
 * Handles the creature's visible reactions and the state that goes with them. The shield and
 * magnet switch their flags at once, while their effects fade or settle afterwards through tweens
 * and routines. CheckContacts finds touched items and passes them to OnTriggerEnter, which picks
 * an animation, tells the item and then raises OnHitObject. Lost balloons are gathered for a
 * moment and released together. UpdateTrail is called from UpdatePosition and draws the ribbon
 * from the colour that ToggleSpeedFx fades.
 */
using Zumbloos.Animation;
using Zumbloos.Utilities;

namespace MiniGames.Flying;

// The shield, the magnet, the speed trail, the balloons that rain knocks away, and what the creature does as it meets things.
public sealed partial class FlyingGamePlayer
{
    private const int TRAIL_POINTS = 14;
    private const float TRAIL_STEP = 0.32f;
    private const float TRAIL_FADE_TIME = 0.5f;

    /// <summary>
    /// Index 0 is the present height and higher indexes are older ones.
    /// </summary>
    private readonly float[] trailHeights = new float[TRAIL_POINTS];
    /// <summary>
    /// The colour the fade has reached. UpdateTrail reads its alpha to decide whether the ribbon is
    /// shown.
    /// </summary>
    private Color trailColor;
    private int trailFrames;

    /// <summary>
    /// Starts from the colour reached so far, so a toggle in mid-fade does not jump. Fading out
    /// does not hide the object here; UpdateTrail does that once the alpha is below 0.01.
    /// </summary>
    public void ToggleSpeedFx(bool _on)
    {
        Tween.Cancel(speedBoostTrail);
        var from = trailColor;
        var to = _on ? visibleTrailColor : invisibleTrailColor;
        if (_on) speedBoostTrail.Owner.SetActive(true);
        Tween.Value(speedBoostTrail, from, to, TRAIL_FADE_TIME, _colour =>
        {
            trailColor = _colour;
            speedBoostTrail.StartColor = _colour;
            speedBoostTrail.EndColor = _colour.WithAlpha(0);
        }).Ease(Ease.InSine);
    }

    public void EnableShield()
    {
        // A hide still fading would switch the object off as it completes, so it is cancelled
        // before the shield is shown again.
        Tween.Cancel(shieldFx);
        shieldFx.Owner.SetActive(true);
        shieldFx.Color = shieldFx.Color.WithAlpha(0);
        Tween.AlphaOf(shieldFx, INITIAL_SHIELD_ALPHA * 2, SHIELD_FADE_TIME);
        shieldFx.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(shieldFx, initialShieldScale, SHIELD_FADE_TIME).Ease(Ease.OutCubic).OnComplete(() =>
            Tween.Scale(shieldFx, initialShieldScale * SHIELD_PULSE, SHIELD_PULSE_TIME).Ease(Ease.InOutSine).PingPong());
        ShieldActive = true;
        // CheckContacts tests this radius, so a shielded creature touches things from 1.06 away
        // instead of its usual radius.
        circleRadius = SHIELD_RADIUS;
    }

    public void DisableShield()
    {
        // Protection and reach end at once, while the picture takes another half second to fade.
        // Cancelling first also ends the pulse, which has no end of its own.
        ShieldActive = false;
        circleRadius = originalCollisionRadius;
        Tween.Cancel(shieldFx);
        Tween.AlphaOf(shieldFx, 0, SHIELD_HIDE_TIME).OnComplete(() => shieldFx.Owner.SetActive(false));
    }

    public void EnableMagnet()
    {
        // A hide routine left from DisableMagnet would switch the effect off once its particles
        // ran out, so it is stopped first.
        StopRoutine(magnetDisableCoroutine);
        MagnetActive = true;
        magnetFx.Owner.SetActive(true);
        magnetFx.Play();
    }

    public void DisableMagnet()
    {
        StopRoutine(magnetDisableCoroutine);
        MagnetActive = false;
        magnetFx.Stop();
        magnetDisableCoroutine = StartRoutine(HideMagnetWhenSettled());
    }

    /// <summary>Balloons lost close together fly off in one burst.</summary>
    public void OnBalloonsLost(int _count)
    {
        // A running routine is still in its delay and reads the total afterwards: 2 lost and then
        // 3 more within half a second give one burst of 5.
        lostBalloons += _count;
        if (balloonLoseRoutine is { IsDone: false }) return;
        balloonLoseRoutine = StartRoutine(LoseBalloons());
    }

    /// <summary>Meets every thing out in the level that the circle touches now.</summary>
    public void CheckContacts(FlyingGameLevel _level)
    {
        var centre = Transform.Position.XY;
        var pools = _level.ItemPools;
        for (int p = 0; p < pools.Count; p++)
        {
            var items = pools[p].ActiveObjects;
            for (int i = 0; i < items.Count; i++)
            {
                if (items[i].Touches(centre, circleRadius)) OnTriggerEnter(items[i]);
            }
        }
    }

    public void OnTriggerEnter(FlyingGameObjectBase _item)
    {
        var type = _item.Type;
        // Decided before OnHit and the event, so the animation goes by the shield and boost as
        // they stood at the touch, whatever a subscriber then changes.
        if (IsAbleToPlayHitAnimation(type) && IsAbleToPlayAnotherHitAnimation(type) && IsAbleToPlayerHitAnimationWhenRotating(type))
            PlayHitAnimationAndQueueIdle(type);
        _item.OnHit();
        OnHitObject?.Invoke(_item);
    }

    public bool IsAbleToPlayHitAnimation(ItemsType _item) => !ShieldActive && !SpeedBoostActive;

    /// <summary>
    /// Obstacles, wind and balloon-droppers may cut into a running hit animation; other kinds wait
    /// until it has ended.
    /// </summary>
    public bool IsAbleToPlayAnotherHitAnimation(ItemsType _item) =>
        !isPlayingHit || _item is ItemsType.Obstacle or ItemsType.WindArea or ItemsType.BalloonDropObstacle;

    /// <summary>
    /// The pattern takes in both Coin and Collectable before the &amp;&amp; applies, so a turn
    /// refuses those two and still lets an obstacle animate.
    /// </summary>
    public bool IsAbleToPlayerHitAnimationWhenRotating(ItemsType _item) => !(isRotating && _item is ItemsType.Coin or ItemsType.Collectable);

    /// <summary>Asked every frame of a turn, so it walks the clips by index rather than through a query that would allocate.</summary>
    public bool IsPlayingCollectAnimation()
    {
        if (spine.Player.Current(0)?.Clip is not { } clip) return false;
        var collects = animations.CollectAnimations;
        for (int i = 0; i < collects.Count; i++)
        {
            if (collects[i].RefAni == clip) return true;
        }

        return false;
    }

    public void PlayHitAnimationAndQueueIdle(ItemsType _item)
    {
        // Stays true until this entry completes, or until UpdateRotation cuts a collect clip short
        // and clears it by hand.
        isPlayingHit = true;
        var entry = spine.Player.Play(0, GetItemHitAnimation(_item).RefAni!);
        entry.Completed += EndHitAnimation;
        spine.Player.Queue(0, animations.Idle.RefAni!, true);
    }

    public SpineAni GetItemHitAnimation(ItemsType _item) => _item switch
    {
        ItemsType.Obstacle or ItemsType.WindArea or ItemsType.BalloonDropObstacle => animations.HitObstacle,
        ItemsType.PowerUp => animations.SpeedUp,
        ItemsType.Coin or ItemsType.Collectable => animations.Collect,
        _ => animations.Idle,
    };

    private void EndHitAnimation(Playback _entry) => isPlayingHit = false;

    private System.Collections.IEnumerator HideMagnetWhenSettled()
    {
        while (magnetFx.GetParticlesCount() > 0) yield return null;
        magnetFx.Owner.SetActive(false);
    }

    private System.Collections.IEnumerator LoseBalloons()
    {
        yield return Wait.Seconds(BALLOON_LOSS_DELAY);
        var systems = balloonDropParticles.Particles;
        // Zeroed first because the loop adds to the count already there. Balloons are dealt out in
        // turn, so 5 over 3 systems become 2, 2 and 1. At least one system is needed, or the
        // remainder would divide by zero.
        foreach (var system in systems) system.Bursts = [new Burst(0)];
        for (int i = 0; i < lostBalloons; i++)
        {
            var system = systems[i % systems.Count];
            system.Bursts = [new Burst(system.Bursts[0].Count + 1)];
        }

        lostBalloons = 0;
        balloonDropParticles.Owner.SetActive(true);
        balloonDropParticles.Play();
    }

    /// <summary>A ribbon behind the creature that follows the heights it flew at, bright while it is boosted.</summary>
    private void UpdateTrail()
    {
        if (trailColor.A < 0.01f)
        {
            if (speedBoostTrail.Owner.IsActive) speedBoostTrail.Owner.SetActive(false);
            return;
        }

        // Heights shift on every second call, so the last point is 26 calls old. The shift runs
        // from the tail so that no height is overwritten before it is copied.
        if (++trailFrames % 2 == 0)
        {
            for (int i = TRAIL_POINTS - 1; i > 0; i--) trailHeights[i] = trailHeights[i - 1];
        }

        var here = Transform.Position;
        trailHeights[0] = here.Y;
        var points = speedBoostTrail.Points;
        // Fills the list up to 14 points on first use; a list already longer would give a negative
        // array size and throw.
        if (points.Count != TRAIL_POINTS) points.AddRange(new Vector3[TRAIL_POINTS - points.Count]);
        // The last point lies 0.3 + 13 × 0.32 = 4.46 units behind the creature.
        for (int i = 0; i < TRAIL_POINTS; i++) points[i] = new Vector3(here.X - 0.3f - i * TRAIL_STEP, trailHeights[i], here.Z + 0.01f);
    }
}
