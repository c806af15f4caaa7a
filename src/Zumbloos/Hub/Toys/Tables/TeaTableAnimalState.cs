namespace Zumbloos.Hub.Toys.Tables;

/// <summary>What the creature on a table's seat is doing.</summary>
public enum TeaTableAnimalState
{
    Empty = 0,
    Drinking = 1,
    Waiting = 2,
    Interacting = 3,
}
