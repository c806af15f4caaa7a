using Zumbloos.Utilities.Particles;

namespace Zumbloos.Customization.DressUp;

/// <summary>One burst of the dress-up stage and the cloth types that set it off.</summary>
public sealed class ClothTypeParticlesController
{
    public string name = "";
    public required ParticlesController controller;
    public ClothType type;
    public List<ClothType> types = [];

    public ParticlesController Controller => controller;
    public IReadOnlyList<ClothType> Types => types;
    public string Name => name;

    /// <summary>Adds the single type to the list, for records written with one type.</summary>
    public void AddTypeToList() => types.Add(type);
}
