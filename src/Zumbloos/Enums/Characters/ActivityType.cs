namespace Zumbloos.Enums;

/// <summary>The creative activities that a creature kind may stay out of.</summary>
public enum ActivityType
{
    DressUp,
    MakeUp,
    Masks,
    Drawing,
}
