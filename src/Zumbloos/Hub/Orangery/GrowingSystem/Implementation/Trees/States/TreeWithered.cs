namespace Zumbloos.Area.Orangery.Trees;

/// <summary>Picked, and growing its leaves back; it may also be grown to fruit at once.</summary>
public sealed class TreeWithered(Tree _tree, TreeStateTime _timeData) : TreeStateBase(_tree, _timeData)
{
    private readonly TreeState[] allowed = [TreeState.None, TreeState.GrownUp, TreeState.Harvest];

    public override TreeState Type => TreeState.Withered;

    public override IReadOnlyList<TreeState> AllowedTransitions => allowed;
}
