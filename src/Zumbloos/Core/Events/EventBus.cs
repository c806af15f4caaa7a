/*
 * Holds one bus per TEvent, built on first use and enrolled with EventBusTracker by its
 * constructor, whose ClearAll then drops handlers and instance together.
 */
namespace Zumbloos.Core.Events;

/// <summary>The publish-and-subscribe channel of one event type, emptied at every scene change.</summary>
public sealed class EventBus<TEvent> : IEventBus
{
    private static EventBus<TEvent>? instance;

    private EventBus() => EventBusTracker.Track(this);

    private event Action<TEvent>? EventHandler;

    public static EventBus<TEvent> Instance => instance ??= new EventBus<TEvent>();

    public void Register(Action<TEvent> _handler) => EventHandler += _handler;

    public void Unregister(Action<TEvent> _handler) => EventHandler -= _handler;

    public void Invoke(TEvent _event) => EventHandler?.Invoke(_event);

    public void Clear()
    {
        EventHandler = null;
        // The next Instance call builds and tracks a new bus, so a reference kept from before no
        // longer reaches its handlers.
        instance = null;
    }

    public override string ToString() => $"EventBus<{typeof(TEvent).Name}>";
}
