namespace Zumbloos.Data.Toys;

/// <summary>A room item that a gift, a task or a sequence unlocks.</summary>
public sealed class SpecialUnlockableToyData : ToyDataBase<SpecialUnlockableItems>;
