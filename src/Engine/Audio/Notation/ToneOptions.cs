using Engine.Audio.Synthesis;

namespace Engine.Audio.Notation;

/// <summary>The options that shape an instrument, in effects and tunes alike.</summary>
internal static class ToneOptions
{
    public static Tone ReadTone(this Options _line)
    {
        var tone = Instruments.Named(_line.Words.FirstOrDefault() ?? "");
        return tone with
        {
            Ring = _line.Number("ring") ?? tone.Ring,
            Attack = _line.Number("attack") ?? tone.Attack,
            Release = _line.Number("release") ?? tone.Release,
            Drop = _line.Number("drop") ?? tone.Drop,
            Vibrato = _line.Number("vibrato") ?? tone.Vibrato,
            VibratoRate = _line.Number("rate") ?? tone.VibratoRate,
            Flutter = _line.Number("flutter") ?? tone.Flutter,
            Focus = _line.Number("focus") ?? tone.Focus,
        };
    }

    public static string[] ReadSyllables(this Options _line)
    {
        var syllables = _line.List("say") ?? ["a"];
        return syllables.All(VoiceInstrument.CanSay) ? syllables : throw new FormatException("A voice cannot say these letters.");
    }
}
