/*
 * Checks the colouring catalogue, its palette and the way a touch finds a region. The catalogue
 * tests run the same problem finder over the shipped drawings, which must give no complaint, and
 * over a single made-up drawing, which must give an exact list. The touch test builds the real
 * house drawing on an open stage and asks which part lies under chosen points.
 */
using Zumbloos.Minigames.Coloring;

namespace Zumbloos.Tests.Minigames.Coloring;

public sealed class DrawingsTests
{
    [Fact]
    public void Every_drawing_has_its_canvas_four_to_ten_regions_lines_and_a_choice_picture_in_the_order_of_the_frames()
    {
        var catalogue = ColoringContent.Table<ColoringDrawingsData>("drawings");
        Assert.Empty(catalogue.Problems(ContentBundle.BuiltIn));
        Assert.Equal(Enumerable.Range(0, 12), catalogue.Drawings.Select(static _drawing => _drawing.PaintingIndex));
        Assert.Equal(12, catalogue.Drawings.Select(static _drawing => _drawing.PrefabName).Distinct().Count());
    }

    [Theory]
    [InlineData("house", 1, "Main", "house", "house has index 1 in place 0")]
    [InlineData("house", 0, "Second", "house", "house hangs in Second, but frame 0 is not there")]
    [InlineData("nothing", 0, "Main", "nothing",
        "nothing has 0 regions on its canvas|nothing has no lines|nothing's choice picture minigames/coloring/choices#nothing is missing")]
    public void A_catalogue_that_a_room_or_a_player_could_not_use_is_named(string _name, int _index, string _room, string _choice, string _problems)
    {
        // The other fields stay fixed, so the complaints come from the name, index, room or choice
        // picture of the row.
        var drawing = new DrawingData
        {
            prefabName = _name,
            paintingIndex = _index,
            drawingSpritePath = $"minigames/coloring/choices#{_choice}",
            frameSpritePath = "toys/paintings#frame0",
            buttonSize = Vector2.One,
            positionOffset = Vector2.Zero,
            drawingPlace = Enum.Parse<RoomID>(_room),
        };
        var catalogue = new ColoringDrawingsData { drawings = [drawing] };

        // Complaints are compared whole and in order. The one about the frame count closes each
        // list because this catalogue holds a single drawing.
        Assert.Equal([.. _problems.Split('|'), "there are 1 drawings for 12 frames"], catalogue.Problems(ContentBundle.BuiltIn));
    }

    [Fact]
    public void The_palette_has_24_colours_and_12_effects_each_with_a_pattern_of_its_own()
    {
        var palette = ColoringPaletteData.Load();
        // Repeated colours are counted once, so a duplicate among 24 entries would leave 23 and
        // fail.
        Assert.Equal(24, palette.DrawingColors.Select(static _color => _color.color).Distinct().Count());
        Assert.Equal(ColoringMaterials.Effects, palette.DrawingEffects.Select(static _effect => _effect.material));
    }

    /// <summary>A touch belongs to the frontmost region whose picture is opaque there, not to the box around it.</summary>
    [Fact]
    public void A_touch_paints_the_frontmost_region_that_is_drawn_where_it_lands() => FreshProcess.Run(static _folder =>
    {
        Stage.Open(new Host { DataFolder = _folder });
        var catalogue = ColoringContent.Table<ColoringDrawingsData>("drawings");
        var house = DrawingTemplate.Build(ContentBundle.BuiltIn, catalogue.Drawings.Single(static _drawing => _drawing.PrefabName == "house"));
        house.Owner.Spawn();
        Assert.Equal(10, house.Parts.Count);
        Assert.Equal((1024, 768), house.CanvasPart.TextureSize);
        // Regions start out white, before any paint has touched them.
        Assert.All(house.Parts, static _part => Assert.Equal(Color.White, _part.RenderTexture!.GetPixel(3, 3)));

        // Points in pixels of the drawing, y down as drawn: the door over the walls, a window, the sun and a corner of its box.
        (float X, float Y, int Part)[] cases = [(0, 200, 6), (0, 0, 4), (-130, 90, 7), (360, -270, 1), (420, -330, 0), (0, -200, 5), (-400, 330, 2)];
        foreach (var (x, y, part) in cases)
        {
            // World y points up while the cases measure it downwards, hence the sign change, and
            // 100 pixels make one unit: (360, -270) becomes (3.6, 2.7).
            var found = house.PartAt(new Vector2(x, -y) / 100);
            Assert.True(found == house.Parts[part], $"({x}, {y}) is on {found?.Owner.Name ?? "nothing"}, not Part{part}");
        }

        // The canvas is 1024 pixels wide, so its right edge is at 5.12 units and x = 6 lies beyond
        // it.
        Assert.Null(house.PartAt(new Vector2(6, 0)));
    });
}
