namespace Zumbloos.Hub.Characters.Babies;

/// <summary>The step of the feeding cycle that a newborn's timer is counting down.</summary>
public enum AnimalBabyEatState
{
    Hungry,
    Eating,
    EatingEnd,
    Sleep,
    None,
}
