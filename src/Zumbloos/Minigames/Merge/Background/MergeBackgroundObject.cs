namespace MiniGames.Merge;

/// <summary>A piece of scenery that appears at the camera heights listed for it and sinks a little with each step of the climb.</summary>
public class MergeBackgroundObject : Component
{
    private const float PARTICLES_FADE_OUT_DURATION = 6;
    private const float SCROLL_DURATION = 1;

    public required IReadOnlyList<HeightAndPosition> heightsAndPositions;
    public IReadOnlyList<ParticleEmitter> particleSystems = [];

    /// <summary>Twice the distance that it sinks at each step.</summary>
    public float scrollSpeed = 1;

    public float yPositionToHide = -11;
    public bool isRespawned = true;

    private Tween? scrollTween;
    private Tween? delayedActionTween;
    private bool wasSpawned;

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
        Transform.LocalPosition = Transform.LocalPosition with { Y = MovePositionY };
        MovePositionY = Transform.LocalPosition.Y - 0.5f * scrollSpeed;
        if (_isAnimated) scrollTween = Tween.MoveLocalY(this, MovePositionY, SCROLL_DURATION).Ease(Ease.InOutSine);
        else Transform.LocalPosition = Transform.LocalPosition with { Y = MovePositionY };
    }

    public void CancelScroll()
    {
        scrollTween?.Cancel();
        scrollTween = null;
    }

    protected override void OnDestroy() => delayedActionTween?.Cancel();
}
