namespace Zumbloos.Minigames.Coloring;

/// <summary>
/// One paintable region of a drawing. It keeps a texture of its own, white at first, which the draw camera paints into, and shows it
/// through its outline; a touch belongs to it where its picture is opaque.
/// </summary>
public sealed class ColoringPart : Component
{
    public const string COLORING_PART_RENDER_TEXTURE = " ColoringPartRenderTexture";
    public const float BACKGROUND_SIZE_OFFSET = 1.3f;
    public const string COLOR_TEXTURE_ID = ColoringMaterials.COLOR_TEXTURE;
    private const float PIXELS_PER_UNIT = 100;

    /// <summary>
    /// Paint is kept at half the picture's pixels: the line art and the outlines stay sharp, being drawn from the pictures, and a
    /// quarter of the texture costs a quarter to hand to the screen in every frame of a stroke. The saved picture is half size anyway.
    /// </summary>
    public const float PAINT_PIXELS_PER_PIXEL = 0.5f;

    /// <summary>The hit grid has one cell for so many pixels of the picture, across and down.</summary>
    private const int HIT_CELL = 4;

    public required SpriteRenderer rend;

    /// <summary>The canvas's base region, which lies under all the others.</summary>
    public bool background;

    /// <summary>The renderer is sized by its sprite here, so it is never rescaled.</summary>
    public bool IsCustomScale = true;

    private RenderTexture? rt;
    private bool[]? hits;
    private (int Width, int Height) hitSize;

    public Sprite? MainSprite => rend.Sprite;

    public RenderTexture? RenderTexture => rt;

    /// <summary>The region's rectangle in the world, which its texture covers.</summary>
    public Rect WorldRect => rend.WorldBounds;

    /// <summary>Its picture's size in pixels.</summary>
    public (int Width, int Height) TextureSize => MainSprite is { } sprite
        ? (Math.Max(1, (int)MathF.Round(sprite.Bounds.Width * PIXELS_PER_UNIT)), Math.Max(1, (int)MathF.Round(sprite.Bounds.Height * PIXELS_PER_UNIT)))
        : (1, 1);

    /// <summary>Whether the picture is opaque at a point of the world: the region's outline, traced from its picture's alpha.</summary>
    public bool Contains(Vector2 _world)
    {
        var area = WorldRect;
        if (!area.Contains(_world)) return false;

        hits ??= TraceHits();
        int x = Math.Clamp((int)((_world.X - area.XMin) / area.Width * hitSize.Width), 0, hitSize.Width - 1);
        int y = Math.Clamp((int)((area.YMax - _world.Y) / area.Height * hitSize.Height), 0, hitSize.Height - 1);
        return hits[y * hitSize.Width + x];
    }

    protected override void OnCreate()
    {
        int place = Owner.SiblingIndex;
        Transform.LocalPosition = Transform.LocalPosition with { Z = -0.1f * place };

        var (width, height) = TextureSize;
        rt = new RenderTexture(Math.Max(1, (int)MathF.Ceiling(width * PAINT_PIXELS_PER_PIXEL)), Math.Max(1, (int)MathF.Ceiling(height * PAINT_PIXELS_PER_PIXEL))) { Name = (MainSprite?.Name ?? Owner.Name) + COLORING_PART_RENDER_TEXTURE };
        rt.Clear(Color.White);
        rend.Material = ColoringMaterials.Region;
        rend.Properties.Set(COLOR_TEXTURE_ID, rt);
    }

    protected override void OnDestroy()
    {
        rend.Properties.Set(COLOR_TEXTURE_ID, (Texture?)null);
        rt?.Dispose();
        rt = null;
    }

    private bool[] TraceHits()
    {
        var (width, height) = TextureSize;
        hitSize = (Math.Max(1, width / HIT_CELL), Math.Max(1, height / HIT_CELL));
        var found = new bool[hitSize.Width * hitSize.Height];
        if (MainSprite is not { } sprite) return found;

        using var picture = new RenderTexture(hitSize.Width, hitSize.Height);
        picture.Paint(sprite.Bounds, _painter => _painter.DrawSprite(sprite, Matrix3x2.Identity, Color.White));
        for (int y = 0; y < hitSize.Height; y++)
        {
            for (int x = 0; x < hitSize.Width; x++) found[y * hitSize.Width + x] = picture.GetPixel(x, y).A > 0.5f;
        }

        return found;
    }
}
