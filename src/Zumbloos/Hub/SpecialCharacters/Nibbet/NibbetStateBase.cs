/*
 * Keeps the companion moving without pause: each tween, when done, calls Drift, which picks the
 * next spot. Each update also checks whether its collider overlaps the heroine's head, and if so
 * replaces the tween with one that leads away. The derived states supply only the clip and the
 * kind of update.
 */
using Zumbloos.Core.States;

namespace Zumbloos.Animals.Brillora.Nibbet;

/// <summary>Whatever the heroine does, her companion drifts from spot to spot above her and keeps out of her face.</summary>
internal abstract class NibbetStateBase(NibbetBehaviour _nibbet) : State<NibbetState>
{
    private const float MOVE_X_MIN = 1.1f;
    private const float MOVE_X_MAX = 1.5f;
    private const float MOVE_Y_MIN = 3.3f;
    private const float MOVE_Y_MAX = 4f;
    private const float MOVE_DURATION = 2f;
    private const float OFFSET_MULTIPLIER = 2f;

    /// <summary>
    /// Set while fleeing, so that an overlap lasting several updates does not restart the flight
    /// each time; the Drift at its end clears it.
    /// </summary>
    private bool movingAwayFromNoGoZone;

    public override float DefaultDuration => 0;

    protected NibbetBehaviour Nibbet => _nibbet;

    public override void OnStateStart()
    {
        base.OnStateStart();
        PlayAnimation();
        Drift();
    }

    public override void OnStateUpdate(float _time)
    {
        base.OnStateUpdate(_time);
        CheckForNoGoZoneAndRestartMovement();
    }

    protected abstract void PlayAnimation();

    private void CheckForNoGoZoneAndRestartMovement()
    {
        if (!movingAwayFromNoGoZone && CheckForCollisionWithDotwingHead()) StartMoving(_flees: true);
    }

    private bool CheckForCollisionWithDotwingHead() => Nibbet.NibbetCollider.Overlaps(Nibbet.dotwingHeadCollider);

    private void Drift() => StartMoving(_flees: false);

    private void StartMoving(bool _flees)
    {
        movingAwayFromNoGoZone = _flees;
        var target = _flees ? AwayFromHead() : new Vector3(Rng.Range(MOVE_X_MIN, MOVE_X_MAX), Rng.Range(MOVE_Y_MIN, MOVE_Y_MAX), 0);
        // The old tween goes first, so that two do not pull the companion to different spots.
        StopMoving();
        Tween.MoveLocal(Nibbet, target, MOVE_DURATION).Ease(Ease.InOutSine).OnComplete(Drift);
    }

    private void StopMoving() => Tween.Cancel(Nibbet);

    private Vector3 AwayFromHead()
    {
        var position = Nibbet.Transform.Position;
        var head = Nibbet.dotwingHeadCollider.Bounds;
        // Adds twice the way from the head's centre to the point of its box nearest the companion.
        // With a box 1.5 wide and the companion 1 to the right of centre, that point is 0.75 out,
        // so the target lies 2.5 out. The sum is in world space and is converted because the tween
        // moves in the parent's space.
        return Nibbet.Transform.Parent!.InverseTransformPoint(position + (head.ClosestPoint(position) - head.Center) * OFFSET_MULTIPLIER);
    }
}
