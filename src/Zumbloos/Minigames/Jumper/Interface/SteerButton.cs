namespace MiniGames.Jumper;

/// <summary>Steers as the finger comes down, like a tap on the sky; waiting for the click would make the arrows feel slow.</summary>
public sealed class SteerButton : Component, IPointerDown
{
    public event Action? Pressed;

    public void OnPointerDown(Pointer _pointer) => Pressed?.Invoke();
}
