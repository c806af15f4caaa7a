namespace Zumbloos.Minigames.Progress;

/// <summary>A marker that a scene's objects may carry.</summary>
public sealed class DisabledObjectFreetime : Component;
