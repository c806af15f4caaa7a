using Engine.Audio.Synthesis;

namespace Engine.Audio.Notation;

/// <summary>A member of a tune's band: an instrument with its register, its place in the mix and its touch.</summary>
internal sealed class Player
{
    private const int DIFFERENT_HITS = 3;

    private readonly Tone tone;
    private readonly string[] syllables;
    private readonly float gain;
    private readonly float pan;
    private readonly float shift;
    private readonly float strum;
    private readonly float? hold;

    public Player(Options _line)
    {
        tone = _line.ReadTone();
        syllables = _line.ReadSyllables();
        Register = _line.Words is [_, var pitch] ? Pitches.Of(pitch) : tone.Pitch;
        gain = _line.Number("gain") ?? 1;
        pan = Maths.Clamp(_line.Number("pan") ?? 0, -1, 1);
        shift = _line.Number("shift") ?? 0;
        strum = _line.Number("strum") ?? 0;
        hold = _line.Number("hold") ?? (tone.Ring > 0 ? null : 0.9f);
        _line.RejectUnread();
    }

    /// <summary>The pitch of a drum, or the lowest at which chord tones are played.</summary>
    public float Register { get; }

    /// <summary>The first pitch from the register upwards that is this step of the octave.</summary>
    public float Lowest(int _step) => Register + Maths.Repeat(_step - Register, 12);

    public Note Play(Stroke _stroke, float _start, float _seconds, int _index)
    {
        // Lengths are rounded so that equal notes are equal tones.
        var played = tone with
        {
            Pitch = _stroke.Pitch + shift,
            Length = hold is { } share ? MathF.Round(_seconds * share, 2) : tone.Ring,
            Syllable = syllables[_index % syllables.Length],
            Seed = tone.Instrument is NoiseInstrument ? _index % DIFFERENT_HITS : 0,
        };

        // Notes between the beats are lighter, and no two are quite alike.
        var weight = (_stroke.Beat % 1 == 0 ? 1 : 0.85f) * (1 + 0.06f * MathF.Sin(_index * 2.4f));
        return new Note(played, _start + _stroke.Strum * strum, gain * _stroke.Accent * weight, pan);
    }
}
