namespace Zumbloos.Animation;

/// <summary>A creature's half of one move on the skateboard.</summary>
public sealed class AnimalSkateboardAni(Clip? _refAni, SkateboardToyAnimationType _animationType) : SpineAni(_refAni)
{
    public SkateboardToyAnimationType AnimationType { get; } = _animationType;
}
