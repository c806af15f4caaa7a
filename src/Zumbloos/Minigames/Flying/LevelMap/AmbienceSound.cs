using Zumbloos.Sound;

namespace MiniGames.Flying;

/// <summary>A looping sound of the level map, heard loudest near its place along the strip.</summary>
public sealed class AmbienceSound
{
    public required string name;
    public required LoadableSound clip;
    public float volume = 1;
    public float maxDistance = 20;

    /// <summary>From the previous sound's place, in units of the strip; the first counts from the strip's start.</summary>
    public float xPositionOffset;

    public AudioSource? Source { get; set; }
}
