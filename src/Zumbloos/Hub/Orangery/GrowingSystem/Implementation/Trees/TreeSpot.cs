using Zumbloos.Data;
using Zumbloos.GrowingSystem;
using Zumbloos.Services.SavedDataRepository.Implementations;

namespace Zumbloos.Area.Orangery;

/// <summary>A tree place, fixed to one kind of tree, which shows that tree's fruit until it is bought.</summary>
public sealed class TreeSpot : GrowableSpot<Tree, SaveableTreeData, TreeStateHandler, TreeState, TreeVisualizer, TreeStateTime>
{
    private static readonly TreeState[] nonWateringStates = [TreeState.Harvest];

    public required Tree tree;
    public HarvestType type;
    public SpriteRenderer? giftIcon;

    public HarvestType Type => type;

    public override IReadOnlyList<TreeState> NonWateringStates => nonWateringStates;

    public override Tree Growable => tree;

    public override void SaveData() => OrangeryHarvestSavedData.SaveTreeDataToFile(tree.Data, spotId);

    public override void InitSpot(PlantingSystemSavedDataBase _dataManager)
    {
        base.InitSpot(_dataManager);
        giftIcon?.Sprite = dataMap.GetValueOrDefault(type)?.DisplayIcon;
    }

    public override void SetGrowable(SaveableTreeData? _saveData, bool _loaded)
    {
        if (_saveData is not null)
        {
            tree.SetData(stateTimersData, dataMap);
            _loaded &= !nonWateringStates.Contains(_saveData.State);
        }

        base.SetGrowable(_saveData, _loaded);
    }

    /// <summary>The fruit shows on a ripe tree, and on a bloom that is watered or being sped into fruit.</summary>
    public override void TryShowHarvestRewards()
    {
        if (tree.Data is not { } data || tree.StateHandler is null) return;

        var state = tree.ActiveState;
        if (state == TreeState.Harvest || (state == TreeState.Bloom && (data.WasWatered || skipStageInProgress))) base.TryShowHarvestRewards();
    }

    protected override void UpdateParticles()
    {
    }
}
