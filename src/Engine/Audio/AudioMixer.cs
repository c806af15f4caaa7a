using System.Runtime.InteropServices;

namespace Engine.Audio;

/// <summary>Counts every sound's time frame by frame, and mixes what is playing for the device.</summary>
public sealed class AudioMixer : EngineSystem
{
    public const int SAMPLE_RATE = 48000;

    // However many sounds a child sets off at once, the whole is turned down to stay under this, and recovers in a quarter second.
    private const float CEILING = 0.85f;
    private const float RECOVERY = 4f / SAMPLE_RATE;

    private readonly Lock gate = new();
    private readonly Dictionary<string, float> groupDecibels = [];
    private readonly List<Voice> voices = [];
    private readonly List<Playhead> playheads = [];
    private Vector3 ear = new(0, 0, -10);
    private float overload = 1;
    private MixerWatch? watch;

    public static AudioMixer Current => Stage.Current.System<AudioMixer>();

    /// <summary>Without an output nothing is synthesised or mixed.</summary>
    public bool HasOutput { get; private set; }

    /// <summary>Scales every group at once; silenced sounds keep their time.</summary>
    public float MasterVolume { get; set; } = 1;

    internal List<AudioListener> Listeners { get; } = [];

    /// <summary>Announces that a device will keep calling <see cref="Mix"/>.</summary>
    public void OpenOutput() => HasOutput = true;

    /// <summary>The clips that are sounding or waiting to; for tools and tests, which have no ears.</summary>
    public IEnumerable<AudioClip> Playing => voices.Select(_voice => _voice.Clip);

    /// <summary>What the mixer starts, stops and fades, and the groups that it silences; for tools and tests. It changes nothing.</summary>
    public event Action<MixerNews>? News
    {
        add => (watch ??= new MixerWatch(this)).News += value;
        remove
        {
            watch?.News -= value;
            if (watch is { HasListeners: false }) watch = null;
        }
    }

    public float GetDecibels(string _group) => groupDecibels.GetValueOrDefault(_group);

    public void SetDecibels(string _group, float _decibels)
    {
        groupDecibels[_group] = _decibels;
        watch?.GroupSet(_group);
    }

    /// <summary>Fills a buffer with the next left and right samples in turn; safe from the device's thread.</summary>
    public void Mix(Span<float> _stereo)
    {
        _stereo.Clear();
        if (App.IsPaused) return;

        var frames = MemoryMarshal.Cast<float, Vector2>(_stereo);
        lock (gate)
        {
            foreach (var playhead in playheads) playhead.AddTo(frames);

            playheads.RemoveAll(static _playhead => _playhead.IsDone);
        }

        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            overload = MathF.Max(overload + (1 - overload) * RECOVERY, peak / CEILING);
            frame /= overload;
        }
    }

    internal void Add(Voice _voice)
    {
        voices.Add(_voice);
        if (!HasOutput) return;

        _voice.Prepare();
        lock (gate) playheads.Add(_voice.Playhead);
    }

    internal bool IsPlaying(AudioSource _source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == _source && voice.IsPlaying) return true;
        }

        return false;
    }

    internal void StopAllOf(AudioSource _source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == _source) voice.Stop();
        }
    }

    protected internal override void LateUpdate()
    {
        if (App.IsPaused)
        {
            watch?.Look(voices);
            return;
        }

        ear = (Listeners.Count > 0 ? Listeners[^1].Transform : Camera.Main?.Transform)?.Position ?? ear;

        // Under one lock, so that sounds started in the same frame start on the same sample.
        lock (gate)
        {
            foreach (var voice in voices) voice.Advance(ear, MasterVolume * Decibels.ToGain(GetDecibels(voice.Source.Group)));
        }

        watch?.Look(voices);

        voices.RemoveAll(static _voice => !_voice.IsPlaying);
    }
}
