/*
 * Fills a recycled panel cell with a mask and answers its taps. SetData runs each time the cell is
 * given an item, so picture, price, lock state and click listener are all set there together.
 * TryEquip later reads that state and passes the button to the PostcardController, either to wear
 * the mask or to buy it.
 */
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.UI.Recycling;

namespace MiniGames.Masks;

/// <summary>A mask in its panel: a tap puts it on, or buys it when it has a price.</summary>
public sealed class MaskButton : Component, ICell
{
    public required UiImage img;
    public required UiRect imgRect;
    public required SceneObject adLock;
    public required SceneObject coinLock;
    public required UiText txtCoins;
    public required UiButton button;
    public required NotificationController notification;

    private bool isAdLocked;
    private bool isCoinLocked;
    private PostcardController? postcardController;

    public MaskData MaskData { get; private set; } = null!;

    public Transform AnimationTransform => Transform;

    public void SetData(MaskData _data, PostcardController _controller, Sprite? _sprite)
    {
        (MaskData, postcardController) = (_data, _controller);
        Owner.Name = $"Mask{_data.Id}";
        imgRect.Transform.LocalScale = new Vector3(_data.ScaleMultiplier);
        imgRect.AnchoredPosition = imgRect.AnchoredPosition with { Y = _data.YOffset };
        txtCoins.Text = _data.Price.ToString();
        isAdLocked = false;
        isCoinLocked = _data.IsCoinLocked;
        // A mask without a price counts as unlocked whatever the saved game says; with a price,
        // the saved lock decides. Price 0 gives true, while price 50 gives true once IsMaskLocked
        // returns false.
        _data.IsUnlocked = !CustomizationSavedDataModule.Items.IsMaskLocked(_data.Id) || !isCoinLocked;
        img.Sprite = _sprite;
        InitLockState();
        // The cell is reused, so without this a second SetData would make one tap call TryEquip
        // twice.
        button.RemoveAllListeners();
        button.Clicked += TryEquip;
        notification.InitNotification($"{NotificationLocation.Mask}_{_data.Id}", NotificationType.Masks);
    }

    public void InitLockState()
    {
        coinLock.SetActive(!MaskData.IsUnlocked);
        adLock.SetActive(false);
    }

    public void TryEquip()
    {
        if (postcardController is not { } controller || controller.IsFinishing) return;
        if (MaskData.IsUnlocked) controller.TryEquipMask(this);
        else if (isCoinLocked) controller.TryBuyCoinLockedMask(this);
        else if (isAdLocked) Log.Info($"Mask {MaskData.Id} is locked with an advert, which this game does not offer.");
    }

    public void SetLockButtonVisibility(bool _visible)
    {
        // Fades the tag instead of deactivating it, so the lock state set by InitLockState stays
        // untouched.
        foreach (var graphic in coinLock.GetAllInChildren<UiGraphic>()) graphic.Alpha = _visible ? 1 : 0;
        txtCoins.Alpha = _visible ? 1 : 0;
    }
}
