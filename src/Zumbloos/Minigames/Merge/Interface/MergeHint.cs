namespace MiniGames.Merge;

/// <summary>The arrow that hangs on a dragged creature and points at the one it can merge with, fading in with the distance.</summary>
public sealed class MergeHint : Component
{
    public const float MIN_DISTANCE = 4.5f;
    public const float ARROW_ROTATION_SPEED = 20;
    public const float FULL_OPACITY_DISTANCE = 30;
    public const float ARROW_REACH = 0.25f;
    public const float ARROW_DEPTH = 2.2f;

    public required SpriteRenderer hintRenderer;
    public Color hintColor = Color.White;

    private Transform hintTransform = null!;
    private Transform? draggedAnimal;
    private Transform? targetTransform;

    public bool IsShowing => draggedAnimal is not null && targetTransform is not null;

    public void ShowMergeHint(Transform _draggedAnimal, Transform _target)
    {
        Owner.SetActive(true);
        (draggedAnimal, targetTransform) = (_draggedAnimal, _target);
        Owner.SetParent(_draggedAnimal.Owner, _keepWorldPose: false);
        Place();
    }

    public void HideMergeHint()
    {
        Owner.SetActive(false);
        (draggedAnimal, targetTransform) = (null, null);
    }

    protected override void OnCreate() => hintTransform = Transform;

    protected override void LateUpdate()
    {
        if (!Place()) return;

        var d = targetTransform!.Position - draggedAnimal!.Position;
        var toward = Rotations.FromAngle(MathF.Atan2(d.Y, d.X) * Maths.RAD_TO_DEG);
        hintTransform.LocalRotation = Quaternion.Slerp(hintTransform.LocalRotation, toward, Math.Clamp(Time.Delta * ARROW_ROTATION_SPEED, 0, 1));
    }

    /// <summary>Sets the arrow's opacity and place for the two creatures as they are; false when there is nothing to point at.</summary>
    private bool Place()
    {
        if (draggedAnimal is null || targetTransform is null) return false;

        var d = targetTransform.Position - draggedAnimal.Position;
        float s = d.LengthSquared();
        hintRenderer.Color = hintColor.WithAlpha(Math.Min(s / FULL_OPACITY_DISTANCE, 1));
        hintRenderer.Enabled = s >= MIN_DISTANCE;
        if (!hintRenderer.Enabled) return true;

        hintTransform.LocalPosition = new Vector3(ARROW_REACH * d.X, ARROW_REACH * d.Y, ARROW_DEPTH);
        return true;
    }
}
