using Engine.Audio.Synthesis;

namespace Engine.Audio;

/// <summary>What can be told about a clip without ears.</summary>
/// <param name="Peak">In decibels.</param>
/// <param name="Loudness">In decibels.</param>
/// <param name="Highs">The share of the energy above 8 kHz.</param>
/// <param name="Click">The jump at either end of a one-off, or how far a loop's seam is rougher than the samples around it.</param>
public sealed record SoundReport(float Peak, float Loudness, float Highs, float Click)
{
    private const int SEAM_NEIGHBOURS = 200;

    public static SoundReport Measure(Waveform _waveform, bool _isLoop)
    {
        var channels = Enumerable.Range(0, _waveform.Channels).Select(_waveform.Channel).ToArray();
        return new SoundReport(
            Decibels.FromGain(channels.Max(_samples => Meter.Peak(_samples))),
            Decibels.FromGain(channels.Average(_samples => Meter.Loudness(_samples, _isLoop))),
            channels.Max(_samples => Meter.ShareAbove(_samples, 8000)),
            channels.Max(_samples => _isLoop ? SeamOf(_samples) : Meter.Peak([_samples[0], _samples[^1]])));
    }

    public IEnumerable<string> Problems()
    {
        if (Loudness < -45) yield return $"is all but silent ({Loudness:0} dB)";
        if (Loudness > -12) yield return $"is too loud ({Loudness:0} dB)";
        if (Peak > -1) yield return $"clips ({Peak:0.0} dB)";
        if (Highs > 0.05f) yield return $"is shrill ({Highs:P0} above 8 kHz)";
        if (Click > 0.01f) yield return "clicks at its ends";
    }

    private static float SeamOf(float[] _samples)
    {
        var neighbours = Enumerable.Range(1, SEAM_NEIGHBOURS).Max(_i =>
            MathF.Max(MathF.Abs(_samples[_i] - _samples[_i - 1]), MathF.Abs(_samples[^_i] - _samples[^(_i + 1)])));
        return MathF.Max(0, MathF.Abs(_samples[0] - _samples[^1]) - neighbours);
    }
}
