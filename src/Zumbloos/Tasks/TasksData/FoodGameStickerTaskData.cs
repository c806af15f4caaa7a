namespace Zumbloos.Tasks;

/// <summary>Fill a food-game egg with its stickers.</summary>
public sealed record FoodGameStickerTaskData(
    CollectableTypes CollectibleType, RoomID Room, RoomAreas RoomArea, ObjectiveType ObjectiveType, MallStarFence MallFenceType,
    AnimalTypes AnimalType) : StickerCollectingTaskData(CollectibleType, Room, RoomArea, ObjectiveType, MallFenceType);
