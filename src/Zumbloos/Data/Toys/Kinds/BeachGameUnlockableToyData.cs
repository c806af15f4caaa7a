namespace Zumbloos.Data.Toys;

/// <summary>A toy that is won in the beach game.</summary>
public sealed class BeachGameUnlockableToyData : ToyDataBase<BeachUnlockableItemType>;
