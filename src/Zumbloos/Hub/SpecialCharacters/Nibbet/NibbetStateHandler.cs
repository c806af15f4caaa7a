using Zumbloos.Core.States;

namespace Zumbloos.Animals.Brillora.Nibbet;

/// <summary>The companion's state machine.</summary>
public sealed class NibbetStateHandler(NibbetBehaviour _nibbet)
    : StateHandler<NibbetState>([new NibbetUnborn(), new NibbetIdle(_nibbet), new NibbetFollowing(_nibbet)]);
