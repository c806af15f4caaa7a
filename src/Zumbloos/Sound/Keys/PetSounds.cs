namespace Zumbloos.Sound;

/// <summary>The sounds of the pets.</summary>
public enum PetSounds
{
    PetHug = 0,
    PetJump = 1,
    PetFly = 2,
    PetPickUp = 3,
}
