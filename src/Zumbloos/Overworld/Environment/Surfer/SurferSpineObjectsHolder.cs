namespace Zumbloos.Overworld.Surfer;

/// <summary>What the surfer's template brings: the creature, what moves it, the spray on both sides of its board and its paths.</summary>
public sealed class SurferSpineObjectsHolder : Component
{
    public required SkeletonView skeleton;
    public required SplineAnimate splineAnimate;
    public required SceneObject waveParticleSide1;
    public required SceneObject waveParticleSide2;
    public List<SplineData> movingSplines = [];

    /// <summary>The board and its foam, drawn nose to the right: turned round for a ride to the left.</summary>
    public SceneObject? boardTransform;

    public SkeletonView Skeleton => skeleton;
    public SplineAnimate SplineAnimate => splineAnimate;
    public SceneObject WaveParticleSide1 => waveParticleSide1;
    public SceneObject WaveParticleSide2 => waveParticleSide2;
    public IReadOnlyList<SplineData> MovingSplines => movingSplines;
    public SceneObject? BoardTransform => boardTransform;
}
