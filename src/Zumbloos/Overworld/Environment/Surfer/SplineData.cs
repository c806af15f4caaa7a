using Zumbloos.Animation;
using Zumbloos.Utilities;

namespace Zumbloos.Overworld.Surfer;

/// <summary>One ride of the surfer: the path, how long it takes, which way it goes and the moves it rides it with.</summary>
public sealed class SplineData
{
    public required SplinePath splineContainer;
    public List<SpineAni> surfAnimations = [];
    public float moveTime = 10;
    public bool isAnimatingLeft;

    public SplinePath SplineContainer => splineContainer;

    /// <summary>A different pick at every read.</summary>
    public SpineAni? SurfAnimation => surfAnimations.GetRandomItemFromList();

    public float MoveTime => moveTime;
    public bool IsAnimatingLeft => isAnimatingLeft;
    public Vector3 SplinePos => splineContainer.Transform.Position;
}
