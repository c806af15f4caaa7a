/*
 * Ties the shared growth record to the tree states and adds a harvest quantity, which starts at 1
 * and which SetAsReadyToHarvest leaves alone.
 */
namespace Zumbloos.Data;

/// <summary>The saved record of a growing tree.</summary>
public sealed class SaveableTreeData(HarvestType _type, TreeState _state, bool _wasWatered, DateTime _lastTimeWatered, float _progress)
    : SerializedGrowableDataBase<TreeState>(_type, _state, _wasWatered, _lastTimeWatered, _progress)
{
    public int HarvestQuantity { get; set; } = 1;

    public override void SetAsReadyToHarvest()
    {
        State = TreeState.Harvest;
        StateProgress = 0;
    }
}
