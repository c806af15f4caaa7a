namespace Zumbloos.Data.Toys;

/// <summary>The special items of a room that come along with other toys.</summary>
public sealed record SpecialToysUnlockMap(IReadOnlyList<SpecialItemUnlock> SpecialItemUnlocks);
