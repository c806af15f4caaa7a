/*
 * Keeps None at 0, the subtype that CharacterIdentity leaves out of its text.
 */
namespace Zumbloos.Enums;

/// <summary>The kinds of doll.</summary>
public enum GlimzDollType
{
    None = 0,
    Aria = 1,
    Blaze = 2,
    Clover = 3,
    Dazzle = 4,
    Echo = 5,
    Flare = 6,
    Gem = 7,
    Harmony = 8,
    Indigo = 9,
    Jazz = 10,
}
