namespace Zumbloos.Enums;

/// <summary>The outline colour of the numbers on an event's mystery packs.</summary>
public enum MysteryPackNumberOutlineTheme
{
    Purple = 0,
    Red = 1,
}
