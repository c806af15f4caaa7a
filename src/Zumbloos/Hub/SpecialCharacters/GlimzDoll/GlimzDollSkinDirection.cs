namespace Zumbloos.Data.Characters;

/// <summary>Which way a doll is turned.</summary>
public enum GlimzDollSkinDirection
{
    Front,
    Left,
    Right,
}
