/*
 * Keeps the produce counts in one dictionary, loaded through GetSavedGrowables on first use and
 * written out by the subclass after each change.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <summary>Counts the produce that a garden has yielded.</summary>
public abstract class HarvestSavedDataBase
{
    protected Dictionary<HarvestType, int> AvailableGrowables => field ??= GetSavedGrowables();

    public virtual void UpdateGrowableCount(HarvestType _plant, int _amount)
    {
        // The amount is added, so a negative one lowers the count; a plant with no entry starts
        // from 0.
        AvailableGrowables[_plant] = GetGrowableCount(_plant) + _amount;
        SaveAvailableGrowablesToFile();
    }

    public virtual int GetGrowableCount(HarvestType _plant) => AvailableGrowables.GetValueOrDefault(_plant);

    protected abstract Dictionary<HarvestType, int> GetSavedGrowables();

    protected abstract void SaveAvailableGrowablesToFile();
}
