namespace Zumbloos.Hub.Characters.Auras;

/// <summary>The two kinds of particle that swirl around a creature after a special drink.</summary>
public enum ItemEffectType
{
    Icon,
    Bubble,
}
