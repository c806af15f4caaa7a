/*
 * Stands for None, where the companion neither plays nor drifts, and lists each state as a
 * possible next one.
 */
using Zumbloos.Core.States;

namespace Zumbloos.Animals.Brillora.Nibbet;

internal sealed class NibbetUnborn : State<NibbetState>
{
    public override NibbetState Type => NibbetState.None;

    public override StateUpdateType UpdateType => StateUpdateType.Regular;

    public override float DefaultDuration => 0;

    public override IReadOnlyList<NibbetState> AllowedTransitions { get; } = Enum.GetValues<NibbetState>();
}
