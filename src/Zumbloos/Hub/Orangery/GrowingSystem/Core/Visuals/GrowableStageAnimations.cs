namespace Zumbloos.GrowingSystem;

/// <summary>
/// The clips of one growth stage: its looping idle, the transition that leads into the next stage, the clip of being dug out
/// in it, and its touch box. A stage that never moves on or is never dug out has no clip for that.
/// </summary>
public sealed record GrowableStageAnimations(
    string StateName,
    string StageIdle,
    string? StageTransition,
    string? StageRemove,
    GrowableColliderSettings ColliderSettings);
