/*
 * Touch events drive the tool: a start picks it up, Update moves it with the finger, and an end
 * releases it, while a click tries to buy it. The base class keeps IsHeld, which decides whether a
 * release or a cancel does anything. InjectReferences has to come before Init, because Init reads
 * the tool's data and price. Whether a tool is owned comes from the saved orangery data and its
 * price.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;

namespace Zumbloos.Area.Orangery;

/// <summary>A garden tool that follows the finger, scrolls the room at the screen's edges, and is bought with coins when locked.</summary>
public sealed class InteractableGardenItem : InteractableItemBase
{
    public const float APPEAR_ANIM_DURATION = 1;

    /// <summary>A carried tool is drawn in front of everything in the room.</summary>
    public const float CARRIED_DEPTH = -8;

    /// <summary>
    /// Beats the orders 1 and 2 that timers and hints use in the same Foreground layer.
    /// </summary>
    private const int CARRIED_ORDER = 10;

    public required TouchableEvent touchComponent;
    public required SceneObject particleTarget;
    public required Func<SceneObject> purchaseParticleTemplate;

    /// <summary>Lifts the carried tool over the pots, their hints and their timers.</summary>
    public required SortingGroup sorting;

    private CameraMovement? cameraMovement;
    private CurrencyBar? coinsBar;
    private Vector3 restingScale = Vector3.One;
    private bool isSubscribed;

    /// <summary>
    /// Camera and room UI may be null: the room then does not scroll, and TryBuy does nothing until
    /// SetCoinsBar gives a bar. Calling this again replaces a bar set that way.
    /// </summary>
    public void InjectReferences(
        InteractableItemDataBase _data, Data.Rewards.RewardedAdsData _rewardedAdsData, CameraMovement? _cameraMovement,
        RoomUIManager? _roomUiManager)
    {
        InjectReferences(_data, _rewardedAdsData);
        (cameraMovement, coinsBar) = (_cameraMovement, _roomUiManager?.CoinsBar);
    }

    /// <summary>The bar that locked tools are paid from, the room's coin bar unless another is given.</summary>
    public void SetCoinsBar(CurrencyBar _coinsBar) => coinsBar = _coinsBar;

    /// <summary>
    /// Can be called again to refresh the look and the locks; the flag keeps the handlers from
    /// being added twice, which would run each of them twice per touch.
    /// </summary>
    public override void Init()
    {
        base.Init();
        UpdateLockStatus(false);
        if (isSubscribed) return;
        isSubscribed = true;
        touchComponent.ClickEvent += TryBuy;
        touchComponent.TouchStartEvent += PickUp;
        touchComponent.TouchEndEvent += Release;
        touchComponent.TouchHoldEvent += Drag;
        InputHelper.Instance?.ApplicationInputLoss += TouchCancel;
    }

    /// <summary>The quality fertiliser's price is set with the other coin prices; the other tools' are their own.</summary>
    public int GetItemPrice() =>
        type == InteractableOrangeryItemType.QualityFertilizer ? RewardedAdsData.OrangeryQualityFertilizerCost : Data.Price;

    public override void UpdateLockStatus(bool _raise)
    {
        base.UpdateLockStatus(_raise);
        int price = GetItemPrice();
        // A price of 0 or less means free: an unsaved tool at 0 is usable, one at 50 is locked,
        // and a saved one is usable at either price.
        bool isLocked = !OrangerySavedDataModule.Orangery.InteractableItemAvailable(type) && price > 0;
        if (isLocked) priceText.Text = $"{price}";
        ToggleLocks(isLocked);
        IsOwned = !isLocked;
    }

    public override void TryBuy()
    {
        int price = GetItemPrice();
        if (OrangerySavedDataModule.Orangery.InteractableItemAvailable(type) || price < 1 || coinsBar is null) return;
        // The coins are taken before the tool is saved as available, so a refused purchase leaves
        // it locked.
        if (!coinsBar.TryToPurchase(price, CoinsProductPlacement.GardenItem, $"GardenItem {type}")) return;

        OrangerySavedDataModule.Orangery.SetInteractableItemStatus(type, true);
        UpdateLockStatus(true);
        SpawnPurchaseParticles();
    }

    public override void PickUp()
    {
        if (!CanBePickedUp || !IsOwned || touchComponent.ActiveTouch is not { } touch) return;
        base.PickUp();
        // Keeps the grabbed spot under the finger: with the finger at x 5 and the tool at 4 the
        // offset is 1, so a finger at 9 puts the tool at 8.
        touchOffset = touch.startPos - Transform.Position;
        sorting.Sorted(SortingLayer.Foreground, CARRIED_ORDER);
    }

    public override void TouchCancel()
    {
        // The base clears IsHeld first, so if cancelling the touch raises an end event, Release
        // finds nothing held and the tool is not used.
        base.TouchCancel();
        touchComponent.CancelTouch();
    }

    public override void ToggleItem(bool _on)
    {
        if (_on)
        {
            PlayAppearAnimation(null);
            SpawnPurchaseParticles();
            SoundController.Instance.PlayOrangerySound(OrangerySounds.Purchase);
        }

        base.ToggleItem(_on);
    }

    public void PlayAppearAnimation(Action? _onComplete)
    {
        // Stops a running animation, so that a repeated call starts again from zero.
        Tween.Cancel(this);
        Transform.LocalScale = Vector3.Zero;
        Tween.Scale(this, restingScale, APPEAR_ANIM_DURATION).Ease(Ease.OutElastic).OnComplete(_onComplete);
    }

    public void SpawnPurchaseParticles()
    {
        var effect = purchaseParticleTemplate().Spawn(particleTarget);
        effect.Transform.Position = particleTarget.Transform.Position;
    }

    /// <summary>
    /// Reached from both a release and a cancel. Only the look and the sorting are reset; the
    /// position stays where the finger left it.
    /// </summary>
    protected override void LetGo()
    {
        base.LetGo();
        sorting.Sorted(SortingLayer.Default);
    }

    /// <summary>
    /// Remembered before the appear animation sets the scale to zero, as that animation grows back
    /// to this size.
    /// </summary>
    protected override void OnCreate() => restingScale = Transform.LocalScale;

    protected override void Update()
    {
        if (!CanBePickedUp || !IsOwned || !IsHeld || touchComponent.ActiveTouch is not { } touch) return;
        Transform.Position = (touch.pos - touchOffset).WithZ(CARRIED_DEPTH);
        // Polled in each update, not on movement, so the room can keep scrolling while the finger
        // rests at the edge.
        cameraMovement?.TryMoveCameraAtScreenEdge(touch.screenPos.X);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (!isSubscribed) return;
        touchComponent.ClickEvent -= TryBuy;
        touchComponent.TouchStartEvent -= PickUp;
        touchComponent.TouchEndEvent -= Release;
        touchComponent.TouchHoldEvent -= Drag;
        // InputHelper is shared and not part of this tool, so a handler left there could still be
        // called after the tool is destroyed.
        InputHelper.Instance?.ApplicationInputLoss -= TouchCancel;
    }
}
