using Zumbloos.Hub.Toys;
using Zumbloos.Utilities;

namespace Zumbloos.Tests.Toys;

public sealed class ToyFrameScaleTests
{
    /// <summary>A toy's size survives the depth scaling its visual gets every frame, at the front of the room and further back.</summary>
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(4f, 0.8f)]
    public void AToySizeIsKeptThroughTheDepthScaling(float _depth, float _scale)
    {
        var frame = new ToyFrame("Toy", 2, 2);
        frame.Root.Transform.LocalPosition = new Vector3(0, 0, _depth);

        frame.Scale = _scale;
        frame.Visual.Get<ScaleByZ>()!.Scale();

        Assert.Equal(_scale, frame.Scale);
        Assert.Equal(_scale * ScaleByZ.ScaleAtZ(_depth), frame.Visual.Transform.LocalScale.X, 4);
    }
}
