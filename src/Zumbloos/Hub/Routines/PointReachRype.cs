namespace Zumbloos.Hub.Routines;

/// <summary>How a creature on a routine gets to a point. The misspelt name is the one the authored areas use.</summary>
public enum PointReachRype
{
    Walk,
    Jump,
}
