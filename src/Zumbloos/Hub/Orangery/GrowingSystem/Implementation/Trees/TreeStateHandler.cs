using Zumbloos.Core.States;

namespace Zumbloos.Area.Orangery;

/// <summary>The stages of one fruit tree, starting from the young tree.</summary>
public sealed class TreeStateHandler(IReadOnlyCollection<State<TreeState>> _states) : StateHandler<TreeState>(_states);
