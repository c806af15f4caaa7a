namespace Zumbloos.Tasks;

/// <summary>Open the box of a special toy.</summary>
public sealed record ToyBoxOpeningTaskData(SpecialUnlockableItems ToyType, RoomID Room, RoomAreas RoomArea)
    : TaskDataBase(TaskType.OpenGiftBox)
{
    /// <summary>Where the box stands.</summary>
    public (RoomID, RoomAreas) ToyLocation => (Room, RoomArea);
}
