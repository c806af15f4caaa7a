/*
 * Dims what lies behind popups by tweening the alpha of one stretched image, and keeps one chosen
 * piece of interface above it meanwhile. Callers register pieces with SetUIContentForOverlay;
 * ShowFade lifts the one asked for, and HideFade puts it back once the image has faded out. Both
 * tweens run on unscaled time and cancel the one before, so a hide can take over from a show
 * halfway through. SetDisabled drops the dimming at once, without a tween.
 */
using Zumbloos.Core.Registry;

namespace Zumbloos.UI.Fade;

/// <summary>The one dimming behind popups, which can lift chosen parts of the scene's interface above itself.</summary>
public sealed class FadeCanvas : SingletonComponent<FadeCanvas>
{
    public const int DEFAULT_SORTING_ORDER = 6;
    public const float FADE_SHOW_TIME = 0.5f;
    public const float FADE_VALUE = 0.5f;
    public const float FADE_HIDE_TIME = 0.2f;

    public required UiCanvas canvas;
    public required UiImage fade;
    public required Transform overlayContentParent;

    private readonly Dictionary<FilteredUIContentType, SceneObject> filteredUIContent = [];
    private LiftedContent? lifted;
    private Color defaultFadeColor;

    public Transform OverlayContentParent => overlayContentParent;

    public static FadeCanvas Build()
    {
        var canvas = UiCanvas.Create("FadeCanvas", DEFAULT_SORTING_ORDER);
        var fade = canvas.AddImage("Fade", null).Stretched().Tinted(Color.Hex("#2b1240").WithAlpha(0)).Hidden();
        fade.TakesPointer = true;
        var overlay = canvas.AddRect("OverlayContent").Stretched();
        return canvas.Owner.Add(new FadeCanvas { canvas = canvas, fade = fade, overlayContentParent = overlay.Transform });
    }

    /// <summary>An alpha or a time of 0 stands for the usual one.</summary>
    public void ShowFade(
        float _customAlpha = 0, float _customTime = 0, FilteredUIContentType? _filteredUIContentType = null, Action? _onComplete = null)
    {
        // A null type leaves in place whatever an earlier call has lifted.
        EnableUIContentForOverlay(_filteredUIContentType);
        fade.TakesPointer = true;
        fade.Owner.SetActive(true);
        Tween.Cancel(fade);
        Tween.Alpha(fade, _customAlpha == 0 ? FADE_VALUE : _customAlpha, _customTime == 0 ? FADE_SHOW_TIME : _customTime)
            .Unscaled().OnComplete(_onComplete);
    }

    public bool IsFadeShown => fade.Owner.IsActive;

    public void HideFade(Action? _onComplete = null) => HideFade(FADE_HIDE_TIME, _onComplete);

    /// <summary>Does nothing, and does not call back, when the dimming is not shown.</summary>
    public void HideFade(float _customTime, Action? _onComplete = null)
    {
        if (!IsFadeShown) return;

        // What it dimmed is back in play at once: the first tap after a popup closes reaches its button, not the lifting dimming.
        fade.TakesPointer = false;
        Tween.Cancel(fade);
        Tween.Alpha(fade, 0, _customTime).Unscaled().OnComplete(() =>
        {
            // The image goes inactive before the callback, which therefore already sees
            // IsFadeShown as false; the lifted piece is still above the dimming at that moment and
            // goes home after it.
            fade.Owner.SetActive(false);
            _onComplete?.Invoke();
            DisableUIContentForOverlay();
        });
    }

    /// <summary>
    /// Also forgets the registered pieces, so they must be registered again before they can be
    /// lifted.
    /// </summary>
    public void SetDisabled()
    {
        ResetUIContentForOverlay();
        Tween.Cancel(fade);
        fade.Alpha = 0;
        fade.Owner.SetActive(false);
    }

    public void SetColor(Color _color) => fade.Color = _color;

    public void ResetColor() => SetColor(defaultFadeColor);

    public void SetSortingOrder(int _sortingOrder) => canvas.SortingOrder = _sortingOrder;

    public void SetUIContentForOverlay(FilteredUIContentType _type, Transform _content) => filteredUIContent[_type] = _content.Owner;

    public void ResetUIContentForOverlay()
    {
        DisableUIContentForOverlay();
        filteredUIContent.Clear();
    }

    public void EnableUIContentForOverlay(FilteredUIContentType? _type)
    {
        if (_type is not { } type) return;

        // The former piece goes back first, since lifting the same piece twice would record the
        // overlay as its home.
        DisableUIContentForOverlay();
        // A type that was never registered, or whose object has been destroyed, lifts nothing.
        if (filteredUIContent.GetValueOrDefault(type) is { IsAlive: true } content)
            lifted = new LiftedContent(content, overlayContentParent);
    }

    public void DisableUIContentForOverlay()
    {
        // Clearing the field makes a second call do nothing, so a piece is put back once per lift.
        lifted?.PutBack();
        lifted = null;
    }

    protected override void InitializeInternal() => defaultFadeColor = fade.Color;
}
