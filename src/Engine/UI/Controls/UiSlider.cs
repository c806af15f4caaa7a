/*
 * Holds a number between Min and Max and shows it by moving anchors. Presses and drags set Value,
 * which goes through SetWithoutNotify to clamp and redraw, and then raises ValueChanged if the
 * number differs.
 */
namespace Engine.UI;

/// <summary>A value along a horizontal track; when not interactable, a progress bar.</summary>
public sealed class UiSlider : UiControl, IPointerDown, IDrag
{
    private float current;

    public event Action<float>? ValueChanged;

    /// <summary>Its right anchor follows the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Both its anchors follow the value.</summary>
    public UiRect? Handle { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get => current;
        set
        {
            float before = current;
            SetWithoutNotify(value);
            // Compared after clamping, so a drag past the end of the track stays silent once the
            // value rests at Max.
            if (current != before) ValueChanged?.Invoke(current);
        }
    }

    public float Share => Maths.InverseLerp(Min, Max, current);

    public void SetWithoutNotify(float _value)
    {
        current = Maths.Clamp(_value, Min, Max);
        Fill?.AnchorMax = Fill.AnchorMax.WithX(Share);
        Handle?.AnchorMin = Handle.AnchorMin.WithX(Share);
        Handle?.AnchorMax = Handle.AnchorMax.WithX(Share);
    }

    public void OnPointerDown(Pointer _pointer) => OnDrag(_pointer);

    public void OnDrag(Pointer _pointer)
    {
        if (!Responds) return;
        // The handle's parent is what its anchors are measured against, so the pointer is measured
        // there too; without a handle or such a parent, the slider's own rectangle serves. A
        // quarter of the way along, with Min 0 and Max 10, gives 2.5.
        var track = Handle?.Owner.Parent?.Get<UiRect>() ?? Rect;
        Value = Maths.Lerp(
            Min, Max, Maths.InverseLerp(track.LocalRect.XMin, track.LocalRect.XMax, track.ScreenToLocal(_pointer.Position).X));
    }

    /// <summary>
    /// Clamps the starting value and places Fill and Handle, even if they were assigned after it
    /// was set; no listener is told.
    /// </summary>
    protected override void OnStart() => SetWithoutNotify(current);
}
