namespace Zumbloos.LTE;

/// <summary>An event's settings, as far as the scenes' controllers read them.</summary>
public abstract class EventDataHolderBase
{
    /// <summary>The event's picture on the event button.</summary>
    public Sprite? icon;
}
