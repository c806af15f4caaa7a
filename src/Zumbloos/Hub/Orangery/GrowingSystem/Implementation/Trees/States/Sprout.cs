/*
 * Lets a young tree move to any other stage, so it can skip ahead of GrownUpFirstTime, unlike a
 * pot plant's sprout.
 */
namespace Zumbloos.Area.Orangery.Trees;

/// <summary>A young tree, where every tree's stages begin.</summary>
public sealed class Sprout(Tree _tree, TreeStateTime _timeData) : TreeStateBase(_tree, _timeData)
{
    private readonly TreeState[] allowed = [TreeState.None, TreeState.GrownUpFirstTime, TreeState.Bloom, TreeState.Harvest, TreeState.Withered, TreeState.GrownUp];

    public override TreeState Type => TreeState.Sprout;

    public override IReadOnlyList<TreeState> AllowedTransitions => allowed;
}
