using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.Overworld.Picnic;

/// <summary>One food of the basket: the picture that flies, and what the creature then holds.</summary>
public sealed class PicnicFood
{
    public PicnicFoodType foodType;
    public AdultPicnicSkinType skinType;
    public Sprite? sprite;

    /// <summary>Degrees about the view axis for the flying picture.</summary>
    public float spriteRotation;

    public AdultPicnicSkinType FoodType => skinType;
}
