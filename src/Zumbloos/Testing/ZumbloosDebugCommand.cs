namespace Zumbloos.Testing;

/// <summary>One of the game's tester commands: the word typed into the console, its help and its place on the cheats panel.</summary>
public sealed record ZumbloosDebugCommand(
    string command,
    string description,
    ZumbloosDebugCommand.DebugCommandType type = ZumbloosDebugCommand.DebugCommandType.General,
    ZumbloosDebugCommand.DebugCommandPriority priority = ZumbloosDebugCommand.DebugCommandPriority.Medium,
    bool visibleInPanel = true)
{
    /// <summary>The panel's sections, in this order.</summary>
    public enum DebugCommandType
    {
        General = 0,
        Minigame = 1,
        ABTest = 3,
        LTE = 4,
    }

    /// <summary>Buttons of a section come in ascending value.</summary>
    public enum DebugCommandPriority
    {
        VeryHigh = 0,
        High = 1,
        Medium = 2,
        Low = 3,
        VeryLow = 4,
    }

    public string Command => command;
    public string Description => description;
    public bool ShowInPanel => visibleInPanel;
    public DebugCommandPriority Priority => priority;
    public DebugCommandType Type => type;
}
