/*
 * Maps each instrument name to a ready tone, which joins the instrument that makes the waves with
 * its pitch and envelope settings. Of and Harmonics build tones from overtones, while noise and
 * voice wrap instruments of their own. The table is filled once, at static initialisation, and
 * Named only looks up. A copy made using "with" changes settings but keeps the same instrument
 * object.
 */
namespace Engine.Audio.Synthesis;

/// <summary>The band: each instrument by the name that recipes use, as the tone it plays when told nothing else.</summary>
internal static class Instruments
{
    /// <summary>
    /// These tones must stand above byName: static fields are initialised in the order of the text,
    /// and the table copies from them while it is built.
    /// </summary>
    private static readonly Tone sine = Of((1, 1, 0));
    private static readonly Tone skin = Of((1, 1, 0), (1.59f, 0.35f, 1.5f), (2.14f, 0.2f, 3), (2.9f, 0.1f, 5));
    private static readonly Tone hiss = new(new NoiseInstrument());

    /// <summary>
    /// A Ring of 0 means no decay, and then an overtone's own fading does nothing either. Drop
    /// counts from Pitch: the kick starts at 36 + 19 = 55, about 196 Hz, and falls towards 36,
    /// about 65 Hz. For noise the pitch is the middle of the band, 1760 Hz for the snare.
    /// </summary>
    private static readonly Dictionary<string, Tone> byName = new()
    {
        // Struck
        ["bell"] = Of((1, 1, 0), (1.003f, 0.3f, 0), (2, 0.4f, 0.7f), (3.01f, 0.2f, 1.8f), (4.2f, 0.1f, 4)) with { Ring = 1.5f },
        ["chime"] = Of((1, 1, 0), (2.76f, 0.18f, 4), (5.4f, 0.06f, 9)) with { Ring = 0.9f },
        ["musicbox"] = Of((1, 1, 0), (2, 0.14f, 1), (3, 0.06f, 2), (6.27f, 0.14f, 14)) with { Ring = 1.6f },
        ["marimba"] = Of((1, 1, 0), (4, 0.35f, 4), (9.2f, 0.08f, 14)) with { Ring = 0.85f },
        ["xylophone"] = Of((1, 1, 0), (3, 0.45f, 2), (6.1f, 0.15f, 7)) with { Ring = 0.45f },
        ["steelpan"] = Of((1, 1, 0), (2.004f, 0.7f, 0.4f), (3, 0.3f, 1.4f), (4.02f, 0.14f, 3)) with { Ring = 1, Attack = 0.007f },
        ["glass"] = Of((1, 1, 0), (2.32f, 0.5f, 0.8f), (4.25f, 0.2f, 2)) with { Ring = 0.5f },
        ["metal"] = Of((1, 1, 0), (1.47f, 0.8f, 0.3f), (2.09f, 0.6f, 0.7f), (2.56f, 0.5f, 1), (3.9f, 0.3f, 2)) with { Ring = 0.35f },
        ["wood"] = Of((1, 1, 0), (2.57f, 0.5f, 1.2f), (4.1f, 0.25f, 3)) with { Ring = 0.09f, Attack = 0.001f },
        ["pop"] = Of((1, 1, 0), (2, 0.12f, 1)) with { Ring = 0.12f },
        ["bubble"] = sine with { Ring = 0.13f, Drop = -14, Attack = 0.004f },
        ["boing"] = Of((1, 1, 0), (2, 0.5f, 0.3f), (3, 0.35f, 0.6f), (5, 0.12f, 1)) with { Ring = 0.6f, Vibrato = 2, VibratoRate = 17 },

        // Plucked
        ["pluck"] = Harmonics(9, 1.25f, 0.55f) with { Ring = 0.9f, Release = 0.06f },
        ["harp"] = Harmonics(6, 1.9f, 0.8f) with { Ring = 1.7f, Attack = 0.004f },
        ["piano"] = Harmonics(7, 1.55f, 0.45f) with { Ring = 2.2f, Attack = 0.004f, Release = 0.1f },
        ["bass"] = Harmonics(6, 1.25f, 0.9f) with { Ring = 1.9f, Attack = 0.007f, Release = 0.06f },

        // Held
        ["whistle"] = sine with { Attack = 0.02f, Release = 0.04f },
        ["flute"] = Harmonics(4, 2.4f) with { Attack = 0.04f, Release = 0.09f, Vibrato = 0.12f, Drop = -0.4f },
        ["reed"] = Of((1, 1, 0), (2, 0.1f, 0), (3, 0.4f, 0), (5, 0.15f, 0), (7, 0.05f, 0)) with { Attack = 0.018f, Release = 0.05f },
        ["horn"] = Harmonics(9, 1.15f) with { Attack = 0.025f, Release = 0.06f, Drop = -1, Vibrato = 0.08f },
        ["motor"] = Harmonics(16, 0.9f) with { Attack = 0.04f, Release = 0.06f },
        ["pad"] = Of((0.997f, 0.5f, 0), (1, 1, 0), (2.004f, 0.35f, 0), (2.995f, 0.14f, 0)) with { Attack = 0.25f, Release = 0.45f },
        ["voice"] = new(new VoiceInstrument()) { Attack = 0.015f, Release = 0.045f, Vibrato = 0.2f, VibratoRate = 7 },

        // Drums
        ["kick"] = Harmonics(3, 2, 2) with { Pitch = 36, Ring = 0.24f, Drop = 19 },
        ["drum"] = skin with { Pitch = 53, Ring = 0.3f, Drop = 4 },
        ["snare"] = hiss with { Pitch = 93, Ring = 0.16f, Focus = 0.5f },
        ["clap"] = hiss with { Pitch = 87, Ring = 0.15f, Focus = 1.1f, Flutter = 85 },
        ["shaker"] = hiss with { Pitch = 108, Ring = 0.11f, Focus = 1.6f, Attack = 0.014f },

        // Noises
        ["puff"] = hiss with { Ring = 0.2f, Attack = 0.004f },
        ["air"] = hiss with { Attack = 0.1f, Release = 0.15f },
        ["crackle"] = new(new NoiseInstrument(260)) { Attack = 0.01f, Release = 0.06f, Focus = 1.5f },
    };

    public static Tone Named(string _name) =>
        byName.GetValueOrDefault(_name) ?? throw new FormatException($"Unknown instrument '{_name}'.");

    /// <summary>
    /// Only the proportions of the levels matter, since the instrument divides them by the root of
    /// their summed squares: 1, 0.5 and 0.2 become about 0.88, 0.44 and 0.18.
    /// </summary>
    private static Tone Of(params (float Ratio, float Level, float Fading)[] _overtones) => new(new OvertoneInstrument(_overtones));

    /// <summary>
    /// Harmonics(3, 2, 2) gives levels 1, 0.25 and 0.11 with fadings 0, 2 and 4, so higher
    /// harmonics start softer and die sooner.
    /// </summary>
    private static Tone Harmonics(int _count, float _softness, float _fading = 0) =>
        Of([.. Enumerable.Range(1, _count).Select(_n => ((float)_n, MathF.Pow(_n, -_softness), (_n - 1) * _fading))]);
}
