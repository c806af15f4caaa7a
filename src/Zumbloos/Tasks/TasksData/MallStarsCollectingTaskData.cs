namespace Zumbloos.Tasks;

/// <summary>Open so many of the mall's gift boxes.</summary>
public sealed record MallStarsCollectingTaskData(
    CollectableTypes CollectibleType, RoomID Room, RoomAreas RoomArea, ObjectiveType ObjectiveType, MallStarFence MallFenceType,
    int RequiredStarCount) : StickerCollectingTaskData(CollectibleType, Room, RoomArea, ObjectiveType, MallFenceType);
