namespace Zumbloos.Area.Orangery;

/// <summary>One slot of the recipes popup: the meal in its glow.</summary>
public sealed record UnlockedRecipeImage(UiImage Image, UiImage GlowImage)
{
    public void Setup(Sprite _image, Sprite _glowImage) => (Image.Sprite, GlowImage.Sprite) = (_image, _glowImage);
}
