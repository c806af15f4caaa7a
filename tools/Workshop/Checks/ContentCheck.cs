using Workshop.Driving;
using Zumbloos.Enums;

namespace Workshop.Checks;

/// <summary>The check command. Each check logs an error for every fault it finds, and any logged error fails the run.</summary>
internal static class ContentCheck
{
    /// <summary>Tables and pictures come last, since they also look at what the others have loaded.</summary>
    private static readonly (string Name, Func<int> Run)[] CHECKS =
    [
        ("scenes and templates", TemplateCheck.Run),
        ("rigs and clip files", ClipCheck.Run),
        ("sounds", SoundCheck.Run),
        ("matching pairs", MatchingCheck.Run),
        ("toys of the catalogue", ToyCheck.Run),
        ("map tables", MapTablesCheck.Run),
        ("hidden-object levels", FindObjectCheck.Run),
        ("events", EventsCheck.Run),
        ("collectables", CollectablesCheck.Run),
        ("tables keyed by an enum", KeysCheck.Run),
        ("tables", TableCheck.Run),
        ("pictures", PictureCheck.Run),
    ];

    public static void Run(GameDriver _game)
    {
        _game.StopsOnError = false;

        // Builders may ask the services, which are all up by the start menu.
        _game.UntilScene(Scenes.IntroScene);
        foreach (var (name, run) in CHECKS) Log.Guard(() => Console.WriteLine($"Checked {run()} {name}."), name);
    }

    /// <summary>Checks each item, so that one that throws does not hide the rest, and answers how many there were.</summary>
    public static int Each<T>(IEnumerable<T> _items, Action<T> _check, Func<T, string>? _name = null)
    {
        var items = _items.ToList();
        foreach (var item in items) Log.Guard(() => _check(item), _name is null ? item : _name(item));
        return items.Count;
    }
}
