namespace Engine.UI;

/// <summary>Shows its children only inside its rectangle, or inside a sprite stretched over it.</summary>
public sealed class UiClip : UiElement
{
    public float CornerRadius { get; set; }

    public Sprite? Sprite { get; set; }

    /// <summary>Something is drawn over the sprite's edge, which hides how smooth the edge of the clip is.</summary>
    public bool IsOutlined { get; set; }

    /// <summary>
    /// Where set, only these rectangles of its own, each within its rectangle and none over another, show its children and pass a
    /// finger on to them: a strip of two lines can end each line at its own place.
    /// </summary>
    public IReadOnlyList<Rect>? Parts { get; set; }

    /// <summary>How far its content moved in the last frame, in its own units; null where nothing that moves the content tells it.</summary>
    internal Vector2? Pace { get; set; }

    /// <summary>Whether a point of the world lies where the clip shows its children.</summary>
    public bool ContainsWorldPoint(Vector2 _world)
    {
        if (!Matrix3x2.Invert(Transform.LocalToWorld2D, out var toLocal)) return false;
        var local = Vector2.Transform(_world, toLocal);
        if (!Rect.LocalRect.Contains(local)) return false;
        if (Parts is not { } parts) return true;
        foreach (var part in parts)
        {
            if (part.Contains(local)) return true;
        }

        return false;
    }

    internal void Push(Painter _painter)
    {
        var area = Rect.LocalRect;
        var matrix = Transform.LocalToWorld2D;
        if (Parts is { } parts) _painter.PushClip(parts, matrix);
        else if (Sprite is not null) _painter.PushMask(Sprite, area, matrix, _isOutlined: IsOutlined);
        else if (CornerRadius <= 0) _painter.PushClip(area, matrix);
        else _painter.PushClip(area, CornerRadius, matrix);
    }
}
