namespace Zumbloos.Hub.Toys.PoolToys;

/// <summary>
/// The pool toys' size multipliers are measured against a creature's size at rest, 1.5 of them; a creature of ordinary size at 1.8 is
/// then a fifth larger under the shower, not nearly twice its size.
/// </summary>
public static class PoolToyScale
{
    public const float REST_MULTIPLIER = 1.5f;

    /// <summary>The depth-scale multiplier that a creature with its own multiplier takes in a toy that asks for the given one.</summary>
    public static float InToy(float _ownMultiplier, float _toyMultiplier) => _ownMultiplier * _toyMultiplier / REST_MULTIPLIER;
}
