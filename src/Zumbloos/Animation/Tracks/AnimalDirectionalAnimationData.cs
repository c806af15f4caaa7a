namespace Zumbloos.Animation;

/// <summary>A character's animation to the left and to the right.</summary>
public sealed class AnimalDirectionalAnimationData(SpineAni _left, SpineAni _right) : DirectionalAnimationData<SpineAni, AnimationTrack>
{
    public override SpineAni Left { get; } = _left;
    public override SpineAni Right { get; } = _right;
}
