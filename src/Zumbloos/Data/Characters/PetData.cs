/*
 * Describes one pet, how it is unlocked and its icon, which loads when Icon is first read and can
 * load again after UnloadSprites.
 */
namespace Zumbloos.Data.Characters;

/// <summary>What the game knows about one pet.</summary>
public sealed class PetData
{
    public PetType PetType { get; init; }
    /// <summary>
    /// A pet without an area keeps None, so looking up None in PetsCollection finds the first such
    /// pet.
    /// </summary>
    public FindObjectAreaType UnlockArea { get; init; } = FindObjectAreaType.None;
    public bool HasTrail { get; init; }
    public CustomizationItemUnlockType UnlockType { get; init; }
    public LimitedTimeEventsType EventType { get; init; }
    public required ResourceSpriteData IconData { get; init; }
    public float ButtonScale { get; init; } = 1;
    public bool IncludeInOverWorldProgress { get; init; }

    public Sprite Icon => IconData.Sprite;

    public void UnloadSprites() => IconData.Unload();
}
