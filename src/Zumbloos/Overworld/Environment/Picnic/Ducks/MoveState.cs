/*
 * Swims the duck to a random point of its water in three to five seconds, then sets IsMovingEnded
 * so that DuckController can return it to idle.
 */
namespace Zumbloos.Overworld.Picnic.Ducks;

/// <summary>The duck paddles to a random point of its water.</summary>
public sealed class MoveState(IDuckController _duck, SceneObject _duckObject) : IState
{
    public const float MOVE_ANIMATION_DURATION_MIN = 3;
    public const float MOVE_ANIMATION_DURATION_MAX = 5;

    private Tween? move;
    private int moveId;

    public void Enter()
    {
        var target = _duck.GetRandomPointInsideBounds();
        var duration = Rng.Range(MOVE_ANIMATION_DURATION_MIN, MOVE_ANIMATION_DURATION_MAX);
        _duck.PlaySwimAnimation(true);
        // Local position, because the target is given in the coordinates of the duck's parent.
        var from = _duckObject.Transform.LocalPosition;
        _duckObject.Transform.LocalScale = new Vector3(target.X < from.X ? 1 : -1, 1, 1);
        move = Tween.MoveLocal(_duckObject, new Vector3(target, from.Z), duration).OnComplete(() => _duck.IsMovingEnded = true);
        moveId = move.Id;
    }

    public void Execute()
    {
    }

    public void Exit()
    {
        // Reset here, or the next swim would count as ended when it starts.
        _duck.IsMovingEnded = false;
        Tween.Cancel(moveId);
        move = null;
    }

    public void Clear()
    {
    }
}
