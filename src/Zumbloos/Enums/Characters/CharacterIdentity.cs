namespace Zumbloos.Enums;

/// <summary>Identifies one special character; a doll carries its <see cref="GlimzDollType"/> as the subtype.</summary>
public readonly record struct CharacterIdentity(CharacterType Type, int SubtypeId = 0)
{
    public static readonly CharacterIdentity None = new(CharacterType.None);

    // This text is part of the character's saved key.
    public override string ToString() => SubtypeId == 0 ? Type.ToString() : FormattableString.Invariant($"{Type}_{SubtypeId}");
}
