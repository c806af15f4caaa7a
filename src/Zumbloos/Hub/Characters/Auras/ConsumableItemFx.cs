namespace Zumbloos.Hub.Characters.Auras;

/// <summary>One emitter of a consumed item's effect, with its rates at rest and in fast motion.</summary>
public sealed record ConsumableItemFx(ItemEffectType Type, ParticleEmitter Fx, float InitialEmission = 10, float IncreasedEmission = 40);
