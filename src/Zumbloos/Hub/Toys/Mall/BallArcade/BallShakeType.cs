namespace Zumbloos.Area.Mall;

/// <summary>Which ways the arcade pushes one of its balls.</summary>
public enum BallShakeType
{
    /// <summary>Every way: the loose balls whirl about the glass.</summary>
    Random = 0,

    /// <summary>Along the floor only: the stock at the bottom jiggles in place.</summary>
    Horizontal = 1,
}
