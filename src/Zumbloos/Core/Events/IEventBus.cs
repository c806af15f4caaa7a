namespace Zumbloos.Core.Events;

/// <summary>A bus of any event type, as the tracker sees it.</summary>
public interface IEventBus
{
    void Clear();
}
