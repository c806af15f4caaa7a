namespace Zumbloos.Data.Characters;

/// <summary>How a special character is presented, and where it may appear.</summary>
public record CharacterSpawnData
{
    public required ResourceSpriteData IconSpriteData { get; init; }

    public required IReadOnlyList<Scenes> ScenesToSpawnIn { get; init; }

    public LimitedTimeEventsType CollectionType { get; init; }

    public CustomizationItemUnlockType UnlockType { get; init; }

    public Sprite Icon => IconSpriteData.Sprite;

    public void UnloadSprites() => IconSpriteData.Unload();
}
