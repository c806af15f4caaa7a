namespace Zumbloos.UI.Buttons;

/// <summary>A button that also tells when it is pressed and let go, for controls that are held.</summary>
public sealed class CustomButton : UiButton, IPointerDown, IPointerUp
{
    public event Action? Down;

    public event Action? Up;

    public void OnPointerDown(Pointer _pointer) => Down?.Invoke();

    public void OnPointerUp(Pointer _pointer) => Up?.Invoke();
}
