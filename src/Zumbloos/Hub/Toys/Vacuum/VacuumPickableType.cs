namespace Zumbloos.Hub.Toys.Vacuum;

/// <summary>What the vacuum can pick up.</summary>
public enum VacuumPickableType
{
    Trash = 0,
    Dirt = 1,
}
