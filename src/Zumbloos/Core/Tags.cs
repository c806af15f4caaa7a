namespace Zumbloos;

/// <summary>The tags by which contacts and drops tell what they have met.</summary>
public static class Tags
{
    public const string ANIMAL = "Animal";
    public const string ANIMAL_BABY = "AnimalBaby";

    /// <summary>The cat and the visiting creature of the cat room.</summary>
    public const string CAT_ROOM_ANIMAL = "CatRoomAnimal";

    /// <summary>What carries a creature through the air in a scripted flight, bumping into whatever it meets.</summary>
    public const string FLYING_ANIMAL = "FlyingAnimal";

    public const string MIND_BUBBLE = "MindBubble";
    public const string TOY = "Toy";
    public const string MACHINE_POD = "MachinePod";
    public const string PET_BED = "PetBed";
    public const string COIN = "Coin";

    /// <summary>The floor.</summary>
    public const string BOTTOM = "Bottom";

    /// <summary>The invisible walls of a room.</summary>
    public const string BOUNDS = "Bounds";

    /// <summary>A trigger that creatures may cross but not linger in.</summary>
    public const string NO_STANDING = "NoStanding";
}
