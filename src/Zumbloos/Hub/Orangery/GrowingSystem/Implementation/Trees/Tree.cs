using Zumbloos.Area.Orangery.Trees;
using Zumbloos.Core.States;
using Zumbloos.Data;
using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// A fruit tree: it grows up once, then blooms, fruits and withers again and again, each growing stage waiting for water; a
/// watered bloom fruits at once. A tree is never dug out.
/// </summary>
public sealed class Tree : Growable<SaveableTreeData, TreeStateHandler, TreeState, TreeVisualizer, TreeStateTime>
{
    public TreeVisualizer? treeVisualizer;

    public override TreeVisualizer? VisualComponent => treeVisualizer;

    public override TreeState HarvestState => TreeState.Harvest;

    public override TreeState WitheredState => TreeState.Withered;

    public override void InitStates()
    {
        TreeStateTime Time(TreeState _state) => stateTimesData[_state];

        State<TreeState>[] states =
        [
            new None(this, Time(TreeState.None)),
            new Sprout(this, Time(TreeState.Sprout)),
            new GrownUpFirstTime(this, Time(TreeState.GrownUpFirstTime)),
            new TreeBloom(this, Time(TreeState.Bloom)),
            new TreeHarvest(this, Time(TreeState.Harvest)),
            new TreeWithered(this, Time(TreeState.Withered)),
            new TreeGrownUp(this, Time(TreeState.GrownUp)),
        ];
        StateHandler = new TreeStateHandler(states);
    }

    /// <summary>A regrown tree blooms next; every other stage leads into the one after it.</summary>
    public override TreeState GetNextState() => ActiveState == TreeState.GrownUp ? TreeState.Bloom : ActiveState + 1;

    /// <summary>A bloom does not wait out its time: once watered it bears its fruit.</summary>
    public override void UnPauseGrowing()
    {
        base.UnPauseGrowing();
        if (ActiveState == TreeState.Bloom) OnStateComplete();
    }

    public override void PlayNextTransition() => VisualComponent?.PlayStateTransitionWithSpeed(IdleStage(NextStateIndex), 1);

    /// <summary>Past the last stage there is no look of its own: a regrown tree, watered, shows the way into its bloom.</summary>
    protected override int IdleStage(int _stage) => VisualComponent?.ShownStage(_stage) ?? _stage;
}
