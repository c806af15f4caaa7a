namespace Zumbloos.Data.Characters;

/// <summary>How a special character is presented, and where it may appear.</summary>
public sealed record CharacterSpawnData
{
    public required ResourceSpriteData IconSpriteData { get; init; }

    public required IReadOnlyList<Scenes> ScenesToSpawnIn { get; init; }

    public LimitedTimeEventsType CollectionType { get; init; }

    public CustomizationItemUnlockType UnlockType { get; init; }

    /// <summary>For characters that share a rig.</summary>
    public string? Skin { get; init; }

    public Sprite Icon => IconSpriteData.Sprite;

    public void UnloadSprites() => IconSpriteData.Unload();
}
