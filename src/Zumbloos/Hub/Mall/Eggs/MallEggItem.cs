using Zumbloos.Hub.Items;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Mall;

/// <summary>The bee's egg on show in the mall, tied up in a ribbon with its price; bought, the ribbon falls away.</summary>
public sealed class MallEggItem : TouchableEggItemBase
{
    public const float RIBBON_FADE_DURATION = 0.4f;

    public required SpriteRenderer ribbonGraphic;
    public required TextRenderer priceLabelText;
    public Vector3 ribbonUnlockedLocalPos = new(0, -1.8f, 0);
    public Vector3 ribbonUnlockedRotation = new(0, 0, -21);

    private ItemsDisplayBase? itemsDisplay;

    public void InjectReferences(FXReferenceData _fxReferenceData, RoomUIManager _roomUiManager, ItemsDisplayBase? _itemsDisplay)
    {
        InjectReferences(_fxReferenceData, _roomUiManager, (EggItemPriceTagData?)null);
        itemsDisplay = _itemsDisplay;
        priceText = priceLabelText;
    }

    /// <summary>Once the bee is owned, at any age, its egg is no longer on show.</summary>
    public override void Init()
    {
        if (CharactersSavedDataModule.Animals.AnimalExists(animalType))
        {
            mainPivotTransform.Parent?.Owner.SetActive(false);
            return;
        }

        base.Init();
    }

    public override void UnlockEgg(Action _onComplete)
    {
        priceLabel.SetActive(false);
        if (itemsDisplay?.TryGetCoinLockedItem(CoinLockedItems.CashRegister, out ToyBase? till) == true) till.BeginRemoveManually();
        base.UnlockEgg(_onComplete);
        DropRibbon();
    }

    public override void OnEggUnlocked()
    {
        scaleByZHandler.isScalingEnabled = false;
        base.OnEggUnlocked();
    }

    /// <summary>
    /// The ribbon slips down and shrinks away. Its tilt shrinks with it, so it ends as it started, upright; only its place is
    /// where it fell to.
    /// </summary>
    private void DropRibbon()
    {
        var ribbon = ribbonGraphic.Transform;
        Tween.Cancel(ribbon);
        ribbon.LocalPosition = Vector3.Zero;
        Tween.MoveLocal(ribbon, ribbonUnlockedLocalPos, RIBBON_FADE_DURATION).Ease(Ease.OutBack);
        Tween.Value(ribbonGraphic.Owner, 1, 0, RIBBON_FADE_DURATION, _share =>
        {
            ribbon.LocalEulerAngles = ribbonUnlockedRotation * _share;
            ribbonGraphic.Color = Color.White.WithAlpha(_share);
            ribbon.LocalScale = new Vector3(_share);
        }).Ease(Ease.InBack);
    }
}
