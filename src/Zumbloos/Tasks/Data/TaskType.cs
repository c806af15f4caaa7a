namespace Zumbloos.Tasks;

/// <summary>The kinds of task that a chain can hold.</summary>
public enum TaskType
{
    GrowAnimal,
    PlayMiniGame,
    CollectStickers,
    OpenGiftBox,
    SkipTime,
    ClaimGrapeEgg,
    FeedFrog,
    ClaimFlowerEgg,
    ClaimAngelEgg,
    ClaimButterflyEgg,
    UnlockFoodLocation,
    ClaimPet,
}
