using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace MiniGames.FindObject;

/// <summary>The player's progress through the hidden-object game.</summary>
public sealed class MiniGameDataManager
{
    public static MiniGameDataManager Instance { get; } = new();

    /// <summary>The levels won over all areas.</summary>
    public int GetCompletedLevelCount() =>
        ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData.Values.Sum(_area => _area.CompletedLevels.Count);

    /// <summary>Gives the pet of every area whose reward was collected.</summary>
    public void UnlockPetsByMinigameProgress()
    {
        foreach (var (area, progress) in ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData)
        {
            if (progress.IsRewardCollected && GlobalDataHolder.Instance.PetsCollection.GetPetData(area) is { } pet)
            {
                CharactersSavedDataModule.Pets.TryUnlockPet(pet.PetType);
            }
        }
    }
}
