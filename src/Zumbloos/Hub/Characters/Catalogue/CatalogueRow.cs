using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.SkinManagement;

namespace Zumbloos.Hub.Characters.Catalogue;

/// <summary>One line of the catalogue's table.</summary>
public sealed record CatalogueRow
{
    public required AnimalTypes Kind { get; init; }

    public required ZumbloosCollectionType Collection { get; init; }

    public required KindSource From { get; init; }

    public int Price { get; init; }

    public RoomAreas Home { get; init; } = RoomAreas.MainRoomNursery;

    /// <summary>The kind stays out of the collection until it is owned, as the kinds of events always do.</summary>
    public bool IsSecret { get; init; }

    /// <summary>The key of the door that this kind opens.</summary>
    public Sprite? Key { get; init; }

    public IReadOnlyList<ActivityType> ExcludedActivities { get; init; } = [];

    public IReadOnlyList<GamesList> ExcludedMinigames { get; init; } = [];

    public static CatalogueRow[] LoadAll() => ContentBundle.BuiltIn.Table<CatalogueRow[]>("characters/catalogue");

    public AnimalSpawnData ToSpawnData() => new()
    {
        AnimalType = Kind,
        Name = ZumblooNameHelper.GetNameByAnimalType(Kind),
        CollectionType = Collection,
        Price = Price,
        Purchase = From switch
        {
            KindSource.Coins => CharacterPurchaseType.Coins,
            KindSource.Matching => CharacterPurchaseType.Toy,
            _ => CharacterPurchaseType.NonPurchasable,
        },
        OwnedByDefault = From == KindSource.Start,
        IncludeInOverWorldProgress = From != KindSource.Event && !IsSecret,

        // Every area is named after its room.
        Room = Enum.GetValues<RoomID>().First(_room => $"{Home}".StartsWith($"{_room}", StringComparison.Ordinal)),
        RoomArea = Home,
        ExcludedActivities = ExcludedActivities,
        ExcludedMinigames = ExcludedMinigames,
        LockKeySprite = Key,
        EggSpriteData = new ResourceSpriteData(() => CreaturePortraits.Egg(Kind)),
        BabySpriteData = new ResourceSpriteData(() => CreaturePortraits.Newborn(Kind)),
        GrownUpSpriteData = new ResourceSpriteData(() => CreaturePortraits.Adult(Kind)),
    };
}
