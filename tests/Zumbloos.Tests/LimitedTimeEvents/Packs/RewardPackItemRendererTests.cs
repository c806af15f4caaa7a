using Zumbloos.LTE.Sequences;
using Zumbloos.LTE.Sequences.Data;

namespace Zumbloos.Tests.LimitedTimeEvents.Packs;

public sealed class RewardPackItemRendererTests
{
    /// <summary>A plushie seen through the capsule: its eyes are drawn to the scale of its fitted body, so they sit where they belong.</summary>
    [Theory]
    [InlineData(true, 2.5f)]
    [InlineData(false, 1f)]
    public void AnOverlayIsDrawnToTheScaleOfItsMainPicture(bool _isScaleApplied, float _scale)
    {
        var item = new SceneObject("Item");
        var renderer = item.Add(new RewardPackItemRenderer
        {
            mainSpriteRenderer = item.AddPiece("Main", Sprite.White, 1),
            secondarySpriteRenderer = item.AddPiece("Overlay", Sprite.White, 2),
        });

        renderer.SetVisualData(new RewardPackItemVisualData(Sprite.White, Sprite.White, 2.5f), _isScaleApplied);

        Assert.Equal(new Vector3(_scale), renderer.mainSpriteRenderer.Transform.LocalScale);
        Assert.Equal(new Vector3(_scale), renderer.secondarySpriteRenderer.Transform.LocalScale);
    }
}
