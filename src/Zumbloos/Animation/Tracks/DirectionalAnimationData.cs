namespace Zumbloos.Animation;

/// <summary>An animation that comes facing left and facing right.</summary>
public abstract class DirectionalAnimationData<T, TE>
    where T : SpineAniBase<TE>
    where TE : struct, Enum
{
    public abstract T Left { get; }
    public abstract T Right { get; }

    public T GetDirectionAnimation(Direction _direction) => _direction == Direction.Left ? Left : Right;
}
