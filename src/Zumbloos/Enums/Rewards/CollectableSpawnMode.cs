namespace Zumbloos.Enums;

/// <summary>Which collectables a room may spawn now.</summary>
public enum CollectableSpawnMode
{
    Disabled,
    LTECollectableActivated,
    BeachShellActivated,
}
