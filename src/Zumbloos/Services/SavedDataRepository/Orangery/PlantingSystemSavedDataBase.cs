/*
 * Splits a garden's saved state between this class, which keeps the currency in memory, and its
 * subclasses, which decide where and how values are stored. The currency is loaded at the first
 * read unless it was assigned before, and each assignment goes to both memory and the save. Tool
 * status passes through to the subclass on every call.
 */
namespace Zumbloos.Services.SavedDataRepository.Implementations;

/// <summary>What any garden saves: its currency, spots, yields and tools.</summary>
public abstract class PlantingSystemSavedDataBase
{
    /// <summary>
    /// Null means not loaded yet, which keeps a real balance of 0 from being loaded again.
    /// </summary>
    private int? growableCurrency;

    public virtual int GrowableCurrency
    {
        get => growableCurrency ??= LoadGrowableCurrency();
        set
        {
            growableCurrency = value;
            SaveGrowableCurrency(value);
        }
    }

    public abstract bool IsSpotOwned(int _spot);

    public abstract void SetSpotOwned(int _spot);

    public abstract HarvestQuantity GetQuantity(int _spot);

    public abstract void SetQuantity(int _spot, HarvestQuantity _quantity);

    public abstract int GetQuantityValue(int _spot);

    public abstract void SetQuantityValue(int _spot, int _amount);

    public virtual bool InteractableItemAvailable(InteractableOrangeryItemType _tool) => LoadInteractableStatus(_tool);

    public virtual void SetInteractableItemStatus(InteractableOrangeryItemType _tool, bool _available) =>
        SaveInteractableStatus(_tool, _available);

    protected abstract int LoadGrowableCurrency();

    protected abstract void SaveGrowableCurrency(int _amount);

    protected abstract bool LoadInteractableStatus(InteractableOrangeryItemType _tool);

    protected abstract void SaveInteractableStatus(InteractableOrangeryItemType _tool, bool _available);
}
