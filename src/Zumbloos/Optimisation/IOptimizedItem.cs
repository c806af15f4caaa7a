namespace Zumbloos.Optimisation;

/// <summary>A room item whose optimisers must hear of a change in the camera's width.</summary>
public interface IOptimizedItem
{
    IReadOnlyList<GameObjectOptimiserBase> Optimizers { get; }
}
