/*
 * Swaps whole sets of map pins. Initialize must come first: it keeps the popup manager and room
 * loader that later refreshes hand to the controllers, fills each set and turns it off.
 * DisplayPins then picks the path: straight to ShowFilteredPins for the first or the same filter,
 * or through HideCurrentPins, whose callback shows the new set. Both halves share the layer's
 * opacity and one touch switch, which is off from the start of a fade-out until the new set is
 * fully shown.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zumbloos.Overworld;

/// <summary>Shows one filter's set of pins at a time over the map, fading from one set to the next.</summary>
public sealed class FilterPinsManager : Component
{
    public const float PIN_FADE_DURATION = 0.1f;

    public required OverWorldProgressDataSO progressData;

    /// <summary>The pins' layer, faded as one.</summary>
    public required SceneObject canvasGroup;

    public required List<FilterPinsControllerBase> pinControllers;
    public EventPinsController? eventPinsController;

    private OverWorldPopupManager popupsManager = null!;
    private OverworldRoomLoader roomLoader = null!;
    private FilterPinsControllerBase? displayedFilterPinsController;
    /// <summary>
    /// Opacity last written by SetAlpha. Each tween starts from it, so a fade cut short at 0.4 goes
    /// on from 0.4 instead of jumping.
    /// </summary>
    private float alpha = 1;

    public FilterType? DisplayedFilterType => displayedFilterPinsController?.FilterType;

    public EventPinsController? EventPinsController => eventPinsController;

    /// <summary>While the layer fades, no pin answers a finger.</summary>
    public bool IsBlockingTouches { get; private set; } = true;

    public void Initialize(OverWorldPopupManager _popupsManager, OverworldRoomLoader _roomLoader)
    {
        popupsManager = _popupsManager;
        roomLoader = _roomLoader;
        foreach (var controller in pinControllers)
        {
            controller.InitializePins(progressData, popupsManager, roomLoader);
            controller.SetActivePins(false);
        }

        eventPinsController?.Initialize(progressData);
    }

    public void DisplayPins(FilterType _filterType)
    {
        // A change of filter takes two fades of PIN_FADE_DURATION, out and then in; a first or
        // repeated filter appears at once.
        if (displayedFilterPinsController is { } shown && shown.FilterType != _filterType)
        {
            HideCurrentPins(() => ShowFilteredPins(_filterType, true));
            return;
        }

        ShowFilteredPins(_filterType, false);
    }

    public void HideCurrentPins(Action? _onAnimationFinished)
    {
        if (displayedFilterPinsController is not { } shown)
        {
            Log.Error("displayedFilterPinsController is null!");
            return;
        }

        SetBlocking(false);
        Tween.Cancel(this);
        // The callback keeps its own reference to the old set and hides it before the next is
        // shown, since ShowFilteredPins replaces the field.
        Tween.Value(this, alpha, 0, PIN_FADE_DURATION, SetAlpha).Ease(Ease.InOutSine).OnComplete(() =>
        {
            shown.SetActivePins(false);
            _onAnimationFinished?.Invoke();
        });
    }

    public void ShowFilteredPins(FilterType _filterType, bool _animate)
    {
        if (!TryGetPinsController(_filterType, out var controller))
        {
            displayedFilterPinsController = null;
            return;
        }

        displayedFilterPinsController = controller;
        controller.SetActivePins(true);
        Tween.Cancel(this);
        if (!_animate)
        {
            SetAlpha(1);
            SetBlocking(true);
            return;
        }

        Tween.Value(this, alpha, 1, PIN_FADE_DURATION, SetAlpha).Ease(Ease.InOutSine).OnComplete(() => SetBlocking(true));
    }

    public void RefreshFilterPins(FilterType _filterType)
    {
        if (TryGetPinsController(_filterType, out var controller)) controller.InitializePins(progressData, popupsManager, roomLoader);
    }

    public bool TryGetPinsController(FilterType _filterType, [NotNullWhen(true)] out FilterPinsControllerBase? _controller)
    {
        _controller = pinControllers.FirstOrDefault(_pins => _pins.FilterType == _filterType);
        if (_controller is null) Log.Error($"Pins controller of type {_filterType} not found!");
        return _controller is not null;
    }

    protected override void OnDestroy() => Tween.Cancel(this);

    private void SetBlocking(bool _isBlocking)
    {
        // True here means the boxes are on and taps reach the pins; false turns them off.
        IsBlockingTouches = _isBlocking;
        foreach (var box in canvasGroup.GetAllInChildren<TouchBox>(true)) box.Enabled = _isBlocking;
    }

    private void SetAlpha(float _alpha)
    {
        alpha = _alpha;
        // Replaces each sprite's own opacity rather than multiplying it, so a half-clear sprite
        // would end at 1 after a fade-in.
        foreach (var sprite in canvasGroup.GetAllInChildren<SpriteRenderer>(true)) sprite.Color = sprite.Color.WithAlpha(_alpha);
    }
}
