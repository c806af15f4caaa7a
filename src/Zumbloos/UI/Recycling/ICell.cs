namespace Zumbloos.UI.Recycling;

/// <summary>A pooled entry of a <see cref="RecyclableScrollRect"/>.</summary>
public interface ICell
{
    /// <summary>What a carousel enlarges near its middle.</summary>
    Transform AnimationTransform { get; }
}
