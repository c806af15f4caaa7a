namespace Zumbloos.Area.Orangery.Trees;

/// <summary>Grown up again before the next bloom; it may also be grown to fruit at once.</summary>
public sealed class TreeGrownUp(Tree _tree, TreeStateTime _timeData) : TreeStateBase(_tree, _timeData)
{
    private readonly TreeState[] allowed = [TreeState.None, TreeState.Bloom, TreeState.Harvest];

    public override TreeState Type => TreeState.GrownUp;

    public override IReadOnlyList<TreeState> AllowedTransitions => allowed;
}
