namespace Zumbloos.Area.Orangery;

/// <summary>How far the planting walkthrough has come; saved as its number, and only ever forward.</summary>
public enum PlantTutorialStep
{
    PlantSeed = 0,
    WaterPlant = 1,
    Harvest = 2,
    DigPlant = 3,
    Completed = 4,
}
