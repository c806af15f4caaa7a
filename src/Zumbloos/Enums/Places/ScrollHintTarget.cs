namespace Zumbloos.Enums;

/// <summary>What a room scrolls to when the player arrives from a hint.</summary>
public enum ScrollHintTarget
{
    MermaidBed,
    BeachFence,
    GardenFence,
    PetRoomFence,
    FrogMerchant,
    FindObjectEgg,
    FoodGameEgg,
    BeeEgg,
    LTECollectable,
    MallDressUp,
    MinigameClothReward,
}
