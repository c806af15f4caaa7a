/*
 * Sings a syllable as a sum of sine overtones, reshaped once per block of samples. Oscillate takes
 * the pitch from the tone, the mouth from MouthAt and each overtone's strength from Resonance.
 * Phases and levels carry over from one block to the next. A syllable must pass CanSay first,
 * since MouthAt throws on an empty one or an unknown letter.
 */
namespace Engine.Audio.Synthesis;

/// <summary>A small creature's throat: overtones shaped by two resonances that glide from letter to letter.</summary>
internal sealed class VoiceInstrument : Instrument
{
    private const int OVERTONES = 14;

    // X and Y are the two resonances in hertz, as high as a toddler's; Z is how far the mouth is open.
    private static readonly Dictionary<char, Vector3> mouths = new()
    {
        ['a'] = new(1100, 1750, 1),
        ['e'] = new(720, 2650, 0.95f),
        ['i'] = new(440, 3200, 0.85f),
        ['o'] = new(680, 1150, 1),
        ['u'] = new(450, 950, 0.85f),
        ['y'] = new(400, 3100, 0.55f),
        ['w'] = new(380, 800, 0.45f),
        ['l'] = new(450, 1700, 0.45f),
        ['r'] = new(560, 1500, 0.6f),
        ['m'] = new(300, 700, 0.4f),
        ['n'] = new(320, 1900, 0.35f),
        ['h'] = new(900, 1900, 0.12f),
        ['b'] = new(300, 850, 0.02f),
        ['d'] = new(320, 2300, 0.02f),
        ['g'] = new(300, 2800, 0.02f),
    };

    public static bool CanSay(string _syllable) => _syllable.Length > 0 && _syllable.All(mouths.ContainsKey);

    protected override void Oscillate(Tone _tone, Span<float> _samples)
    {
        Span<float> phases = stackalloc float[OVERTONES];
        Span<float> levels = stackalloc float[OVERTONES];
        Span<float> weights = stackalloc float[OVERTONES];

        for (var start = 0; start < _samples.Length; start += BLOCK)
        {
            var time = start * SAMPLE_TIME;
            var hertz = _tone.HertzAt(time);
            var mouth = MouthAt(_tone.Syllable, time / _tone.Length);

            // Starts just above zero so that the division by its root stays finite when all
            // weights are zero.
            var power = 1e-9f;
            for (var i = 0; i < OVERTONES; i++)
            {
                var overtone = hertz * (i + 1);
                var resonance = Resonance(overtone, mouth.X, 190) + 1.3f * mouth.Z * Resonance(overtone, mouth.Y, 280);
                // The extra 0.3 keeps the fundamental sounding when both resonances lie far above
                // it.
                weights[i] = (resonance + (i == 0 ? 0.3f : 0)) * Audibility(overtone) / MathF.Sqrt(i + 1);
                power += weights[i] * weights[i];
            }

            for (var i = 0; i < OVERTONES; i++)
            {
                // Dividing by the root of the summed squares lets the mouth's opening alone set
                // the overall level, however many overtones fall near a resonance.
                var level = weights[i] * mouth.Z / MathF.Sqrt(power);
                if (level > 0) AddSine(_samples.Slice(start, BLOCK), ref phases[i], hertz * (i + 1), levels[i], level);

                levels[i] = level;
            }
        }
    }

    /// <summary>
    /// For "ba" the position is 2.5 times the progress, capped at 1: midway between the letters at
    /// 0.2, and on 'a' from 0.4 onwards.
    /// </summary>
    private static Vector3 MouthAt(string _syllable, float _progress)
    {
        // The last letter is reached early and held, which keeps a leading consonant short.
        var position = Math.Clamp(_progress * (_syllable.Length + 0.5f), 0, _syllable.Length - 1);
        var letter = (int)position;
        var next = Math.Min(letter + 1, _syllable.Length - 1);
        return Vector3.Lerp(mouths[_syllable[letter]], mouths[_syllable[next]], Ease.InOutSine.Evaluate(position - letter));
    }

    /// <summary>
    /// Peaks at 1 on the centre and halves one width away: with centre 1100 and width 190, 1290
    /// gives 0.5.
    /// </summary>
    private static float Resonance(float _hertz, float _centre, float _width)
    {
        var distance = (_hertz - _centre) / _width;
        return 1 / (1 + distance * distance);
    }
}
