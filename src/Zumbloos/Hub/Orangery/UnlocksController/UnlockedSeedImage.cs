namespace Zumbloos.Area.Orangery;

/// <summary>One slot of the seeds popup: the crop on its seed bag.</summary>
public sealed record UnlockedSeedImage(UiImage Image, UiImage BagImage)
{
    public void Setup(Sprite _image, Sprite _bagImage) => (Image.Sprite, BagImage.Sprite) = (_image, _bagImage);
}
