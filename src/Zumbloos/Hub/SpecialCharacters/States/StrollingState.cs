/*
 * Walks a special character to a spot on the floor by applying a force at each update. Entry picks
 * the destination; each update then handles arrival, a push back or being stuck, in that order,
 * and otherwise reports a step. Each new walk goes through StartWalkTowards, which resets what
 * those checks measure, while StepAside only shifts the x of the walk under way.
 */
using Zumbloos.Animation;
using Zumbloos.Core.States;
using Zumbloos.Hub.Characters;
using static Zumbloos.Animals.SpecialCharacterState;
using static Zumbloos.Hub.Characters.CharacterNavigationHelper;

namespace Zumbloos.Animals;

internal sealed class StrollingState<TState>(SpecialCharacterBase _character)
    : SpecialCharacterStateBase<TState>(_character, Walking, Idle, Dragging, Interacting, Falling), IWalkingState
    where TState : struct, Enum
{
    private const float PUSHBACK_VELOCITY_THRESHOLD = 0.2f;
    private const float PUSHBACK_TIME_THRESHOLD = 0.3f;

    private Vector2 destination;
    private float stuckTimer;
    private float lastCheckedDistance;
    private float pushbackTimer;

    /// <summary>Where the next walk goes; the zero vector, or nobody asking, means a random spot.</summary>
    public event Func<Vector3>? CustomWalkDestinationFunc = _character.GetWalkDestination;

    /// <summary>
    /// The walk is driven by forces, so it updates at the fixed rate instead of the base's regular
    /// one.
    /// </summary>
    public override StateUpdateType UpdateType => StateUpdateType.Fixed;

    public override void OnStateStart()
    {
        base.OnStateStart();
        Character.EnableRagdoll();
        var custom = CustomWalkDestinationFunc?.Invoke() ?? Vector3.Zero;
        // The limit is on the squared length, so anything shorter than 0.00001 counts as the zero
        // vector.
        if (custom.LengthSquared() < 1e-10f) RestartWalk();
        else StartWalkTowards(OnFloorPlan(custom));
    }

    public override void OnStateEnd() => Character.OnWalkEnded();

    public override void OnStateUpdate(float _time)
    {
        var body = Character.RigidBody;
        var steer = GetSteerDirection(body.Position, destination);
        ApplyWalkForce(Character, steer, Character.MoveForce);
        ClampWalkZ(body);
        var distance = GetDistanceToDestination(body.Position, destination);
        // Arrival is tested first, so a character standing at its destination is not taken for a
        // stuck one. It idles there unless WayOnFromUnderAButton gives it somewhere further to go.
        if (distance <= SpecialCharacterBase.DISTANCE_REACHED_THRESHOLD)
        {
            if (Character.WayOnFromUnderAButton() is { } clear) StartWalkTowards(clear);
            else Character.States.TrySwitchState(Idle);
        }
        else if (EvaluatePushback(
            ref pushbackTimer, _time, body, steer, PUSHBACK_VELOCITY_THRESHOLD, PUSHBACK_TIME_THRESHOLD, out var push))
        {
            RestartWalk(-push);
        }
        else if (Character.IsStuckOnItsWay(ref stuckTimer, _time, ref lastCheckedDistance, distance))
        {
            // One held up behind a button walks on round what holds it up, as the creatures do; elsewhere it turns away from it.
            if (Character.WayOnFromUnderAButton(_heldUp: true) is { } clear) StartWalkTowards(clear);
            else RestartWalk(steer);
        }
        else
        {
            Character.OnWalkStep(_time);
        }
    }

    public void RestartWalk() => StartWalkTowards(Character.CharacterDispersionController.GetNewRandomPosition(Character.Clearance).XY);

    /// <summary>
    /// The direction is negated before it is handed on. After a push of (1, 0, 0) the caller passes
    /// (-1, 0, 0) to avoid, and (1, 0, 0) goes to the search, the way the character was pushed.
    /// </summary>
    public void RestartWalk(Vector3 _avoidDirection) => StartWalkTowards(
        Character.CharacterDispersionController.GetNewRandomPosition(Character.Position, -_avoidDirection, Character.Clearance).XY);

    public void StepAside(CharacterDispersionController _dispersion, float _reach) => destination.X = _dispersion.StepAside(destination.X, _reach);

    private void StartWalkTowards(Vector2 _destination)
    {
        destination = _destination;
        stuckTimer = pushbackTimer = 0;
        // Measured afresh, so that the first stuck check does not compare against the distance
        // left on the previous walk.
        lastCheckedDistance = GetDistanceToDestination(Character.Position, destination);
        // A destination at the character's own x counts as left.
        Character.OnWalkStarted(destination.X > Character.Position.X ? Direction.Right : Direction.Left);
    }
}
