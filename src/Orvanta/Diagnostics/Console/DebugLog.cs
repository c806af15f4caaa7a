namespace Orvanta.Utils.Debug.Console;

/// <summary>One captured line of the engine's log.</summary>
public sealed record DebugLog(string sceneName, DateTime time, string logString, string stackTrace, DebugLogType type);

/// <summary>The kinds of captured line; the numbers index each list's colours.</summary>
public enum DebugLogType
{
    Error = 0,
    Assert = 1,
    Warning = 2,
    Log = 3,
    Exception = 4,
}
