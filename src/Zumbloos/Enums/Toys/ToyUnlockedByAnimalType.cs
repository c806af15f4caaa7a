namespace Zumbloos.Enums;

/// <summary>The toys unlocked by owning enough creatures.</summary>
public enum ToyUnlockedByAnimalType
{
    WardrobeUnlocked,
    MakeUpUnlocked,
    MatchingMachine,
    MasksTent,
}
