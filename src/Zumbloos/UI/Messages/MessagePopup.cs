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
    public required IReadOnlyList<SceneObject> noConnectionGraphics;

    private Action? actionButtonClicked;
    private Action? closeButtonClicked;

    public bool IsVisible => rect.IsActive;

    public void ShowDefault(string _text, bool _showButton, string _buttonLabel, Action? _onAction, Action? _onClose)
    {
        message.Text = _text;
        actionButtonLabel.Text = _buttonLabel;
        Show(_noConnection: false, _showButton, _onAction, _onClose);
    }

    public void ShowNoConnectionError(bool _showRetry, Action? _onAction, Action? _onClose)
    {
        message.Text = actionButtonLabel.Text = "";
        Show(_noConnection: true, _showRetry, _onAction, _onClose);
    }

    public void Hide(Action _onHidden)
    {
        closeButton.Interactable = actionButton.Interactable = false;
        Tween.Cancel(rect);
        rect.Transform.LocalScale = Vector3.One;
        Tween.Scale(rect, 0, ANIMATION_TIME / 2).Ease(Ease.InBack).OnComplete(() => rect.SetActive(false)).OnComplete(_onHidden);
    }

    public void AnswerClose() => Answer(closeButtonClicked);

    public void AnswerAction() => Answer(actionButtonClicked);

    private void Show(bool _noConnection, bool _showButton, Action? _onAction, Action? _onClose)
    {
        foreach (var graphic in noConnectionGraphics) graphic.SetActive(_noConnection);
        actionButtonClicked = _onAction;
        closeButtonClicked = _onClose;
        closeButton.Interactable = actionButton.Interactable = true;
        actionButton.Owner.SetActive(_showButton);
        rect.SetActive(true);
        Tween.Cancel(rect);
        rect.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(rect, 1, ANIMATION_TIME).Ease(Ease.OutBack);
    }

    // Both are dropped first, because the answer may show the popup again.
    private void Answer(Action? _callback)
    {
        actionButtonClicked = closeButtonClicked = null;
        _callback?.Invoke();
    }
}
