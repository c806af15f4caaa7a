namespace Zumbloos.Area.Mall;

/// <summary>What a shelf's animation shows: its can being served, or a new one taking its place.</summary>
public enum ToySodaMachineSlotAction
{
    Get = 0,
    Refill = 1,
}
