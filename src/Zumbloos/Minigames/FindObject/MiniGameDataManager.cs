using Zumbloos.Data;
using Zumbloos.Services.SavedDataRepository;

namespace MiniGames.FindObject;

/// <summary>The player's progress through the hidden-object game.</summary>
public sealed class MiniGameDataManager
{
    public static MiniGameDataManager Instance { get; } = new();

    /// <summary>The game's areas in the order that they open, the first always open.</summary>
    private static readonly FindObjectAreaType[] areaTypes =
    [
        FindObjectAreaType.Food, FindObjectAreaType.MakeUp, FindObjectAreaType.Clothes, FindObjectAreaType.Bakery, FindObjectAreaType.Toys,
        FindObjectAreaType.Veggies,
    ];

    /// <summary>The game opens with the mall's pets' corner, for a player with a grown-up lightning creature.</summary>
    public static bool IsMiniGameUnlocked =>
        WorldSavedDataModule.Areas.MallToyAreaUnlocked
        && CharactersSavedDataModule.Animals.AnimalExists(AnimalTypes.DozoziLightning, AnimalLifeTypes.Adult);

    /// <summary>The furthest area that can be played: the first one, or the last one opened after it.</summary>
    public FindObjectAreaType CurrentArea
    {
        get
        {
            var saved = ActivitiesSavedDataModule.FindObjectGame.PlayerAreasData;
            return areaTypes.Skip(1).LastOrDefault(_area => saved.TryGetValue(_area, out var progress) && progress.IsUnlocked, areaTypes[0]);
        }
    }

    /// <summary>The pet that the area after the current one gives, none after the last.</summary>
    public PetType GetNextAreaPetType() =>
        GlobalDataHolder.Instance.PetsCollection.GetPetData(CurrentArea + 1)?.PetType ?? PetType.None;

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
