namespace Engine.UI;

/// <summary>Shows its children only inside its rectangle, or inside a sprite stretched over it.</summary>
public sealed class UiClip : UiElement
{
    public float CornerRadius { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>Something is drawn over the sprite's edge, which hides how smooth the edge of the clip is.</summary>
    public bool IsOutlined { get; set; }

    /// <summary>How far its content moved in the last frame, in its own units; null where nothing that moves the content tells it.</summary>
    internal Vector2? Pace { get; set; }

    internal void Push(Painter _painter)
    {
        var area = Rect.LocalRect;
        var matrix = Transform.LocalToWorld2D;
        if (Sprite is not null) _painter.PushMask(Sprite, area, matrix, _isOutlined: IsOutlined);
        else if (CornerRadius <= 0) _painter.PushClip(area, matrix);
        else _painter.PushClip(area, CornerRadius, matrix);
    }
}
