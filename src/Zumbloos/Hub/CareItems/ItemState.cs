namespace Zumbloos.Hub.CareItems;

/// <summary>What a care item is doing; it is hidden while a creature eats from it.</summary>
public enum ItemState
{
    None,
    Returning,
    Dragging,
    Hidden,
}
