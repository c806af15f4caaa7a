/*
 * Stands for a place without a tree, from which a tree can enter at any other stage.
 */
namespace Zumbloos.Area.Orangery.Trees;

/// <summary>No tree.</summary>
public sealed class None(Tree _tree, TreeStateTime _timeData) : TreeStateBase(_tree, _timeData)
{
    private readonly TreeState[] allowed = [TreeState.Sprout, TreeState.GrownUpFirstTime, TreeState.Bloom, TreeState.Harvest, TreeState.Withered, TreeState.GrownUp];

    public override TreeState Type => TreeState.None;

    public override IReadOnlyList<TreeState> AllowedTransitions => allowed;

    /// <summary>
    /// Left empty so that the base class does not call tree.OnStateChange when no tree is there.
    /// </summary>
    public override void OnStateStart()
    {
    }

    public override void OnStateEnd()
    {
    }
}
