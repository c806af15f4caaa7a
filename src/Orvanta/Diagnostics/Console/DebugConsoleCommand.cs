namespace Orvanta.Utils.Debug.Console;

/// <summary>Runs a console command; it is given the whole entered text.</summary>
public delegate void CommandCallback(string _full_command);

/// <summary>A command of the debug console.</summary>
public sealed record DebugConsoleCommand(string command, string description, CommandCallback commandCallback);
