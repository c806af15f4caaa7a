using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery;

/// <summary>The stage times of one kind of tree.</summary>
public sealed class TreeGrowTimeData : GrowableGrowTimeData<TreeStateTime, TreeState>
{
    public required IReadOnlyList<TreeStateTime> stateTimes;

    public override IReadOnlyList<TreeStateTime> StateTimes => stateTimes;
}
