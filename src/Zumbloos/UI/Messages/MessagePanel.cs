namespace Zumbloos.UI.Messages;

/// <summary>The strip that carries a short message and goes away when tapped.</summary>
public sealed class MessagePanel
{
    public required UiButton button;
    public required UiImage background;
    public required UiText text;

    public bool IsVisible => button.Owner.IsActive;

    public UiButton ClickedEvent => button;

    public void Initialize() => Toggle(false);

    public void Toggle(bool _show) => button.Owner.SetActive(_show);

    public void SetText(string _text) => text.Text = _text;

    public void SetColor(Color _color) => background.Color = _color;
}
