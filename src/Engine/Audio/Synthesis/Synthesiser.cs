namespace Engine.Audio.Synthesis;

/// <summary>Plays a score into samples; it shares no state, so it runs on any thread and always gives the same result.</summary>
public static class Synthesiser
{
    public const int SAMPLE_RATE = 32000;

    // -3 dB, which leaves room for resampling and for two sounds at once.
    private const float HIGHEST_PEAK = 0.7f;
    private const int FADE_OUT_FRAMES = SAMPLE_RATE / 100;

    public static Waveform Render(Score _score)
    {
        using var tape = new Tape(_score.Channels, FramesIn(MathF.Max(_score.RingingLength, _score.Length)));
        PlayNotes(_score, tape);

        var (channels, length) = (Enumerable.Range(0, _score.Channels), FramesIn(_score.Length));
        foreach (var channel in channels) Finish(_score, channel, tape[channel]);

        var peak = channels.Max(_channel => Meter.Peak(tape[_channel][..length]));
        var loudness = channels.Average(_channel => Meter.Loudness(tape[_channel][..length], _score.IsLoop));
        var gain = peak > 0 ? MathF.Min(Decibels.ToGain(_score.Level) / loudness, HIGHEST_PEAK / peak) : 0;

        var samples = new short[length * _score.Channels];
        foreach (var channel in channels)
        {
            var frames = tape[channel];
            for (var frame = 0; frame < length; frame++)
            {
                samples[frame * _score.Channels + channel] = (short)(frames[frame] * gain * short.MaxValue);
            }
        }

        return new Waveform(samples, _score.Channels);
    }

    public static int FramesIn(float _seconds) => (int)MathF.Round(_seconds * SAMPLE_RATE);

    /// <summary>Tone by tone, so that each is made once and none has to be kept.</summary>
    private static void PlayNotes(Score _score, Tape _tape)
    {
        foreach (var notes in _score.Notes.GroupBy(_note => _note.Tone))
        {
            var tone = notes.Key.Instrument.Render(notes.Key);
            foreach (var note in notes)
            {
                for (var channel = 0; channel < _score.Channels; channel++)
                {
                    var side = _score.Channels == 1 ? 1 : MathF.Sqrt(1 + (channel == 0 ? -note.Pan : note.Pan));
                    Add(tone, note.Gain * side, _tape[channel][FramesIn(note.Start)..]);
                }
            }
        }
    }

    private static void Finish(Score _score, int _channel, Span<float> _samples)
    {
        Reverb.Apply(_samples, _score.Room, _channel);
        Soften(_samples);

        // What rings on past the end of a loop is heard over its beginning, so the seam is no seam.
        var length = FramesIn(_score.Length);
        for (var start = length; start < _samples.Length; start += length)
        {
            Add(_samples[start..], 1, _samples[..length]);
        }
    }

    private static void Add(ReadOnlySpan<float> _from, float _gain, Span<float> _to)
    {
        for (var i = 0; i < _from.Length && i < _to.Length; i++)
        {
            _to[i] += _from[i] * _gain;
        }
    }

    private static void Soften(Span<float> _samples)
    {
        var noRumble = new Filter(40);
        var noHiss = new Filter(6500);
        for (var i = 0; i < _samples.Length; i++)
        {
            var fade = MathF.Min(1, (_samples.Length - 1f - i) / FADE_OUT_FRAMES);
            _samples[i] = noHiss.LowPass(noRumble.HighPass(_samples[i])) * fade;
        }
    }
}
