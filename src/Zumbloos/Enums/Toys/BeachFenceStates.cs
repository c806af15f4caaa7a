namespace Zumbloos.Enums;

/// <summary>The states of the beach fence.</summary>
public enum BeachFenceStates
{
    Locked,
    SpawnedShells,
    Unlocked,
}
