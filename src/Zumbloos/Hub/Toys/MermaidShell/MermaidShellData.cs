namespace Zumbloos.Hub.Toys.MermaidShell;

/// <summary>What the shell's egg costs, as the creature's own record sells it for nothing.</summary>
public sealed record MermaidShellData(int EggPrice)
{
    public static MermaidShellData Shared => field ??= ContentBundle.BuiltIn.Table<MermaidShellData>("toys/mermaid-shell/shell");
}
