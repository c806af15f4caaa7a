namespace Zumbloos.Intro;

/// <summary>
/// Fits the title picture to a screen narrower than 16:9. The picture covers the screen by its height, so such a screen shows less
/// of it to either side: the name shrinks with the width, to stay clear of the parents' buttons in the corner, and stands lower, the sun comes in
/// from the edge rather than being cut off by it, and a creature that the edge would slice stays out of the picture.
/// </summary>
internal sealed class TitleFit : Component
{
    /// <summary>How far left of the middle, in the picture's units, the name reaches at its full size.</summary>
    private const float NAME_REACH = 5.6f;

    /// <summary>
    /// How far in from the screen's left side, in the picture's units, the parents' three buttons reach: the shield, the note and
    /// the gear, which the interface sizes by the screen's height, as the picture. A laptop's screen shows the name whole beside them.
    /// </summary>
    private const float PARENTS_CORNER = 3.285f;

    /// <summary>
    /// How far down, in the picture's units, the name moves for the whole of its size it loses: on a tablet it stands lower, nearer
    /// the rainbow, rather than floating with an empty band of sky below it, and still above the pieces an event hangs under it.
    /// </summary>
    private const float NAME_DROP = 0.6f;

    /// <summary>From the sun's middle to the screen's edge, at least: its rays and a little sky.</summary>
    private const float SUN_MARGIN = 1;

    /// <summary>The title picture, which covers the canvas; its own size never changes.</summary>
    public required UiRect picture;

    public required float unitSize;
    public required Transform wordmark;
    public required Transform sun;

    /// <summary>The creatures standing on the meadow, each on its own place in the picture.</summary>
    public IReadOnlyList<SkeletonView> creatures = [];

    private UiRect? canvas;
    private float wordmarkScale;
    private float wordmarkY;
    private float sunX;
    private float fittedHalfWidth = float.NaN;

    protected override void OnCreate()
    {
        wordmarkScale = wordmark.LocalScale.X;
        wordmarkY = wordmark.LocalPosition.Y;
        sunX = sun.LocalPosition.X;
    }

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        canvas ??= Owner.GetInParent<UiCanvas>()!.Owner.Rect();
        var needed = canvas.Size / picture.Size;
        float shownHalfWidth = canvas.Size.X / MathF.Max(needed.X, needed.Y) / 2 / unitSize;
        float nameSize = Math.Clamp((shownHalfWidth - PARENTS_CORNER) / NAME_REACH, 0, 1);
        wordmark.LocalScale = new Vector3(new Vector2(wordmarkScale * nameSize), 1);
        wordmark.LocalPosition = wordmark.LocalPosition with { Y = wordmarkY - NAME_DROP * (1 - nameSize) };
        sun.LocalPosition = sun.LocalPosition with { X = MathF.Min(sunX, shownHalfWidth - SUN_MARGIN) };
        if (shownHalfWidth != fittedHalfWidth) ShowWholeCreatures(shownHalfWidth);
    }

    /// <summary>Only creatures that the screen shows whole are in the picture; a strip of fur at the edge reads as a fault.</summary>
    private void ShowWholeCreatures(float _shownHalfWidth)
    {
        fittedHalfWidth = _shownHalfWidth;
        foreach (var creature in creatures)
        {
            var place = creature.Owner.Parent!;
            float scale = place.Transform.LocalScale.X;
            var bounds = creature.Skeleton.PictureBounds(ContentBundle.BuiltIn);
            float x = place.Transform.LocalPosition.X;
            bool whole = x + bounds.X * scale >= -_shownHalfWidth && x + bounds.XMax * scale <= _shownHalfWidth;

            // Only its pictures go: the creature itself keeps its rests and tricks, so the start menu draws the same random
            // numbers whatever the screen's shape.
            foreach (var picture in place.GetAllInChildren<Renderer>()) picture.Enabled = whole;
        }
    }
}
