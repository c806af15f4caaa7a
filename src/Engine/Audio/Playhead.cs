using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>Reads a clip out to the device. After a sound has ended for the game, it is left to ring out here.</summary>
internal sealed class Playhead(AudioClip _clip)
{
    // Each sample goes this share of the way to a new volume: about 4 ms, which is quick and does not click.
    private const float GLIDE = 0.005f;

    // A tune whose samples come late has missed the fade that the game gave it, so it swells by itself for this long.
    private const float LATE_SWELL_SECONDS = 0.7f;
    private const float INAUDIBLE = 1e-8f;

    private Waveform? samples;
    private Vector2 gain;
    private Vector2 targetGain;
    private float swell = 1;
    private double position;
    private double step;
    private bool loops;
    private bool hasStarted;
    private volatile bool isFadingAway;

    public bool IsDone { get; private set; }

    /// <summary>Safe without the mixer's lock.</summary>
    public void FadeAway() => isFadingAway = true;

    public void Follow(Vector2 _gain, float _pitch, bool _loops, float? _newTime)
    {
        if (_newTime is { } time) position = (double)time * Synthesiser.SAMPLE_RATE;
        if (!hasStarted && position == 0 && !_loops) gain = _gain;

        targetGain = _gain;
        step = (double)_pitch * Synthesiser.SAMPLE_RATE / AudioMixer.SAMPLE_RATE;
        loops = _loops;
        hasStarted = true;
    }

    public void AddTo(Span<Vector2> _frames)
    {
        if (isFadingAway) targetGain = Vector2.Zero;

        samples ??= _clip.ReadySamples;
        var isSilent = samples is null || (gain + targetGain).LengthSquared() < INAUDIBLE;
        IsDone = isFadingAway && (isSilent || !hasStarted);

        // A one-off waits for its samples. A loop runs on without them, so that loops started together stay together.
        if (IsDone || !hasStarted || (samples is null && !loops)) return;
        if (isSilent) gain = Vector2.Zero;
        if (samples is null) swell = 0;

        var length = Synthesiser.FramesIn(_clip.Length);
        if (isSilent) position += step * _frames.Length;
        else Read(samples!, _frames);

        if (loops) position %= length;
        else IsDone = position >= length;
    }

    private void Read(Waveform _samples, Span<Vector2> _frames)
    {
        foreach (ref var frame in _frames)
        {
            if (position >= _samples.Frames)
            {
                if (!loops) return;

                position -= _samples.Frames;
            }

            gain += (targetGain - gain) * GLIDE;
            swell = MathF.Min(swell + 1 / (LATE_SWELL_SECONDS * AudioMixer.SAMPLE_RATE), 1);
            frame += _samples.Read(position) * gain * swell;
            position += step;
        }
    }
}
