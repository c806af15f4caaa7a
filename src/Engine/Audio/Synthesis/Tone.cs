namespace Engine.Audio.Synthesis;

/// <summary>One stroke of an instrument; equal tones sound the same, so a tune renders each only once.</summary>
public sealed record Tone(Instrument Instrument)
{
    // A tone has rung out when it has fallen by this many nepers, which is 48 dB.
    private const float RING_OUT = 5.5f;

    /// <summary>In semitones, with 60 as middle C.</summary>
    public float Pitch { get; init; } = 72;

    /// <summary>Semitones added to the pitch over the tone's length, from 0 to 1.</summary>
    public Curve? Bend { get; init; }

    /// <summary>Seconds until the release begins.</summary>
    public float Length { get; init; } = 0.3f;

    /// <summary>Seconds in which a struck tone dies away; 0 for one that is held.</summary>
    public float Ring { get; init; }

    public float Attack { get; init; } = 0.002f;
    public float Release { get; init; } = 0.015f;

    /// <summary>Semitones above its pitch at which the tone starts, as a drum skin does; below for a scoop.</summary>
    public float Drop { get; init; }

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5.5f;

    /// <summary>Pulses of loudness per second.</summary>
    public float Flutter { get; init; }

    /// <summary>How narrow a band of noise is.</summary>
    public float Focus { get; init; } = 1;

    /// <summary>The letters that a voice glides through.</summary>
    public string Syllable { get; init; } = "a";

    /// <summary>Tells otherwise equal bursts of noise apart.</summary>
    public int Seed { get; init; }

    public float Duration => Length + Release;

    public float DecayRate => Ring > 0 ? RING_OUT / Ring : 0;

    public static float HertzOf(float _pitch) => 440 * MathF.Pow(2, (_pitch - 69) / 12);

    public static float PitchOf(float _hertz) => 69 + 12 * MathF.Log2(_hertz / 440);

    public float HertzAt(float _time)
    {
        var bend = Bend?.Evaluate(_time / Length) ?? 0;
        var drop = Drop * MathF.Exp(-_time * 45);
        var vibrato = Vibrato * MathF.Min(1, _time * VibratoRate) * MathF.Sin(MathF.Tau * VibratoRate * _time);
        return HertzOf(Pitch + bend + drop + vibrato);
    }

    public float LoudnessAt(float _time)
    {
        var flutter = Flutter > 0 ? 0.58f - 0.42f * MathF.Cos(MathF.Tau * Flutter * _time) : 1;
        return Smooth(_time / Attack) * Smooth((Duration - _time) / Release) * MathF.Exp(-_time * DecayRate) * flutter;
    }

    private static float Smooth(float _t) => Ease.InOutSine.Evaluate(_t);
}
