namespace Workshop.Checks;

/// <summary>Draws every picture, and every variant that the game has asked for, to find the broken and the blank.</summary>
internal static class PictureCheck
{
    private const int SAMPLE_SIZE = 48;

    /// <summary>An outline's antialiased rim may touch the box's edge; less than this past it is never seen as a cut.</summary>
    private const float SOFT_EDGE_PIXELS = 1.5f;

    public static int Run()
    {
        ContentCheck.Each(ContentFiles.List("", ".svg"), _file => ContentBundle.BuiltIn.PicturesIn(_file));

        using var sample = new RenderTexture(SAMPLE_SIZE, SAMPLE_SIZE);
        return ContentCheck.Each(Sprite.Loaded, _sprite =>
        {
            sample.Clear(Color.Clear);
            sample.Paint(sample.Area, _painter => _painter.DrawStretched(_sprite, sample.Area, Matrix3x2.Identity, Color.White));
            var uneven = SliceCheck.UnevenBand(_sprite);
            _sprite.Release();

            // Variables may switch a piece off, as for a creature without a tail.
            var mayBeBlank = _sprite.Variables.Values.Count > 0;
            if (!mayBeBlank && !sample.Bytes.ContainsAnyExcept((byte)0)) Log.Error($"The picture {_sprite} is blank.");
            if (CutSides(_sprite.Overrun) is { Length: > 0 } cut)
            {
                Log.Error($"The picture {_sprite} runs off its box by {cut}: draw it inside, or mark a tile or framed view data-crop.");
            }

            if (uneven is not null)
            {
                Log.Error($"The nine-sliced picture {_sprite} changes along its stretch in {uneven}: keep its shapes in the corners, "
                    + "or keep what crosses a band straight along it.");
            }
        });
    }

    /// <summary>The sides that a box cuts by more than the soft edge of an outline, with how much, as "4 px at the left".</summary>
    private static string CutSides(Border _past) => string.Join(", ", new[]
        {
            (_past.Left, "the left"), (_past.Top, "the top"), (_past.Right, "the right"), (_past.Bottom, "the bottom"),
        }
        .Where(static _side => _side.Item1 * Sprite.PIXELS_PER_UNIT > SOFT_EDGE_PIXELS)
        .Select(static _side => $"{_side.Item1 * Sprite.PIXELS_PER_UNIT:0} px at {_side.Item2}"));
}
