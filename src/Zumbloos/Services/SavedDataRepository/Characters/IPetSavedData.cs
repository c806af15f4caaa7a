namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The unlocked pets, in the order they were unlocked.</summary>
public interface IPetSavedData
{
    IReadOnlyList<PetType> UnlockedPets { get; }

    bool TryUnlockPet(PetType _pet);
    void RemoveUnlockedPet(PetType _pet);
    PetType GetPetTypeById(int _id);
}
