namespace Zumbloos.Area.Mall;

/// <summary>One of the soda machine's animations, by what it shows.</summary>
public sealed class ToySodaMachineAnimations
{
    public ToySodaMachineAnimType type;
    public required Clip animation;

    public ToySodaMachineAnimType Type => type;

    public Clip Animation => animation;
}
