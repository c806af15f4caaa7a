/*
 * Owns the companion's state machine and gives the states what they work on: the clips, the two
 * touch shapes and the direction to fly. Creation sets up the animation controller, then the
 * handler, then enters Idle, and after that each frame or physics step drives the active state.
 */
using Zumbloos.Animation;
using Zumbloos.Core.States;
using Zumbloos.Hub.Interaction;
using Zumbloos.Optimisation;

namespace Zumbloos.Animals.Brillora.Nibbet;

/// <summary>The heroine's small flying companion.</summary>
public sealed class NibbetBehaviour : Component
{
    public required NibbetAnimationsList animHelper;
    public required SpineObjectOptimiser spineOptimiser;
    public required TouchShape nibbetCollider;
    public required TouchShape dotwingHeadCollider;

    public SpineAnimationsController AnimController { get; private set; } = null!;

    public NibbetStateHandler StateHandler { get; private set; } = null!;

    public Direction FollowDirection { get; private set; }

    public TouchShape NibbetCollider => nibbetCollider;

    public NibbetAnimationsList AnimationHelper => animHelper;

    public void SetCameraMovement(CameraMovement _cameraMovement) => spineOptimiser.InjectReferences(_cameraMovement);

    public void SetSkin(NibbetType _type) => animHelper.SetSkin(_type);

    /// <summary>
    /// The direction is read when the following state starts its clip, so set it before switching;
    /// a later change does not turn the clip already playing.
    /// </summary>
    public void SetFollowDirection(Direction _direction) => FollowDirection = _direction;

    protected override void OnCreate()
    {
        InitStates();
        StateHandler.TrySwitchState(NibbetState.Idle);
    }

    protected override void Update()
    {
        // Each state names one kind of update, and PhysicsUpdate makes the opposite check, so a
        // state is driven by one of the two and not by both.
        if (StateHandler.ActiveStateUpdateType == StateUpdateType.Regular) StateHandler.Update(Time.Delta);
    }

    protected override void PhysicsUpdate()
    {
        if (StateHandler.ActiveStateUpdateType == StateUpdateType.Fixed) StateHandler.Update(Time.Delta);
    }

    private void InitStates()
    {
        AnimController = animHelper.Init();
        StateHandler = new NibbetStateHandler(this);
    }
}
