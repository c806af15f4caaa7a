namespace Zumbloos.Sound;

/// <summary>Where to find one piece of music, and what replaces it during an event.</summary>
public class AudioData
{
    public Track Track { get; init; }

    public AssetBundles Bundle { get; init; } = AssetBundles.music_tracks;

    public required string FileName { get; init; }

    public IReadOnlyList<EventAudioDataVariant> EventAudioVariants { get; init; } = [];

    public string GetVariantNameOrDefault(LimitedTimeEventsType _eventType, string _defaultName) =>
        EventAudioVariants.LastOrDefault(_variant => _variant.EventType == _eventType)?.Path ?? _defaultName;
}
