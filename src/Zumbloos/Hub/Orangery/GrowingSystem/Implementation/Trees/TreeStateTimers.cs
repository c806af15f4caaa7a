namespace Zumbloos.Area.Orangery;

/// <summary>The stage times of every fruit tree alike; ripe fruit waits for the player.</summary>
public sealed class TreeStateTimers : GrowableStateTimers<TreeStateTime>, IContent<TreeStateTimers>
{
    public const string NAME = nameof(TreeStateTimers);
    public const string PATH = "orangery/tree-timers";

    /// <summary>The tree times under their name; any other name is not one of this kind.</summary>
    public static TreeStateTimers Load(ContentBundle _bundle, string _path) => _path == NAME
        ? _bundle.Cached(PATH + " checked", () => Checked(_bundle.Table<TreeStateTimers>(PATH)))
        : throw new ContentException(_path, $"The tree times are called {NAME}.");

    public static TreeStateTimers Checked(TreeStateTimers _timers)
    {
        GrowableStateTimersTable.Checked<TreeStateTime, TreeState>(PATH, _timers.Times);
        return _timers;
    }
}
