/*
 * Keeps the pet gliding beside its friend in physics steps, until the friend is gone, enters a toy
 * or teleports; then the pet heads home. Leaving the state in any way also ends the friendship,
 * through LeaveFriend.
 */
using Zumbloos.Animation;
using Zumbloos.Core.States;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Utilities;
using static Zumbloos.Area.Mall.PetState;

namespace Zumbloos.Area.Mall;

internal sealed class PetFollowing(PetBehaviour _pet) : PetStateBase(_pet, Following, Idle, Dragging, Jumping, Returning)
{
    private const float FOLLOW_OFFSET_X = 1.5f;
    private const float STEP_BACK_DURING_SHOWS = 2f;
    private const float PASS_THROUGH_TIME = 2f;

    public override StateUpdateType UpdateType => StateUpdateType.Fixed;

    public override void OnStateStart()
    {
        base.OnStateStart();
        Pet.EnableRagdoll();
        Animations.PlayMoveAnimation(Pet.AnimalToFollow?.Direction ?? Pet.PetDirection);
        Pet.PlayFollowSound();
        // The jump turned collisions with the friend off, and the pet gets two seconds to come
        // clear. OnStateEnd cancels the call so that it cannot touch a later friend.
        Pet.CallLater(PASS_THROUGH_TIME, () => Pet.CollideWithFriend(true));
    }

    public override void OnStateEnd()
    {
        Pet.CancelDelayedCalls();
        Pet.LeaveFriend();
        Pet.StopFollowSound();
    }

    protected override void Step(float _time)
    {
        if (Pet.FollowingPaused) return;
        if (Pet.AnimalToFollow is not { IsAlive: true, State: not (AnimalState.InToy or AnimalState.Teleported) } friend)
        {
            SwitchTo(Returning);
            return;
        }

        // Trailing a friend that stops just beside a button, the pet would stand under it: it takes the friend's other side there.
        var behind = friend.Position.X + (friend.Direction == Direction.Left ? FOLLOW_OFFSET_X : -FOLLOW_OFFSET_X);
        // Mirrors the spot to the friend's other side: for a friend at 4 facing right, behind is
        // 2.5 and ahead is 8 - 2.5 = 5.5.
        var ahead = 2 * friend.Position.X - behind;
        var x = friend.InTheWayAt(behind, Pet.ReachAside) && !friend.InTheWayAt(ahead, Pet.ReachAside) ? ahead : behind;
        var z = friend.Position.Z + (friend.Enabled ? 0 : STEP_BACK_DURING_SHOWS);
        Pet.GlideTowards(MathHelper.OnFloor(x, z), 1);
    }
}
