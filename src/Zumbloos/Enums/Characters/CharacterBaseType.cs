namespace Zumbloos.Enums;

/// <summary>The families of characters, one bit each so that a toy can accept several.</summary>
[Flags]
public enum CharacterBaseType
{
    Zumbloo = 2,
    Pet = 4,
    Cat = 8,
    Brillora = 16,
    GlimzDoll = 32,
}
