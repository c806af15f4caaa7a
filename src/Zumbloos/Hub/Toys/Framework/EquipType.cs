namespace Zumbloos.Hub.Toys;

/// <summary>How a character got into a toy: it walked in, the player dropped it, or it was placed at once.</summary>
public enum EquipType
{
    Auto,
    Force,
    Teleport,
}
