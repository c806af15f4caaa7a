namespace Zumbloos.LTE;

/// <summary>An event's progress as the scenes see it.</summary>
public interface IEventProgressManager
{
    /// <summary>None for an event without collectables.</summary>
    EventCollectablesDataHandler? CollectablesDataHandler { get; }
}
