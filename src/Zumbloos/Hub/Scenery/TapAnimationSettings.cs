namespace Zumbloos.Hub.Scenery;

/// <summary>How a piece of scenery answers a tap.</summary>
public sealed record TapAnimationSettings
{
    public TapAnimationTypes AnimationType { get; init; } = TapAnimationTypes.None;

    public Ease EaseType { get; init; } = Ease.Linear;

    public float Duration { get; init; } = 1;

    public float ScaleOutAmount { get; init; } = 1;

    public float SquashAmount { get; init; }

    public float JumpHeight { get; init; }

    public float FallHeight { get; init; }

    /// <summary>In degrees.</summary>
    public float ShakeAmount { get; init; }

    /// <summary>In degrees.</summary>
    public float RotateAmount { get; init; }

    /// <summary>After its move the item fades away, and back in at its own place.</summary>
    public bool EnableFade { get; init; }

    public float FadeDelay { get; init; }

    public float FadeDuration { get; init; }

    public bool SingleUse { get; init; }

    /// <summary>The start, two control points and the end of a flight, as offsets from the item's place.</summary>
    public IReadOnlyList<Vector3> MovePath { get; init; } = [];
}
