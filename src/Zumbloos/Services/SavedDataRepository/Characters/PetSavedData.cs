/*
 * Keeps the unlocked pets in one saved list without duplicates added by TryUnlockPet, which
 * appends and so preserves the order. The list is changed in place, so each real change is
 * followed by Save.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IPetSavedData"/>
public sealed class PetSavedData : SavedStore<PetSavedData>, IPetSavedData
{
    private readonly SavedValue<List<PetType>> unlockedPets = SavedValue.Json<List<PetType>>("UnlockedPets");

    public IReadOnlyList<PetType> UnlockedPets => unlockedPets.Value;

    public bool TryUnlockPet(PetType _pet)
    {
        if (unlockedPets.Value.Contains(_pet))
        {
            Log.Warning($"Pet {_pet} is already unlocked!");
            return false;
        }

        unlockedPets.Value.Add(_pet);
        unlockedPets.Save();
        return true;
    }

    public void RemoveUnlockedPet(PetType _pet)
    {
        if (unlockedPets.Value.Remove(_pet)) unlockedPets.Save();
    }

    /// <summary>
    /// An id that matches no enum member becomes Panda.
    /// </summary>
    public PetType GetPetTypeById(int _id) => Enum.IsDefined((PetType)_id) ? (PetType)_id : PetType.Panda;
}
