namespace Zumbloos.Minigames.Coloring;

/// <summary>The root of an opened drawing: its frame, its canvas of regions and the line art over them.</summary>
public sealed class PictureDrawArea : Component
{
    public required SpriteRenderer framePicture;
    public required SceneObject canvas;
    public required IReadOnlyList<ColoringPart> parts;

    /// <summary>The canvas's rectangle, where a finger makes the loop sound.</summary>
    public Rect drawArea;

    public Rect DrawAreaCollider => drawArea with { X = drawArea.X + Transform.Position.X, Y = drawArea.Y + Transform.Position.Y };
    public SpriteRenderer FramePictureRenderer => framePicture;
    public SceneObject Canvas => canvas;
    public IReadOnlyList<ColoringPart> Parts => parts;

    /// <summary>The canvas's base region, whose picture is the whole canvas.</summary>
    public ColoringPart CanvasPart => parts.FirstOrDefault(static _part => _part.background) ?? parts[0];

    public void SetDrawAreaCollider(Rect _area) => drawArea = _area;

    public void SetFrameRenderer(SpriteRenderer _frame) => framePicture = _frame;

    public void SetPictureCanvas(SceneObject _canvas) => canvas = _canvas;

    /// <summary>The region that a finger at this point paints: the frontmost whose outline holds it.</summary>
    public ColoringPart? PartAt(Vector2 _world)
    {
        ColoringPart? found = null;
        foreach (var part in parts)
        {
            if (part.Contains(_world) && (found is null || part.Transform.Position.Z < found.Transform.Position.Z)) found = part;
        }

        return found;
    }
}
