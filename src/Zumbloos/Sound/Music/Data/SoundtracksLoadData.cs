/*
 * Holds the records of the music in public lists and offers them to the music controller as
 * dictionaries, keyed by place and track, by restaurant, by level, by party or by track alone.
 * Each dictionary is built from its list on first read and then kept, so the lists must be filled
 * before that, and later changes to them are not seen. Two records with the same key make that
 * first read throw.
 */
using Zumbloos.Hub.Sequences;

namespace Zumbloos.Sound;

/// <summary>The table of all the game's music; a track without a record is silent.</summary>
public sealed class SoundtracksLoadData
{
    public AudioData? intro;
    public List<RoomAudioData> roomAudio = [];
    public List<RoomAudioData> roomAmbience = [];
    public AudioData? carTransitionAudio;
    public AudioData? overworldAudio;
    public List<AudioData> minigamesAudio = [];
    public List<RestaurantAudioData> restaurantsAudio = [];
    public List<FlyingGameAudioData> flyingGameAudio = [];
    public List<SequenceAudioData> sequenceAudio = [];
    /// <summary>
    /// Tracks whose room clips are kept for the next visit: MusicController remembers such a track
    /// as the current one and skips the reload when it returns.
    /// </summary>
    public List<Track> persistentTracks = [];

    public AudioData? IntroAudioData => intro;

    public AudioData? CarTransitionAudioData => carTransitionAudio;

    public AudioData? OverworldAudioData => overworldAudio;

    public IReadOnlyDictionary<(WorldTypeMusic, Track), RoomAudioData> RoomAudioData =>
        field ??= roomAudio.ToDictionary(_data => (_data.WorldType, _data.Track));

    public IReadOnlyDictionary<(WorldTypeMusic, Track), RoomAudioData> RoomAmbienceAudioData =>
        field ??= roomAmbience.ToDictionary(_data => (_data.WorldType, _data.Track));

    public IReadOnlyDictionary<Track, AudioData> MinigamesAudioData => field ??= minigamesAudio.ToDictionary(_data => _data.Track);

    public IReadOnlyDictionary<RestaurantType, RestaurantAudioData> RestaurantAudioData =>
        field ??= restaurantsAudio.ToDictionary(_data => _data.Restaurant);

    public IReadOnlyDictionary<FlyingGameLevelType, FlyingGameAudioData> FlyingGameAudioData =>
        field ??= flyingGameAudio.ToDictionary(_data => _data.LevelType);

    public IReadOnlyDictionary<SequenceType, SequenceAudioData> SequenceAudioData =>
        field ??= sequenceAudio.ToDictionary(_data => _data.SequenceType);

    public bool ContainsPersistentAudio(Track _track) => persistentTracks.Contains(_track);
}
