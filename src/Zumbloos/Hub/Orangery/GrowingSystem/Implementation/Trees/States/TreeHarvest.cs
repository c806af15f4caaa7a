namespace Zumbloos.Area.Orangery.Trees;

/// <summary>Ripe fruit, waiting to be picked.</summary>
public sealed class TreeHarvest(Tree _tree, TreeStateTime _timeData) : TreeStateBase(_tree, _timeData)
{
    private readonly TreeState[] allowed = [TreeState.None, TreeState.Withered];

    public override TreeState Type => TreeState.Harvest;

    public override IReadOnlyList<TreeState> AllowedTransitions => allowed;

    /// <summary>Picking the fruit leads into the withered look.</summary>
    public override void OnStateEnd()
    {
        base.OnStateEnd();
        tree.PlayNextTransition();
    }
}
