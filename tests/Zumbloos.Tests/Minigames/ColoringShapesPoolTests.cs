/*
 * Checks that the pool of paint stamps hands out circles and rectangles in separate turns, puts
 * moved stamps back, and starts over when initialised again.
 */
using Zumbloos.Minigames.Coloring;

namespace Zumbloos.Tests.Minigames;

public sealed class ColoringShapesPoolTests
{
    [Fact]
    public void StampsAreHandedOutInTurnAndAllGoBackToTheirWaitingPlace()
    {
        var pool = ColoringShapesPoolTemplate.Build("Stamps", Sprite.White, Sprite.White, Layers.PAINT_STAMPS);
        pool.Init();
        Assert.Equal((5, 4), (pool.Circles.Count, pool.Rectangles.Count));
        Assert.All(pool.Circles.Concat(pool.Rectangles), _shape => Assert.Equal(Layers.PAINT_STAMPS, _shape.Owner.Layer));

        var handedOut = Enumerable.Range(0, 6).Select(_ => pool.GetCircleShape()).ToList();
        Assert.Equal(pool.Circles, handedOut.Take(5));
        // With five circles the sixth request wraps round to the first, while the rectangles keep
        // a turn of their own and still begin at 0.
        Assert.Same(pool.Circles[0], handedOut[5]);
        Assert.Same(pool.Rectangles[0], pool.GetRectangleShape());

        handedOut[1].Transform.Position = new Vector3(1, 2, 3);
        handedOut[1].Transform.LocalScale = new Vector3(0.375f);
        pool.ResetShapesPositions();
        Assert.All(pool.Circles, _shape => Assert.Equal((pool.initialPoolPosition, Vector3.One), (_shape.Transform.Position, _shape.Transform.LocalScale)));

        // Made again, the pool holds fresh stamps and starts handing them out from the first.
        pool.Init();
        // A turn carried on from the six requests above would give circle 1, as 6 mod 5 is 1.
        Assert.Same(pool.Circles[0], pool.GetCircleShape());
    }
}
