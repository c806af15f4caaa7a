namespace LimitedTimeEvents.PortalEvent.Sound;

/// <summary>The sounds of the portal event's spaceship.</summary>
public enum EventSounds
{
    PortalSpaceshipActive,
    PortalSpaceshipActiveTap1,
    PortalSpaceshipActiveTap2,
    PortalSpaceshipActiveTap3,
    PortalSpaceshipActiveTap4,
}
