/*
 * Gathers in static state what the debug console displays. Modules add commands, version texts and
 * keys; log lines flow in from Log.Written once RegisterLogs has been called. Setting console_open
 * raises OnShow or OnHide, and other code reads it to learn whether the console is showing.
 */
namespace Orvanta.Utils.Debug.Console;

/// <summary>What the kit and the game collect for the testers' console: commands, versions, access digests and log lines.</summary>
public static class DebugConsole
{
    private const int MAX_HASH_KEYS = 5;

    private static readonly OrderedDictionary<string, DebugConsoleCommand> commands = [];
    private static readonly OrderedDictionary<string, DebugConsoleCommand> lockedCommands = [];
    private static readonly List<string> versions = [];
    private static readonly List<string> hashKeys = [];

    public static event Action? OnShow;
    public static event Action? OnHide;

    public static bool console_open
    {
        get;
        set
        {
            // Setting the same value again raises nothing. The field is stored before the event,
            // so listeners that read console_open see the new state.
            if (field == value) return;

            field = value;
            (value ? OnShow : OnHide)?.Invoke();
        }
    }

    public static IReadOnlyDictionary<string, DebugConsoleCommand> Commands => commands;
    public static IReadOnlyDictionary<string, DebugConsoleCommand> LockedCommands => lockedCommands;
    public static IReadOnlyList<string> Versions => versions;
    public static RecentEntries<DebugLog> Logs { get; } = new();

    public static void AddCommand(string _name, string _description, Action<string> _callback, bool _enableOnLockedConsole = false)
    {
        // A name used again replaces the earlier command instead of throwing.
        commands[_name] = new DebugConsoleCommand(_name, _description, _callback);
        if (_enableOnLockedConsole) lockedCommands[_name] = commands[_name];
    }

    public static void AddSDKVersion(IEnumerable<PackageVersion>? _packageVersions)
    {
        // One call adds one string with a line per package; null adds nothing.
        if (_packageVersions is not null) versions.Add(string.Concat(_packageVersions.Select(_version => $"{_version}\n")));
    }

    public static void AddHashKey(string _hashKey)
    {
        // The sixth key and later ones are dropped with a warning.
        if (hashKeys.Count < MAX_HASH_KEYS) hashKeys.Add(_hashKey);
        else OrvaLogger.LogWarning("Can`t add more than 5 hashKeys");
    }

    /// <summary>
    /// Each call subscribes again, so a second call would record every line twice.
    /// </summary>
    public static void RegisterLogs() => Log.Written += HandleLogs;

    private static void HandleLogs(LogLevel _type, string _logString) =>
        Logs.Add(new DebugLog(SceneDirector.ActiveScene.Name, Clock.Now, _logString, _type));
}
