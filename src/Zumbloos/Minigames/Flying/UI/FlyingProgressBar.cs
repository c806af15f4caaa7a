/*
 * Shows how near the flight is to its balloon goal through a fill, a glow, sparks at the fill's
 * edge, a flying star and a pulsing icon. OnCreate prepares two manual tweens; SetProgress gives
 * them targets and UpdateBar moves them, so it has to be called regularly or the bar stands still.
 * Their callbacks draw the fill and glow and tidy up when each finishes. Reaching the goal sets
 * isFilled, which switches the finish from quieting the effects to celebrating and raising
 * OnFillCompleted. The star and icon run on the general Tween system instead.
 */
using Zumbloos.Utilities.Tweens;

namespace MiniGames.Flying;

/// <summary>
/// The balloon bar: it fills as balloons are taken, and a star flies into it from each. Before the goal it never fills all the
/// way; at the goal it fills, and its balloon glows and pulses for the rest of the flight.
/// </summary>
public sealed class FlyingProgressBar : Component
{
    private const float ICON_PULSE = 1.15f;
    private const float ICON_PULSE_TIME = 0.35f;
    private const float ICON_GOAL_PULSE_TIME = 0.75f;
    private const float STAR_TIME = 0.5f;
    private const float STAR_SHRINK_TIME = 0.3f;
    private const float STAR_START_SCALE = 0.25f;
    private const float GLOW_GROW_TIME = 0.8f;
    private const float GLOW_TURN_TIME = 6;
    private const float GLOW_SWING_TIME = 2;

    public required UiImage barFill;
    public required UiRect barTransform;
    /// <summary>
    /// The upper bound of the fill until the goal, when ChangeMaxValue(1) lifts it. OnCreate reads
    /// this and the two tween times once, so later changes to them have no effect.
    /// </summary>
    public float maxVisibleBarFill = 0.94f;
    public float barFillTime = 0.4f;
    public required UiImage icon;
    public int balloonCollectAnimationLoops = 1;
    public required UiRect balloonGlowParent;
    public required UiImage balloonGlow1;
    public required UiImage balloonGlow2;
    public required UiRect particles;
    public required ParticleEmitter fillParticles;
    public required ParticleEmitter completeParticles;
    public required Func<UiImage> starParticlePrefab;
    public required ParticleEmitter starParticleEffect;
    public required UiImage glow;
    public float glowFadeTime = 0.3f;

    /// <summary>The camera of the world that the stars fly in from.</summary>
    public Camera? worldCamera;

    /// <summary>
    /// Both manual tweens are made in OnCreate; SetProgress, UpdateBar and StopFillParticles cannot
    /// be used before it.
    /// </summary>
    private FixedManualTween progressTween = null!;
    private FixedManualTween glowFadeTween = null!;
    private Tween? scaleTween;
    private Tween? starTween;

    // One star flies at a time, so one is built and flies again for each balloon.
    private UiImage? star;
    /// <summary>
    /// True from a new balloon until the emitter has stopped and its last spark has died, so that
    /// CompleteGlow does not switch the edge off under living sparks.
    /// </summary>
    private bool isPlayingParticles;
    /// <summary>
    /// Set when the goal is reached and not cleared again in this class.
    /// </summary>
    private bool isFilled;

    /// <summary>
    /// Raised when the fill's animation ends after the goal, not at the moment the last balloon is
    /// counted.
    /// </summary>
    public event Action? OnFillCompleted;

    public bool IsEnabled { get; set; } = true;
    public bool IsFilled => isFilled;
    public float Fill => barFill.FillAmount;
    public bool IsStarFlying => starTween is { IsRunning: true };
    public Vector2 IconScreenPosition => icon.Rect.WorldToScreen(icon.Transform.Position.XY);

    /// <summary>
    /// Takes progress as a share of the goal, so 5 of 20 balloons is 0.25. The callback runs only
    /// if this call launches a star: not while another is flying, nor when the position's X or Y is
    /// NaN or infinite.
    /// </summary>
    public void SetProgress(float _progress, Vector3 _starParticlePos, Action? _onStarTweenComplete)
    {
        PulseIcon(balloonCollectAnimationLoops);
        if (starTween is not { IsRunning: true } && float.IsFinite(_starParticlePos.X) && float.IsFinite(_starParticlePos.Y))
            FlyStar(_starParticlePos, _onStarTweenComplete);

        // The bound is raised before the target is set below, so the fill can travel to 1.
        // Checking isFilled keeps the endless glow tweens from being started again.
        if (_progress >= 1 && !isFilled)
        {
            isFilled = true;
            progressTween.ChangeMaxValue(1);
            StartBalloonGlow();
        }

        glowFadeTween.SetTarget(1);
        progressTween.SetTarget(_progress);
        // Undoes the Loop = false that the previous CompleteProgress left behind.
        fillParticles.Loop = true;
        fillParticles.Play();
        particles.Owner.SetActive(true);
        isPlayingParticles = true;
    }

    public void UpdateBar(float _deltaTime)
    {
        progressTween.UpdateTween(_deltaTime);
        glowFadeTween.UpdateTween(_deltaTime);
        // Stopping the emitter does not remove sparks already in the air, so both conditions are
        // needed.
        if (!fillParticles.IsEmitting && fillParticles.Count == 0) isPlayingParticles = false;
    }

