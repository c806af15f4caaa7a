/*
 * Holds the creature kinds as an ordered list and as a lookup by type, both over the same entries.
 * Shared builds them from the catalogue table on first use and keeps them.
 */
using Zumbloos.Data.Characters;

namespace Zumbloos.Hub.Characters.Catalogue;

/// <summary>The catalogue of every kind of creature, in the order in which the collection shows them.</summary>
public sealed class ZumbloosCollectionData(IReadOnlyList<AnimalSpawnData> _zumbloosCollection)
{
    public IReadOnlyList<AnimalSpawnData> Data { get; } = _zumbloosCollection;

    /// <summary>
    /// A kind listed twice makes ToDictionary throw, so types must be unique.
    /// </summary>
    public IReadOnlyDictionary<AnimalTypes, AnimalSpawnData> DataMap { get; } = _zumbloosCollection.ToDictionary(_kind => _kind.AnimalType);

    public static ZumbloosCollectionData Shared => field ??= new([.. CatalogueRow.LoadAll().Select(_row => _row.ToSpawnData())]);

    public AnimalSpawnData? GetCharacterData(AnimalTypes _type)
    {
        // An unknown type is logged and yields null, not an exception.
        if (!DataMap.TryGetValue(_type, out var data)) Log.Info($"Character data of type {_type} not found!");
        return data;
    }

    /// <summary>
    /// Keeps the order of the types given; unknown ones come back null and OfType drops them.
    /// </summary>
    public List<AnimalSpawnData> GetCharactersDataForActivity(IEnumerable<AnimalTypes> _types, ActivityType _activity) =>
        [.. _types.Select(GetCharacterData).OfType<AnimalSpawnData>().Where(_kind => !_kind.ExcludedActivities.Contains(_activity))];

    public void UnloadSprites()
    {
        foreach (var kind in Data) kind.UnloadSprites();
    }
}
