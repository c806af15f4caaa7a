namespace Zumbloos.UI.Messages;

/// <summary>The strip that carries a short message and goes away when tapped.</summary>
public sealed class MessagePanel
{
    public required UiButton button;
    public required UiImage background;
    public required UiText text;

    public bool IsVisible => button.Owner.IsActive;

    public void Show(string _text, Color _color)
    {
        text.Text = _text;
        background.Color = _color;
        button.Owner.SetActive(true);
    }

    public void Hide() => button.Owner.SetActive(false);
}
