namespace Zumbloos.Hub.Toys.Treadmill;

/// <summary>The names of the belt's clips.</summary>
public sealed record AnimationListTreadmill(string IdleRef, string RunNormalRef, string RunCrazyRef, string BreakdownRef);
