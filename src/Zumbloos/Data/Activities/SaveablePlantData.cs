/*
 * Ties the shared growth record to the plant states and supplies the jump to harvest; progress
 * returns to 0, so IsGrowing turns false.
 */
namespace Zumbloos.Data;

/// <summary>The saved record of a growing plant.</summary>
public sealed class SaveablePlantData(HarvestType _type, PlantState _state, bool _wasWatered, DateTime _lastTimeWatered, float _progress)
    : SerializedGrowableDataBase<PlantState>(_type, _state, _wasWatered, _lastTimeWatered, _progress)
{
    public override void SetAsReadyToHarvest()
    {
        State = PlantState.Harvest;
        StateProgress = 0;
    }
}
