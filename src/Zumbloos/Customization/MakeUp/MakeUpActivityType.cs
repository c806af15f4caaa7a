/*
 * Holds one collection's tools, its main ones and those grouped in packs, and answers for both
 * together.
 */
namespace Zumbloos.Customization.MakeUp;

/// <summary>The tools of one collection.</summary>
public sealed class MakeUpActivityType
{
    public MakeUpActivityTypes ActivityType { get; init; }
    public IReadOnlyList<MakeUpToolData> MainToolsData { get; init; } = [];
    public IReadOnlyList<MakeUpToolPack> ToolPacks { get; init; } = [];

    /// <summary>
    /// Builds a new list at each read, main tools first, then each pack's in order.
    /// </summary>
    public IReadOnlyList<MakeUpToolData> AllMakeUpTools => [.. MainToolsData, .. ToolPacks.SelectMany(_pack => _pack.ToolsData)];

    public bool ContainsTool(MakeUpToolData _tool) => MainToolsData.Contains(_tool) || ToolPacks.Any(_pack => _pack.ContainsTool(_tool));
}
