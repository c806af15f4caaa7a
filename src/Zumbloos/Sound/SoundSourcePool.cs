/*
 * Hands out sources for positioned and looping sounds and takes them back when they end. One list
 * holds the pool's sources and a second those in use; an inactive owner marks a source as free.
 * GetAudioSourceFromPool activates a source and lists it as playing, and StopSoundSource undoes
 * both, whether reached by an explicit stop, by the per-frame sweep in UpdateSpatialAudioSources
 * or by a clear.
 */
namespace Zumbloos.Sound;

/// <summary>The sources for positioned and looping sounds; it grows under load and shrinks when all sounds stop.</summary>
public sealed class SoundSourcePool(Func<SoundSource> _soundSourceTemplate, SceneObject _sourcesParent)
{
    public const int AUDIO_SOURCES_POOL_SIZE = 8;

    private readonly List<SoundSource> pooledSoundSources = [];
    private readonly List<SoundSource> playingSounds = [];

    public SceneObject Parent => _sourcesParent;

    /// <summary>
    /// Grow leaves a source active, so each is switched off here; otherwise Idle would pass it
    /// over.
    /// </summary>
    public void FillAudioSourcesPool()
    {
        while (pooledSoundSources.Count < AUDIO_SOURCES_POOL_SIZE) Grow().Owner.SetActive(false);
    }

    public SoundSource GetAudioSourceFromPool()
    {
        var sound = Idle() ?? Grow();
        sound.Owner.SetActive(true);
        playingSounds.Add(sound);
        return sound;
    }

    // Asked at every sound played, so walked by hand rather than through a closure.
    public bool IsPlayingAnyOf(IReadOnlyList<AudioClip> _clips)
    {
        foreach (var sound in playingSounds)
        {
            // A sound that has ended stays listed until the next sweep, so being in the list does
            // not prove that it plays.
            if (!sound.source.IsPlaying || sound.source.Clip is not { } clip) continue;
            for (var i = 0; i < _clips.Count; i++)
            {
                if (_clips[i] == clip) return true;
            }
        }

        return false;
    }

    public bool IsPlaying(AudioClip _clip)
    {
        foreach (var sound in playingSounds)
        {
            if (sound.source.IsPlaying && sound.source.Clip == _clip) return true;
        }

        return false;
    }

    public bool IsBusy(AudioSource _source) => Playing(_source) is not null;

    /// <summary>
    /// Scales from InitialVolume, not from the current volume, so the repeated steps of a fade do
    /// not compound: 0.8 at factor 0.5 gives 0.4, and at factor 1 it is 0.8 again.
    /// </summary>
    public void ScaleVolumes(float _factor)
    {
        foreach (var sound in playingSounds) sound.source.Volume = sound.InitialVolume * _factor;
    }

    public void UpdateSpatialAudioSources()
    {
        // Runs backwards because StopSoundSource removes the entry from this list.
        for (var i = playingSounds.Count - 1; i >= 0; i--)
        {
            if (!playingSounds[i].source.IsPlaying) StopSoundSource(playingSounds[i]);
        }
    }

    public void Stop(AudioSource? _source)
    {
        // A null source, or one that is not in use, matches nothing and is ignored.
        if (Playing(_source) is { } sound) StopSoundSource(sound);
    }

    private SoundSource? Playing(AudioSource? _source)
    {
        foreach (var sound in playingSounds)
        {
            if (sound.source == _source) return sound;
        }

        return null;
    }

    private SoundSource? Idle()
    {
        foreach (var sound in pooledSoundSources)
        {
            if (!sound.Owner.IsActive && !sound.IsBeingDestroyed) return sound;
        }

        return null;
    }

    /// <summary>Stops every sound but the loops still held, and trims the pool back to its size.</summary>
    public void ClearAudioSourcePool()
    {
        // The copy made by ToList is needed, as stopping a sound changes playingSounds during the
        // loop.
        foreach (var sound in playingSounds.Where(static _sound => !_sound.source.IsHeld).ToList()) StopSoundSource(sound);

        // The first eight sources are kept, and so is an extra that is still active with a held
        // loop. With 11 sources and such a loop at index 9, those at 8 and 10 go and 9 remain.
        foreach (var extra in pooledSoundSources.Skip(AUDIO_SOURCES_POOL_SIZE).Where(static _sound => !_sound.Owner.IsActive))
        {
            extra.IsBeingDestroyed = true;
            extra.Owner.Destroy();
        }

        // Removal waits until the loop is over, since changing the list while it is enumerated
        // would throw.
        pooledSoundSources.RemoveAll(static _sound => _sound.IsBeingDestroyed);
    }

    public void StopHeld()
    {
        foreach (var sound in playingSounds.Where(static _sound => _sound.source.IsHeld).ToList()) StopSoundSource(sound);
    }

    private SoundSource Grow()
    {
        var sound = _sourcesParent.AddChild(_soundSourceTemplate());
        pooledSoundSources.Add(sound);
        return sound;
    }

    private void StopSoundSource(SoundSource _sound)
    {
        // A fade left running would silence the next sound that gets this source.
        Tween.Cancel(_sound);
        _sound.source.Volume = 0;
        _sound.source.Stop();
        _sound.source.Clip = null;
        _sound.InitialVolume = 0;
        _sound.Owner.SetActive(false);
        playingSounds.Remove(_sound);
    }
}
