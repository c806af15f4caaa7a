/*
 * Draws one item in the clothes grid and reports clicks on it. SetData fills the cell, and
 * ToggleSelect and Unlock change its state; all three redraw the badges through SetUnlockButtons,
 * which picks the badge from isUnlocked, isSelected and the item's unlock type, and leaves the
 * showing and hiding to UpdateButton. Clicks on the cell or on its buy, event and minigame buttons
 * all end in OnClickCloth. ClearData releases the icon's texture before the cell is reused.
 */
using SkinManagement.AssetLoading;
using SkinManagement.CustomSpineTextureLoader;
using Zumbloos.Notifications;

namespace Zumbloos.Customization.DressUp.Panel;

/// <summary>One cell of the item grid: the item's icon, its price or prize badge, its take-off mark while worn and its new-content dot.</summary>
public sealed class ClothButton : ClothesGridCellBase
{
    public required UiImage shadow;
    public required UiButton btnBuy;
    public required UiText txtBuyPrice;
    public required UiButton btnEvent;

    private bool isUnlocked;

    /// <summary>Raised with the item, whether it is unlocked and whether it is worn.</summary>
    public event Action<ClothData, bool, bool>? OnClick;

    public ClothData? Data { get; private set; }

    public bool IsUnlocked => isUnlocked;

    /// <summary>
    /// Covers the cell's main button only, not the badge buttons.
    /// </summary>
    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    public static string NotificationKey(ClothData _data) => $"{NotificationLocation.ClothesItems}_{_data.ID}";

    /// <summary>
    /// Leaves isSelected as it was; ToggleSelect sets it.
    /// </summary>
    public void SetData(ClothData _data, int _iconMaxSize, bool _isUnlocked)
    {
        Data = _data;
        Owner.Name = _data.ID;
        isUnlocked = _isUnlocked;
        image.Sprite = TextureManager.Instance.LoadSprite(_data.IconPath, LoadRequestType.CustomizationItemTexture);
        if (image.Sprite is { } sprite)
        {
            // Fits the longer side to the maximum and keeps the proportions. With a maximum of
            // 300, a 400 by 200 picture becomes 300 by 150, a 200 by 400 one becomes 150 by 300,
            // and a square one 300 by 300.
            var (w, h) = (sprite.PixelSize.X, sprite.PixelSize.Y);
            float m = _iconMaxSize;
            image.Rect.Size = w > h ? new Vector2(m, h * m / w) : new Vector2(w * m / h, m);
        }

        image.Rect.AnchoredPosition = new Vector2(_data.IconOffsetX, _data.IconYOffset);
        shadow.Owner.SetActive(_data.UseIconShadow);
        // Needs Data and isUnlocked, so it must come after both are assigned above.
        SetUnlockButtons();
        if (_data.UseIconShadow)
        {
            shadow.Rect.AnchoredPosition = _data.ShadowOffset;
            shadow.Transform.LocalScale = new Vector3(_data.ShadowScale.X, _data.ShadowScale.Y, 0);
            shadow.Transform.LocalAngle = _data.ShadowRotation;
        }

        notification.InitNotification(NotificationKey(_data), NotificationType.Clothes, "", true);
    }

    public void ToggleSelect(bool _isSelected)
    {
        isSelected = _isSelected;
        image.Material = _isSelected ? selectedMaterial : null;
        SetUnlockButtons();
    }

    /// <summary>Draws the badges of the item's state.</summary>
    public void SetUnlockButtons()
    {
        if (isUnlocked)
        {
            // An unlocked item shows the take-off mark while worn and nothing otherwise: the null
            // matches no badge, so all four are hidden.
            UpdateButton(isSelected ? removeIcon.Owner : null);
            return;
        }

        // Reached only while the item is locked. An empty cell has no unlock type and falls to the
        // default case.
        switch (Data?.UnlockType)
        {
            case CustomizationItemUnlockType.Coins or CustomizationItemUnlockType.Ad:
                txtBuyPrice.Text = Data.Price.ToString(System.Globalization.CultureInfo.InvariantCulture);
                UpdateButton(btnBuy.Owner);
                break;
            case CustomizationItemUnlockType.Special:
                UpdateButton(btnEvent.Owner);
                break;
            // Both minigames share one badge, so its sprite is set before it is shown.
            case CustomizationItemUnlockType.FlyGame:
                minigameIcon.Sprite = spriteFlyGame;
                UpdateButton(btnMinigame.Owner);
                break;
            case CustomizationItemUnlockType.FoodGame:
                minigameIcon.Sprite = spriteFoodGame;
                UpdateButton(btnMinigame.Owner);
                break;
            default:
                // A prize of the find-the-object game has no badge; a recycled cell must not keep the last item's.
                UpdateButton();
                break;
        }
    }

    /// <summary>Shows exactly the badges given, and hides the others.</summary>
    public void UpdateButton(params SceneObject?[] _shown)
    {
        foreach (var badge in (ReadOnlySpan<SceneObject>)[btnBuy.Owner, btnEvent.Owner, btnMinigame.Owner, removeIcon.Owner])
        {
            badge.SetActive(_shown.Contains(badge));
        }
    }

    /// <summary>
    /// Call this before SetData gives the cell another item, because the path to unload is read
    /// from Data, which still names the old one.
    /// </summary>
    public void ClearData()
    {
        image.Sprite = null;
        contentParentTransform.LocalScale = Vector3.Zero;
        if (Data is not null) TextureManager.Instance.UnloadTexture(Data.IconPath);
    }

    /// <summary>
    /// Both type and ID must match; an empty cell matches nothing.
    /// </summary>
    public bool IsThisClothButton(ClothData _data) => Data is not null && Data.Type == _data.Type && string.Equals(Data.ID, _data.ID, StringComparison.Ordinal);

    public void Unlock()
    {
        isUnlocked = true;
        SetUnlockButtons();
    }

    public void UpdateButtonVisuals() => SetUnlockButtons();

    /// <summary>
    /// Changes only the alpha of the price badge; whether it is active remains up to UpdateButton.
    /// </summary>
    public void SetLockButtonVisibility(bool _vis)
    {
        var buy = btnBuy.Image;
        if (buy is not null) buy.Alpha = _vis ? 1 : 0;
        txtBuyPrice.Alpha = _vis ? 1 : 0;
    }

    /// <summary>
    /// Passes on the state as it is at the click and changes nothing itself, so whoever handles
    /// OnClick decides whether to wear, take off or unlock. An empty cell makes no sound and raises
    /// nothing.
    /// </summary>
    public void OnClickCloth()
    {
        if (Data is null) return;
        PlayTap();
        OnClick?.Invoke(Data, isUnlocked, isSelected);
    }

    /// <summary>
    /// Must stay paired with OnDisable: without the removal there, each time the cell is enabled
    /// again would add another handler, and one click would raise OnClick several times.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        foreach (var clicked in Clickable) clicked.Clicked += OnClickCloth;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var clicked in Clickable) clicked.Clicked -= OnClickCloth;
    }

    private UiButton[] Clickable => [button, btnBuy, btnEvent, btnMinigame];
}
