using Zumbloos.Data;
using Zumbloos.Data.Characters;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Album;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.EggItems;

/// <summary>
/// The egg of one kind of creature, waiting in a room with its price in coins. Bought, it is saved as that creature's egg,
/// dips and swells, and says so; the room's unlock controller then bounces it to the floor.
/// </summary>
public abstract class EggItemBase : Component
{
    public const float EGG_APPEAR_DURATION = 0.2f;
    public const float EGG_SCALE_DURATION = 0.5f;
    public const float EGG_BOUNCE_TARGET_Y = -0.25f;
    public const float PRICE_ROTATION_MAX = -15;
    public const float PRICE_ROTATION_ANIM_LENGTH = 0.5f;

    private const string PRODUCT_PREFIX = "Zumbloo ";

    public required AnimalTypes animalType;
    public required Transform mainPivotTransform;
    public required Transform eggItemTransform;
    public Transform? bedTransform;
    public required SpriteRenderer eggGraphic;
    public required SpriteRenderer eggShadow;
    public bool hasPriceTag = true;
    public required SceneObject priceLabel;
    public bool rotatePriceLabel;
    public Func<ParticleEmitter> confetti = () => Effects.Confetti();
    public ScaleByZHandler scaleByZHandler = new();
    public Vector3 unlockScale = Vector3.One;
    public Color eggShadowColor = new(1, 1, 1, 128 / 255f);
    public Vector3 confettiOffsetPos = new(0, 0, 0.25f);

    /// <summary>What the egg costs when the creature's own record names no price.</summary>
    public int defaultPrice;

    protected int price;
    protected AnimalSpawnData? spawnData;
    protected float startingScale;
    protected TextRenderer? priceText;
    protected FXReferenceData? fxReferenceData;
    protected RoomUIManager? roomUiManager;

    public event Action? EggUnlocked;

    public Transform EggItemTransform => eggItemTransform;

    public SpriteRenderer EggShadow => eggShadow;

    public AnimalTypes AnimalType => animalType;

    public int Price => price;

    public void InjectReferences(FXReferenceData _fxReferenceData, RoomUIManager _roomUiManager, EggItemPriceTagData? _priceTagData)
    {
        fxReferenceData = _fxReferenceData;
        roomUiManager = _roomUiManager;
        if (_priceTagData is null) return;

        priceText = _priceTagData.TextMeshPrefab.Build(priceLabel);
        priceLabel.Get<SpriteRenderer>()?.Sprite = _priceTagData.PriceButtonSprite;
    }

    /// <summary>The egg grows in with stars and takes its price and picture from the creature's record.</summary>
    public virtual void Init()
    {
        startingScale = eggItemTransform.LocalScale.X;
        eggShadow.Color = eggShadowColor;
        eggItemTransform.LocalScale = Vector3.Zero;
        Tween.Scale(eggItemTransform, startingScale, EGG_APPEAR_DURATION);
        fxReferenceData?.SpawnFx(FxType.Stars, eggItemTransform.Position);
        scaleByZHandler.Init();

        if (roomUiManager is not null && roomUiManager.PopupsManager.TryGetPopupOfType(Popups.Shop, out RoomCharactersPopup? shop))
        {
            spawnData = shop.GetZumblooSpawnData(animalType);
        }

        if (spawnData is null) return;
        SetPrice(spawnData.Price > 0 ? spawnData.Price : defaultPrice);
        SetSprite(spawnData.Egg);
        if (rotatePriceLabel) StartPriceAnimation();
    }

    public void SetPrice(int _price)
    {
        if (!hasPriceTag) return;

        price = _price;
        if (price < 1) priceLabel.SetActive(false);
        else priceText?.Text = $"{price}";
    }

    public void SetSprite(Sprite _icon) => eggGraphic.Sprite = _icon;

    public void StartPriceAnimation() =>
        Tween.RotateLocalZ(priceLabel, PRICE_ROTATION_MAX, PRICE_ROTATION_ANIM_LENGTH).Ease(Ease.InOutSine).PingPong();

    public virtual void ShowPriceLabel(Action _callback) => _callback();

    /// <summary>Spends the coins and unlocks the egg; false, with nothing saved, when it is not for sale here or the coins fall short.</summary>
    public bool TryToPurchaseEgg()
    {
        if (spawnData is null || roomUiManager is null || CharactersSavedDataModule.Animals.AnimalExists(animalType)) return false;
        var scene = SceneHelper.GetCurrentScene();
        if (!SceneDataHolder.IsRoomScene(scene) || scene == Scenes.CatRoom) return false;

        if (!roomUiManager.CoinsBar.TryToPurchase(price, CoinsProductPlacement.EggItem, PRODUCT_PREFIX + spawnData.Name))
        {
            PurchaseFailed();
            return false;
        }

        UnlockEgg(OnEggUnlocked);
        PurchaseSuccessful();
        return true;
    }

    /// <summary>Confetti over the egg; the coin bar's spend has played the purchase sound.</summary>
    public void PurchaseSuccessful() => Effects.Burst(confetti(), eggItemTransform.Position - confettiOffsetPos);

    public virtual void PurchaseFailed()
    {
    }

    /// <summary>Saves the creature as an egg under the next id, then dips and swells the egg.</summary>
    public virtual void UnlockEgg(Action _onComplete)
    {
        var animals = CharactersSavedDataModule.Animals;
        int spawnId = animals.GlobalAnimalId;
        animals.GlobalAnimalId = spawnId + 1;
        AnimalDataHelper.AddNewAnimalData(animalType, new AnimalData(spawnId, animalType, AnimalLifeTypes.Egg));

        Tween.Cancel(mainPivotTransform);
        Tween.MoveLocalY(mainPivotTransform, EGG_BOUNCE_TARGET_Y, EGG_SCALE_DURATION / 2).PingPong(1);
        Tween.Scale(mainPivotTransform, unlockScale, EGG_SCALE_DURATION).Ease(Ease.InBack).OnComplete(_onComplete);
    }

    public virtual void OnEggUnlocked() => EggUnlocked?.Invoke();

    public void HideBed() => bedTransform?.Owner.SetActive(false);

    public void ChangeGraphicSortingLayer(int _newLayer)
    {
        eggGraphic.SortingOrder = _newLayer;
        eggShadow.SortingOrder = _newLayer;
    }

    protected override void Update() => scaleByZHandler.UpdateScaleZ();

    protected override void OnDestroy() => EggUnlocked = null;
}
