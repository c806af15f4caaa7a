/*
 * Exercises painting into one-channel masks and drawing pictures through materials that read them.
 * The first two tests stamp a disc into a render texture with a camera that is rendered by hand,
 * then count bytes or measure allocations. The last two draw a red square through a copied
 * material and compare the colour at chosen points.
 */
using Engine.Tests.Content;

namespace Engine.Tests.Rendering;

public sealed class MaskPaintingTests : PictureTest
{
    // A mask of 100 pixels to the unit, looking at the square of one unit around the origin.
    private const int SIDE = 100;
    /// <summary>
    /// CountBelow counts the values under this, so the painted pixels are the total less that
    /// count.
    /// </summary>
    private const byte PAINTED = 245;

    private readonly SceneObject world = new SceneObject("World").Spawn();

    [Fact]
    public void Stamps_add_up_in_a_mask_that_is_never_cleared_and_a_copy_counts_what_they_cover()
    {
        var mask = new RenderTexture(SIDE, SIDE, TextureFormat.R8) { Name = "Mask" };
        // Half a unit above and below the centre makes the view one unit tall, and the layer mask
        // 1 << 7 admits only what is on layer 7.
        var camera = world.AddPoint("DrawCamera").Add(new Camera { Target = mask, OrthographicSize = 0.5f, IsMain = false, LayerMask = 1 << 7 });
        camera.Enabled = false;
        var stamp = world.AddPoint("Stamp").AddSprite("Disc", Bundle.Sprite(Svg("<circle fill='white' r='20'/>")));
        stamp.Owner.Layer = 7;
        // Left off layer 7 and three times as wide as the view: were the layer mask ignored, it
        // would whiten every pixel and fail the counts.
        world.AddSprite("Unseen", Sprite.White).Transform.LocalScale = new Vector3(3);

        Assert.Equal(SIDE * SIDE, mask.CountBelow(PAINTED));
        // A quarter unit is 25 pixels, so the discs of radius 20 centre on columns 25 and 75. They
        // span 5 to 45 and 55 to 95, never overlap, and leave column 50 black.
        stamp.Owner.At(-0.25f, 0);
        camera.Render();
        stamp.Owner.At(0.25f, 0);
        camera.Render();

        var read = new Texture(SIDE, SIDE, TextureFormat.R8);
        mask.CopyTo(read);
        // Edge pixels that a disc only partly covers stay below the painted value.
        var disc = MathF.PI * 20 * 20;
        // Each disc covers about 1257 pixels, so the count must lie between about 2262 and 2564; a
        // mask cleared between renders would hold only one disc.
        Assert.InRange(SIDE * SIDE - read.CountBelow(PAINTED), 2 * disc * 0.9f, 2 * disc * 1.02f);
        Assert.Equal(Color.White, read.GetPixel(25, 50));
        Assert.Equal(Color.White, read.GetPixel(75, 50));
        Assert.Equal(Color.Black, read.GetPixel(50, 50));
        Assert.Throws<ArgumentException>(() => mask.CopyTo(new Texture(SIDE, SIDE - 1, TextureFormat.R8)));

        mask.Clear(Color.White);
        Assert.Equal(0, mask.CountBelow(PAINTED));

        // Rows of an odd width are not padded, so every byte counted is a pixel.
        var narrow = new RenderTexture(7, 3, TextureFormat.R8);
        // 7 x 3 is 21 bytes, where rows padded to four bytes would give 24.
        Assert.Equal(21, narrow.Bytes.Length);
        Assert.Equal(21, narrow.CountBelow(PAINTED));
        // Below 1 only zero counts, so this shows that the default colour clears every byte to
        // zero.
        mask.Clear(default);
        Assert.Equal(SIDE * SIDE, mask.CountBelow(1));
    }

    [Fact]
    public void A_stamp_costs_next_to_nothing()
    {
        var camera = world.AddPoint("DrawCamera").Add(new Camera
        {
            Target = new RenderTexture(SIDE, SIDE, TextureFormat.R8),
            OrthographicSize = 0.5f,
            IsMain = false,
            LayerMask = 1 << 7,
        });
        var stamp = world.AddPoint("Stamp").AddSprite("Disc", Bundle.Sprite(Svg("<circle fill='white' r='20'/>")));
        stamp.Owner.Layer = 7;

        // The least of five runs leaves out what a first render allocates only once.
        Assert.InRange(Enumerable.Range(0, 5).Min(_ => AllocatedBy(camera.Render)), 0, 600);

        static long AllocatedBy(Action _action)
        {
            // Counts this thread alone, so work on other threads does not disturb the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _action();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Theory]
    [InlineData(0f, -0.25f)]
    [InlineData(1f, 0.25f)]
    public void A_picture_shows_only_where_its_mask_is_painted_and_a_flipped_one_reads_it_mirrored(float _isFlipped, float _shownX)
    {
        // The mask's left half is painted; the picture is a red square one unit across.
        var mask = new Texture(10, 10, TextureFormat.R8);
        // Columns 0 to 4 span -0.5 to 0 of the picture, so -0.25 shows unflipped and 0.25 once
        // mirrored.
        for (var x = 0; x < 5; x++)
        {
            for (var y = 0; y < 10; y++) mask.SetPixel(x, y, Color.White);
        }

        mask.Apply();
        var red = Bundle.Sprite(Svg("<rect fill='#ff0000' x='-50' y='-50' width='100' height='100'/>"));
        var material = MaskedMaterials.ThroughMask.Copy("Painted");
        material.Properties.Set(MaskedMaterials.REPLACE_TEXTURE, red);
        material.Properties.Set(MaskedMaterials.MASK_TEXTURE, mask);
        material.Properties.Set(MaskedMaterials.IS_FLIPPED, _isFlipped);

        void Draw(Painter _painter) => _painter.DrawSprite(red, Matrix3x2.Identity, Color.White, material);
        Near(RED, ColorAt(_shownX, 0, Draw));
        Near(default, ColorAt(-_shownX, 0, Draw));
    }

    [Fact]
    public void The_tinted_material_fades_its_picture_in_by_the_tints_opacity()
    {
        var red = Bundle.Sprite(Svg("<rect fill='#ff0000' x='-50' y='-50' width='100' height='100'/>"));
        var material = MaskedMaterials.Tinted.Copy("Fading");
        void Draw(Painter _painter) => _painter.DrawSprite(red, Matrix3x2.Identity, Color.White, material);

        // Drawn before any tint is set, which shows that the copied material starts opaque.
        Near(RED, ColorAt(0, 0, Draw));
        material.Properties.Set(MaskedMaterials.COLOR, new Color(1, 1, 1, 0.35f));
        Near(new Color(1, 0, 0, 0.35f), ColorAt(0, 0, Draw));
    }
}
