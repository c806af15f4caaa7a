namespace Zumbloos.Sound;

/// <summary>A room's music: three groups along the room that play in step, each heard by its distance.</summary>
public sealed class MainGameMusic : Component
{
    public const float MAIN_SOURCE_FALLOFF = 75;
    public const float SIDE_SOURCES_FALLOFF = 45;

    private const float DECREASED_VOLUME_VALUE = 0.3f;

    public required MusicAndVolume gardenMusic;
    public required MusicAndVolume roomMusic;
    public required MusicAndVolume beachMusic;

    private readonly Dictionary<WorldTypeMusic, MusicAndVolume> allSources = [];

    public IReadOnlyDictionary<WorldTypeMusic, MusicAndVolume> AllSources => allSources;

    /// <summary>The track whose clips the groups hold, or none when they must be loaded again.</summary>
    public Track CurrentTrack { get; private set; }

    public void AddSources()
    {
        allSources[WorldTypeMusic.Garden] = gardenMusic;
        allSources[WorldTypeMusic.Room] = roomMusic;
        allSources[WorldTypeMusic.Beach] = beachMusic;
    }

    public void SetTrack(Track _track) => CurrentTrack = _track;

    public void FadeIn()
    {
        Owner.SetActive(true);
        StopAllRoutines();
        foreach (var source in allSources.Values.SelectMany(_group => _group.Sources))
        {
            source.Volume = 0;
            source.Play();
        }

        StartRoutine(Fade(_direction: 1));
    }

    public void FadeOut()
    {
        StopAllRoutines();
        StartRoutine(FadeAndStop());
    }

    public void SetMusicSourcePosition(WorldTypeMusic _type, Vector2 _localPos) => allSources[_type].ParentObject.At(_localPos.WithZ(0));

    public void ResetMusicSourcePosition(WorldTypeMusic _type) => SetMusicSourcePosition(_type, allSources[_type].InitialPosition);

    public void ResetAllSources()
    {
        foreach (var type in allSources.Keys)
        {
            ResetMusicSourcePosition(type);
            SetSoundFalloffDistance(type, type == WorldTypeMusic.Room ? MAIN_SOURCE_FALLOFF : SIDE_SOURCES_FALLOFF);
        }
    }

    public void SetSoundFalloffDistance(WorldTypeMusic _type, float _falloff) => allSources[_type].MainSource.MaxDistance = _falloff;

    public void SetMusicVolume(WorldTypeMusic _type, float _volume) => SetMusicSourceVolume(allSources[_type], _volume);

    public void ResetMusicVolume(WorldTypeMusic _type) => ResetMusicSourceVolume(allSources[_type]);

    public void SetMusicSourceVolume(MusicAndVolume _sources, float _volume) =>
        _sources.MainSource.Volume = _sources.AmbienceSource.Volume = _volume;

    public void ResetMusicSourceVolume(MusicAndVolume _sources) => SetMusicSourceVolume(_sources, _sources.Volume);

    /// <summary>Turns a group down to make way for a toy's own tune, or up again.</summary>
    public void SetDecreased(WorldTypeMusic _type, bool _isDecreased) =>
        SetMusicVolume(_type, _isDecreased ? DECREASED_VOLUME_VALUE : allSources[_type].Volume);

    public void DecreaseBeachMusicVolume() => SetDecreased(WorldTypeMusic.Beach, true);

    public void ResetBeachMusicVolume() => ResetMusicSourceVolume(beachMusic);

    private IEnumerator Fade(float _direction)
    {
        for (var timer = 0f; timer < 1; timer += Time.UnscaledDelta)
        {
            foreach (var group in allSources.Values)
            {
                SetMusicSourceVolume(group, Maths.Clamp(group.MainSource.Volume + _direction * Time.UnscaledDelta, 0, group.Volume));
            }

            yield return null;
        }
    }

    private IEnumerator FadeAndStop()
    {
        yield return Fade(_direction: -1);

        foreach (var group in allSources.Values)
        {
            group.MainSource.Stop();
            group.AmbienceSource.Stop();
            ResetMusicSourceVolume(group);
        }
    }
}
