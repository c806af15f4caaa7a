using Zumbloos.Notifications;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Recycling;

namespace Zumbloos.Customization.MakeUp;

/// <summary>A tool in the make-up grid. Every tool is free, so it never shows a lock or a price.</summary>
public sealed class MakeUpItemButton : HoldButton, ICell
{
    private const string BADGE_PREFIX = "MakeUpItems";

    public required Transform contentParentTransform;
    public required UiImage iconImage;
    public NotificationController? notification;

    private bool isUnlocked = true;

    public Action<MakeUpToolData, bool>? OnClick { get; set; }

    public MakeUpToolData? Data { get; private set; }

    public Transform ContentParentTransform => contentParentTransform;

    public bool Interactable { get; set; } = true;

    Transform ICell.AnimationTransform => throw new NotImplementedException("A tool button does not grow in a carousel.");

    /// <summary>The badge key of a tool that is new to the player.</summary>
    public static string BadgeKey(MakeUpToolData _data) => $"{BADGE_PREFIX}_{_data.ID}";

    /// <summary>The size that fits a picture of this many pixels into a square of the given side, keeping its shape.</summary>
    public static Vector2 FittedIconSize(Vector2 _pixels, int _maxSize) => _pixels.X > _pixels.Y
        ? new Vector2(_maxSize, _pixels.Y * _maxSize / _pixels.X)
        : new Vector2(_pixels.X * _maxSize / _pixels.Y, _maxSize);

    public void SetData(MakeUpToolData _data, Sprite? _iconSprite, int _iconMaxSize, bool _isUnlocked)
    {
        Data = _data;
        isUnlocked = _isUnlocked;
        Owner.Name = _data.ID;
        iconImage.Sprite = _iconSprite;
        iconImage.Enabled = _iconSprite is not null;
        if (_iconSprite is not null) iconImage.Rect.Size = FittedIconSize(_iconSprite.PixelSize, _iconMaxSize);
        notification?.InitNotification(BadgeKey(_data), NotificationType.Misc);
    }

    /// <summary>Forgets its tool, and shrinks its content away so that it can pop in again.</summary>
    public void ClearData()
    {
        Data = null;
        iconImage.Sprite = null;
        contentParentTransform.LocalScale = Vector3.Zero;
    }

    public bool IsThisToolButton(MakeUpToolData _data) => Data is { } data && data.Type == _data.Type && data.ID == _data.ID;

    public void OnClickTool()
    {
        notification?.TryRemoveNotification();
        if (Data is { } data) OnClick?.Invoke(data, isUnlocked);
    }

    public override void OnPointerClick(Pointer _pointer)
    {
        if (Interactable) base.OnPointerClick(_pointer);
    }

    protected override void OnCreate() => Clicked += OnClickTool;
}
