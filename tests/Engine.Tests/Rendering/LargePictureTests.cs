using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class LargePictureTests : PictureTest
{
    /// <summary>
    /// A picture far larger than what the canvas shows of it, as a map's ground tile zoomed in is, makes only the pixels around what is
    /// shown, and shows no seam: a gradient across it runs on evenly where one piece meets the next, across and down, with no gap.
    /// </summary>
    [Theory]
    [InlineData("data-box='0 0 3000 1500'")]
    [InlineData("")]
    public void A_large_picture_shown_in_part_makes_only_that_part_and_shows_no_seams(string _box)
    {
        Screen.Resize(1280, 720);
        var picture = Bundle.Sprite(Svg(
            "<defs><linearGradient id='g'><stop offset='0' stop-color='#f00'/><stop offset='1' stop-color='#00f'/></linearGradient></defs>" +
            "<rect width='3000' height='1500' fill='url(#g)'/>", _box, $"ground{_box.Length}"));

        // Three units at a hundred pixels each, about the corner where the first four pieces meet.
        const int SIDE = 300;
        using var shown = new RenderTexture(SIDE, SIDE);
        shown.Paint(Rect.FromCenter(new Vector2(5, -5), new Vector2(3)), _painter => _painter.DrawSprite(picture, Matrix3x2.Identity, Color.White));

        var made = MemoryAccount.Take().Holdings
            .Where(_holding => _holding.Kind == "pictures' pixels" && Path.GetFileName(_holding.Owner) == $"ground{_box.Length}")
            .Sum(static _holding => _holding.Bytes);
        Assert.InRange(made, 4L * SIDE * SIDE, 4L * 3000 * 1500 / 3);

        for (var y = 0; y < SIDE; y++)
        {
            for (var x = 0; x < SIDE; x++)
            {
                var color = shown.GetPixel(x, y);
                Assert.True(color.A > 0.99f, $"A gap at {x}, {y}");
                if (y > 0) Near(shown.GetPixel(x, y - 1), color);
                if (x > 0) Assert.True(MathF.Abs(color.R - shown.GetPixel(x - 1, y).R) < 0.01f, $"A step at {x}, {y}: {color.ToHex()}");
            }
        }
    }

    /// <summary>
    /// A picture under the size that is made in pieces, of which a view mostly shows only a part, as a map's ground tile zoomed in on a
    /// wide screen is, is made in pieces if it says so, and only the one about the corner shown; otherwise it is made whole.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_shown_in_parts_is_made_in_pieces_from_the_size_of_one(bool _isShownInParts)
    {
        Screen.Resize(1280, 720);
        var name = $"tile{_isShownInParts}";
        var picture = Bundle.Sprite(Svg("<rect width='700' height='700' fill='#0f0'/>", "data-box='0 0 700 700'", name));
        picture.IsShownInParts = _isShownInParts;

        using var shown = new RenderTexture(300, 300);
        shown.Paint(Rect.FromCenter(new Vector2(1.5f, -1.5f), new Vector2(3)), _painter => _painter.DrawSprite(picture, Matrix3x2.Identity, Color.White));

        var made = MemoryAccount.Take().Holdings
            .Where(_holding => _holding.Kind == "pictures' pixels" && Path.GetFileName(_holding.Owner) == name)
            .Sum(static _holding => _holding.Bytes);
        if (_isShownInParts) Assert.InRange(made, 4L * 300 * 300, 4L * 520 * 520);
        else Assert.True(made >= 4L * 700 * 700, $"{made} bytes");
        Near(GREEN, shown.GetPixel(150, 150));
    }

    /// <summary>
    /// A ground's tile shown in parts is cut into equal pieces of at most 256 pixels, finer than a large picture's: a map's tile zoomed
    /// in is 480 pixels square on a 1280 x 720 screen and 720 on a 2560 x 1080 one, and a view that shows, or whose surroundings reach,
    /// only a strip of it has that strip's row of pieces made rather than the whole tile, or pieces of 512 pixels down.
    /// </summary>
    [Theory]
    [InlineData(480)]
    [InlineData(720)]
    public void A_picture_shown_in_parts_makes_only_the_pieces_of_the_strip_shown(int _side)
    {
        Screen.Resize(1280, 720);
        var name = $"strip{_side}";
        var picture = Bundle.Sprite(Svg($"<rect width='{_side}' height='{_side}' fill='#0f0'/>", $"data-box='0 0 {_side} {_side}'", name));
        (picture.IsShownInParts, picture.IsTile) = (true, true);

        // The top hundred pixels of it, across its whole width.
        const int SHOWN = 100;
        using var shown = new RenderTexture(_side, SHOWN);
        shown.Paint(Rect.FromMinMax(new Vector2(0, -SHOWN / 100f), new Vector2(_side / 100f, 0)), _painter => _painter.DrawSprite(picture, Matrix3x2.Identity, Color.White));

        var made = MemoryAccount.Take().Holdings
            .Where(_holding => _holding.Kind == "pictures' pixels" && Path.GetFileName(_holding.Owner) == name)
            .Sum(static _holding => _holding.Bytes);

        // The top row of pieces, some half of the tile at the half octave it is made at, where pieces of 512 pixels down would be
        // some seven tenths of a 720 one and the whole of a 480 one.
        Assert.InRange(made, 4L * _side * SHOWN, 4L * _side * _side * 3 / 5);
        Near(GREEN, shown.GetPixel(_side / 2, SHOWN / 2));
        Near(GREEN, shown.GetPixel(_side - 1, SHOWN - 1));
    }

    /// <summary>
    /// A zoom that asks for a large picture in pieces that are still being made has them stood in for by the picture at the scale it was
    /// shown at before, as a whole picture's other scale stands in: the frame is whole and fit to show, with no second pass that would
    /// make the pieces on the frame's thread while the workers make them anyway.
    /// </summary>
    [Fact]
    public void Pieces_still_being_made_that_another_scale_stands_in_for_leave_no_gap()
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        camera.OrthographicSize = 12;
        new SceneObject("Ground").Spawn().AddSprite("Picture", Bundle.Sprite(Svg("<rect width='3000' height='1500' fill='#0f0'/>", "data-box='0 0 3000 1500'", "zoomed")));
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            var waited = Stopwatch.StartNew();
            while (!surface.DrawStage(_waitForPictures: false) && waited.Elapsed < TimeSpan.FromSeconds(10)) Frames(1);

            camera.OrthographicSize = 5;
            Frames(1);
            Assert.True(surface.DrawStage(_waitForPictures: false), "The frame has a gap");
            Assert.Equal(0xff00ff00u, (uint)Marshal.ReadInt32(pixels, 4 * (360 * Screen.Width + 640)));
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }
    /// <summary>
    /// A view that jumps to another height, as the map's zoom does, finds a ground's tile wanted at a new scale: in pieces zoomed in,
    /// whole zoomed out, each within the pixels that a frame may make itself. The frame draws the scale it left in their place and
    /// leaves every one of them to the workers, for a tile of the map's ground took the frame 8 to 17 ms to make; the next frames
    /// show the new scale, made without the frame's thread.
    /// </summary>
    [Theory]
    [InlineData(12f, 5f)]
    [InlineData(5f, 20f)]
    public void A_zoom_leaves_a_ground_tile_at_its_new_scale_to_the_workers_while_the_scale_it_left_stands_in(float _from, float _to)
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        camera.OrthographicSize = _from;
        var tile = Bundle.Sprite(Svg("<rect width='1000' height='1000' fill='#0f0'/>", "data-box='0 0 1000 1000'", $"tile{_from}"));
        (tile.IsShownInParts, tile.IsTile) = (true, true);
        new SceneObject("Ground").Spawn().AddSprite("Tile", tile);
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            var waited = Stopwatch.StartNew();
            while (!(surface.DrawStage(_waitForPictures: false) && surface.StoodIn == 0 && ScreenSurface.WorkersAreIdle) && waited.Elapsed < TimeSpan.FromSeconds(10))
                Frames(1);

            camera.OrthographicSize = _to;
            Frames(1);
            var madeHere = ScreenSurface.AreaMadeHere;
            Assert.True(surface.DrawStage(_waitForPictures: false), "The frame after the zoom has a gap");
            Assert.True(surface.StoodIn > 0, "The tile was drawn at its new scale at once");
            Assert.True(ScreenSurface.AreaMadeHere == madeHere, $"The frame after the zoom made {ScreenSurface.AreaMadeHere - madeHere} pixels of the tile itself");

            waited.Restart();
            do
            {
                while (!ScreenSurface.WorkersAreIdle && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(1);
                Frames(1);
            } while (!(surface.DrawStage(_waitForPictures: false) && surface.StoodIn == 0) && waited.Elapsed < TimeSpan.FromSeconds(10));
            Assert.True(surface.StoodIn == 0, $"The tile still drew {surface.StoodIn} parts from the scale it left");
            Assert.True(ScreenSurface.AreaMadeHere == madeHere, $"The frames after the zoom made {ScreenSurface.AreaMadeHere - madeHere} pixels of the tile themselves");
            Assert.Equal(0xff00ff00u, (uint)Marshal.ReadInt32(pixels, 4 * (360 * Screen.Width + 640)));
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }
    }

    /// <summary>
    /// Zoomed out from a scale that a large picture was made in pieces at, to one that it is small enough to make whole at, it is made whole
    /// rather than from all the larger pieces that the wider view would then need; those go once it is drawn.
    /// </summary>
    [Fact]
    public void A_zoom_out_makes_a_picture_whole_at_the_new_scale_rather_than_from_the_larger_pieces()
    {
        Screen.Resize(1280, 720);
        var camera = new SceneObject("Camera").Spawn().Add<Camera>();
        new SceneObject("Ground").Spawn().AddSprite("Picture", Bundle.Sprite(Svg("<rect width='3000' height='1500' fill='#0f0'/>", "data-box='0 0 3000 1500'", "unzoomed")));
        using var surface = ScreenSurface.ForProcessor();
        var pixels = Marshal.AllocHGlobal(Screen.Width * Screen.Height * 4);
        try
        {
            surface.Attach(Screen.Width, Screen.Height, pixels, Screen.Width * 4);
            DrawnWhole();

            // Just under half the scale: the pieces would still serve, but the picture is now 1080 x 540 pixels, made whole.
            camera.OrthographicSize = 9.9f;
            Frames(1);
            DrawnWhole();
            surface.DrawStage(_waitForPictures: false);
            Frames(1);

            // A piece that a worker was still painting ahead of the view goes in the first frame after its painting. Until then it holds
            // no pixels, and they come once it is painted: each frame waits first for what the workers were handed, as on a machine
            // quick enough for them.
            var waited = Stopwatch.StartNew();
            do
            {
                while (!ScreenSurface.WorkersAreIdle && waited.Elapsed < TimeSpan.FromSeconds(10)) Thread.Sleep(1);
                Frames(1);
            } while (Held() > 4L * 1100 * 560 && waited.Elapsed < TimeSpan.FromSeconds(10));
            Assert.InRange(Held(), 4L * 1000 * 500, 4L * 1100 * 560);
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }

        static long Held() => MemoryAccount.Take().Holdings
            .Where(static _holding => _holding.Kind == "pictures' pixels" && Path.GetFileName(_holding.Owner) == "unzoomed")
            .Sum(static _holding => _holding.Bytes);

        void DrawnWhole()
        {
            var waited = Stopwatch.StartNew();
            while (!surface.DrawStage(_waitForPictures: false) && waited.Elapsed < TimeSpan.FromSeconds(10)) Frames(1);
        }
    }
}
