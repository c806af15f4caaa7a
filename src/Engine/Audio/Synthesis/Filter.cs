namespace Engine.Audio.Synthesis;

/// <summary>A two-pole filter that stays stable while it is retuned.</summary>
internal struct Filter
{
    private float gain;
    private float damping;
    private float bandState;
    private float lowState;

    public Filter(float _hertz) => Tune(_hertz, 0.707f);

    public void Tune(float _hertz, float _resonance)
    {
        gain = MathF.Tan(MathF.PI * _hertz / Synthesiser.SAMPLE_RATE);
        damping = 1 / _resonance;
    }

    public float LowPass(float _input) => Step(_input).Low;

    public float BandPass(float _input) => Step(_input).Band * damping;

    public float HighPass(float _input) => Step(_input).High;

    private (float Low, float Band, float High) Step(float _input)
    {
        // The offset keeps a dying state away from the tiniest floats, on which processors crawl.
        var high = (_input + 1e-15f - (damping + gain) * bandState - lowState) / (1 + gain * (damping + gain));
        var band = gain * high + bandState;
        var low = gain * band + lowState;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band, high);
    }
}
