namespace Zumbloos.Data.Toys;

/// <summary>A toy that is won in the matching game.</summary>
public sealed class MatchingGameUnlockableToyData : ToyDataBase<SecondRoomUnlockableItemType>;
