using Zumbloos.Core.States;

namespace Zumbloos.Area.Orangery;

/// <summary>The stages of one pot plant, starting from the empty pot.</summary>
public sealed class PlantStateHandler(IReadOnlyCollection<State<PlantState>> _states) : StateHandler<PlantState>(_states, PlantState.Empty);
