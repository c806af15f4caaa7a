namespace Engine.Audio;

/// <summary>Something that the mixer did, told to tools and tests, which have no ears.</summary>
/// <param name="Time">Unscaled game seconds: when the sound started, stopped, or when the fade ended.</param>
/// <param name="Source">None for news of a group or of the whole mixer.</param>
/// <param name="Volume">The sound's own level, before its group and its distance; for a fade, where it ended.</param>
/// <param name="IsMuted">Whether its group, or the whole mixer, is turned down to silence.</param>
/// <param name="FromVolume">For a fade, where it started.</param>
/// <param name="Loops">Whether it plays round and round until stopped.</param>
/// <param name="Seconds">For a fade, how long it took; 0 for a jump within one frame.</param>
public sealed record MixerNews(
    float Time, MixerChange Change, AudioSource? Source, AudioClip? Clip, string Group, float Volume, bool IsMuted,
    bool Loops = false, float FromVolume = 0, float Seconds = 0);

public enum MixerChange
{
    Started,

    /// <summary>Stopped, or cut off after the seconds that it was given, before its clip had ended.</summary>
    Stopped,

    /// <summary>A clip that was not a one-shot played to its end.</summary>
    Ended,

    Faded,

    /// <summary>A group was turned down to silence or up again.</summary>
    GroupChanged,

    Paused,
    Resumed,
}
