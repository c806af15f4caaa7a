namespace Zumbloos.Tasks;

/// <summary>Gather the collectables of one kind, which lie in one area of a room.</summary>
public record StickerCollectingTaskData(
    CollectableTypes CollectibleType, RoomID Room, RoomAreas RoomArea, ObjectiveType ObjectiveType, MallStarFence MallFenceType)
    : TaskDataBase(TaskType.CollectStickers)
{
    public Sprite? CollectibleSprite { get; set; }

    /// <summary>Where the collectables lie.</summary>
    public (RoomID, RoomAreas) LockedItemLocation => (Room, RoomArea);
}
