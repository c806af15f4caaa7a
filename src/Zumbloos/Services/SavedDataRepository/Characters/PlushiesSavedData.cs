/*
 * Keeps the unlocked plush toys in one saved list, appended to in the order of unlocking.
 * Unlocking a toy twice or removing one that is absent leaves the list alone and skips the save; a
 * real change is made in place and then saved.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <inheritdoc cref="IPlushiesSavedData"/>
public sealed class PlushiesSavedData : SavedStore<PlushiesSavedData>, IPlushiesSavedData
{
    private readonly SavedValue<List<PlushieType>> unlockedPlushies = SavedValue.Json<List<PlushieType>>("UnlockedPlushies");

    public IReadOnlyList<PlushieType> UnlockedPlushies => unlockedPlushies.Value;

    public bool IsPlushieUnlocked(PlushieType _plushie) => unlockedPlushies.Value.Contains(_plushie);

    public void UnlockPlushie(PlushieType _plushie)
    {
        if (IsPlushieUnlocked(_plushie)) return;

        unlockedPlushies.Value.Add(_plushie);
        unlockedPlushies.Save();
    }

    public void RemovePlushie(PlushieType _plushie)
    {
        if (unlockedPlushies.Value.Remove(_plushie)) unlockedPlushies.Save();
    }
}
