using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The creatures, special characters, pets and plush toys that the player owns.</summary>
public static class CharactersSavedDataModule
{
    public static IAnimalsSavedData Animals => AnimalsSavedData.Instance;
    public static ICharactersSavedData Characters => CharactersSavedData.Instance;
    public static IPetSavedData Pets => PetSavedData.Instance;
    public static IPlushiesSavedData Plushies => PlushiesSavedData.Instance;

    public static string ConvertHatchDateToString(DateTime _date) => SavedDataHelper.DateToString(_date);
}
