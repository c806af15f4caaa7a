namespace Orvanta.RadoRovezPackage;

/// <summary>Whether an event is one of the client's own or one of the game's.</summary>
public enum EventType
{
    defaultEvent,
    customEvent,
}
