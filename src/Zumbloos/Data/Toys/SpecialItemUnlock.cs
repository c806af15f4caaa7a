namespace Zumbloos.Data.Toys;

/// <summary>A special item that counts as claimed once a certain toy is unlocked.</summary>
public sealed record SpecialItemUnlock(ToyDataBase ToyData, SpecialUnlockableToyData SpecialItemData);
