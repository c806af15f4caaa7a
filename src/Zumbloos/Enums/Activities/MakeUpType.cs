/*
 * Numbers the layers by position, Eyelids 0 to Nose 5.
 */
namespace Zumbloos.Enums;

/// <summary>The make-up layers.</summary>
public enum MakeUpType
{
    Eyelids,
    Eyelash,
    Blush,
    Facepaint,
    Eyebrows,
    Nose,
}
