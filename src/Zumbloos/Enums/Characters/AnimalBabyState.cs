namespace Zumbloos.Enums;

/// <summary>What a young creature allows.</summary>
public enum AnimalBabyState
{
    CantInteract,
    CanInteract,
    CanGrow,
    ShowAffection,
}
