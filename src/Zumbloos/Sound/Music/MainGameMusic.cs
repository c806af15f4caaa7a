/*
 * Drives the garden, room and beach groups, each with a music and an ambience source that share
 * one volume. AddSources must run first, since the fades and the lookups by place go through the
 * map it fills. FadeIn and FadeOut replace each other's routine and run for about a second of
 * unscaled time. LevelOf gives the level a group returns to and that a fade may not exceed,
 * lowered while a toy holds the group down through SetDecreased.
 */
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
    /// <summary>
    /// A set of pairs and not a counter, so a toy that asks twice for the same group still needs to
    /// let go only once.
    /// </summary>
    private readonly HashSet<(MusicAndVolume Group, Component Toy)> decreases = [];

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
        // A fade-out still under way would otherwise go on to stop the sources that are started
        // here.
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

    public void ResetMusicSourceVolume(MusicAndVolume _sources) => SetMusicSourceVolume(_sources, LevelOf(_sources));

    /// <summary>A group makes way for the toys' own tunes, and comes up again when the last of them has ended.</summary>
    public void SetDecreased(WorldTypeMusic _type, Component _toy, bool _isDecreased)
    {
        var decrease = (allSources[_type], _toy);
        // Add and Remove return true only when the set changes, so a repeated request leaves the
        // volume as it is.
        if (_isDecreased ? decreases.Add(decrease) : decreases.Remove(decrease)) ResetMusicVolume(_type);
    }

    public void DecreaseBeachMusicVolume() => SetMusicSourceVolume(beachMusic, DECREASED_VOLUME_VALUE);

    public void ResetBeachMusicVolume() => ResetMusicSourceVolume(beachMusic);

    private float LevelOf(MusicAndVolume _group)
    {
        foreach (var (group, _) in decreases)
        {
            // A group that is quieter by itself is not raised: a volume of 0.2 stays at 0.2, while
            // 1 drops to 0.3.
            if (group == _group) return MathF.Min(DECREASED_VOLUME_VALUE, _group.Volume);
        }

        return _group.Volume;
    }

    private IEnumerator Fade(float _direction)
    {
        // The volume moves by the frame time itself, so going from 0 to 1 takes about a second,
        // and a group limited to 0.3 arrives after 0.3 seconds and is held there by the clamp.
        // Each step starts from the current volume, so a change made meanwhile is carried on.
        for (var timer = 0f; timer < 1; timer += Time.UnscaledDelta)
        {
            foreach (var group in allSources.Values)
            {
                SetMusicSourceVolume(group, Maths.Clamp(group.MainSource.Volume + _direction * Time.UnscaledDelta, 0, LevelOf(group)));
            }

            yield return null;
        }
    }

    private IEnumerator FadeAndStop()
    {
        yield return Fade(_direction: -1);

        // The sources are stopped before their volume goes back up, so the restored level is not
        // heard.
        foreach (var group in allSources.Values)
        {
            group.MainSource.Stop();
            group.AmbienceSource.Stop();
            ResetMusicSourceVolume(group);
        }
    }
}
