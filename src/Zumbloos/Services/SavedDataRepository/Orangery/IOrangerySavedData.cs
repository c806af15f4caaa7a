/*
 * Sets the contract for the orangery's lasting state, in which spots are addressed by number and
 * plants and tools by enum value. Spots and plants have no call to undo owning or unlocking,
 * whereas a tool's status can be set either way.
 */
namespace Zumbloos.Services.SavedDataRepository;

/// <summary>The orangery's currency, spots, tools and unlocked plants.</summary>
public interface IOrangerySavedData
{
    int GrowableCurrency { get; set; }

    bool IsSpotOwned(int _spot);
    void SetSpotOwned(int _spot);
    HarvestQuantity GetQuantity(int _spot);
    void SetQuantity(int _spot, HarvestQuantity _quantity);
    int GetQuantityValue(int _spot);
    void SetQuantityValue(int _spot, int _amount);
    bool InteractableItemAvailable(InteractableOrangeryItemType _tool);
    void SetInteractableItemStatus(InteractableOrangeryItemType _tool, bool _available);
    bool IsPlantUnlocked(HarvestType _plant);
    void SetPlantUnlocked(HarvestType _plant);
}
