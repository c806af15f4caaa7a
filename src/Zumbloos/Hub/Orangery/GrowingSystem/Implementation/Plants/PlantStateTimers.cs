namespace Zumbloos.Area.Orangery;

/// <summary>
/// The stage times of every pot plant alike. Seeds, sprouts, plants and blooms grow once watered;
/// an empty pot, a ripe plant and a withered one wait for the player.
/// </summary>
public sealed class PlantStateTimers : GrowableStateTimers<PlantStateTime>, IContent<PlantStateTimers>
{
    public const string NAME = nameof(PlantStateTimers);
    public const string PATH = "orangery/timers";

    /// <summary>The plant times under their name; any other name is not one of this kind.</summary>
    public static PlantStateTimers Load(ContentBundle _bundle, string _path) => _path == NAME
        ? _bundle.Cached(PATH + " checked", () => Checked(_bundle.Table<PlantStateTimers>(PATH)))
        : throw new ContentException(_path, $"The plant times are called {NAME}.");

    public static PlantStateTimers Checked(PlantStateTimers _timers)
    {
        GrowableStateTimersTable.Checked<PlantStateTime, PlantState>(PATH, _timers.Times);
        return _timers;
    }
}
