namespace Zumbloos.Area.Orangery;

/// <summary>The garden tools' table, one row for each tool.</summary>
public sealed record InteractableItemDataTable(IReadOnlyList<InteractableItemData> Tools)
{
    public const string PATH = "orangery/garden/tools";

    /// <summary>Every tool exactly once, or the garden would have a tool without a look.</summary>
    public static IReadOnlyList<InteractableItemDataBase> Load(ContentBundle _content)
    {
        var tools = _content.Table<InteractableItemDataTable>(PATH).Tools;
        foreach (var type in Enum.GetValues<InteractableOrangeryItemType>())
        {
            int count = tools.Count(_tool => _tool.Type == type);
            if (count != 1) throw new ContentException(PATH, $"The tool {type} is listed {count} times; every tool needs one row.");
        }

        return tools;
    }
}
