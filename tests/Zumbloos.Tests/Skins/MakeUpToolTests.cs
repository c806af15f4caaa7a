using SkinManagement.MakeUp;
using Zumbloos.Customization.MakeUp;

namespace Zumbloos.Tests.Skins;

public sealed class MakeUpToolTests
{
    // A tool paints one side per pass, so a type with a left and a right side needs two, and only a front type faces the player.
    [Fact]
    public void EveryToolCanBeHeldAndPaintsEachSideOfItsType() => FreshProcess.Run(static _folder =>
    {
        var descriptions = MakeUpSlotAttachmentData.Shared.MakeUpAttachments;
        Assert.All(MakeUpCollectionSO.Load().AllMakeUpTools, _tool =>
        {
            var sides = descriptions[_tool.Type].SpineAttachmentsSpecificType.Select(_placeholder => _placeholder.Side).Distinct().ToList();
            Assert.True(ContentBundle.BuiltIn.HasSprite(_tool.IconPath), $"{_tool.ID}: no picture '{_tool.IconPath}'");
            Assert.True(_tool.SpriteScale > 0 && _tool.PaintColliderRadius > 0, $"{_tool.ID}: shown at no size, or paints nowhere");
            Assert.True(_tool.TouchableColliderSize is { X: > 0, Y: > 0 }, $"{_tool.ID}: cannot be picked up");
            Assert.True(sides.Count == _tool.ApplyIterations, $"{_tool.ID}: {_tool.ApplyIterations} passes for {sides.Count} sides");
            Assert.True(sides is [FaceDirection.Front] == (_tool.AnimationFaceDirection == FaceDirection.Front), $"{_tool.ID}: faces the wrong way");
        });
    });

    // Every picture of a type shows through the one mask of its side, which the brush fills about the type's paint area.
    [Fact]
    public void EveryPictureOfATypeCoversTheSameBox() => FreshProcess.Run(static _folder =>
    {
        var wrong =
            from tool in MakeUpCollectionSO.Load().AllMakeUpTools
            from asset in tool.ItemAssets
            group (Asset: asset.Path, ContentBundle.BuiltIn.Sprite(asset.Path).Bounds) by tool.Type into type
            from picture in type
            where picture.Bounds != type.First().Bounds
            select $"{picture.Asset} covers {picture.Bounds}, not {type.First().Bounds}";
        Assert.Empty(wrong);
    });
}
