namespace Orvanta.Utils.Debug.Console;

/// <summary>A command of the debug console; its callback is given the whole entered text.</summary>
public sealed record DebugConsoleCommand(string command, string description, Action<string> commandCallback);
