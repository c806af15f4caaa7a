namespace Zumbloos.Customization.DressUp;

/// <summary>The creature on the dress-up stage, which answers a tap.</summary>
public sealed class DressupAnimal : Component, IPointerClick
{
    public required SkeletonView skeleton;
    public required TouchShape col;

    public event Action? OnAnimalTap;

    public SkeletonView AnimalSkeleton => skeleton;
    public TouchShape AnimalCollider => col;

    public void OnPointerClick(Pointer _pointer) => OnAnimalTap?.Invoke();
}
