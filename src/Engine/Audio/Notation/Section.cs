namespace Engine.Audio.Notation;

/// <summary>Some bars of a tune. Bars are split by "|", and each is shared evenly among its chords or its steps.</summary>
internal sealed class Section(string _name, string _chords, float _beatsPerBar)
{
    private const float SOFT_HIT = 0.45f;

    private readonly (int Root, int[] Tones)[][] chords = [.. BarsOf(_chords).Select(_bar => _bar.Select(Pitches.OfChord).ToArray())];
    private readonly List<(float[] Passes, List<Stroke> Strokes)> lines = [];

    public string Name => _name;

    public float Beats => chords.Length * _beatsPerBar;

    /// <summary>The notes for the first, second or later time that the section comes round.</summary>
    public IEnumerable<Stroke> StrokesOf(int _pass) =>
        lines.Where(_line => _line.Passes.Length == 0 || _line.Passes.Contains(_pass)).SelectMany(_line => _line.Strokes);

    /// <summary>Fewer bars than the section has are repeated to fill it.</summary>
    public void Add(Player _player, string _bars, float[] _passes)
    {
        var bars = BarsOf(_bars);
        if (chords.Length % bars.Length != 0) throw new FormatException($"{bars.Length} bars do not fit into {chords.Length}.");

        List<Stroke> strokes = [];
        var firstSounding = 0;
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = bars[bar % bars.Length];
            var beats = _beatsPerBar / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == ".")
                {
                    for (var i = firstSounding; i < strokes.Count; i++) strokes[i] = strokes[i] with { Beats = strokes[i].Beats + beats };

                    continue;
                }

                firstSounding = strokes.Count;
                var chord = chords[bar][index * chords[bar].Length / steps.Length];
                foreach (var (strum, pitch) in PitchesOf(step, chord, _player).Order().Index())
                {
                    strokes.Add(new Stroke(_player, bar * _beatsPerBar + index * beats, beats, pitch, step == "o" ? SOFT_HIT : 1, strum));
                }
            }
        }

        lines.Add((_passes, strokes));
    }

    private static IEnumerable<float> PitchesOf(string _step, (int Root, int[] Tones) _chord, Player _player) => _step switch
    {
        "-" => [],
        "x" or "o" => [_player.Register],
        "c" => _chord.Tones.Select(_tone => _player.Lowest(_chord.Root + _tone)),
        "1" => [_player.Lowest(_chord.Root)],
        "3" => [_player.Lowest(_chord.Root) + _chord.Tones[1]],
        "5" => [_player.Lowest(_chord.Root) + 7],
        "8" => [_player.Lowest(_chord.Root) + 12],
        "10" => [_player.Lowest(_chord.Root) + 12 + _chord.Tones[1]],
        [>= '0' and <= '9', ..] => throw new FormatException($"'{_step}' is not a tone of the chord."),
        _ => _step.Split('+').Select(Pitches.Of),
    };

    private static string[][] BarsOf(string _text)
    {
        string[][] bars = [.. _text.Split('|').Select(_bar => _bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        return bars.Any(_bar => _bar.Length == 0) ? throw new FormatException("A bar is empty.") : bars;
    }
}
