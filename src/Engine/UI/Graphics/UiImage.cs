using Area = Engine.Mathematics.Rect;

namespace Engine.UI;

/// <summary>A picture in the interface; without a sprite, a plain colour.</summary>
public sealed class UiImage : UiGraphic
{
    private const float UNITS_PER_SPRITE_UNIT = 100;
    private const int FAN_STEPS = 8;

    public Sprite? Sprite
    {
        get;
        set
        {
            field = value;
            if (IsActiveAndEnabled) value?.ReadAhead();
        }
    }

    public ImageMode Mode { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>Enlarges the borders of a sliced picture, or the tiles of a tiled one.</summary>
    public float DetailScale { get; set; } = 1;

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>The part of a simple picture that is shown, in whole pictures; beyond 0 to 1 the picture repeats.</summary>
    public Area UvRect { get; set; } = new(0, 0, 1, 1);

    public Material? Material { get; set; }

    public MaterialProperties? Properties { get; set; }

    /// <summary>One layout unit for each pixel of the picture.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null) Rect.Size = Sprite.PixelSize;
    }

    protected internal override void Draw(Painter _painter)
    {
        var area = DrawnArea();
        var matrix = Transform.LocalToWorld2D;
        if (area.IsEmpty || (Mode == ImageMode.Filled && FillAmount <= 0)) return;
        bool isPartial = Mode == ImageMode.Filled && FillAmount < 1;
        if (isPartial) PushFillClip(_painter, area, matrix);

        if (Sprite is null) _painter.FillRect(area, matrix, Color);
        else if (Mode == ImageMode.Sliced) _painter.DrawSliced(Sprite, area, BorderScale(Sprite, area), matrix, Color, Material);
        else if (Mode == ImageMode.Tiled) _painter.DrawTiled(Sprite, area, DetailScale * UNITS_PER_SPRITE_UNIT, matrix, Color, Material);
        else if (UvRect != new Area(0, 0, 1, 1)) DrawRepeated(_painter, Sprite, area, matrix);
        else _painter.DrawStretched(Sprite, area, matrix, Color, Material, Properties);

        if (isPartial) _painter.Pop();
    }

    // A long list would otherwise stumble at each row of pictures that scrolls in.
    protected override void OnEnable()
    {
        base.OnEnable();
        Sprite?.ReadAhead();
    }

    private Area DrawnArea()
    {
        var area = Rect.LocalRect;
        if (!PreserveAspect || Sprite is null || Mode is ImageMode.Sliced or ImageMode.Tiled) return area;
        var size = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y);
        return Area.FromMinMax(-size * Rect.Pivot, size - size * Rect.Pivot);
    }

    /// <summary>
    /// A picture sliced only across grows with its height, so that its round ends stay round; one sliced only upright keeps its ends'
    /// size, which the painter cuts where there is no room for them.
    /// </summary>
    private float BorderScale(Sprite _sprite, Area _area)
    {
        var border = _sprite.Border;
        if (border.Top + border.Bottom == 0) return _area.Height / _sprite.Size.Y;
        if (border.Left + border.Right == 0) return DetailScale * UNITS_PER_SPRITE_UNIT;
        float room = MathF.Min(_area.Width / (border.Left + border.Right), _area.Height / (border.Top + border.Bottom));
        return MathF.Min(DetailScale * UNITS_PER_SPRITE_UNIT, room);
    }

    private void DrawRepeated(Painter _painter, Sprite _sprite, Area _area, in Matrix3x2 _matrix)
    {
        if (UvRect.IsEmpty) return;
        var tile = _area.Size / UvRect.Size;
        _painter.PushClip(_area, _matrix);
        for (float row = MathF.Floor(UvRect.Y); row < UvRect.YMax; row++)
        {
            for (float column = MathF.Floor(UvRect.X); column < UvRect.XMax; column++)
            {
                var corner = _area.Min + (new Vector2(column, row) - UvRect.Min) * tile;
                _painter.DrawStretched(_sprite, Area.FromMinMax(corner, corner + tile), _matrix, Color, Material, Properties);
            }
        }

        _painter.Pop();
    }

    private void PushFillClip(Painter _painter, Area _area, in Matrix3x2 _matrix)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            float sweep = FillAmount * (FillDirection == FillDirection.Clockwise ? -360 : 360);
            Span<Vector2> fan = stackalloc Vector2[FAN_STEPS + 2];
            for (int i = 0; i <= FAN_STEPS; i++) fan[i] = _area.Center + Maths.Direction(90 + sweep * i / FAN_STEPS) * _area.Size;
            fan[^1] = _area.Center;
            _painter.PushClip(fan, _matrix);
            return;
        }

        var part = _area.Size * FillAmount;
        var filled = FillDirection switch
        {
            FillDirection.Right => _area with { Width = part.X },
            FillDirection.Left => _area with { X = _area.XMax - part.X, Width = part.X },
            FillDirection.Up => _area with { Height = part.Y },
            _ => _area with { Y = _area.YMax - part.Y, Height = part.Y },
        };
        _painter.PushClip(filled, _matrix);
    }
}
