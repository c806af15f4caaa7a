/*
 * Finds pets in the table that Load reads, by pet type or by unlock area. Both searches go through
 * the list in order, so the first match counts.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Data.Characters;

/// <summary>The table of all pets.</summary>
public sealed class PetsCollection
{
    public IReadOnlyList<PetData> Pets { get; init; } = [];

    public static PetsCollection Load() => ContentBundle.BuiltIn.Table<PetsCollection>("pets/pets");

    /// <summary>
    /// A missing pet is logged as an error and gives false with null, which GetPetSprite passes on
    /// as a null sprite.
    /// </summary>
    public bool TryGetPetData(PetType _petType, [NotNullWhen(true)] out PetData? _petData)
    {
        _petData = Pets.FirstOrDefault(_pet => _pet.PetType == _petType);
        if (_petData is null) Log.Error($"Data for {_petType} not found!");
        return _petData is not null;
    }

    public Sprite? GetPetSprite(PetType _petType) => TryGetPetData(_petType, out var pet) ? pet.Icon : null;

    /// <summary>
    /// Finding nothing is silent here, unlike in TryGetPetData.
    /// </summary>
    public PetData? GetPetData(FindObjectAreaType _areaType) => Pets.FirstOrDefault(_pet => _pet.UnlockArea == _areaType);

    public void UnloadSprites()
    {
        foreach (var pet in Pets) pet.UnloadSprites();
    }
}
