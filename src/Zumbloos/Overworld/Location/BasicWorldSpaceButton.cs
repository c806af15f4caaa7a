namespace Zumbloos.Overworld;

/// <summary>A map object that answers a tap with an event, once it is enabled.</summary>
public class BasicWorldSpaceButton : WorldSpaceButtonBase
{
    public bool isEnabled;

    public event Action? Clicked;

    public void SetEnabled(bool _isEnabled) => isEnabled = _isEnabled;

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        if (isEnabled) Clicked?.Invoke();
    }
}
