namespace Zumbloos.Services.Tracking.Placements;

/// <summary>The steps that a player takes for the first time; the names are what analytics receive.</summary>
public enum GameplayMilestone
{
    ClickedPlayButton = 0,
    SelectedMainRoomInOverworld = 1,
    EnteredMainRoom = 2,
    HatchedZumbloo = 3,
    GrownZumbloo = 4,
    EnteredJumperGame = 5,
    LostJumper = 6,
    WonJumper = 7,
    ExitJumper = 8,
    OpenedGift = 9,
    ClaimedMergeMachine = 10,
    MergedZumbloos = 11,
    EnteredColoring = 12,
    EnteredBasketballGame = 13,
    EnteredMergeGame = 14,
    EnteredSwipeGame = 15,
    EnteredFlyingGame = 16,
    EnteredFoodGame = 17,
    EnteredFindObjectGame = 18,
    EnteredMasks = 19,
    EnteredMakeUp = 20,
    EnteredBeachDressUp = 21,
    EnteredDressUp = 22,
    EnteredMallDressUp = 23,
    EnteredMallMakeUp = 24,
}
