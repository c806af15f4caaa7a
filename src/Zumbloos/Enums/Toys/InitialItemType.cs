namespace Zumbloos.Enums;

/// <summary>The toys that a room starts with.</summary>
public enum InitialItemType
{
    Bed1,
    Trampoline,
    SofaBeds,
}
