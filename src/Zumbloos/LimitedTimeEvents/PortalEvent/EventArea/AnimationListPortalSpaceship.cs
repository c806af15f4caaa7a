using Zumbloos.Animation;

namespace Zumbloos.LTE.PortalEvent.EventArea;

/// <summary>The spaceship's animations: at rest, glowing, and up to four answers to a tap.</summary>
public sealed class AnimationListPortalSpaceship : AnimationListBase
{
    public required SpineAni Idle { get; init; }

    public required SpineAni Active { get; init; }

    public required IReadOnlyList<SpineAni> ActiveTaps { get; init; }
}
