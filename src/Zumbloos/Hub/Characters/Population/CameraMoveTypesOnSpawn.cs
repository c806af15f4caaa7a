namespace Zumbloos.Hub.Characters.Population;

/// <summary>How the camera goes to a new egg.</summary>
public enum CameraMoveTypesOnSpawn
{
    None,
    Instant,
    Animated,
}
