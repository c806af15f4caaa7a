/*
 * Gives the pets fixed numbers with a gap at 12, so code that counts from 0 to 19 meets a number
 * without a pet.
 */
namespace Zumbloos.Enums;

/// <summary>The pets; the names are their skin names.</summary>
public enum PetType
{
    None = -1,
    Panda = 0,
    Bunny = 1,
    Chicken = 2,
    Cat = 3,
    Sheep = 4,
    Pig = 5,
    Unicorn = 6,
    Comet = 7,
    NeonParty = 8,
    Bubblegum = 9,
    UnderseaUnicorn = 10,
    Goth = 11,
    IceQueen = 13,
    Slime = 14,
    Popstar = 15,
    PajamaParty = 16,
    MagicForest = 17,
    WitchWizard = 18,
    Popcorn = 19,
}
