using Zumbloos.Enums;

namespace Zumbloos.Hub.Toys.IceCream;

/// <summary>One flavour: the stand's skin that shows it on the counter, and the cone that the customer then holds.</summary>
public sealed class IceCreamSkinData
{
    public required string skinName;
    public AdultFoodSkinType foodSkin;
}
