namespace Orvanta.Utils.Debug.Console;

/// <summary>One captured line of the engine's log.</summary>
public sealed record DebugLog(string sceneName, DateTime time, string logString, LogLevel type);
