namespace Zumbloos.Area.Orangery.Trees;

/// <summary>Grown up for the first time; it may also be grown to fruit at once.</summary>
public sealed class GrownUpFirstTime(Tree _tree, TreeStateTime _timeData) : TreeStateBase(_tree, _timeData)
{
    private readonly TreeState[] allowed = [TreeState.None, TreeState.Bloom, TreeState.Harvest];

    public override TreeState Type => TreeState.GrownUpFirstTime;

    public override IReadOnlyList<TreeState> AllowedTransitions => allowed;
}
