/*
 * Flies the companion along in the physics step, with the drifting of NibbetStateBase and a clip
 * for the direction set when the state began.
 */
using Zumbloos.Core.States;

namespace Zumbloos.Animals.Brillora.Nibbet;

internal sealed class NibbetFollowing(NibbetBehaviour _nibbet) : NibbetStateBase(_nibbet)
{
    public override NibbetState Type => NibbetState.Following;

    public override StateUpdateType UpdateType => StateUpdateType.Fixed;

    public override IReadOnlyList<NibbetState> AllowedTransitions { get; } = [NibbetState.None, NibbetState.Idle];

    protected override void PlayAnimation() => Nibbet.AnimationHelper.PlayMoveAnimation(Nibbet.FollowDirection);
}
