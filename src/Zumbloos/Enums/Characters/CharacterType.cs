namespace Zumbloos.Enums;

/// <summary>The special characters that are not creatures.</summary>
public enum CharacterType
{
    None = -1,
    Dotwing = 0,
    GlimzDoll = 1,
    Cat = 2,
}
