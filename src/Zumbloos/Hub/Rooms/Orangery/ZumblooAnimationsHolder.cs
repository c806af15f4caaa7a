namespace Zumbloos.Area.Orangery;

/// <summary>A list of creature clips that a greenhouse toy picks from.</summary>
public sealed record ZumblooAnimationsHolder(IReadOnlyList<Clip> Animations);
