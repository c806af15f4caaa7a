/*
 * Describes one creature kind: how it is obtained, where it lives, what it is excluded from and
 * how it looks at each age. The three age pictures are held as ResourceSpriteData, so reading Egg,
 * Baby or GrownUp loads the picture on first use and keeps it until UnloadSprites.
 */
namespace Zumbloos.Data.Characters;

/// <summary>What the game knows about a creature kind before the player owns one.</summary>
public sealed class AnimalSpawnData : CharacterSpawnDataBase
{
    public AnimalTypes AnimalType { get; init; }
    public ZumbloosCollectionType CollectionType { get; init; }
    public IReadOnlyList<ActivityType> ExcludedActivities { get; init; } = [];
    public IReadOnlyList<GamesList> ExcludedMinigames { get; init; } = [];
    public bool IncludeInOverWorldProgress { get; init; }
    public RoomID Room { get; init; }
    public RoomAreas RoomArea { get; init; }
    public required ResourceSpriteData EggSpriteData { get; init; }
    public required ResourceSpriteData BabySpriteData { get; init; }
    public required ResourceSpriteData GrownUpSpriteData { get; init; }
    public Sprite? LockKeySprite { get; init; }

    public (RoomID Room, RoomAreas Area) AnimalLocation => (Room, RoomArea);
    public Sprite Egg => EggSpriteData.Sprite;
    public Sprite Baby => BabySpriteData.Sprite;
    public Sprite GrownUp => GrownUpSpriteData.Sprite;

    /// <summary>
    /// Reading Egg, Baby or GrownUp afterwards loads that picture again. LockKeySprite is a plain
    /// sprite and is not unloaded here.
    /// </summary>
    public void UnloadSprites()
    {
        EggSpriteData.Unload();
        BabySpriteData.Unload();
        GrownUpSpriteData.Unload();
    }
}
