namespace Engine.Audio.Synthesis;

/// <summary>A way of turning a tone into samples.</summary>
public abstract class Instrument
{
    /// <summary>Pitch, loudness and colour are worked out once for this many samples.</summary>
    protected const int BLOCK = 16;

    protected const float SAMPLE_TIME = 1f / Synthesiser.SAMPLE_RATE;

    /// <summary>Overtones above this are left out: they only tire small ears.</summary>
    protected const float HIGHEST_HERTZ = 7500;

    private const int SINE_STEPS = 2048;

    private static readonly float[] sine = [.. Enumerable.Range(0, SINE_STEPS + 2).Select(_i => MathF.Sin(MathF.Tau * _i / SINE_STEPS))];

    public float[] Render(Tone _tone)
    {
        var blocks = (int)(_tone.Duration * Synthesiser.SAMPLE_RATE / BLOCK) + 1;
        var samples = new float[blocks * BLOCK];
        Oscillate(_tone, samples);

        var loudness = 0f;
        for (var start = 0; start < samples.Length; start += BLOCK)
        {
            var step = (_tone.LoudnessAt((start + BLOCK) * SAMPLE_TIME) - loudness) / BLOCK;
            for (var i = start; i < start + BLOCK; i++)
            {
                samples[i] *= loudness += step;
            }
        }

        return samples;
    }

    /// <summary>Fills whole blocks with the tone at an even loudness.</summary>
    protected abstract void Oscillate(Tone _tone, Span<float> _samples);

    /// <summary>Adds a sine wave to a block while its level slides from one value to the next; the phase is in turns.</summary>
    protected static void AddSine(Span<float> _block, ref float _phase, float _hertz, float _fromLevel, float _toLevel)
    {
        var phase = _phase;
        var advance = _hertz * SAMPLE_TIME;
        var slide = (_toLevel - _fromLevel) / _block.Length;
        for (var i = 0; i < _block.Length; i++)
        {
            var position = phase * SINE_STEPS;
            var index = (int)position;
            _block[i] += (sine[index] + (sine[index + 1] - sine[index]) * (position - index)) * (_fromLevel + slide * i);
            phase += advance;
            phase -= (int)phase;
        }

        _phase = phase;
    }

    protected static float Audibility(float _hertz) => Math.Clamp((HIGHEST_HERTZ - _hertz) / 2500, 0, 1);
}
