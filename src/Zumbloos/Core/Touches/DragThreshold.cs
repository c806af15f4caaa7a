namespace Zumbloos.Core.Touches;

/// <summary>Makes the distance at which a press becomes a drag the same under the finger on every screen.</summary>
public sealed class DragThreshold : Component
{
    public int referenceDPI = 100;
    public float referencePixelDrag = 8;

    public void UpdatePixelDrag(float _screenDpi) =>
        Pointers.Current.DragThreshold = Maths.RoundToInt(referencePixelDrag * (_screenDpi / referenceDPI));

    protected override void OnCreate() => UpdatePixelDrag(Screen.Dpi);
}
