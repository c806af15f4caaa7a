using MiniGames.Masks;

namespace Zumbloos.Tests.Minigames.Masks;

public sealed class MasksCatalogueTests
{
    private static readonly MasksData masks = MasksData.Load();
    private static readonly StickersData stickers = StickersData.Load();

    [Fact]
    public void Twenty_masks_the_first_eight_free_and_the_rest_priced_within_reach()
    {
        Assert.Equal(Enumerable.Range(0, 20), masks.Masks.Select(_mask => _mask.Id));
        Assert.All(masks.Masks.Take(8), _mask => Assert.Equal(0, _mask.Price));
        Assert.All(masks.Masks.Skip(8), _mask => Assert.InRange(_mask.Price, 15, 60));
        Assert.All(masks.Masks, _mask => Assert.Equal(GamesList.Postcard, _mask.activityType));
    }

    [Fact]
    public void Thirty_stickers_the_first_twelve_free()
    {
        Assert.Equal(Enumerable.Range(0, 30), stickers.Stickers.Select(_sticker => _sticker.Id));
        Assert.Equal(12, stickers.Stickers.TakeWhile(_sticker => _sticker.Price == 0).Count());
        Assert.All(stickers.Stickers.Skip(12), _sticker => Assert.True(_sticker.Price > 0));
    }

    [Fact]
    public void Every_item_has_a_picture_of_its_own()
    {
        var paths = masks.Masks.Select(_mask => _mask.LoadPath).Concat(stickers.Stickers.Select(_sticker => _sticker.LoadPath)).ToArray();
        Assert.Equal(paths.Length, paths.Distinct().Count());
        Assert.All(paths, _path => Assert.True(ContentBundle.BuiltIn.HasSprite(_path), _path));
    }

    [Fact]
    public void Every_mask_fills_the_saved_picture_and_keeps_the_saved_pictures_shape()
    {
        // The picture camera frames the mask's box exactly, so the box must have the saved file's proportions.
        foreach (var mask in masks.Masks)
        {
            var size = ContentBundle.BuiltIn.Sprite(mask.LoadPath).Size;
            Assert.Equal(MaskAnimal.MaskSize, size.X, 0.01f);
            Assert.Equal((float)PostcardController.SAVED_IMAGE_HEIGHT / PostcardController.SAVED_IMAGE_WIDTH, size.Y / size.X, 0.005f);
        }
    }

    [Fact]
    public void Every_item_is_met_by_its_painted_outline_within_its_box()
    {
        // A sticker stays only where its outline meets the mask's: a picture whose outline came out empty or ran past its box would
        // throw every sticker away, or keep one let go beside the mask.
        foreach (var path in masks.Masks.Select(_mask => _mask.LoadPath).Concat(stickers.Stickers.Select(_sticker => _sticker.LoadPath)))
        {
            var sprite = ContentBundle.BuiltIn.Sprite(path);
            var outline = sprite.Outline.Bounds;
            Assert.False(sprite.Outline.IsEmpty, path);
            Assert.Equal(sprite.Bounds, sprite.Bounds.Union(outline));
            Assert.False(sprite.Outline.Contains(sprite.Bounds.Min) || sprite.Outline.Contains(sprite.Bounds.Max), path);
        }
    }
}
