using Engine.Audio.Synthesis;

namespace Engine.Audio.Notation;

/// <summary>Reads the names of notes and chords as semitones, with 60 for C4.</summary>
internal static class Pitches
{
    private const string LETTERS = "C_D_EF_G_A_B";

    /// <summary>A note such as F#5 or Bb3, or a number of hertz.</summary>
    public static float Of(string _text)
    {
        if (_text is [>= '0' and <= '9', ..]) return Tone.PitchOf(Options.NumberOf(_text));

        var (step, octave) = SplitRoot(_text);
        return step + 12 * (Options.NumberOf(octave) + 1);
    }

    /// <summary>The root of a chord such as C, Am, G7 or Dm7 within the octave, and its tones counted from that root.</summary>
    public static (int Root, int[] Tones) OfChord(string _text)
    {
        var (root, kind) = SplitRoot(_text);
        return (root, kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"'{_text}' is not a chord."),
        });
    }

    private static (int Step, string Ending) SplitRoot(string _text) => _text switch
    {
        [>= 'A' and <= 'G', '#', .. var ending] => (LETTERS.IndexOf(_text[0]) + 1, ending),
        [>= 'A' and <= 'G', 'b', .. var ending] => (LETTERS.IndexOf(_text[0]) - 1, ending),
        [>= 'A' and <= 'G', .. var ending] => (LETTERS.IndexOf(_text[0]), ending),
        _ => throw new FormatException($"'{_text}' is not a note."),
    };
}
