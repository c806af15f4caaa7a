namespace Engine.Tests.Rendering;

public sealed class ShelfPackerTests
{
    /// <summary>
    /// Pictures of every size come and go as a view moves: whatever is placed lies inside the sheet and over no other picture still
    /// there, and the sheet's count of what it holds follows them.
    /// </summary>
    [Fact]
    public void Places_lie_inside_the_sheet_and_over_no_other_while_pictures_come_and_go()
    {
        var sheet = new ShelfPacker(512);
        var random = new Random(3);
        List<(int X, int Y, int Width, int Height)> placed = [];
        for (var step = 0; step < 2000; step++)
        {
            if (placed.Count > 0 && random.Next(3) == 0)
            {
                var gone = placed[random.Next(placed.Count)];
                placed.Remove(gone);
                sheet.Free(gone.X, gone.Y, gone.Width, gone.Height);
                continue;
            }

            var (width, height) = (random.Next(1, 130), random.Next(1, 130));
            if (sheet.Place(width, height) is not var (x, y)) continue;

            var rectangle = (x, y, width, height);
            Assert.InRange(x, 0, 512 - width);
            Assert.InRange(y, 0, 512 - height);
            Assert.DoesNotContain(placed, _other => Overlap(_other, rectangle));
            placed.Add(rectangle);
        }

        Assert.Equal(placed.Sum(static _rectangle => (long)_rectangle.Width * _rectangle.Height), sheet.UsedArea);
        Assert.True(placed.Count > 20);
    }

    /// <summary>A full sheet takes nothing more; a freed place takes a picture of its size again, and two freed side by side one as wide as both.</summary>
    [Fact]
    public void A_full_sheet_takes_again_what_fits_where_pictures_went()
    {
        var sheet = new ShelfPacker(256);
        var squares = Enumerable.Range(0, 16).Select(_ => sheet.Place(64, 64)).ToList();
        Assert.All(squares, static _square => Assert.NotNull(_square));
        Assert.Null(sheet.Place(1, 1));

        var (x, y) = squares[5]!.Value;
        sheet.Free(x, y, 64, 64);
        Assert.Equal((x, y), sheet.Place(64, 64));

        sheet.Free(x, y, 64, 64);
        sheet.Free(x + 64, y, 64, 64);
        Assert.Equal((x, y), sheet.Place(128, 60));
        Assert.Null(sheet.Place(64, 64));
    }

    /// <summary>Shelves emptied at the foot of the sheet give their height back, so that a sheet once full of short pictures takes a tall one.</summary>
    [Fact]
    public void An_emptied_sheet_takes_a_picture_of_any_height()
    {
        var sheet = new ShelfPacker(256);
        var rows = Enumerable.Range(0, 256 / ShelfPacker.HEIGHT_STEP).Select(_ => sheet.Place(256, ShelfPacker.HEIGHT_STEP - 2)!.Value).ToList();
        Assert.Null(sheet.Place(256, 200));

        foreach (var (x, y) in rows) sheet.Free(x, y, 256, ShelfPacker.HEIGHT_STEP - 2);
        Assert.True(sheet.IsEmpty);
        Assert.Equal((0, 0), sheet.Place(256, 256));
    }

    /// <summary>
    /// Shelves emptied between full ones join, so that their room takes a picture taller than any of them; the part of it that the
    /// picture leaves stays a shelf for short ones.
    /// </summary>
    [Fact]
    public void Shelves_emptied_between_full_ones_take_a_taller_picture()
    {
        const int STEP = ShelfPacker.HEIGHT_STEP;
        var sheet = new ShelfPacker(256);
        var rows = Enumerable.Range(0, 256 / STEP).Select(_ => sheet.Place(256, STEP)!.Value).ToList();
        foreach (var (x, y) in rows[4..12]) sheet.Free(x, y, 256, STEP);

        Assert.Equal((0, 4 * STEP), sheet.Place(256, 6 * STEP));
        Assert.Equal((0, 10 * STEP), sheet.Place(256, STEP));
        Assert.Equal((0, 11 * STEP), sheet.Place(256, STEP));
        Assert.Null(sheet.Place(1, 1));
    }

    private static bool Overlap((int X, int Y, int Width, int Height) _a, (int X, int Y, int Width, int Height) _b) =>
        _a.X < _b.X + _b.Width && _b.X < _a.X + _a.Width && _a.Y < _b.Y + _b.Height && _b.Y < _a.Y + _a.Height;
}
