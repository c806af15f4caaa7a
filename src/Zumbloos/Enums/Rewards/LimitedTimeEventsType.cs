/*
 * Numbers the events by position, with None at 0 as the default value.
 */
namespace Zumbloos.Enums;

/// <summary>The limited-time events.</summary>
public enum LimitedTimeEventsType
{
    None,
    Portal,
    Christmas,
    Valentine,
    Kawaii,
    Ugly,
    HugeEgg,
    Brillora,
    Slime,
    BubbleTea,
    Glimz,
}
