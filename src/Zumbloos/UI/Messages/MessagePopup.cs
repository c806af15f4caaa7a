namespace Zumbloos.UI.Messages;

/// <summary>The overlay's popup: a text or the no-connection picture, a close button and perhaps one action.</summary>
public sealed class MessagePopup
{
    private const float ANIMATION_TIME = 0.45f;

    public required SceneObject rect;
    public required UiText message;
    public required UiButton closeButton;
    public required UiButton actionButton;
    public required UiText actionButtonLabel;

    /// <summary>The picture and icon that tell of a missing connection in place of words.</summary>
    public required IReadOnlyList<SceneObject> noConnectionGraphics;

    private Action? actionButtonClicked;
    private Action? closeButtonClicked;

    public enum GraphicsMode
    {
        Default = 0,
        NoConnection = 1,
    }

    public bool IsVisible => rect.IsActive;

    public void ShowDefault(string _text, bool _showButton, string _buttonLabel, Action? _onAction, Action? _onClose)
    {
        SetGraphics(GraphicsMode.Default);
        Show(_text, _showButton, _buttonLabel, _onAction, _onClose);
    }

    public void ShowNoConnectionError(bool _showRetry, Action? _onAction, Action? _onClose)
    {
        SetGraphics(GraphicsMode.NoConnection);
        Show("", _showRetry, "", _onAction, _onClose);
    }

    /// <summary>Both buttons stop answering at once, so that nothing is pressed twice while the popup shrinks away.</summary>
    public void Hide(Action _onHidden)
    {
        Tween.Cancel(rect);
        rect.Transform.LocalScale = Vector3.One;
        Tween.Scale(rect, 0, ANIMATION_TIME / 2).Ease(Ease.InBack).OnComplete(_onHidden);
        actionButtonLabel.Text = "";
        closeButton.Interactable = actionButton.Interactable = false;
    }

    public void Toggle(bool _show) => rect.SetActive(_show);

    public void ClearButtonEvents() => actionButtonClicked = closeButtonClicked = null;

    public void CloseClickedEvent() => Answer(closeButtonClicked);

    public void ActionClickedEvent() => Answer(actionButtonClicked);

    private void SetGraphics(GraphicsMode _mode)
    {
        foreach (var graphic in noConnectionGraphics) graphic.SetActive(_mode == GraphicsMode.NoConnection);
    }

    private void Show(string _text, bool _showButton, string _buttonLabel, Action? _onAction, Action? _onClose)
    {
        message.Text = _text;
        if (_showButton)
        {
            actionButton.Interactable = true;
            actionButtonLabel.Text = _buttonLabel;
            actionButtonClicked = _onAction;
        }

        rect.SetActive(true);
        Tween.Cancel(rect);
        rect.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(rect, 1, ANIMATION_TIME).Ease(Ease.OutBack);
        closeButton.Interactable = true;
        closeButtonClicked = _onClose;
        actionButton.Owner.SetActive(_showButton);
    }

    // Both are dropped first, because the answer may show the popup again.
    private void Answer(Action? _callback)
    {
        ClearButtonEvents();
        _callback?.Invoke();
    }
}
