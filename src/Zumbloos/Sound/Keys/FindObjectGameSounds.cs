/*
 * Keys from which FindObjectSoundListData makes one entry each, building the recipe's name from
 * the key's: Click asks for FindObjectClick, so renaming a key changes the recipe asked for.
 */
namespace Zumbloos.Sound;

/// <summary>The sounds of the hidden-object game and its map.</summary>
public enum FindObjectGameSounds
{
    Click = 0,
    CollectablePickup = 1,
    CollectableFly = 2,
    CollectableHint = 3,
    ProgressBarFill = 4,
    Victory = 5,
    CompleteOverWorldStar = 8,
    NewPetUnlocked = 9,
    NewAreaUnlocked = 10,
    AreaLevelsComplete = 11,
    PetSpawn = 12,
    PetInteract = 13,
    PetBoxInteract = 14,
    RibbonInteract = 15,
    HintReminderAppeared1 = 16,
    HintReminderAppeared2 = 17,
    ProgressLastThreePets = 18,
    ProgressLastOnePet = 19,
    ProgressLastOnePetExclaim = 20,
}
