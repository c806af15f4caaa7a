using Zumbloos.UI.Fade;
using Zumbloos.UI.Kit;

namespace Zumbloos.UI.Dialogs;

/// <summary>A dialog that scales in when its object is activated, and says when it has opened and closed.</summary>
public abstract class PopupBase : UiElement, IOptionalComponentsHandler
{
    private const float SCALE_IN_TIME = 0.45f;

    public TopUIOverlayType topUIOverlayType;
    public bool animateIn = true;
    public ComponentsLocator componentsLocator = new();
    public UiButton? closeButton;
    public List<UiImage> rawImages = [];

    private Tween? scaleIn;

    public event Action? PopupClosed;

    public event Action? PopupOpened;

    public virtual ComponentsLocator ComponentLocator => componentsLocator;

    public virtual bool CanShow => true;

    public bool IsTopUIShownInFront => TopUIOverlayHelper.IsTopUIShownInFront(topUIOverlayType);

    /// <summary>Releases what the popup has loaded, when its scene unloads.</summary>
    public virtual void CleanUp() { }

    public virtual void Close()
    {
        UiKit.PlayClick();
        OnClose();
    }

    /// <summary>Closes without a sound. An override does its own work first, then calls this.</summary>
    public virtual void OnClose()
    {
        Owner.SetActive(false);
        PopupClosed?.Invoke();
    }

    public void ButtonPress()
    {
        UiKit.PlayClick();
        OnButtonClick();
    }

    public void ScaleRawImages(Vector2 _scale)
    {
        foreach (var image in rawImages)
        {
            image.Rect.Size *= _scale;
            image.UvRect = image.UvRect with { Width = image.UvRect.Width * _scale.X, Height = image.UvRect.Height * _scale.Y };
        }
    }

    /// <summary>The popup's main action.</summary>
    protected virtual void OnButtonClick() { }

    protected virtual void OnScaledIn()
    {
        componentsLocator.ScrollRect?.OnScaledIn();
        PopupOpened?.Invoke();
    }

    protected override void OnEnable()
    {
        closeButton?.Clicked += Close;
        if (!animateIn) return;

        Transform.LocalScale = Vector3.Zero;
        scaleIn = Tween.Scale(this, 1, SCALE_IN_TIME).Ease(Ease.OutBack).Unscaled().OnComplete(OnScaledIn);
    }

    protected override void OnDisable()
    {
        closeButton?.Clicked -= Close;
        scaleIn?.Cancel();
    }

    protected override void OnDestroy() => (PopupClosed, PopupOpened) = (null, null);
}
