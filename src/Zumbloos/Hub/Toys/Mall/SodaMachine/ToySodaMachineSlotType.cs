namespace Zumbloos.Area.Mall;

/// <summary>The soda machine's two shelves.</summary>
public enum ToySodaMachineSlotType
{
    None = 0,
    Top = 1,
    Bottom = 2,
}
