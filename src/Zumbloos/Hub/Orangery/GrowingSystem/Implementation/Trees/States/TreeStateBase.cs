using Zumbloos.Core.States;

namespace Zumbloos.Area.Orangery.Trees;

/// <summary>A stage of a fruit tree, timed by its entry of the tree times; a timed stage ends itself and the next one starts.</summary>
public abstract class TreeStateBase(Tree _tree, TreeStateTime _timeData) : State<TreeState>
{
    protected readonly Tree tree = _tree;
    protected readonly TreeStateTime timeData = _timeData;

    public override StateUpdateType UpdateType => StateUpdateType.Regular;

    public override float DefaultDuration => timeData.Duration;

    public override void OnStateStart()
    {
        base.OnStateStart();
        tree.OnStateChange();
    }

    public override void OnStateEnd()
    {
        if (DefaultDuration <= 0) return;

        base.OnStateEnd();
        tree.OnStateComplete();
    }
}
