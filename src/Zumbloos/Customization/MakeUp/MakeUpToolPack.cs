namespace Zumbloos.Customization.MakeUp;

/// <summary>A further group of tools in a collection.</summary>
public sealed record MakeUpToolPack(IReadOnlyList<MakeUpToolData> ToolsData)
{
    public bool ContainsTool(MakeUpToolData _tool) => ToolsData.Contains(_tool);
}
