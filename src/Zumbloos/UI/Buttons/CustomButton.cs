namespace Zumbloos.UI.Buttons;

/// <summary>A button that also tells when it is pressed and let go, for controls that are held.</summary>
public sealed class CustomButton : UiButton
{
    public event Action? Down;

    public event Action? Up;

    public override void OnPointerDown(Pointer _pointer)
    {
        base.OnPointerDown(_pointer);
        Down?.Invoke();
    }

    public override void OnPointerUp(Pointer _pointer)
    {
        base.OnPointerUp(_pointer);
        Up?.Invoke();
    }
}
