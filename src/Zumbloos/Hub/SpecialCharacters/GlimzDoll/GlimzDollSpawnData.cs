namespace Zumbloos.Data.Characters;

/// <summary>A doll's spawn data, with her skins for facing the viewer and either side.</summary>
public sealed record GlimzDollSpawnData : CharacterSpawnData
{
    public required string Skin { get; init; }

    /// <summary>Drawn facing right, since a doll turned left is mirrored.</summary>
    public required string SkinLeft { get; init; }

    public required string SkinRight { get; init; }
}
