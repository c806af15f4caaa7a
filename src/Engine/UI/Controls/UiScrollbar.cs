/*
 * Keeps a handle's anchors in step with a ScrollView in LateUpdate, and turns presses and drags on
 * the track into the view's VerticalPosition, which the next LateUpdate reads back to move the
 * handle.
 */
namespace Engine.UI;

/// <summary>Shows which part of a vertical list is in view, and scrolls it when dragged; a list that fits shows none.</summary>
public sealed class UiScrollbar : UiElement, IPointerDown, IDrag
{
    private const float MIN_HANDLE_SHARE = 0.15f;

    public required ScrollView View { get; init; }

    public required UiRect Handle { get; init; }

    private UiGroup Group => field ??= Owner.Add<UiGroup>();

    /// <summary>
    /// The divisor is at least 1, so empty content gives no division by zero. A 200 high viewport
    /// over 1000 of content gives 0.2; over 4000, 0.05 is raised to 0.15.
    /// </summary>
    private float HandleShare => Maths.Clamp(View.Viewport.Height / MathF.Max(1, View.Content.Height), MIN_HANDLE_SHARE, 1);

    public void OnPointerDown(Pointer _pointer) => OnDrag(_pointer);

    public void OnDrag(Pointer _pointer)
    {
        // Half the handle's height, so that its centre meets the pointer: with a share of 0.2 on a
        // track 100 high, 10 up is position 0 and 90 up is 1.
        float margin = Rect.Height * HandleShare / 2;
        var track = Rect.LocalRect;
        View.VerticalPosition = Maths.InverseLerp(track.YMin + margin, track.YMax - margin, Rect.ScreenToLocal(_pointer.Position).Y);
    }

    protected override void LateUpdate()
    {
        (Group.Alpha, Group.BlocksPointer) = HandleShare < 1 ? (1, true) : (0, false);
        float bottom = Maths.Clamp01(View.VerticalPosition) * (1 - HandleShare);
        Handle.AnchorMin = Handle.AnchorMin.WithY(bottom);
        Handle.AnchorMax = Handle.AnchorMax.WithY(bottom + HandleShare);
    }
}
