using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Notifications;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>One cell of the set grid: the outfit's picture, its prize badge while locked, its take-off mark while worn and its new-content dot.</summary>
public sealed class ClothSetButton : ClothesGridCellBase
{
    public required SceneObject border;

    /// <summary>Where a set's picture fits when the set gives no height of its own.</summary>
    public Vector2 iconBox = new(290, 370);

    private CustomizationItemUnlockType setLockType;

    /// <summary>Raised with the set, its lock kind and whether it is worn.</summary>
    public event Action<ClothSetData, CustomizationItemUnlockType, bool>? OnClick;

    public ClothSetData? Data { get; private set; }

    public CustomizationItemUnlockType SetLockType => setLockType;

    public static string NotificationKey(ClothSetData _data) => $"{NotificationLocation.ClothesSets}_{_data.ItemName}";

    public void SetData(ClothSetData _data, CustomizationItemUnlockType _lockType)
    {
        Data = _data;
        Owner.Name = _data.ItemName;
        image.Sprite = TextureManager.Instance.LoadSprite(_data.IconPath, LoadRequestType.CustomizationItemTexture);
        image.SetNativeSize();
        if (_data.PartIds.Count == 0)
        {
            setLockType = CustomizationItemUnlockType.Unlocked;
            UpdateButton();
            border.SetActive(false);
            notification.Owner.SetActive(false);
            return;
        }

        if (image.Sprite is { } sprite)
        {
            var size = sprite.PixelSize;
            image.Rect.Size = _data.MaxIconSize > 0 ? size / (size.Y / _data.MaxIconSize) : size * MathF.Min(iconBox.X / size.X, iconBox.Y / size.Y);
        }

        UpdateLockStatus(_lockType);
        var dot = notification.Owner.Rect();
        dot.AnchoredPosition = dot.AnchoredPosition.WithY(_data.NotificationY);
        notification.InitNotification(NotificationKey(_data), NotificationType.Clothes, "", true);
        border.SetActive(true);
    }

    public void UpdateLockStatus(CustomizationItemUnlockType _lockType)
    {
        if (Data is not { PartIds.Count: > 0 } data) return;
        setLockType = _lockType;
        if (!data.IsMinigameSet || _lockType == CustomizationItemUnlockType.Unlocked)
        {
            UpdateButton();
            return;
        }

        // The catalogue's prize sets are won in the flying or the food game only; any other kind shows no badge.
        Sprite? badge = _lockType switch
        {
            CustomizationItemUnlockType.FoodGame => spriteFoodGame,
            CustomizationItemUnlockType.FlyGame => spriteFlyGame,
            _ => null,
        };
        if (badge is null) Log.Error($"Set {data.ItemName} is a prize of no minigame: {_lockType}");
        minigameIcon.Sprite = badge;
        UpdateButton(badge is null ? null : btnMinigame.Owner);
    }

    /// <summary>Shows exactly the badges given, and hides the others.</summary>
    public void UpdateButton(params SceneObject?[] _shown)
    {
        foreach (var badge in (ReadOnlySpan<SceneObject>)[btnMinigame.Owner, removeIcon.Owner]) badge.SetActive(_shown.Contains(badge));
    }

    public void ToggleSelect(bool _isSelected)
    {
        if (setLockType != CustomizationItemUnlockType.Unlocked) return;
        isSelected = _isSelected;
        UpdateButton(_isSelected ? removeIcon.Owner : null);
        image.Material = _isSelected ? selectedMaterial : null;
    }

    public void UnloadData()
    {
        if (image.Sprite is not null && Data is not null) TextureManager.Instance.UnloadTexture(Data.IconPath);
    }

    public void OnSetClick()
    {
        if (Data is null) return;
        PlayTap();
        OnClick?.Invoke(Data, setLockType, isSelected);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        button.Clicked += OnSetClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        button.Clicked -= OnSetClick;
    }
}
