/*
 * Gives all the renderers of one aura the same sorting order, so that its layers move together.
 */
namespace Zumbloos.Hub.Characters.Auras;

/// <summary>A lasting effect around one creature.</summary>
public sealed class AnimalFX : Component
{
    public required IReadOnlyList<Renderer> renderers;

    public void SetSortingOrder(int _order)
    {
        foreach (var renderer in renderers) renderer.SortingOrder = _order;
    }
}
