namespace Zumbloos.Data;

/// <summary>A test device that may open the debug console, and the digest that unlocks it there.</summary>
public sealed record ConsoleData(int Id, string Hash);
