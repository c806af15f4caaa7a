using Zumbloos.Overworld.World;

namespace Zumbloos.Tests.Overworld;

public sealed class OverworldBackgroundTests
{
    private static readonly SceneObject ground = OverworldBackgroundTemplate.Build(ContentBundle.BuiltIn);

    private static List<SpriteRenderer> Tiles => ground.Find("Tiles")!.GetAllInChildren<SpriteRenderer>();

    /// <summary>Each tile must crop exactly its own square, or the map shows a gap or a doubled strip along a seam.</summary>
    [Fact]
    public void The_tiles_lie_edge_to_edge_over_the_whole_map()
    {
        var squares = Tiles.Select(_tile => Round(_tile.WorldBounds)).ToHashSet();

        var expected =
            from column in Enumerable.Range(0, OverworldBackgroundTemplate.COLUMNS)
            from row in Enumerable.Range(0, OverworldBackgroundTemplate.ROWS)
            select new Rect(-50 + column * 10, 15 - row * 10, 10, 10);
        Assert.Equal(expected.ToHashSet(), squares);
        Assert.All(Tiles, _tile => Assert.Equal(SortingLayer.Background, _tile.SortingLayer));
    }

    /// <summary>A bare pixel would let the clear colour show through the ground wherever the camera looks.</summary>
    [Fact]
    public void Every_tile_is_painted_to_its_edges()
    {
        const int SIZE = 40;
        var tiles = Tiles.Select(_tile => (_tile.Owner.Name, _tile.WorldBounds,
            (Action<Painter>)(_painter => _painter.DrawSprite(_tile.Sprite!, Matrix3x2.Identity, Color.White))));
        Assert.Empty(PaintedEdges.Bare(SIZE, SIZE, 250, tiles));
    }

    [Fact]
    public void The_camera_is_kept_to_the_whole_map_at_sixteen_by_nine_and_its_frame_is_never_drawn()
    {
        var bounds = ground.Find(OverworldBackgroundTemplate.SCROLL_BOUNDS)!.Get<SpriteRenderer>()!;

        Assert.Equal(new Rect(-36.4f, -20.5f, 72.8f, 41), Round(bounds.WorldBounds));
        Assert.False(bounds.Enabled);
    }

    private static Rect Round(Rect _rect) => new(
        MathF.Round(_rect.X, 2), MathF.Round(_rect.Y, 2), MathF.Round(_rect.Width, 2), MathF.Round(_rect.Height, 2));
}
