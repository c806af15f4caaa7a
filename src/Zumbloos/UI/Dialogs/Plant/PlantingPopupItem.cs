/*
 * Shows one slot of the planting popup in one of three states and reports clicks on it. Init picks
 * the state: a crop when there is data, a locked bag when there is none but the slot is locked,
 * and otherwise a hidden slot. TogglePriceDisplay then switches a crop between planting and
 * looking, and relies on the flags that Init has set. Clicks on the slot or its price both reach
 * OnClick, which passes the crop to OnItemSelected.
 */
using Zumbloos.Area.Orangery;
using Zumbloos.GrowingSystem;

namespace Zumbloos.UI.Dialogs.Plant;

/// <summary>
/// One slot of the planting popup: a crop's seed bag with its price in suns when planting, or the crop with how many the
/// player has when looking; a locked slot shows a locked bag, and the first one the seed that unlocks it.
/// </summary>
public abstract class PlantingPopupItem<TData> : UiElement where TData : GrowableData
{
    public const float ICON_SCALE_MULTIPLIER = 0.7f;

    /// <summary>Red of the count's flash when the suns are short.</summary>
    public static readonly Color NotEnoughColor = new(0.85f, 0.2f, 0.12f, 1);

    private const float NOT_ENOUGH_FLASH_TIME = 0.2f;
    private const int NOT_ENOUGH_FLASHES = 2;

    public required UiImage itemImage;
    public required UiImage seedPackImage;
    public required UiButton button;
    public required UiButton priceButton;
    public required SceneObject priceObject;
    public required UiText priceText;
    public required UiText countText;
    public required SceneObject countObject;
    public required Sprite lockedSeedBag;
    public required Sprite lockedSeedIcon;
    public required SceneObject requiredSeedObject;
    public required UiImage requiredSeedBag;
    public required UiImage requiredSeedIcon;

    protected bool isForFree;
    protected bool isLocked;

    /// <summary>
    /// A plain delegate property and not an event, so that PlantingPopup can drop all subscribers
    /// by assigning null when it is disabled.
    /// </summary>
    public Action<GrowableData>? OnItemSelected { get; set; }

    public TData? Data { get; private set; }

    public bool IsLocked => isLocked;

    public bool IsForFree => isForFree;

    public void Init(TData? _data, bool _isLocked, HarvestData? _requirement, OrangeryUnlocksController? _unlocksController)
    {
        (Data, isLocked) = (_data, _isLocked);
        // Neither a crop nor locked means a spare slot. PlantingPopup stops at the first inactive
        // slot when it sets up the shown ones, so spare slots have to come last.
        if (_data is null && !_isLocked)
        {
            Owner.SetActive(false);
            return;
        }

        Owner.SetActive(true);
        if (_data is null)
        {
            Owner.Name = $"LockedSeed{Owner.SiblingIndex}";
            itemImage.Sprite = lockedSeedIcon;
            seedPackImage.Sprite = lockedSeedBag;
            seedPackImage.Owner.SetActive(true);
            itemImage.Transform.LocalScale = new Vector3(ICON_SCALE_MULTIPLIER);
            countObject.SetActive(false);
            priceObject.SetActive(false);
            button.Interactable = priceButton.Interactable = false;
            requiredSeedObject.SetActive(_requirement is not null);
            // Only the first locked slot gets a requirement; the others keep the small seed hidden
            // and need no pictures for it.
            if (_requirement is null) return;
            requiredSeedIcon.Sprite = _requirement.DisplayIcon;
            if (_unlocksController is not null) requiredSeedBag.Sprite = _unlocksController.GetBagSprite(_requirement.SeedBagType);
            return;
        }

        Owner.Name = $"Seed{_data.EdibleType}";
        requiredSeedObject.SetActive(false);
        // Undoes the locked state, as the same slot may have been locked on an earlier Init.
        button.Interactable = priceButton.Interactable = true;
        priceText.Text = $"{_data.PurchasePrice}";
        // TogglePriceDisplay reads this to leave out the price plate of a crop that costs 0.
        isForFree = _data.PurchasePrice == 0;
        itemImage.Sprite = _data.DisplayIcon;
        itemImage.Owner.Rect().Size = _data.IconSize;
        UpdateCountText();
    }

    /// <summary>Planting shows the bag and its price; looking shows the crop alone and the player's count of it.</summary>
    public void TogglePriceDisplay(bool _on)
    {
        // A locked slot keeps what Init gave it; going on would bring up a count or a price for a
        // crop it does not have.
        if (isLocked) return;
        countObject.SetActive(!_on);
        seedPackImage.Owner.SetActive(_on);
        priceObject.SetActive(_on && !isForFree);
        itemImage.Transform.LocalScale = new Vector3(_on ? ICON_SCALE_MULTIPLIER : 1);
    }

    /// <summary>
    /// Init leaves the bag of an unlocked crop alone, so this has to follow it, or a slot that was
    /// locked before would keep the locked bag.
    /// </summary>
    public void SetBagIcon(Sprite _sprite) => seedPackImage.Sprite = _sprite;

    public void OnNotEnoughSeeds()
    {
        // At most one of the two plates is visible at a time, so flashing both texts covers
        // planting and looking alike.
        foreach (var text in new[] { countText, priceText })
        {
            // Cancelling and going back to white first lets a repeated call start a clean flash
            // instead of running two on one text.
            Tween.Cancel(text);
            text.Color = Color.White;
            Tween.Value(text, Color.White, NotEnoughColor, NOT_ENOUGH_FLASH_TIME, _color => text.Color = _color).PingPong(NOT_ENOUGH_FLASHES);
        }
    }

    public void OnClick()
    {
        if (Data is not null) OnItemSelected?.Invoke(Data);
    }

    /// <summary>
    /// Init calls this last, once Data is set; an override can therefore read the crop from Data.
    /// </summary>
    public abstract void UpdateCountText();

    protected override void OnEnable()
    {
        button.Clicked += OnClick;
        priceButton.Clicked += OnClick;
    }

    protected override void OnDisable()
    {
        button.Clicked -= OnClick;
        priceButton.Clicked -= OnClick;
    }
}
