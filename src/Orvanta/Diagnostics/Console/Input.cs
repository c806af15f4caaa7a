namespace Orvanta.Utils.Debug.Console;

/// <summary>Holds the console's text field, which shows while the unlock window or the console is open.</summary>
public sealed class Input : Component
{
    public void SetActive(bool _state) => Owner.SetActive(_state);
}
