namespace Engine.Audio.Synthesis;

/// <summary>A band of noise around the pitch: a steady hiss, or separate grains for crackles and rustles.</summary>
internal sealed class NoiseInstrument(float _grainsPerSecond = Synthesiser.SAMPLE_RATE) : Instrument
{
    protected override void Oscillate(Tone _tone, Span<float> _samples)
    {
        var random = new Random(_tone.Seed);
        var chance = _grainsPerSecond * SAMPLE_TIME;
        var first = new Filter();
        var second = new Filter();

        for (var start = 0; start < _samples.Length; start += BLOCK)
        {
            var hertz = MathF.Min(_tone.HertzAt(start * SAMPLE_TIME), HIGHEST_HERTZ);
            first.Tune(hertz, _tone.Focus);
            second.Tune(hertz, _tone.Focus);

            // A narrow or low band lets little through, and sparse grains carry little; both are made up for.
            var level = 0.8f * MathF.Sqrt(_tone.Focus / (hertz * SAMPLE_TIME) / MathF.Pow(chance, 0.75f));
            for (var i = start; i < start + BLOCK; i++)
            {
                var grain = random.NextSingle() < chance ? random.NextSingle() * 2 - 1 : 0;
                _samples[i] = second.BandPass(first.BandPass(grain)) * level;
            }
        }
    }
}
