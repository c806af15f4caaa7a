/*
 * Holds the audio sources of one party as children of its owner and addresses them by track index.
 * Initialize has to run once before the rest, which SequenceMusic does in its constructor; a
 * second call would add further sources. The setters for a track go through Change and the getters
 * through SourceOf.
 */
namespace Zumbloos.Sound;

/// <summary>The tracks of one party's music, which start together. For the setters a negative track means every track.</summary>
public sealed class SequenceAudioSource : Component
{
    public required Func<AudioSource> template;

    private readonly List<AudioSource> sources = [];

    public void Initialize(int _tracks)
    {
        for (var i = 0; i < _tracks; i++) sources.Add(Owner.AddChild(template()));
    }

    /// <summary>
    /// One track without a clip is enough for true; with no tracks at all the answer is false.
    /// </summary>
    public bool HasUnloadedAudioClips() => sources.Exists(_source => _source.Clip is null);

    public void Toggle(bool _isOn) => Owner.SetActive(_isOn);

    public SceneObject? GetTrackObject(int _track) => SourceOf(_track)?.Owner;

    public void SetCustomPosition(int _track, Vector3 _position) => Change(_track, _source => _source.Transform.Position = _position);

    public void SetSpatialBlend(int _track, float _value) => Change(_track, _source => _source.SpatialBlend = _value);

    public float GetVolume(int _track) => SourceOf(_track)?.Volume ?? 0;

    public void SetVolume(int _track, float _volume) => Change(_track, _source => _source.Volume = _volume);

    public AudioClip? GetAudioClip(int _track) => SourceOf(_track)?.Clip;

    public void SetAudioClip(int _track, AudioClip? _clip) => Change(_track, _source => _source.Clip = _clip);

    public float GetTime(int _track) => SourceOf(_track)?.Time ?? 0;

    public void Play(float _startTime = 0)
    {
        foreach (var source in sources)
        {
            source.Play();
            source.Time = _startTime;
        }
    }

    public void UnloadAudioClips()
    {
        foreach (var source in sources)
        {
            source.UnloadClip();
            // Silence is restored here so that clips loaded later can start playing unheard until
            // a fade raises them.
            source.Volume = 0;
        }
    }

    /// <summary>
    /// A negative track is out of range here, unlike in Change, so a getter given -1 logs an error
    /// and returns 0 or null.
    /// </summary>
    private AudioSource? SourceOf(int _track)
    {
        if (_track >= 0 && _track < sources.Count) return sources[_track];

        Log.Error($"Track ({_track}) is out of available audio sources bounds!");
        return null;
    }

    private void Change(int _track, Action<AudioSource> _change)
    {
        if (_track < 0) sources.ForEach(_change);
        else if (SourceOf(_track) is { } source) _change(source);
    }
}
