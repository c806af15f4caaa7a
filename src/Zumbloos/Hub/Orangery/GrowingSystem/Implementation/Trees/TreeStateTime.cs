using Zumbloos.GrowingSystem;

namespace Zumbloos.Area.Orangery;

/// <summary>The time of one stage of a fruit tree.</summary>
public sealed class TreeStateTime : GrowableStateTime<TreeState>;
