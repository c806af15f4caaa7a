using Zumbloos.LTE;

namespace Zumbloos.UI.Dialogs;

/// <summary>Announces what the active event has brought.</summary>
public class PopupNewLTEContent : PopupBase
{
    public required UiButton okButton;
    public UiImage? okButtonImage;
    public UiImage? closeButtonImage;

    private EventBasePopupGraphicsData? graphicsData;

    public event Action? OkButtonPressed;

    public EventBasePopupGraphicsData? GraphicsData => graphicsData;

    public void Confirm()
    {
        OkButtonPressed?.Invoke();
        Close();
    }

    /// <summary>The event that brought the popup gives it its own buttons.</summary>
    public virtual void SetPopupBaseGraphicData(EventBasePopupGraphicsData _data)
    {
        graphicsData = _data;
        okButtonImage?.Sprite = _data.OkButtonSprite;
        closeButtonImage?.Sprite = _data.CloseButtonSprite;
    }

    protected override void OnCreate() => okButton.Clicked += Confirm;
}
