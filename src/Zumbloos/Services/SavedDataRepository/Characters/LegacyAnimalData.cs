/*
 * Builds one AnimalData from scattered keys: the stage lies under the kind's bare name, and most
 * other values under keys that contain the creature's number. AnimalsSavedData calls it only while
 * its conversion is unmarked and no newer record exists, then saves the result as one record.
 */
using Orvanta;
using Zumbloos.Data.Serializable;

namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <summary>Reads a creature from the keys of earlier releases, which had one key for each value.</summary>
internal static class LegacyAnimalData
{
    public static AnimalData? Read(AnimalTypes _type)
    {
        var stage = (AnimalLifeTypes)SavedData.GetInt(_type.ToString(), (int)AnimalLifeTypes.None);
        if (stage < AnimalLifeTypes.Egg) return null;

        // Has to be read before the rest, as it completes their keys: number 4 leads to
        // "babyType4" and "EggStart4".
        var number = SavedData.GetInt($"{_type}Number");
        var data = new AnimalData(
            number,
            _type,
            stage,
            SavedData.GetString($"babyType{number}"),
            SavedDataHelper.GetBool($"EggHatching{number}"),
            SavedDataHelper.GetBool($"animalId {number}_first_time_appear"),
            SavedData.GetInt($"tapToHatchCounter{number}"),
            SavedData.GetInt($"feedToGrowCounter{number}"),
            (AnimalBabyState)SavedData.GetInt($"babyState{number}", (int)AnimalBabyState.CanInteract),
            (AnimalBabyStatus)SavedData.GetInt($"babyStatus{number}", (int)AnimalBabyStatus.Idle));
        data.SetSavedTime(ReadDate($"EggStart{number}"), ReadDate($"Egg{number}"), SavedData.GetInt($"EggSkipMinutes{number}"));
        return data;
    }

    private static string ReadDate(string _key)
    {
        // The success result is not used, so a date string is produced even when the key cannot be
        // read.
        SavedDataHelper.TryGetUnfixedDateTimeByKey(_key, out var date);
        return SavedDataHelper.DateToString(date);
    }
}
