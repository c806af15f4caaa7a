/*
 * Turns the text lines of a tune into one looping score. Read takes the lines in order and fills
 * two stores, the players by name and the sections, so a player and a section must be read before
 * a line that gives that player something to do. Finish then walks the form, sets each section's
 * strokes after the beats already spent, and only there turns beats into seconds.
 */
using Engine.Audio.Synthesis;

namespace Engine.Audio.Notation;

/// <summary>Reads a looping tune: its players, then sections that each give their chords and what the players do over them.</summary>
internal sealed class TuneComposer(Options _heading, float _tempo) : IComposer
{
    private readonly float level = _heading.Number("level") ?? -24;
    private readonly float room = _heading.Number("room") ?? 0.25f;
    private readonly float swing = _heading.Number("swing") ?? 0;
    private readonly float beatsPerBar = _heading.Number("beats") ?? 4;
    private readonly string[] form = _heading.List("form") ?? throw new FormatException("A tune needs a form, such as form=A,A,B,A.");
    private readonly Dictionary<string, Player> players = [];
    private readonly List<Section> sections = [];

    public void Read(string _line)
    {
        if (_line.Split(':', StringSplitOptions.TrimEntries) is not [var head, var body]) throw new FormatException("Expected one colon.");

        switch (head.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["player", var name]:
                players[name] = new Player(new Options(body));
                break;
            case ["section", var name]:
                sections.Add(new Section(name, body, beatsPerBar));
                break;
            // Other heads belong to the latest section: "flute+harp 1 3" hands both players the
            // same body with the numbers 1 and 3.
            case [var names, .. var passes] when sections.Count > 0:
                foreach (var name in names.Split('+'))
                {
                    var player = players.GetValueOrDefault(name) ?? throw new FormatException($"Unknown player '{name}'.");
                    sections[^1].Add(player, body, [.. passes.Select(Options.NumberOf)]);
                }

                break;
            default:
                throw new FormatException("Expected a player or a section.");
        }
    }

    public IReadOnlyList<Score> Finish()
    {
        List<Note> notes = [];
        var beat = 0f;
        foreach (var (index, name) in form.Index())
        {
            var section = sections.Find(_section => _section.Name == name) ?? throw new FormatException($"Unknown section '{name}'.");
            // This visit counts too, so passes start at 1: in A,A,B,A the last A is pass 3.
            var pass = form.Take(index + 1).Count(_earlier => _earlier == name);
            foreach (var stroke in section.StrokesOf(pass))
            {
                // Start and end are converted separately, because swing can shift them by
                // different amounts; converting the length alone would miss that.
                var start = SecondsAt(beat + stroke.Beat);
                notes.Add(stroke.Player.Play(stroke, start, SecondsAt(beat + stroke.Beat + stroke.Beats) - start, notes.Count));
            }

            beat += section.Beats;
        }

        return notes.Count > 0 ? [new Score(notes, level, room, SecondsAt(beat), Channels: 2)] : throw new FormatException("Nobody plays.");
    }

    // Swing holds back the middle of every beat.
    private float SecondsAt(float _beat) => (_beat + swing * Maths.PingPong(_beat, 0.5f)) * 60 / _tempo;
}
