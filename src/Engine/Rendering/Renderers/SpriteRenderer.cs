namespace Engine.Rendering;

/// <summary>Draws one sprite at its object.</summary>
public sealed class SpriteRenderer : Renderer, ITintable
{
    private Vector2? size;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteDrawMode DrawMode { get; set; }

    /// <summary>What a sliced or tiled sprite fills; the origin keeps its relative place in it.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    public override Rect WorldBounds => LocalRect.Transformed(FlippedMatrix);

    /// <summary>A shader may change what it draws from frame to frame, with the time or its values.</summary>
    internal override int? StillLook => Material?.Shader is null ? HashCode.Combine(Sprite, Color, FlipX, FlipY, DrawMode, size, Material) : null;

    private Rect LocalRect => Sprite switch
    {
        null or { Bounds.IsEmpty: true } => default,
        _ when DrawMode == SpriteDrawMode.Simple => Sprite.Bounds,
        _ => Sprite.Bounds.Transformed(Matrix3x2.CreateScale(Size / Sprite.Size)),
    };

    private Matrix3x2 FlippedMatrix => FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * WorldMatrix : WorldMatrix;

    public override void Draw(Painter _painter)
    {
        if (Sprite is null) return;

        var matrix = FlippedMatrix;
        if (DrawMode == SpriteDrawMode.Simple) _painter.DrawSprite(Sprite, matrix, Color, Material, OwnProperties);
        else if (DrawMode == SpriteDrawMode.Sliced) _painter.DrawSliced(Sprite, LocalRect, 1, matrix, Color, Material, OwnProperties);
        else _painter.DrawTiled(Sprite, LocalRect, 1, matrix, Color, Material);
    }
}