    public void StopFillParticles()
    {
        fillParticles.Stop();
        glowFadeTween.SetTarget(0);
    }

    protected override void OnCreate()
    {
        glow.Color = glow.Color.WithAlpha(0);
        glowFadeTween = new FixedManualTween(Ease.OutSine, 0, 1, glowFadeTime, UpdateGlow, CompleteGlow);
        progressTween = new FixedManualTween(Ease.OutSine, 0, maxVisibleBarFill, barFillTime, UpdateProgress, CompleteProgress);
        barFill.FillAmount = 0;
        balloonGlowParent.Owner.SetActive(false);
        completeParticles.Owner.SetActive(false);
        particles.Owner.SetActive(false);
    }

    private void UpdateProgress(float _fill)
    {
        barFill.FillAmount = _fill;
        // Measured from the middle of the bar: with a width of 792, a fill of 0.25 puts the edge
        // at -198 and a full bar at 396.
        particles.AnchoredPosition = particles.AnchoredPosition with { X = barTransform.Width * (_fill - 0.5f) };
    }

    private void CompleteProgress()
    {
        if (!isFilled)
        {
            fillParticles.Loop = false;
            fillParticles.Stop();
            glowFadeTween.SetTarget(0);
            // Glow and fill may end in either order. If the glow is still fading, the edge stays
            // on and CompleteGlow decides about it later.
            particles.Owner.SetActive(glowFadeTween.IsChanging);
            return;
        }

        Tween.Cancel(icon);
        scaleTween = null;
        // Brings the icon back to normal size first, so the endless pulse swings between 1 and
        // 1.15 wherever the last pulse was cut off.
        Tween.Scale(icon, 1, ICON_PULSE_TIME).OnComplete(StartBalloonPulse);
        completeParticles.Owner.SetActive(true);
        completeParticles.Play();
        OnFillCompleted?.Invoke();
    }

    private void UpdateGlow(float _alpha) => glow.Color = glow.Color.WithAlpha(_alpha);

    private void CompleteGlow()
    {
        if (!isFilled) particles.Owner.SetActive(progressTween.IsChanging || isPlayingParticles);
    }

    private void PulseIcon(int _loops)
    {
        // After the goal, further balloons must not cancel the lasting pulse.
        if (isFilled) return;
        Tween.Cancel(icon);
        icon.Transform.LocalScale = Vector3.One;
        scaleTween = Tween.Scale(icon, ICON_PULSE, ICON_PULSE_TIME).Ease(Ease.InOutSine).PingPong(_loops)
            .OnComplete(() => scaleTween = null);
    }

    private void StartBalloonPulse()
    {
        balloonCollectAnimationLoops = -1;
        scaleTween = Tween.Scale(icon, ICON_PULSE, ICON_GOAL_PULSE_TIME).Ease(Ease.InOutSine).PingPong();
    }

    private void StartBalloonGlow()
    {
        balloonGlowParent.Owner.SetActive(true);
        balloonGlowParent.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(balloonGlowParent, 1, GLOW_GROW_TIME).Ease(Ease.OutBack);
        Tween.RotateBy(balloonGlow1, 360, GLOW_TURN_TIME).Ease(Ease.Linear).Repeat();
        Tween.RotateBy(balloonGlow2, -360, GLOW_TURN_TIME).Ease(Ease.Linear).Repeat();
        Tween.AlphaOf(balloonGlow1, 0.75f, GLOW_SWING_TIME).Ease(Ease.InOutSine).PingPong();
        Tween.AlphaOf(balloonGlow2, 0.65f, GLOW_SWING_TIME).Ease(Ease.InOutSine).PingPong();
    }

    private void FlyStar(Vector3 _worldPos, Action? _onComplete)
    {
        var camera = worldCamera ?? Camera.Main;
        // Without a camera there is no star, and the callback is not called.
        if (camera is null) return;

        var root = barTransform.Owner.Parent!.Rect();
        var start = root.ScreenToLocal(camera.WorldToScreen(_worldPos).XY).WithZ(0);
        // The aim is fixed at launch, where the edge is now; the fill may move on while the star
        // flies.
        var end = root.Transform.InverseTransformPoint(particles.Transform.Position) with { Z = 0 };
        var star = this.star ??= starParticlePrefab();
        star.Owner.SetParent(root.Owner, false);
        star.Owner.SetActive(true);
        star.Transform.LocalPosition = start;
        star.Transform.LocalScale = new Vector3(STAR_START_SCALE * 4);
        // Start (0, -600) and end (300, 0) give control points (100, -550) and (200, -500),
        // bending the path between them.
        var path = new BezierPath(start, new Vector3((start.X + end.X) / 3, start.Y + 50, 0),
            new Vector3((start.X + end.X) / 1.5f, start.Y + 100, 0), end);
        Tween.Scale(star, 0, STAR_SHRINK_TIME).Delay(STAR_SHRINK_TIME).Ease(Ease.InQuad);
        // The burst is moved to the star before it plays. starTween is cleared before the
        // callback, so a callback that calls SetProgress can launch the next star.
        starTween = Tween.MoveLocalAlong(star, path, STAR_TIME).Ease(Ease.OutQuad).OnComplete(() =>
        {
            starParticleEffect.Transform.Position = star.Transform.Position;
            starParticleEffect.Play();
            star.Owner.SetActive(false);
            starTween = null;
            _onComplete?.Invoke();
        });
    }
}
