/*
 * Keys whose names make recipe names: RecipeOf turns EggHatch into MergeGameEggHatch, so a rename
 * changes the recipe.
 */
namespace Zumbloos.Sound;

/// <summary>The sounds of the merge game.</summary>
public enum MergeGameSounds
{
    MergeSuccess = 0,
    ObstacleCrack = 1,
    ZumblySad = 2,
    DotwingFall = 3,
    EggHatch = 4,
    PlatformFlyIn = 5,
    InDanger = 6,
    BarFill = 7,
    StarCollect = 8,
    StarFly = 9,
    PowerUpAppear = 10,
    PowerUpUse = 11,
}
