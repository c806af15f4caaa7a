namespace Zumbloos.Hub.Characters.Auras;

/// <summary>How one consumable item dresses its effect.</summary>
public sealed record ConsumableItemFxData(IReadOnlyList<ConsumableItemFxDataTexture> Data);
