using Zumbloos.Utilities.Particles;

namespace Zumbloos.Customization.DressUp;

/// <summary>Plays a burst where an item goes on or comes off: each cloth type has its own.</summary>
public sealed class DressUpParticlesController : Component
{
    public required IReadOnlyList<ClothTypeParticlesController> controllers;

    private readonly Dictionary<ClothType, ParticlesController> controllersMap = [];

    public void PlayClothParticles(ClothType _type)
    {
        if (controllersMap.TryGetValue(_type, out var particles)) particles.Play();
    }

    protected override void OnCreate()
    {
        foreach (var record in controllers)
        {
            foreach (var type in record.Types) controllersMap.Add(type, record.Controller);
        }
    }
}
