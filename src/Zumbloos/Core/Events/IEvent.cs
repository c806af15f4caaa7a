namespace Zumbloos.Core.Events;

/// <summary>Marks a type that travels on an <see cref="EventBus{TEvent}"/>.</summary>
public interface IEvent;
