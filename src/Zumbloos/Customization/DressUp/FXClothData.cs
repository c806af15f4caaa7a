using Zumbloos.Hub.Characters.Auras;

namespace Zumbloos.Customization.DressUp;

/// <summary>An item that surrounds its wearer with an effect.</summary>
public sealed class FXClothData : ClothData
{
    public AnimalsFXManager.AnimalFXType FXType { get; init; }
}
