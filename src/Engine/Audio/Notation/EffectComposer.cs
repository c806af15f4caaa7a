using Engine.Audio.Synthesis;

namespace Engine.Audio.Notation;

/// <summary>Reads a sound effect: a layer of notes on each line, and "or" between its variants.</summary>
internal sealed class EffectComposer(Options _heading) : IComposer
{
    private readonly float level = _heading.Number("level") ?? -20;
    private readonly float room = _heading.Number("room") ?? 0;
    private readonly float loop = _heading.Number("loop") ?? 0;
    private readonly float[] shifts = [.. (_heading.List("shifts") ?? ["0"]).Select(Options.NumberOf)];
    private readonly List<List<Note>> variants = [[]];

    // A recipe must sound the same in every run, and reading it must not use up the game's own chance.
    private readonly Random random = new(1);

    public void Read(string _line)
    {
        if (_line == "or") variants.Add([]);
        else ReadLayer(new Options(_line));
    }

    public IReadOnlyList<Score> Finish()
    {
        if (variants.Exists(_notes => _notes.Count == 0)) throw new FormatException("A sound needs at least one note.");

        return [.. from notes in variants
                   from shift in shifts
                   select new Score(notes.ConvertAll(_note => Shifted(_note, shift)), level, room, loop, Channels: 1)];
    }

    private static Note Shifted(Note _note, float _semitones) =>
        _note with { Tone = _note.Tone with { Pitch = _note.Tone.Pitch + _semitones } };

    // "C5>G5>E5" glides through its pitches.
    private static Tone Pitched(Tone _tone, string _glide)
    {
        if (_glide == "x") return _tone;

        var pitches = _glide.Split('>').Select(Pitches.Of).ToArray();
        var points = pitches.Select((_pitch, _index) => (_index / (pitches.Length - 1f), _pitch - pitches[0]));
        return _tone with { Pitch = pitches[0], Bend = pitches.Length > 1 ? Curve.Smooth([.. points]) : null };
    }

    private void ReadLayer(Options _line)
    {
        if (_line.Words.Count > 2) throw new FormatException($"Unexpected '{_line.Words[2]}'.");

        var tone = _line.ReadTone();
        var length = _line.Number("for") ?? (tone.Ring > 0 ? tone.Ring : tone.Length);
        tone = tone with { Length = length, Ring = tone.Ring > 0 ? length : 0 };

        var run = (_line.Words.ElementAtOrDefault(1) ?? "x").Split(',');
        var syllables = _line.ReadSyllables();
        var count = _line.Number("times") ?? run.Length;
        var start = _line.Number("at") ?? 0;
        var gain = _line.Number("gain") ?? 1;
        var every = _line.Number("every") ?? 0.1f;
        var hurry = _line.Number("hurry") ?? 1;
        var scatter = _line.Number("scatter") ?? 0;
        var step = _line.Number("step") ?? 0;
        var wander = _line.Number("wander") ?? 0;
        var fade = _line.Number("fade") ?? 1;
        _line.RejectUnread();
        if (start < 0 || length <= 0) throw new FormatException("A layer starts at 0 or later, and lasts a while.");

        for (var i = 0; i < count; i++, start += every, every *= hurry, gain *= fade)
        {
            if (run[i % run.Length] == "-") continue;

            var time = start + every * scatter * random.NextSingle();
            var shift = step * i + wander * (random.NextSingle() * 2 - 1);
            foreach (var glide in run[i % run.Length].Split('+'))
            {
                var stroke = Pitched(tone, glide) with { Syllable = syllables[i % syllables.Length], Seed = random.Next() };
                variants[^1].Add(Shifted(new Note(stroke, time, gain, Pan: 0), shift));
            }
        }
    }
}
