namespace Zumbloos.Hub.Characters.Auras;

/// <summary>The pictures and the smallest and largest size that an item gives one kind of particle.</summary>
public sealed record ConsumableItemFxDataTexture(ItemEffectType ItemEffectType, IReadOnlyList<Sprite> Sprites, Vector2 StartSizeRange);
