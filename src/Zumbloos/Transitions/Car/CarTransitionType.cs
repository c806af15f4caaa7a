namespace Zumbloos.Transitions.CarTransition;

/// <summary>Which way the car ride goes.</summary>
public enum CarTransitionType
{
    Outgoing = 0,
    Returning = 1,
}
