using Zumbloos.Animation;

namespace Zumbloos.Data.Characters;

/// <summary>An animation together with the short one that leads into it.</summary>
public sealed record AnimWithTransitionData(SpineAni Transition, SpineAni Animation);
