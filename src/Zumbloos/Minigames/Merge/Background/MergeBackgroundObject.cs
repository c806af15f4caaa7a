namespace MiniGames.Merge;

/// <summary>A piece of scenery that appears at the camera heights listed for it and sinks a little with each step of the climb.</summary>
public class MergeBackgroundObject : Component
{
    private const float PARTICLES_FADE_OUT_DURATION = 6;
    private const float SCROLL_DURATION = 1;

    /// <summary>The share of a piece's height that may stand behind the bars along the top, as a sun's upper rays.</summary>
    private const float MOST_BEHIND_THE_BARS = 0.2f;

    public required IReadOnlyList<HeightAndPosition> heightsAndPositions;
    public IReadOnlyList<ParticleEmitter> particleSystems = [];

    /// <summary>Twice the distance that it sinks at each step.</summary>
    public float scrollSpeed = 1;

    public float yPositionToHide = -11;
    public bool isRespawned = true;

    private Tween? scrollTween;
    private Tween? delayedActionTween;
    private bool wasSpawned;

    // Where it waits out of sight above the screen, and the highest place along the climb at which it may show.
    private float? waitingAt;
    private float enteringAt;

    /// <summary>How far above and below where they stand now its pictures go as it drifts.</summary>
    protected virtual (float Rise, float Fall) Drift => (0, 0);

    public IReadOnlyList<HeightAndPosition> HeightsAndPositions => heightsAndPositions;
    public float ScrollSpeed => scrollSpeed;
    public float YPositionToHide => yPositionToHide;

    /// <summary>The height it is on its way to.</summary>
    public float MovePositionY { get; set; }

    /// <summary>Shown, and not on its way out while its particles fade.</summary>
    public bool IsShown { get; private set; }

    public bool IsNonRespawnable => !isRespawned && wasSpawned;

    public void SetActive(bool _isActive)
    {
        delayedActionTween?.Cancel();
        delayedActionTween = null;
        IsShown = _isActive;
        waitingAt = null;
        if (_isActive)
        {
            wasSpawned = true;
            Owner.SetActive(true);
            foreach (var particles in particleSystems) particles.Play();
            return;
        }

        if (particleSystems.Count == 0)
        {
            Owner.SetActive(false);
            return;
        }

        foreach (var particles in particleSystems) particles.Stop();
        delayedActionTween = Tween.After(null, PARTICLES_FADE_OUT_DURATION, () => Owner.SetActive(false));
    }

    /// <summary>Ends the last step's sinking and sinks one step more, over a second or at once.</summary>
    public void Scroll(bool _isAnimated)
    {
        CancelScroll();
        if (waitingAt is { } waiting)
        {
            MovePositionY -= 0.5f * scrollSpeed;
            Transform.LocalPosition = Transform.LocalPosition with { Y = waiting };
            if (MovePositionY > enteringAt) return;
            waitingAt = null;
        }
        else
        {
            Transform.LocalPosition = Transform.LocalPosition with { Y = MovePositionY };
            MovePositionY = Transform.LocalPosition.Y - 0.5f * scrollSpeed;
        }

        if (_isAnimated) scrollTween = Tween.MoveLocalY(this, MovePositionY, SCROLL_DURATION).Ease(Ease.InOutSine);
        else Transform.LocalPosition = Transform.LocalPosition with { Y = MovePositionY };
    }

    /// <summary>
    /// For a piece that has just appeared: it waits out of sight above the screen while its place along the climb would still hang
    /// across the top edge or behind the bars there, above <paramref name="_openSkyTop"/>, and comes down to that place on the step
    /// it stands below them, all but a fifth of it at most. The places it passes through stay those of the climb. A piece taller
    /// than the screen, as the room's wall, stands across it as it is.
    /// </summary>
    public void WaitAbove(float _viewTop, float _viewHeight, float _openSkyTop)
    {
        var (top, bottom) = (float.MinValue, float.MaxValue);
        foreach (var picture in Owner.GetAllInChildren<SpriteRenderer>()) (top, bottom) = (MathF.Max(top, picture.WorldBounds.YMax), MathF.Min(bottom, picture.WorldBounds.YMin));
        if (top < bottom || top - bottom >= _viewHeight) return;

        float y = Transform.LocalPosition.Y;
        enteringAt = _openSkyTop - (top + Drift.Rise - Transform.Position.Y) + MOST_BEHIND_THE_BARS * (top - bottom);
        if (MovePositionY <= enteringAt) return;

        waitingAt = MathF.Max(y, _viewTop + Transform.Position.Y - bottom + Drift.Fall);
        Transform.LocalPosition = Transform.LocalPosition with { Y = waitingAt.Value };
    }

    public void CancelScroll()
    {
        scrollTween?.Cancel();
        scrollTween = null;
    }

    protected override void OnDestroy() => delayedActionTween?.Cancel();
}
