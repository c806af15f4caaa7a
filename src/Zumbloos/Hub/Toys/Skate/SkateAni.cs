namespace Zumbloos.Hub.Toys.Skate;

/// <summary>A clip of the ramp, and the track that it plays on.</summary>
public record SkateAni(string Clip, SkateAnimationTrack Track);
