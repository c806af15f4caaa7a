/*
 * Refits canvases, safe areas and backgrounds when the screen's size or safe area changes.
 * OnCreate records the backgrounds' original measures, OnEnable fits once and starts a routine
 * that compares the screen with the last one seen on each frame, and UpdateAssets does the
 * fitting. A focus event also starts a series of fits that skip the comparison. Derived
 * controllers can extend the fitting by overriding UpdateAssets.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Utilities;

namespace Zumbloos.UI.Fitting;

/// <summary>The base of every scene controller: it fits canvases and backgrounds to the screen whenever that changes.</summary>
public class AspectRatioManager : Component
{
    // A window can keep settling for a while after it comes back.
    private const int FOCUS_UPDATES_COUNT = 10;
    private const float FOCUS_ITERATION_DURATION = 0.5f;

    private static readonly Wait focusWait = Wait.Seconds(FOCUS_ITERATION_DURATION);

    public required Camera mainCamera;
    public IReadOnlyList<UiCanvas> scalers = [];
    public IReadOnlyList<CanvasHelper> safeAreaHelpers = [];
    public IReadOnlyList<UiImage> imageBackground = [];
    public IReadOnlyList<SpriteRenderer> spriteBackgrounds = [];
    public IReadOnlyList<SpriteRenderer> preservableSpriteBackgrounds = [];

    private List<(UiImage Image, Vector2 Size)> originalImageSizes = [];
    private List<(SpriteRenderer Renderer, Vector3 Scale, Rect Bounds, bool KeepsHeight)> originalSpriteRendererData = [];
    /// <summary>
    /// Kept while the component is disabled, so enabling it again on an unchanged screen does not
    /// refit.
    /// </summary>
    private (Vector2 Size, Rect SafeArea) lastScreen;
    private Routine? aspectListener;
    private Routine? focusChangeRoutine;

    public float CurrentAspect { get; private set; }
    public Camera MainCamera => mainCamera;

    public void TryUpdateAssets()
    {
        if (TryUpdateAspect()) UpdateAssets(true);
    }

    /// <summary>
    /// The flag is true when the screen was found to differ and false for the fits after a focus
    /// event; this base version ignores it, so it matters only to overrides.
    /// </summary>
    public virtual void UpdateAssets(bool _aspectActuallyChanged = false)
    {
        // With a reference of 1920 by 1080, about 1.78, an aspect of 1.33 gives 0 and one of 2.17
        // gives 1; an equal aspect also gives 1.
        foreach (var scaler in scalers) scaler.Match = CurrentAspect < scaler.ReferenceResolution.X / scaler.ReferenceResolution.Y ? 0 : 1;
        foreach (var helper in safeAreaHelpers) helper.UpdateSafeArea();

        var pixels = new Rect(0, 0, mainCamera.PixelWidth, mainCamera.PixelHeight);
        // The fits start from the measures taken in OnCreate, not the current ones, so repeated
        // calls do not build on an earlier result.
        foreach (var (image, size) in originalImageSizes) image.TryFillCameraWidth(pixels, size, true);
        foreach (var (renderer, scale, bounds, keepsHeight) in originalSpriteRendererData)
            renderer.TryFillCameraWidth(mainCamera, scale, bounds, keepsHeight);
    }

    protected override void OnCreate()
    {
        // The background lists are read only here, so one assigned later takes no part in the
        // fitting, whereas scalers and safeAreaHelpers are read at each fit.
        originalImageSizes = [.. imageBackground.Select(_image => (_image, _image.Rect.Size))];
        originalSpriteRendererData =
        [
            .. spriteBackgrounds.Concat(preservableSpriteBackgrounds).Select(_renderer =>
                (_renderer, _renderer.Transform.LocalScale, _renderer.WorldBounds, preservableSpriteBackgrounds.Contains(_renderer))),
        ];
    }

    protected override void OnEnable()
    {
        TryUpdateAssets();
        aspectListener = StartRoutine(ListenToAspect());
        InputHelper.Instance.ApplicationFocus += RestartFocusRoutine;
    }

    protected override void OnDisable()
    {
        StopRoutine(aspectListener);
        StopRoutine(focusChangeRoutine);
        InputHelper.Instance.ApplicationFocus -= RestartFocusRoutine;
    }

    private bool TryUpdateAspect()
    {
        if (lastScreen == (Screen.Size, Screen.SafeArea)) return false;

        // Stored before returning, so the next check on the same screen reports no change.
        lastScreen = (Screen.Size, Screen.SafeArea);
        CurrentAspect = mainCamera.Aspect;
        return true;
    }

    private IEnumerator ListenToAspect()
    {
        while (true)
        {
            yield return null;
            TryUpdateAssets();
        }
    }

    private void RestartFocusRoutine()
    {
        // A new focus event starts the count over instead of running two series side by side.
        StopRoutine(focusChangeRoutine);
        focusChangeRoutine = StartRoutine(FitWhileSettling());
    }

    private IEnumerator FitWhileSettling()
    {
        UpdateAssets();
        // With the fit above, this makes 11 in all, the last about 5 seconds after the event.
        for (var i = 0; i < FOCUS_UPDATES_COUNT; i++)
        {
            yield return focusWait;
            UpdateAssets();
        }
    }
}
