namespace Engine.Audio.Synthesis;

/// <summary>Measures one channel of samples; every result is a fraction of full scale.</summary>
internal static class Meter
{
    // About as long as the ear needs to judge a short sound.
    private const int WINDOW = Synthesiser.SAMPLE_RATE * 15 / 100;

    public static float Peak(ReadOnlySpan<float> _samples)
    {
        var peak = 0f;
        foreach (var sample in _samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        return peak;
    }

    /// <summary>A loop is as loud as its average, a one-off as its loudest moment; deep tones count less, as they do to the ear.</summary>
    public static float Loudness(ReadOnlySpan<float> _samples, bool _isLoop)
    {
        var ear = new Filter(130);
        var window = new float[WINDOW];
        double total = 0, recent = 0, loudest = 0;
        for (var i = 0; i < _samples.Length; i++)
        {
            var heard = ear.HighPass(_samples[i]);
            var power = heard * heard;
            total += power;
            recent += power - window[i % WINDOW];
            window[i % WINDOW] = power;
            loudest = Math.Max(loudest, recent);
        }

        return (float)Math.Sqrt(_isLoop ? total / _samples.Length : loudest / WINDOW);
    }

    public static float ShareAbove(ReadOnlySpan<float> _samples, float _hertz)
    {
        var filter = new Filter(_hertz);
        double total = 0, above = 0;
        foreach (var sample in _samples)
        {
            var high = filter.HighPass(sample);
            total += sample * sample;
            above += high * high;
        }

        return total > 0 ? (float)(above / total) : 0;
    }
}
