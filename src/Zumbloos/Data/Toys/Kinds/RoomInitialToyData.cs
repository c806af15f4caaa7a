namespace Zumbloos.Data.Toys;

/// <summary>A toy that its room starts with.</summary>
public sealed class RoomInitialToyData : ToyDataBase<InitialItemType>;
