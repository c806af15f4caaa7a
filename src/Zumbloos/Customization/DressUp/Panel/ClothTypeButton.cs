/*
 * Turns one category record into a tappable button and reports each accepted tap with the
 * category, cuts and event it was last given. SetData stores those values, so it has to run before
 * a tap can report anything useful. While the component is enabled, the inner button's click leads
 * to OnClick, which ignores it if the category is marked not interactable. That same flag picks
 * the icon's material, so look and behaviour change together.
 */
using Zumbloos.Notifications;
using Zumbloos.Sound;
using Zumbloos.UI.Buttons;
using Zumbloos.UI.Recycling;

namespace Zumbloos.Customization.DressUp;

/// <summary>One category of the clothes panel's strip: its icon, the mask warning and its new-content dot.</summary>
public sealed class ClothTypeButton : HoldButton, ICell
{
    private const float MASK_ICON_PULSE = 1.2f;
    private const float MASK_ICON_PULSE_TIME = 0.8f;

    public required UiButton button;
    public required UiImage buttonImage;

    /// <summary>Shown on categories whose clothes would take off the creature's drawn mask.</summary>
    public required UiImage maskRemoveIcon;
    public required NotificationController notification;

    /// <summary>The icon's look while the button is not interactable, which is how the category on show looks picked.</summary>
    public Material? selectedMaterial;

    /// <summary>
    /// Rest scale of the warning icon, read in OnCreate; each pulse starts from it rather than from
    /// a scale caught mid-tween.
    /// </summary>
    private Vector3 originalMaskIconScale = Vector3.One;
    private bool interactable = true;

    /// <summary>Raised with the category, its cuts and its event.</summary>
    public event Action<DressUpCategoryType, IReadOnlyList<ClothType>, LimitedTimeEventsType>? OnButtonClick;

    public IReadOnlyList<ClothType> Types { get; private set; } = [];

    public DressUpCategoryType Category { get; private set; }

    public LimitedTimeEventsType EventClothesType { get; private set; }

    public bool HasSpecialEventClothes => EventClothesType != LimitedTimeEventsType.None;

    public UiRect Rectangle => buttonImage.Rect;

    public bool Interactable
    {
        get => interactable;
        set => SetInteractable(value);
    }

    public Transform AnimationTransform => throw new NotImplementedException();

    public void SetData(ClothTypeButtonData _data, bool _maskIconState, DressUpType _dressupType, Sprite? _buttonSprite)
    {
        buttonImage.Sprite = _buttonSprite;
        Types = _data.Types;
        Category = _data.Id;
        EventClothesType = _data.EventType;
        ToggleMaskRemoveIcon(_maskIconState);
        // Both properties read here were assigned just above, so those assignments must stay
        // first. Event categories share one key, whichever event they show.
        string key = HasSpecialEventClothes
            ? NotificationInitializer.SpecialCategoryKey
            : NotificationInitializer.CategoryKey(_dressupType, Category);
        notification.InitNotification(key, NotificationType.Clothes, "", true);
    }

    /// <summary>
    /// The inner button keeps raising clicks; it is OnClick that turns them away while the flag is
    /// false.
    /// </summary>
    public void SetInteractable(bool _isInteractable)
    {
        interactable = _isInteractable;
        buttonImage.Material = _isInteractable ? null : selectedMaterial;
    }

    public void ToggleMaskRemoveIcon(bool _isEnabled)
    {
        // Cancelling first keeps repeated calls, such as a refresh while the warning already
        // shows, from stacking a second pulse.
        Tween.Cancel(maskRemoveIcon);
        maskRemoveIcon.Owner.SetActive(_isEnabled);
        if (!_isEnabled) return;

        // A cancelled pulse can leave the icon part-grown, so it goes back to rest first. From a
        // rest scale of 1 it then swings towards 1.2 and back.
        maskRemoveIcon.Transform.LocalScale = originalMaskIconScale;
        Tween.Scale(maskRemoveIcon, originalMaskIconScale * MASK_ICON_PULSE, MASK_ICON_PULSE_TIME).Ease(Ease.InOutBack).PingPong();
    }

    public void OnClick()
    {
        if (!interactable) return;
        notification.TryRemoveNotification();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        OnButtonClick?.Invoke(Category, Types, EventClothesType);
    }

    public void RefreshNotification() => notification.RefreshNotification();

    public void ClearNotification() => notification.TryRemoveNotification();

    protected override void OnCreate() => originalMaskIconScale = maskRemoveIcon.Transform.LocalScale;

    protected override void OnEnable()
    {
        base.OnEnable();
        button.Clicked += OnClick;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        button.Clicked -= OnClick;
    }
}
