using Zumbloos.UI.Dialogs;

namespace Zumbloos.Overworld;

/// <summary>Says that a place or a game is still being made.</summary>
public sealed class ComingSoonPopup : PopupBase
{
    public required UiButton confirmButton;

    protected override void OnEnable()
    {
        base.OnEnable();
        confirmButton.Clicked += Close;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        confirmButton.Clicked -= Close;
    }
}
