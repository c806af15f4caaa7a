namespace Engine.Audio;

/// <summary>
/// Follows the voices frame by frame and turns what they do into news: a start, a stop, an end, and a fade once the level has
/// settled. It only looks; the mixer keeps one only while somebody listens.
/// </summary>
internal sealed class MixerWatch(AudioMixer _mixer)
{
    private const float SILENT_GAIN = 0.01f;

    private readonly Dictionary<Voice, Heard> heard = [];
    private readonly Dictionary<string, bool> groupsMuted = [];
    private bool wasPaused;

    public event Action<MixerNews>? News;

    public bool HasListeners => News is not null;

    public void Look(IReadOnlyList<Voice> _voices)
    {
        if (App.IsPaused != wasPaused)
        {
            wasPaused = App.IsPaused;
            Tell(new MixerNews(Now, wasPaused ? MixerChange.Paused : MixerChange.Resumed, null, null, "", 0, wasPaused));
        }

        if (wasPaused) return;

        foreach (var voice in _voices) Look(voice);
    }

    public void GroupSet(string _group)
    {
        var muted = IsMuted(_group);
        if (groupsMuted.TryGetValue(_group, out var was) && was == muted) return;

        groupsMuted[_group] = muted;
        Tell(new MixerNews(Now, MixerChange.GroupChanged, null, null, _group, 0, muted));
    }

    private static float Now => Time.UnscaledNow;

    private bool IsMuted(string _group) => _mixer.MasterVolume * Decibels.ToGain(_mixer.GetDecibels(_group)) < SILENT_GAIN;

    private void Look(Voice _voice)
    {
        if (!heard.TryGetValue(_voice, out var was))
        {
            if (!_voice.HasStarted) return;

            heard[_voice] = was = new Heard(_voice.Level);
            Tell(About(_voice, MixerChange.Started));
        }

        var level = _voice.Level;
        if (level != was.Level)
        {
            var direction = Math.Sign(level - was.Level);
            if (was.Fade is { } fade && fade.Direction != direction) EndFade(_voice, was);
            was.Fade ??= (Now - Time.FRAME, was.Level, direction);
            (was.Level, was.Changed) = (level, Now);
        }
        else if (was.Fade is not null)
        {
            EndFade(_voice, was);
        }

        if (_voice.IsPlaying) return;

        if (was.Fade is not null) EndFade(_voice, was);
        heard.Remove(_voice);
        if (_voice.WasStopped || _voice.OneShot is null) Tell(About(_voice, _voice.WasStopped ? MixerChange.Stopped : MixerChange.Ended));
    }

    private void EndFade(Voice _voice, Heard _was)
    {
        var (since, from, _) = _was.Fade!.Value;
        var seconds = _was.Changed - since;
        _was.Fade = null;
        Tell(About(_voice, MixerChange.Faded) with { Volume = _was.Level, FromVolume = from, Seconds = seconds <= Time.FRAME * 1.5f ? 0 : seconds, Time = _was.Changed });
    }

    private MixerNews About(Voice _voice, MixerChange _change) =>
        new(Now, _change, _voice.Source, _voice.Clip, _voice.Source.Group, _voice.Level, IsMuted(_voice.Source.Group), _voice.Loops);

    private void Tell(MixerNews _news) => Log.Guard(() => News?.Invoke(_news));

    private sealed class Heard(float _level)
    {
        public float Level { get; set; } = _level;

        /// <summary>When the level last moved.</summary>
        public float Changed { get; set; }

        public (float Since, float Level, int Direction)? Fade { get; set; }
    }
}
