using Engine.Audio.Notation;

namespace Engine.Audio;

/// <summary>Every sound and tune of the .sounds files in content/sounds, by the name in its heading.</summary>
public static class SoundLibrary
{
    private const string FOLDER = "sounds";
    private const string EXTENSION = ".sounds";

    private static readonly Dictionary<string, AudioClip[]> composed = [];

    public static IEnumerable<string> Names => Recipes.Keys;

    private static Dictionary<string, Recipe> Recipes => field ??= ReadRecipes();

    /// <summary>The bytes of samples that the clips made so far hold.</summary>
    public static long SampleBytes =>
        composed.Values.SelectMany(static _clips => _clips).Sum(static _clip => _clip.ReadySamples is { } samples ? (long)samples.Frames * samples.Channels * sizeof(short) : 0);

    public static bool Has(string _name) => Recipes.ContainsKey(_name);

    /// <summary>The first variant of a sound, or a tune.</summary>
    public static AudioClip Clip(string _name) => Clips(_name)[0];

    public static IReadOnlyList<AudioClip> Clips(string _name)
    {
        if (composed.TryGetValue(_name, out var clips)) return clips;

        var scores = Recipes.GetValueOrDefault(_name)?.Compose() ?? throw new ContentException(FOLDER, $"There is no sound '{_name}'.");
        return composed[_name] =
            [.. scores.Select((_score, _index) => new AudioClip(_index == 0 ? _name : $"{_name}-{_index + 1}", _score, _name))];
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
