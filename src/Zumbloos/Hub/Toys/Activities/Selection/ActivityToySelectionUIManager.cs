/*
 * Drives the panel of a selection toy and passes its presses outward. SetData hands the items to
 * the strip, and presses come back through the handlers hooked up in OnEnable, which re-raise them
 * as this component's own events, so a toy listens here and not to the buttons. ToggleUI switches
 * the canvases at once, while ToggleUIWithDelay does it through a routine that ends in the same
 * ToggleUI. At least one canvas must be listed before the panel can show or hide.
 */
using Zumbloos.Data;
using Zumbloos.UI.Fitting;

namespace Zumbloos.Hub.Toys.Activities.Selection;

/// <summary>
/// The panel over a zoomed activity toy: it shows and hides its canvases, hands the items to its strip, and tells the toy when an
/// item is picked, or the confirm or close button is pressed.
/// </summary>
public abstract class ActivityToySelectionUIManager<TEnum, TData, TButton, TScroll> : Component
    where TEnum : struct, Enum
    where TData : IAnimalFoodData<TEnum>
    where TButton : ActivityToySelectionButton<TEnum, TData>
    where TScroll : ActivityToySelectionScrollBase<TEnum, TData, TButton>
{
    public required TScroll selectionScroll;
    public required GrillHorizontalPanel horizontalPanel;
    public List<UiCanvas> uiCanvases = [];
    public List<CanvasHelper> safeAreaHelpers = [];
    public required UiButton confirmButton;
    public required UiButton closeButton;

    /// <summary>
    /// The delayed toggle still waiting, or null when there is none.
    /// </summary>
    private Routine? toggleUIDelayRoutine;

    public event Action<TEnum>? SelectionButtonClicked;
    public event Action? CloseButtonClicked;
    public event Action? ConfirmButtonClicked;

    public IReadOnlyList<CanvasHelper> SafeAreaHelpers => safeAreaHelpers;

    /// <summary>Whether the panel was last shown.</summary>
    public bool IsUIEnabled { get; set; }

    public void SetCamera(Camera _gameCamera)
    {
        foreach (var canvas in uiCanvases) canvas.Camera = _gameCamera;
    }

    public void SetData(IReadOnlyList<TData> _data, IReadOnlyDictionary<TEnum, bool>? _buttonLockStatesDictionary) =>
        selectionScroll.SetData(_data, _buttonLockStatesDictionary);

    public void ApplySpritesToGraphics(GrillSpritesUIData _spritesData)
    {
        // A close button without an image is passed over. The four sprites below go by position
        // and share one type, so swapping two would still compile.
        if (closeButton.Image is { } close) close.Sprite = _spritesData.CloseSprite;
        horizontalPanel.ApplySpritesToGraphics(
            _spritesData.PanelBorderSprite, _spritesData.PanelInnerSprite, _spritesData.ConfirmSprite, _spritesData.ArrowSprite);
    }

    public void ToggleConfirmButton(bool _isEnabled) => confirmButton.Owner.SetActive(_isEnabled);

    public void ResetScrollPosition() => selectionScroll.ResetScrollPosition();

    /// <summary>A new delayed toggle replaces one that is still waiting; an immediate one leaves it waiting.</summary>
    public virtual void ToggleUIWithDelay(bool _isEnabled, float _delay)
    {
        StopRoutine(toggleUIDelayRoutine);
        // For a timed hide, call ToggleUI(false) first and then this with true, as
        // SelectionPanelTest does with a delay of 1 second.
        toggleUIDelayRoutine = StartRoutine(ToggleAfter(_isEnabled, _delay));
    }

    public virtual void ToggleUI(bool _isEnabled)
    {
        // With no canvases the call only warns, and IsUIEnabled keeps its old value.
        if (uiCanvases.Count == 0)
        {
            Log.Warning($"{Owner.Name} ui Canvases are not assigned");
            return;
        }

        foreach (var canvas in uiCanvases) canvas.Owner.SetActive(_isEnabled);
        IsUIEnabled = _isEnabled;
    }

    protected override void OnEnable()
    {
        selectionScroll.SelectionButtonClicked += OnSelectionButtonClicked;
        confirmButton.Clicked += OnConfirmButtonClicked;
        closeButton.Clicked += OnCloseButtonClicked;
    }

    /// <summary>
    /// Mirrors OnEnable handler for handler; one left attached would be added again on the next
    /// enable and raise its event twice per press.
    /// </summary>
    protected override void OnDisable()
    {
        selectionScroll.SelectionButtonClicked -= OnSelectionButtonClicked;
        confirmButton.Clicked -= OnConfirmButtonClicked;
        closeButton.Clicked -= OnCloseButtonClicked;
    }

    private IEnumerator ToggleAfter(bool _isEnabled, float _delay)
    {
        yield return Wait.Seconds(_delay);
        ToggleUI(_isEnabled);
        // Forgets the finished routine, so the next delayed toggle does not try to stop it.
        toggleUIDelayRoutine = null;
        IsUIEnabled = _isEnabled;
    }

    private void OnSelectionButtonClicked(TEnum _type) => SelectionButtonClicked?.Invoke(_type);

    private void OnConfirmButtonClicked() => ConfirmButtonClicked?.Invoke();

    private void OnCloseButtonClicked() => CloseButtonClicked?.Invoke();
}
