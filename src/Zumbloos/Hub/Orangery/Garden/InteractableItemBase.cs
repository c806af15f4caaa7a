using Zumbloos.Data.Rewards;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// A tool that lies in the garden and is carried to where it is used. It tells its holder when it is picked up, carried,
/// released or taken from the finger; what it does where it lands is the garden's affair.
/// </summary>
public abstract class InteractableItemBase : Component
{
    public required InteractableOrangeryItemType type;

    /// <summary>The tool's picture, at rest or in the hand.</summary>
    public required SpriteRenderer visual;
    public required SceneObject priceObj;
    public required TouchShape priceLabelCollider;
    public required TextRenderer priceText;
    public required SpriteRenderer shadow;

    protected Vector3 touchOffset;
    protected bool shouldSwapSprites;

    public event Action<InteractableOrangeryItemType>? OnPickUp;

    public event Action<InteractableOrangeryItemType>? OnRelease;

    public event Action<InteractableOrangeryItemType>? OnDrag;

    public event Action<InteractableOrangeryItemType>? OnItemLocksRefreshed;

    public event Action<InteractableOrangeryItemType>? OnTouchCancelled;

    public InteractableOrangeryItemType Type => type;

    /// <summary>Usable: bought, or free.</summary>
    public bool IsOwned { get; protected set; }

    /// <summary>In the finger, from a pick-up until its release or its loss.</summary>
    public bool IsHeld { get; private set; }

    public InteractableItemDataBase Data { get; private set; } = null!;

    public RewardedAdsData RewardedAdsData { get; private set; } = null!;

    public bool CanBePickedUp { get; set; } = true;

    public void InjectReferences(InteractableItemDataBase _data, RewardedAdsData _rewardedAdsData) =>
        (Data, RewardedAdsData) = (_data, _rewardedAdsData);

    public virtual void Init()
    {
        shouldSwapSprites = Data.HoldImage is not null;
        SetSprite(Data.ItemImage);
        shadow.Transform.LocalScale = Data.ShadowSettings.Scale;
        shadow.Transform.LocalPosition = Data.ShadowSettings.Position;
        ToggleShadow(Data.ShadowSettings.IsEnabled);
    }

    /// <summary>A click on the tool; a locked one is bought.</summary>
    public abstract void TryBuy();

    public virtual void UpdateLockStatus(bool _raise)
    {
        if (_raise) OnItemLocksRefreshed?.Invoke(type);
    }

    public virtual void ToggleItem(bool _on) => Owner.SetActive(_on);

    public virtual void PickUp()
    {
        IsHeld = true;
        OnPickUp?.Invoke(type);
        if (shouldSwapSprites) SetSprite(Data.HoldImage!);
        if (Data.ShadowSettings.IsEnabled) ToggleShadow(false);
    }

    /// <summary>Only a tool that was picked up is released: a locked one, or one tapped while another was carried, stays put.</summary>
    public void Release()
    {
        if (!IsHeld) return;
        LetGo();
        OnRelease?.Invoke(type);
    }

    public void Drag()
    {
        if (IsHeld) OnDrag?.Invoke(type);
    }

    /// <summary>The finger was taken away, as when the game loses focus: the tool goes back as it was, and is used nowhere.</summary>
    public virtual void TouchCancel()
    {
        if (!IsHeld) return;
        LetGo();
        OnTouchCancelled?.Invoke(type);
    }

    public void ToggleLocks(bool _on)
    {
        priceObj.SetActive(_on);
        priceLabelCollider.Enabled = _on;
    }

    public void ToggleShadow(bool _on) => shadow.Owner.SetActive(_on);

    public void SetSprite(Sprite _sprite) => visual.Sprite = _sprite;

    protected override void OnDestroy() => OnPickUp = OnRelease = OnDrag = OnItemLocksRefreshed = OnTouchCancelled = null;

    /// <summary>Back to the resting look: the hold picture goes and the shadow returns.</summary>
    protected virtual void LetGo()
    {
        IsHeld = false;
        if (shouldSwapSprites) SetSprite(Data.ItemImage);
        if (Data.ShadowSettings.IsEnabled) ToggleShadow(true);
    }
}
