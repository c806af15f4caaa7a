namespace Engine.Audio.Synthesis;

/// <summary>A sum of sine waves, each with its multiple of the pitch, its level and how much faster than the whole it fades.</summary>
internal sealed class OvertoneInstrument(params (float Ratio, float Level, float Fading)[] _overtones) : Instrument
{
    private const float SILENT = 0.0005f;

    protected override void Oscillate(Tone _tone, Span<float> _samples)
    {
        Span<float> phases = stackalloc float[_overtones.Length];
        Span<float> levels = stackalloc float[_overtones.Length];
        var evenOut = 1 / MathF.Sqrt(_overtones.Sum(_overtone => _overtone.Level * _overtone.Level));

        for (var start = 0; start < _samples.Length; start += BLOCK)
        {
            var time = start * SAMPLE_TIME;
            var hertz = _tone.HertzAt(time);
            for (var i = 0; i < _overtones.Length; i++)
            {
                var (ratio, full, fading) = _overtones[i];
                var level = full * evenOut * Audibility(hertz * ratio) * MathF.Exp(-time * _tone.DecayRate * fading);
                if (level > SILENT) AddSine(_samples.Slice(start, BLOCK), ref phases[i], hertz * ratio, levels[i], level);

                levels[i] = level;
            }
        }
    }
}
