namespace Zumbloos.Sound;

/// <summary>A party sound, with the delay that lines it up with its animation.</summary>
public sealed class CelebrationSound : SoundBase<CelebrationSounds>
{
    public float Volume { get; init; } = 1;

    public float Delay { get; init; }
}
