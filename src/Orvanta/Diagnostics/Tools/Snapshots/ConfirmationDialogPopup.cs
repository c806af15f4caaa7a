/*
 * Shows a dialog with caller-supplied texts and runs one of two optional callbacks when the tester
 * answers. Present fills and opens it; Cancel and Confirm both end in Close.
 */
namespace Orvanta.SavedDataManager;

/// <summary>Asks the tester to confirm a step that cannot be undone.</summary>
public sealed class ConfirmationDialogPopup : Component
{
    public required UiText label;
    public required UiText cancel_label;
    public required UiText confirm_label;

    private Action? on_cancel;
    private Action? on_confirm;

    public void Present(string _label, string _cancel_label, string _confirm_label, Action? _on_cancel, Action? _on_confirm)
    {
        label.Text = _label;
        cancel_label.Text = _cancel_label;
        confirm_label.Text = _confirm_label;
        (on_cancel, on_confirm) = (_on_cancel, _on_confirm);
        Owner.SetActive(true);
    }

    public void Cancel() => Close(ref on_cancel);

    public void Confirm() => Close(ref on_confirm);

    /// <summary>
    /// Takes the field by reference and empties it before the call, so a second click during the
    /// callback finds nothing to run.
    /// </summary>
    private void Close(ref Action? _callback)
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
        Owner.SetActive(false);
    }
}
