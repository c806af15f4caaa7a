namespace Zumbloos.UI.Fitting;

/// <summary>Scales a centred picture, with everything on it, until it covers its canvas.</summary>
public sealed class CanvasCover : Component
{
    /// <summary>The picture's size at scale 1, in the canvas's units.</summary>
    public required Vector2 pictureSize;

    private UiRect? canvasRect;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        canvasRect ??= Owner.GetInParent<UiCanvas>()!.Owner.Rect();
        var needed = canvasRect.Size / pictureSize;
        Transform.LocalScale = new Vector3(new Vector2(MathF.Max(needed.X, needed.Y)), 1);
    }
}
