namespace Zumbloos.Data.Toys;

/// <summary>A toy that is won in the Jumper.</summary>
public sealed class JumperUnlockableToyData : ToyDataBase<UnlockableItemType>;
