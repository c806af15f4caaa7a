namespace Zumbloos.UI.Dialogs;

/// <summary>Announces what the active event has brought.</summary>
public class PopupNewLTEContent : PopupBase
{
    public required UiButton okButton;

    public event Action? OkButtonPressed;

    public void Confirm()
    {
        OkButtonPressed?.Invoke();
        Close();
    }

    protected override void OnCreate() => okButton.Clicked += Confirm;
}
