namespace Zumbloos.Hub.Sequences.Balloons;

/// <summary>The balloons of one occasion, and the looks that they are given at random.</summary>
public record BalloonGroupsHolder(IReadOnlyList<BalloonGroup> Groups, IReadOnlyList<Sprite> Sprites);
