/*
 * Hovers by a heroine at rest, updated each frame, with the drifting of NibbetStateBase and a
 * random clip that faces the viewer.
 */
using Zumbloos.Core.States;

namespace Zumbloos.Animals.Brillora.Nibbet;

internal sealed class NibbetIdle(NibbetBehaviour _nibbet) : NibbetStateBase(_nibbet)
{
    public override NibbetState Type => NibbetState.Idle;

    public override StateUpdateType UpdateType => StateUpdateType.Regular;

    public override IReadOnlyList<NibbetState> AllowedTransitions { get; } = [NibbetState.None, NibbetState.Following];

    protected override void PlayAnimation() => Nibbet.AnimationHelper.PlayIdleAnimation();
}
