using Engine.Audio.Synthesis;

namespace Engine.Audio.Notation;

/// <summary>The lines of a sounds file from one [Name] heading to the next; a heading with a tempo makes it a tune.</summary>
public sealed class Recipe
{
    private readonly List<(int Number, string Text)> lines = [];
    private readonly string file;

    private Recipe(string _file, string _name)
    {
        file = _file;
        Name = _name;
    }

    public string Name { get; }

    /// <summary>Only finds the headings; a recipe is read when it is composed.</summary>
    public static List<Recipe> Split(string _file, string _text)
    {
        List<Recipe> recipes = [];
        foreach (var (index, whole) in _text.Split('\n').Index())
        {
            var line = whole.Split("//")[0].Trim();
            if (line.Length == 0) continue;

            if (line[0] == '[' && line[1..].Split(']') is [var name, var options])
            {
                recipes.Add(new Recipe(_file, name));
                line = options;
            }

            if (recipes.Count == 0) throw new ContentException($"{_file}:{index + 1}", "A [Name] heading must come first.");

            // A line that begins with a bar line continues the one above.
            var lines = recipes[^1].lines;
            if (line.StartsWith('|') && lines.Count > 0) lines[^1] = (lines[^1].Number, lines[^1].Text + line);
            else lines.Add((index + 1, line));
        }

        return recipes;
    }

    /// <summary>One score for each variant of the sound.</summary>
    public IReadOnlyList<Score> Compose()
    {
        var lineNumber = lines[0].Number;
        try
        {
            var heading = new Options(lines[0].Text);
            IComposer composer = heading.Number("tempo") is { } tempo ? new TuneComposer(heading, tempo) : new EffectComposer(heading);
            heading.RejectUnread();
            foreach (var line in lines.Skip(1))
            {
                lineNumber = line.Number;
                composer.Read(line.Text);
            }

            lineNumber = lines[0].Number;
            return Shared(composer.Finish());
        }
        catch (FormatException problem)
        {
            throw new ContentException($"{file}:{lineNumber}", problem.Message);
        }
    }

    /// <summary>
    /// The same scores, their equal tones one tone. A tune strikes the same few tones again and again, and every sound's scores are
    /// kept for the whole run, to make its samples again once they are let go of: of the game's 25,700 notes, 6,400 tones differ.
    /// </summary>
    private static IReadOnlyList<Score> Shared(IReadOnlyList<Score> _scores)
    {
        Dictionary<Tone, Tone> tones = [];
        return [.. _scores.Select(_score => _score with { Notes = [.. _score.Notes.Select(_note => _note with { Tone = One(_note.Tone) })] })];

        Tone One(Tone _tone) => tones.TryAdd(_tone, _tone) ? _tone : tones[_tone];
    }
}
