using Zumbloos.Services.AssetDelivery;
using Zumbloos.Utilities;

namespace Zumbloos.UI.LoadingScreen;

/// <summary>A full-screen picture seen through a shape that grows to cover the screen and shrinks to uncover it.</summary>
public class LoadingScreen : Component, ILoadingScreen
{
    private const float MASK_SCALE = 13500;
    private const float SCREEN_SHOW_TIME = 1;
    private const float NEARLY_COVERED_TIME = 0.7f;
    private const float FADE_IN_ANIMATION_TIME = 0.4f;
    private const float FADE_OUT_ANIMATION_TIME = 0.6f;

    public required UiClip mask;
    public required UiImage outline;

    /// <summary>The width and height of the rectangle about its middle that the mask's shape fills wholly, as shares of the side of the
    /// square that it is stretched over.</summary>
    public Vector2 maskFilledShare;
    public IReadOnlyList<ToggleableObject> objectsToToggle = [];
    public IReadOnlyList<UiImage> fadingImages = [];
    public IReadOnlyList<UiImage> graphicsToUnload = [];

    private Routine? screenScaleRoutine;
    private LoadingProgressBar? progressBar;

    public bool IsActive => Owner.IsActiveInScene;

    protected bool IsFadingGraphicsShown { get; private set; }

    public void Initialize(Sprite _maskSprite, Sprite _outlineSprite, Func<LoadingProgressBar> _progressBar)
    {
        mask.Sprite = _maskSprite;
        outline.Sprite = _outlineSprite;
        progressBar ??= mask.Owner.AddChild(_progressBar());
    }

    public virtual void Show(Action? _onStart, Action? _onComplete, float _delay)
    {
        Owner.SetActive(true);
        AnimateMask(MASK_SCALE, Ease.InQuart, _onStart, ShowDecorationsWhenNearlyCovered, _onComplete, _delay);
    }

    public virtual void Hide(Action? _onStart, Action? _onComplete, float _delay)
    {
        AnimateMask(0, Ease.InSine, Start, null, Complete, _delay);

        void Start()
        {
            progressBar?.Hide();
            if (IsFadingGraphicsShown) FadeImages(_show: false);
            _onStart?.Invoke();
        }

        void Complete()
        {
            ToggleObjects(false);
            Owner.SetActive(false);
            LetGoOfPictures();
            _onComplete?.Invoke();
        }
    }

    public virtual void UpdateVisuals(IDownloadRequestInfo _request)
    {
        if (progressBar is null) return;

        progressBar.UpdateManually();
        if (!_request.IsDownloading) return;

        if (!progressBar.IsActive)
        {
            progressBar.Show();
            ToggleObjects(false, ObjectToggleFilter.HideableOnDownload);
        }

        if (_request.HasProgressInfoChanged) progressBar.SetLabelText(_request.ProgressInfo);
        progressBar.SetProgress(_request.GetTotalDownloadProgress());
    }

    public void ClearReferences(bool _unloadGraphics)
    {
        foreach (var image in graphicsToUnload)
        {
            if (_unloadGraphics && image.Sprite is { } sprite) ResourcesManagementHelper.UnloadSprite(sprite);
            image.Sprite = null;
        }

        graphicsToUnload = [];
        progressBar = null;
        Owner.Destroy();
    }

    /// <summary>
    /// Lifted, the screen shows nothing until the next change of scene, and its full-screen pictures would stay held through the whole
    /// scene that it uncovered: the middle's pictures and the sides. They are made again when it next closes.
    /// </summary>
    private void LetGoOfPictures()
    {
        foreach (var image in graphicsToUnload)
        {
            if (image.Sprite is { } sprite) ResourcesManagementHelper.UnloadSprite(sprite);
        }
    }

    protected override void OnCreate()
    {
        SetImagesAlpha(0);
        ToggleObjects(false);
    }

    private void AnimateMask(float _target, Ease _ease, Action? _onStart, Action<float>? _onUpdate, Action? _onComplete, float _delay)
    {
        StopRoutine(screenScaleRoutine);
        screenScaleRoutine = StartRoutine(AnimateMaskScaleRoutine());

        IEnumerator AnimateMaskScaleRoutine()
        {
            var from = mask.Owner.Rect().Width;
            if (_delay > 0) yield return Wait.Seconds(_delay);

            _onStart?.Invoke();
            for (var elapsed = 0f; elapsed < SCREEN_SHOW_TIME;)
            {
                elapsed += Time.Delta;
                SetMaskSize(_ease.Evaluate(from, _target, Maths.Clamp01(elapsed / SCREEN_SHOW_TIME)));
                _onUpdate?.Invoke(elapsed);
                yield return null;
            }

            _onComplete?.Invoke();
        }
    }

    private void SetMaskSize(float _size)
    {
        mask.Owner.Rect().Size = outline.Rect.Size = new Vector2(_size);

        // Fully open, the shape is no longer needed, and a window of any proportions is covered.
        mask.Enabled = outline.Enabled = _size < MASK_SCALE;

        // As it starts to shrink, the shape still covers the whole screen for a third of a second or more, and nothing beneath it shows:
        // the curtain stays closed, so the frames that finish the scene's pictures are not drawn, and drawn again, for nobody to see.
        Curtain.Overlay = mask.Enabled && !CoversScreen(_size) ? null : Owner.GetInParent<UiCanvas>();
    }

    /// <summary>Whether the shape, stretched over a square of this side about the middle of the screen, covers all of it.</summary>
    private bool CoversScreen(float _size)
    {
        var screen = Owner.Rect().Size;
        return screen.X <= maskFilledShare.X * _size && screen.Y <= maskFilledShare.Y * _size;
    }

    private void ShowDecorationsWhenNearlyCovered(float _elapsed)
    {
        if (_elapsed <= NEARLY_COVERED_TIME || IsFadingGraphicsShown) return;

        FadeImages(_show: true);
        ToggleObjects(true);
    }

    private void FadeImages(bool _show)
    {
        IsFadingGraphicsShown = _show;
        Tween.Cancel(this);
        if (_show) Tween.Value(this, 0f, 1f, FADE_IN_ANIMATION_TIME, SetImagesAlpha).Ease(Ease.OutCubic);
        else Tween.Value(this, 1f, 0f, FADE_OUT_ANIMATION_TIME, SetImagesAlpha).Ease(Ease.InSine);
    }

    private void SetImagesAlpha(float _alpha)
    {
        for (var i = 0; i < fadingImages.Count; i++) fadingImages[i].Color = Color.White.WithAlpha(_alpha);
    }

    private void ToggleObjects(bool _show, ObjectToggleFilter? _only = null)
    {
        foreach (var (decoration, filter) in objectsToToggle)
        {
            if (_only is null || filter == _only) decoration.SetActive(_show);
        }
    }
}
