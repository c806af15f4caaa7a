namespace Zumbloos.Overworld;

/// <summary>The pin of the event's place on the map.</summary>
public sealed class EventLocationPin : BasicWorldSpaceButton;
