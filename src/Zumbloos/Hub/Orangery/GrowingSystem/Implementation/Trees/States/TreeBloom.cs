/*
 * Lets a tree's bloom go only to Harvest or be cleared to None, so it cannot wither without
 * fruiting.
 */
namespace Zumbloos.Area.Orangery.Trees;

/// <summary>Flowering; watered, it fruits at once.</summary>
public sealed class TreeBloom(Tree _tree, TreeStateTime _timeData) : TreeStateBase(_tree, _timeData)
{
    private readonly TreeState[] allowed = [TreeState.None, TreeState.Harvest];

    public override TreeState Type => TreeState.Bloom;

    public override IReadOnlyList<TreeState> AllowedTransitions => allowed;
}
