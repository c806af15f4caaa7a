namespace Zumbloos.Hub.Interaction;

/// <summary>Something that stops all touches on the room while it is in the way.</summary>
public abstract class InputBlocker : Component
{
    public abstract bool IsInputBlocked { get; }
}
