/*
 * Keeps one overlay whose message strip, fade and popup share a canvas, a sorting order and a
 * clock. The Show methods switch the overlay on, and each part that goes away ends in
 * DeactivateWhenEmpty, so the last one out switches it off. Button handlers are attached only
 * while the overlay is enabled.
 */
using Zumbloos.Core.Registry;

namespace Zumbloos.UI.Messages;

/// <summary>Shows a short message, a dimming or a small popup over whatever scene is running.</summary>
public sealed class GlobalMessage : SingletonComponent<GlobalMessage>
{
    public const string AD_NOT_AVAILABLE_MESSAGE = "Ad not available";
    public const string LOADING_ERROR_MESSAGE = "Error while loading";
    private const float VISIBLE_TIME = 4;

    public required UiCanvas canvas;
    public required MessagePanel messagePanel;
    public required MessageFade fade;
    public required MessagePopup popup;

    private int defaultSortingOrder;
    private float currentTime;

    public static bool IsActive => Exists && Instance.Owner.IsActive;

    /// <summary>A negative sorting order stands for the usual one.</summary>
    public void ShowMessage(string _text, int _sortingOrder = -1, Color? _color = null)
    {
        Activate(_sortingOrder);
        messagePanel.Toggle(true);
        messagePanel.SetText(_text);
        messagePanel.SetColor(_color ?? Color.White);
        currentTime = 0;
    }

    public void HideMessage()
    {
        messagePanel.Toggle(false);
        DeactivateWhenEmpty();
    }

    public void ShowPopup(string _text, int _sortingOrder, bool _showButton, string _buttonLabel, Action? _onAction, Action? _onClose)
    {
        // The fade comes first because ToggleFade activates the overlay with the usual sorting
        // order, which the next call replaces with the one asked for.
        ToggleFade(true);
        Activate(_sortingOrder);
        popup.ShowDefault(_text, _showButton, _buttonLabel, _onAction, _onClose);
    }

    public void ShowNoConnectionErrorPopup(int _sortingOrder, bool _showRetry, Action? _onAction, Action? _onClose)
    {
        ToggleFade(true);
        Activate(_sortingOrder);
        popup.ShowNoConnectionError(_showRetry, _onAction, _onClose);
    }

    public void ClosePopup()
    {
        // The fade and the popup leave separately: each is handed a callback that switches its own
        // object off and then checks whether the overlay is empty.
        ToggleFade(false);
        popup.Hide(HidePopup);
        currentTime = 0;
    }

    public void ToggleFade(bool _show)
    {
        // Asking for the state that the fade is already in does nothing, so a second popup does
        // not restart it.
        if (_show == fade.IsActive) return;

        if (_show)
        {
            Activate(defaultSortingOrder);
            fade.Show();
        }
        else
        {
            fade.Hide(HideFade);
        }
    }

    public void HideFade()
    {
        fade.panel.Owner.SetActive(false);
        DeactivateWhenEmpty();
    }

    public void HidePopup()
    {
        popup.Toggle(false);
        DeactivateWhenEmpty();
    }

    protected override void InitializeInternal()
    {
        Owner.SetActive(false);
        fade.Initialize();
        messagePanel.Initialize();
        // Read before any message can change the canvas, since Activate falls back on this value.
        defaultSortingOrder = canvas.SortingOrder;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Paired with the removals in OnDisable; without them each new activation would add
        // another call per click.
        messagePanel.ClickedEvent.Clicked += HideMessage;
        popup.closeButton.Clicked += OnCloseClicked;
        popup.actionButton.Clicked += OnActionClicked;
    }

    protected override void OnDisable()
    {
        messagePanel.ClickedEvent.Clicked -= HideMessage;
        popup.closeButton.Clicked -= OnCloseClicked;
        popup.actionButton.Clicked -= OnActionClicked;
        base.OnDisable();
    }

    protected override void Update()
    {
        // Real time, or a message over a paused game would stay for good.
        currentTime += Time.UnscaledDelta;
        // The clock also runs when only a popup is up. HideMessage then finds the overlay still in
        // use and just starts the count again.
        if (currentTime >= VISIBLE_TIME) HideMessage();
    }

    private void OnCloseClicked()
    {
        // The close begins before the caller's action runs, so whatever that action shows is asked
        // for after it.
        ClosePopup();
        popup.CloseClickedEvent();
    }

    private void OnActionClicked()
    {
        ClosePopup();
        popup.ActionClickedEvent();
    }

    private void Activate(int _sortingOrder)
    {
        Owner.SetActive(true);
        // The order belongs to the whole canvas, so the latest call also moves parts already
        // showing. Zero is used as given; -1 gives the usual order.
        canvas.SortingOrder = _sortingOrder < 0 ? defaultSortingOrder : _sortingOrder;
    }

    private void DeactivateWhenEmpty()
    {
        if (!messagePanel.IsVisible && !fade.IsVisible && !popup.IsVisible) Owner.SetActive(false);
        currentTime = 0;
    }
}
