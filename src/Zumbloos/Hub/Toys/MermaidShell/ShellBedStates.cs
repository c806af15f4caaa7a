namespace Zumbloos.Hub.Toys.MermaidShell;

/// <summary>How far the player has got with the shell on the beach.</summary>
public enum ShellBedStates
{
    Closed,
    Opening,
    OpenedWithEgg,
    Opened,
}
