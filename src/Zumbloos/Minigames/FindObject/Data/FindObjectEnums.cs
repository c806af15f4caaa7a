namespace MiniGames.FindObject;

/// <summary>The role of an item in a room.</summary>
public enum ItemType
{
    Regular = 0,
    Collectible = 1,
    NonInteractable = 2,
    Interactable = 3,
}

/// <summary>The three kinds of holder that a container offers its items.</summary>
public enum ContainerHolderType
{
    Custom = 0,
    Shelf = 1,
    Box = 2,
}

/// <summary>The end of a shelf from which its row of items is laid out.</summary>
public enum Direction
{
    Right = 0,
    Left = 1,
}

/// <summary>Where an item is in its life: at rest, shaken by a hint, or flying to the bar.</summary>
public enum FindObjectItemState
{
    Default = 0,
    Shaking = 1,
    ShakeCompleted = 2,
    MoveToIndicator = 3,
    InIndicator = 4,
}

/// <summary>An area's gate on the map: closed, open with levels left, or open with every star shown.</summary>
public enum MilestoneStates
{
    Locked = 0,
    InProgress = 1,
    Completed = 2,
}

/// <summary>What the map scrolls to or the creature walks to.</summary>
public enum TargetType
{
    None = 0,
    Pet = 1,
    Area = 2,
    Egg = 3,
}

/// <summary>How the hint button reminds the player of itself.</summary>
public enum HintReminderType
{
    Regular = 0,
    FullScreen = 1,
    FullScreenForced = 2,
}

/// <summary>The answer to a request for a hint.</summary>
public enum TryUseHintResult
{
    Success = 0,
    Busy = 1,
    NoHintsLeft = 2,
}

/// <summary>How near the end of a level the bar is.</summary>
public enum ProgressBarState
{
    Neutral = 0,
    LastThree = 1,
    LastOne = 2,
    Victory = 3,
}

/// <summary>The way a held arrow pans the camera.</summary>
public enum AutoCamMovement
{
    None = 0,
    Left = 1,
    Right = 2,
}

/// <summary>The moves of a found pet.</summary>
public enum PetReactions
{
    Idle = 0,
    OnClick1 = 1,
    OnClick2 = 2,
    OnClick3 = 3,
    Reaction_1 = 4,
    Reaction_2 = 5,
    Reaction_3 = 6,
    Reaction_4 = 7,
    Reaction_5 = 8,
    Reaction_6 = 9,
    Reaction_7 = 10,
    Reaction_8 = 11,
}

/// <summary>The kinds of container that stand in the shops.</summary>
public enum ContainerType
{
    FoodBlueWallShelf = 0,
    FoodPurpleWallShelf = 1,
    FoodOrangeWallShelf = 2,
    FoodGreenVeganShelf = 3,
    FoodGreenRegularShelf = 4,
    FoodWoodenBox1 = 5,
    FoodWoodenBox2 = 6,
    FoodShoppingCart1 = 7,
    FoodShoppingCart2 = 8,
    FoodCheckoutCounter = 9,
    FoodTableTop = 10,
    FoodTableBottom = 11,
    FoodPlant1 = 12,
    FoodPlant2 = 13,
    FoodBalloons = 14,
    FoodCartonBoxStack = 15,
    FoodBallArcade = 16,
    Food = 17,
    MakeUp = 18,
    MakeUpCuteStand = 19,
    MakeUpGlowStand = 20,
    MakeUpCircleTable = 21,
    MakeUpTableDisplay = 22,
    MakeUpBrushDisplay = 23,
    MakeUpMirrorDisplay = 24,
    MakeUpBalloons = 25,
    Clothes = 26,
    ClothesRack = 27,
    ClothesBlueShelf = 28,
    ClothesHatShelf = 29,
    ClothesStairsDisplay = 30,
    ClothesRoundPodium = 31,
    ClothesSquarePodium = 32,
    ClothesMixedPodium = 33,
    ClothesPlant = 34,
    BakeryTable = 36,
    BakeryShelf01 = 37,
    BakeryStand = 38,
    BakeryVendingMachine = 39,
    BakeryShelf02 = 41,
    Bakery = 42,
    Toys = 43,
    ToysStand = 44,
    ToysShelf = 45,
    ToysTent = 46,
    ToysTable = 47,
    ToysCar = 48,
    ToysBalloons = 49,
    ToysBoxesLeft = 50,
    ToysBoxesRight = 51,
    VeggiesCottonCandy = 52,
    VeggiesVendingStand = 53,
    VeggiesBowlPink = 54,
    VeggiesBowlYellow = 55,
    VeggiesBowlBlue = 56,
    VeggiesBowlPurple = 57,
    VeggiesBallPit = 58,
    Veggies = 59,
}
