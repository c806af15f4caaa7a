namespace Zumbloos.Sound;

/// <summary>A pooled source for one positioned or looping sound.</summary>
public sealed class SoundSource : Component
{
    public required AudioSource source;

    public AudioSource AudioSource => source;

    public bool IsBeingDestroyed { get; set; }

    /// <summary>The volume that the caller asked for, before the master factor.</summary>
    public float InitialVolume { get; set; }
}
