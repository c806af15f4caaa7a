using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class PainterTests : PictureTest
{
    private static readonly Matrix3x2 HERE = Matrix3x2.Identity;
    private static readonly Color YELLOW = new(1, 1, 0);

    /// <summary>One unit square: blue, with a red top border and a green left one.</summary>
    private Sprite Frame => field ??= Bundle.Sprite(Svg("""
        <rect width="100" height="100" fill="#00f"/><rect width="100" height="20" fill="#f00"/><rect width="20" height="100" fill="#0f0"/>
        """, "data-box='0 0 100 100' data-slice='25'"));

    [Fact]
    public void Slices_keep_their_border_and_tiles_repeat()
    {
        var area = new Rect(0, 0, 5.5f, 3);
        Action<Painter> sliced = _painter => _painter.DrawSliced(Frame, area, 1, HERE, Color.White);
        Action<Painter> tiled = _painter => _painter.DrawTiled(Frame, area, 1, HERE, Color.White);

        Near(RED, ColorAt(3, 2.9f, sliced));
        Near(GREEN, ColorAt(0.1f, 1, sliced));
        Near(BLUE, ColorAt(0.3f, 2.7f, sliced));
        Near(GREEN, ColorAt(3.1f, 1.5f, tiled));
        Near(RED, ColorAt(5.4f, 1.9f, tiled));
        Near(Color.Clear, ColorAt(5.6f, 1.5f, tiled));
    }

    /// <summary>
    /// A picture whose bands tile repeats its middle, red then blue, a whole number of times, so that the last blue meets the far
    /// border; stretched, the same picture's middle is one long red and one long blue.
    /// </summary>
    [Fact]
    public void A_picture_whose_bands_tile_repeats_its_middle_a_whole_number_of_times()
    {
        const string BANDS = """
            <rect width="100" height="100" fill="#0f0"/><rect x="25" width="25" height="100" fill="#f00"/><rect x="50" width="25" height="100" fill="#00f"/>
            """;
        var tiled = Bundle.Sprite(Svg(BANDS, "data-box='0 0 100 100' data-slice='25 0 25 0' data-slice-tiled=''", "tiled"));
        var stretched = Bundle.Sprite(Svg(BANDS, "data-box='0 0 100 100' data-slice='25 0 25 0'", "stretched"));

        // 1.6 units of middle take three bands of 0.53 each: red, blue; red, blue; red, blue.
        var area = new Rect(0, 0, 2.1f, 1);
        Color At(Sprite _sprite, float _x) => ColorAt(_x, 0.5f, _painter => _painter.DrawSliced(_sprite, area, 1, HERE, Color.White));

        Assert.Equal([GREEN, RED, BLUE, RED, BLUE, RED, BLUE, GREEN], new[] { 0.1f, 0.35f, 0.7f, 0.9f, 1.2f, 1.45f, 1.75f, 2.0f }
            .Select(_x => Rounded(At(tiled, _x))));
        Assert.Equal([RED, RED, BLUE, BLUE], new[] { 0.35f, 0.9f, 1.2f, 1.75f }.Select(_x => Rounded(At(stretched, _x))));
    }

    /// <summary>
    /// A picture sliced upright only, its top end yellow over red and its bottom one blue over black, drawn shorter than its two ends:
    /// each end keeps its size and shows its outer part, the top the yellow alone and the bottom the black alone, and nothing of the
    /// ends is squashed into the red or blue that squashing would show. One sliced both ways still shrinks evenly.
    /// </summary>
    [Fact]
    public void A_picture_sliced_one_way_only_is_cut_not_squashed_where_it_is_shorter_than_its_ends()
    {
        const string ENDS = """
            <rect width="100" height="100" fill="#0f0"/><rect width="100" height="20" fill="#ff0"/><rect y="20" width="100" height="20" fill="#f00"/>
            <rect y="80" width="100" height="10" fill="#00f"/><rect y="90" width="100" height="10" fill="#000"/>
            """;
        var upright = Bundle.Sprite(Svg(ENDS, "data-box='0 0 100 100' data-slice='0 40 0 20'", "upright"));
        var both = Bundle.Sprite(Svg(ENDS, "data-box='0 0 100 100' data-slice='10 40 10 20'", "both"));

        // 0.3 units of the 0.6 that the ends take: the top shows its outer 0.2, the bottom its outer 0.1.
        var area = new Rect(0, 0, 1, 0.3f);
        Color At(Sprite _sprite, float _y) => ColorAt(0.5f, _y, _painter => _painter.DrawSliced(_sprite, area, 1, HERE, Color.White));

        Assert.Equal([Color.Black, YELLOW, YELLOW], new[] { 0.07f, 0.15f, 0.25f }.Select(_y => Rounded(At(upright, _y))));
        Assert.Equal([BLUE, RED, YELLOW], new[] { 0.07f, 0.15f, 0.25f }.Select(_y => Rounded(At(both, _y))));
    }

    private static Color Rounded(Color _color) => new(MathF.Round(_color.R), MathF.Round(_color.G), MathF.Round(_color.B));

    [Fact]
    public void A_quad_whose_sides_are_not_parallel_reaches_all_four_corners()
    {
        Action<Painter> quad = _painter => _painter.DrawQuad(Frame, new(0, 0), new(0, 1), new(3, 3), new(1, 0), HERE, Color.White);

        Near(RED, ColorAt(2.6f, 2.65f, quad));
        Near(GREEN, ColorAt(0.1f, 0.3f, quad));
        Near(Color.Clear, ColorAt(2, 0.5f, quad));
    }

    [Fact]
    public void A_picture_is_sharp_when_enlarged_even_after_being_drawn_small_and_released()
    {
        ColorAt(0, 0, Frame);
        Action<Painter> enlarged = _painter => _painter.DrawSprite(Frame, Matrix3x2.CreateScale(10), Color.White);
        Near(GREEN, ColorAt(1.98f, -5, enlarged));

        Bundle.Unload();
        Near(BLUE, ColorAt(2.02f, -5, enlarged));
    }

    [Fact]
    public void A_vector_picture_is_filled_from_its_shapes_in_its_place_and_as_a_mask()
    {
        var disc = Bundle.Sprite(Svg("<circle cx='50' cy='50' r='50' fill='#f00'/>", "data-box='0 0 100 100' data-vector=''"));
        var place = new Rect(10, 10, 40, 20);
        Action<Painter> drawn = _painter => _painter.DrawStretched(disc, place, HERE, Color.White.WithAlpha(0.5f));
        Action<Painter> masked = _painter =>
        {
            _painter.PushMask(disc, place, HERE);
            _painter.FillRect(new Rect(0, 0, 60, 40), HERE, BLUE);
            _painter.Pop();
        };

        Near(RED.WithAlpha(0.5f), ColorAt(30, 20, drawn));
        Near(Color.Clear, ColorAt(11, 11, drawn));
        Near(BLUE, ColorAt(12, 20, masked));
        Near(Color.Clear, ColorAt(49, 29, masked));
        Near(Color.Clear, ColorAt(55, 20, masked));
    }

    /// <summary>
    /// A drawing of one filled shape fades and takes a tint on its own paint, with no layer and the pixels a layer gives it; shapes that
    /// overlap still blend as one picture through a layer, so the one beneath does not show through the one above.
    /// </summary>
    [Fact]
    public void One_filled_shape_fades_without_a_layer_and_overlapping_shapes_through_one()
    {
        const string GLOW = "<defs><radialGradient id='glow'><stop offset='0' stop-color='#ff0'/><stop offset='1' stop-color='#30c8'/></radialGradient></defs>";
        const string BOX = "data-box='0 0 100 100' data-vector=''";
        var one = Bundle.Sprite(Svg(GLOW + "<rect width='100' height='100' fill='url(#glow)'/>", BOX, "one"));
        // The same shape with a second, unseen one beside it, which a layer blends as one picture.
        var layered = Bundle.Sprite(Svg(GLOW + "<rect width='100' height='100' fill='url(#glow)'/><circle r='1' fill='#fff' fill-opacity='0'/>", BOX, "layered"));
        var two = Bundle.Sprite(Svg("<rect width='100' height='100' fill='#f00'/><rect x='50' width='50' height='100' fill='#00f'/>", BOX, "two"));
        const int SIDE = 60;
        var view = new Rect(0, -1, 1, 1);
        var layers = 0;
        Action<Painter> Drawn(Sprite _sprite, Color _tint) => _painter =>
        {
            var before = _painter.LayersOpened;
            _painter.DrawSprite(_sprite, HERE, _tint);
            layers += _painter.LayersOpened - before;
        };

        foreach (var tint in new[] { Color.White.WithAlpha(0.5f), new Color(1, 0.6f, 0.3f).WithAlpha(0.3f) })
        {
            using var alone = new RenderTexture(SIDE, SIDE);
            using var throughLayer = new RenderTexture(SIDE, SIDE);
            layers = 0;
            alone.Paint(view, Drawn(one, tint));
            Assert.Equal(0, layers);
            throughLayer.Paint(view, Drawn(layered, tint));
            Assert.Equal(1, layers);
            Assert.InRange(Apart(alone, throughLayer).Max(static _pixel => _pixel.Difference), 0, 2 / 255f);
        }

        layers = 0;
        Near(BLUE.WithAlpha(0.5f), ColorAt(0.75f, -0.5f, Drawn(two, Color.White.WithAlpha(0.5f))));
        Assert.Equal(1, layers);
    }

    /// <summary>
    /// Round strokes drawn large are made of straight pieces and discs. They match the same strokes drawn from their recording, which
    /// a tint short of opaque asks for: curves, sharp and slight turns, open ends, thick and thin, and a stroke over another.
    /// </summary>
    [Theory]
    [InlineData(400, 0)]
    [InlineData(1400, 0.3f)]
    public void Large_round_strokes_look_the_same_drawn_from_pieces(int _pixels, float _shift)
    {
        var outline = Bundle.Sprite(Svg("""
            <defs><path id="head" d="M30 28Q22 12 14 10Q10 10 10 14Q8 26 12 38Q8 44 8 52L2 56L8 58L4 64L12 66C18 80 30 88 50 88S82 80 88 66
                L96 64L92 58L98 56L92 52Q92 44 88 38Q92 26 90 14Q90 10 86 10Q78 12 70 28Q50 24 30 28z"/></defs>
            <g fill="none"><use href="#head" stroke="#ff8fbb" stroke-width="9"/><use href="#head" stroke="#8fcfff" stroke-width="4"/></g>
            <path fill="none" stroke="#4a2560" stroke-width="1.5" d="M20 46L35 40L50 47L65 40L80 46M30 60A20 12 0 0 0 70 60"/>
            """, "data-box='-10 -10 120 120' data-vector=''"));
        // A unit, the drawing's hundred pixels, spans the given pixels of the picture.
        const int SIDE = 420;
        var view = Rect.FromCenter(new Vector2(0.5f + _shift, -0.5f), new Vector2((float)SIDE / _pixels));
        var (pieces, recorded) = (new RenderTexture(SIDE, SIDE), new RenderTexture(SIDE, SIDE));
        pieces.Paint(view, _painter => _painter.DrawSprite(outline, HERE, Color.White));
        recorded.Paint(view, _painter => _painter.DrawSprite(outline, HERE, Color.White.WithAlpha(254 / 255f)));

        var (stroked, apart, strayed) = (0, 0, 0);
        foreach (var (difference, recordedColor) in Apart(pieces, recorded))
        {
            stroked += recordedColor.A > 0.5f ? 1 : 0;
            apart += difference > 0.2f ? 1 : 0;
            strayed += difference > 0.6f ? 1 : 0;
        }

        // Only the smoothing of an edge may differ, where pieces meet along it: a seam or a gap across a stroke, or a stroke that
        // strays from its place, would differ in many more pixels.
        Assert.InRange(stroked, SIDE * SIDE / 20, SIDE * SIDE);
        Assert.InRange(apart, 0, stroked / 100);
        Assert.Equal(0, strayed);
    }

    [Fact]
    public void A_soft_picture_is_made_from_a_quarter_of_the_pixels_and_looks_the_same()
    {
        const string GLOW = "<circle class='glow' fill='#ffd75e' r='50'/><path fill='white' opacity='.16' d='M0 0L-12 -45q12 -8 24 0z'/>";
        var (sharp, soft) = (Svg(GLOW, "", "sharp"), Svg(GLOW, "data-soft=''", "soft"));
        // The glow's upper half, at four pixels to each of its own, as large as the loading screen shows its halo.
        const int SIDE = 240;
        var view = Rect.FromCenter(new Vector2(0, 0.25f), new Vector2(0.6f));
        var (drawn, drawnSoft) = (new RenderTexture(SIDE, SIDE), new RenderTexture(SIDE, SIDE));
        drawn.Paint(view, _painter => _painter.DrawSprite(Bundle.Sprite(sharp), HERE, Color.White));
        drawnSoft.Paint(view, _painter => _painter.DrawSprite(Bundle.Sprite(soft), HERE, Color.White));

        var most = Apart(drawn, drawnSoft).Max(static _pixel => _pixel.Difference);
        var pixels = MemoryAccount.Take().Holdings.Where(static _holding => _holding.Kind == "pictures' pixels").ToDictionary(static _holding => _holding.Owner, static _holding => _holding.Bytes);
        // The faint ray's edge is all that softens, by less than its own faintness.
        Assert.InRange(most, 0, 0.1f);
        Assert.InRange((double)pixels[soft] / pixels[sharp], 0.2, 0.35);
    }

    /// <summary>
    /// A sky stretched over a wide strip gives the share of its pixels that it is made from: a smooth gradient looks the same from an
    /// eighth of them, which a strip several screens wide would otherwise keep in full, or draw from its shapes in every frame.
    /// </summary>
    [Fact]
    public void A_gradient_made_from_the_share_its_softness_gives_looks_the_same()
    {
        const string SKY = """
            <defs><linearGradient id='air' x2='0' y2='1'><stop stop-color='#8fd3ff'/><stop offset='.55' stop-color='#c6ecff'/>
            <stop offset='1' stop-color='#fff1d6'/></linearGradient></defs><rect fill='url(#air)' width='100' height='100'/>
            """;
        var (sharp, soft) = (Svg(SKY, "data-box='0 0 100 100'", "sky"), Svg(SKY, "data-box='0 0 100 100' data-soft='.125'", "soft-sky"));
        const int SIDE = 240;
        var view = Rect.FromCenter(new Vector2(0.5f, -0.5f), new Vector2(1));
        var (drawn, drawnSoft) = (new RenderTexture(SIDE, SIDE), new RenderTexture(SIDE, SIDE));
        drawn.Paint(view, _painter => _painter.DrawSprite(Bundle.Sprite(sharp), HERE, Color.White));
        drawnSoft.Paint(view, _painter => _painter.DrawSprite(Bundle.Sprite(soft), HERE, Color.White));

        var most = Apart(drawn, drawnSoft).Max(static _pixel => _pixel.Difference);
        var pixels = MemoryAccount.Take().Holdings.Where(static _holding => _holding.Kind == "pictures' pixels").ToDictionary(static _holding => _holding.Owner, static _holding => _holding.Bytes);
        Assert.InRange(most, 0, 3 / 255f);
        Assert.InRange((double)pixels[soft] / pixels[sharp], 1 / 100.0, 1 / 40.0);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("1.5")]
    [InlineData(".5 .5")]
    public void A_softness_beyond_a_share_is_named_in_the_log_and_draws_nothing(string _softness)
    {
        var faulty = Svg("<rect fill='red' width='10' height='10'/>", $"data-box='0 0 10 10' data-soft='{_softness}'", "faulty-soft");

        Near(Color.Clear, ColorAt(0.05f, -0.05f, Bundle.Sprite(faulty)));
        Assert.Contains("faulty-soft.svg(1): softness is", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void A_shader_takes_a_renderers_values_over_its_materials_and_sees_changed_pixels()
    {
        var material = Bundle.Material(Write("paint.sksl", """
            uniform shader _MainTex;
            uniform shader _MaskTex;
            uniform float _Strength;
            uniform half4 _Color;
            half4 main(float2 uv) { return mix(_MainTex.eval(uv), _Color, _MaskTex.eval(uv).a * _Strength); }
            """));
        using var mask = new Texture(4, 4);
        material.Properties.Set("_MaskTex", mask);
        material.Properties.Set("_Strength", 1);
        material.Properties.Set("_Color", Color.Black);
        var own = new MaterialProperties();
        own.Set("_Color", Color.White);
        Action<Painter> paint = _painter => _painter.DrawSprite(Frame, HERE, Color.White, material, own);
        Near(BLUE, ColorAt(0.9f, -0.9f, paint));

        mask.SetPixel(3, 0, Color.White);
        mask.Apply();

        Near(Color.White, ColorAt(0.9f, -0.9f, paint));
        Near(RED, ColorAt(0.9f, -0.1f, paint));
    }

    /// <summary>
    /// A shader's values that change every frame, as the time does, make a new binding every frame: that costs the frame nothing,
    /// and each drawing shows its own values, those of every kind and length in their places.
    /// </summary>
    [Fact]
    public void A_shader_bound_anew_every_frame_allocates_nothing_and_shows_the_values_of_that_frame()
    {
        var material = Bundle.Material(Write("fade.sksl", """
            uniform shader _MainTex;
            uniform float _Fade;
            uniform float2 _Unused;
            uniform half4 _Color;
            half4 main(float2 uv) { return mix(_MainTex.eval(uv), _Color, _Fade + _Unused.x * 0); }
            """));
        var own = new MaterialProperties();
        own.Set("_Color", Color.White);
        own.Set("_Unused", new Vector4(5, 7, 0, 0));
        long allocated = 0;
        var shown = new List<Color>();
        using var picture = new RenderTexture(9, 9);
        for (var frame = 0; frame < 100; frame++)
        {
            // A little more each frame, as the time is: no two frames' values are the same.
            own.Set("_Fade", frame % 2 + frame * 1e-5f);
            picture.Paint(Rect.FromCenter(new Vector2(0.9f, -0.9f), new Vector2(0.09f)), _painter =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                _painter.DrawSprite(Frame, HERE, Color.White, material, own);
                if (frame >= 80) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            });
            if (frame >= 98) shown.Add(picture.GetPixel(4, 4));
        }

        Assert.Equal(0, allocated);
        Near(BLUE, shown[0]);
        Near(Color.White, shown[1]);
    }

    /// <summary>A surface's mesh is drawn anew every frame through its shader, at no cost to the frame; its points' shades lighten it above mid-grey.</summary>
    [Fact]
    public void A_mesh_drawn_every_frame_allocates_nothing_and_its_shades_lighten_it()
    {
        var material = Bundle.Material(Write("surface.sksl", "uniform half4 _Color; half4 main(float2 uv) { return _Color; }"));
        material.Properties.Set("_Color", new Color(0.2f, 0.4f, 0.6f));
        Vector2[] points = [new(0, 0), new(2, 0), new(2, -2), new(0, -2)];
        int[] triangles = [0, 1, 2, 0, 2, 3];
        Color[] light = [Color.White, Color.White, Color.White, Color.White];
        long allocated = 0;
        using var picture = new RenderTexture(9, 9);
        Color Shown(Color[] _shades, bool _counted)
        {
            picture.Paint(Rect.FromCenter(new Vector2(1, -1), new Vector2(0.09f)), _painter =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                _painter.DrawMesh(points, points, _shades, triangles, HERE, Color.White, material);
                if (_counted) allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            });
            return picture.GetPixel(4, 4);
        }

        for (var frame = 0; frame < 30; frame++) Shown([], _counted: frame >= 10);
        Assert.Equal(0, allocated);
        Near(new Color(0.2f, 0.4f, 0.6f), Shown([], false));
        var lit = Shown(light, false);
        Assert.True(lit.R > 0.3f && lit.G > 0.5f && lit.B > 0.7f, $"{lit.ToHex()} is not lighter");
    }

    [Fact]
    public void A_texture_survives_a_png_but_a_truncated_file_is_refused()
    {
        using var texture = new Texture(16, 16);
        texture.SetPixel(1, 2, RED.WithAlpha(0.5f));
        var png = texture.EncodePng();

        Near(RED.WithAlpha(0.5f), Texture.Decode(png)!.GetPixel(1, 2));
        Assert.Null(Texture.Decode(png.AsSpan(0, png.Length - 30)));
        Assert.Null(Texture.Decode("not a picture"u8));
    }

    [Fact]
    public void Tags_colour_space_and_illustrate_a_text_without_being_shown()
    {
        float Width(string _text) => new TextLayout { Text = _text, Icons = _ => Frame }.Measured.X;

        Assert.Equal(Width("ab"), Width("a<color=#ff0000>b</color>"));
        Assert.Equal(1.8f, Width("<mspace=0.6em>i:W</mspace>"), 0.001f);
        Assert.Equal(Width("5") + 1, Width("5<sprite name=\"coin\">"), 0.001f);
        Assert.True(Width("a<b>") > Width("ab"));
        Near(RED, ColorAt(0, 0, _painter => _painter.DrawText(new TextLayout { Text = "<color=#f00>I" }, HERE, Color.White)));
    }

    [Fact]
    public void A_text_wraps_at_blanks_and_shrinks_into_its_box()
    {
        var text = new TextLayout { Text = "one two three", Box = new Vector2(4.5f, 2), Wrap = true, Align = TextAlign.Left };
        Assert.Equal(2.4f, text.Measured.Y, 0.001f);

        text.ShrinkToFit = true;
        Assert.InRange(text.Measured.Y, 1.7f, 2.01f);
        Assert.Equal(-2.25f, text.Bounds.XMin, 0.001f);
    }

    /// <summary>
    /// A score or a countdown is laid out again each time it changes, so a layout costs little more than its letters themselves, and
    /// still breaks its lines at the blanks and colours its runs in order.
    /// </summary>
    [Fact]
    public void A_changing_text_is_laid_out_again_at_a_small_cost_a_letter()
    {
        const int MOST_BYTES_A_LETTER = 128;
        var words = string.Join(" ", Enumerable.Repeat("abcd", 40)) + " <color=#f00>efgh</color> ijkl";
        var text = new TextLayout { Text = words, Box = new Vector2(20, 10), Wrap = true };
        var lines = text.Measured.Y;
        text.Text = words + "x";
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(lines, text.Measured.Y);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MOST_BYTES_A_LETTER * words.Length);
        Assert.True(lines > 2 * text.Size, "The text was not broken into lines.");
    }

    /// <summary>How far apart two pictures of one size are at each pixel, as the largest difference of a premultiplied channel, with the
    /// second picture's colour there.</summary>
    private static IEnumerable<(float Difference, Color Second)> Apart(Texture _first, Texture _second)
    {
        for (var y = 0; y < _first.Height; y++)
        {
            for (var x = 0; x < _first.Width; x++)
            {
                var (a, b) = (_first.GetPixel(x, y), _second.GetPixel(x, y));
                var apart = Vector4.Abs(new Vector4(a.R, a.G, a.B, 1) * a.A - new Vector4(b.R, b.G, b.B, 1) * b.A);
                yield return (MathF.Max(MathF.Max(apart.X, apart.Y), MathF.Max(apart.Z, apart.W)), b);
            }
        }
    }
}
