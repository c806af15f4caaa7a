using System.Collections.Concurrent;
using Engine.Audio.Notation;

namespace Engine.Audio;

/// <summary>Every sound and tune of the .sounds files in content/sounds, by the name in its heading.</summary>
public static class SoundLibrary
{
    private const string FOLDER = "sounds";
    private const string EXTENSION = ".sounds";

    // Clips are composed on a worker ahead of their first use as well as on the frame's thread, so the map is shared.
    private static readonly ConcurrentDictionary<string, AudioClip[]> composed = [];
    private static readonly Lazy<Dictionary<string, Recipe>> recipes = new(ReadRecipes);
    private static readonly Lazy<Task> composingAhead = new(static () => Task.Factory.StartNew(static () =>
    {
        foreach (var name in Recipes.Keys)
        {
            // A recipe that cannot be read is told when it is played.
            try
            {
                _ = Clips(name);
            }
            catch (ContentException)
            {
            }
        }
    }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default));

    public static IEnumerable<string> Names => Recipes.Keys;

    private static Dictionary<string, Recipe> Recipes => recipes.Value;

    /// <summary>The bytes of samples that the clips made so far hold.</summary>
    public static long SampleBytes =>
        composed.Values.SelectMany(static _clips => _clips).Sum(static _clip => _clip.ReadySamples is { } samples ? (long)samples.Frames * samples.Channels * sizeof(short) : 0);

    /// <summary>
    /// Composes every sound on a worker, once a process, so that a sound's first play in the middle of a scene reads no recipe
    /// on the frame's thread. Composing is only reading notes; the samples are still made on a clip's first use.
    /// </summary>
    public static Task ComposeAhead() => composingAhead.Value;

    public static bool Has(string _name) => Recipes.ContainsKey(_name);

    /// <summary>The first variant of a sound, or a tune.</summary>
    public static AudioClip Clip(string _name) => Clips(_name)[0];

    public static IReadOnlyList<AudioClip> Clips(string _name)
    {
        if (composed.TryGetValue(_name, out var clips)) return clips;

        var scores = Recipes.GetValueOrDefault(_name)?.Compose() ?? throw new ContentException(FOLDER, $"There is no sound '{_name}'.");

        // Composed on both threads at once, the first to finish is the one that everyone plays.
        return composed.GetOrAdd(_name, [.. scores.Select((_score, _index) => new AudioClip(_index == 0 ? _name : $"{_name}-{_index + 1}", _score, _name))]);
    }

    private static Dictionary<string, Recipe> ReadRecipes()
    {
        Dictionary<string, Recipe> recipes = [];
        foreach (var file in ContentFiles.List(FOLDER, EXTENSION).Select(_path => _path + EXTENSION))
        {
            foreach (var recipe in Recipe.Split(file, ContentFiles.ReadText(file)))
            {
                if (!recipes.TryAdd(recipe.Name, recipe)) throw new ContentException(file, $"There already is a sound '{recipe.Name}'.");
            }
        }

        return recipes;
    }
}
