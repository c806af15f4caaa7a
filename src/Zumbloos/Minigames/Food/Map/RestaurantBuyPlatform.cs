using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Sound;

namespace MiniGames.Food;

/// <summary>What stands in a restaurant's place until it is bought: the building to tap, the price, a lock, the egg and clothes boxes.</summary>
public sealed class RestaurantBuyPlatform : Component
{
    public required UiButton buildingButton;
    public required UiButton priceButton;
    public required UiText priceText;
    public SceneObject? pricePlate;
    public required EggGiftBox eggBox;
    public required UiRect clothBox;
    public required SceneObject lockObject;

    private int price;

    public UiButton BuildingButton => buildingButton;

    public UiButton PriceButton => priceButton;

    public UiRect ClothBox => clothBox;

    public void Init(bool _available, int _price, EggRewardLockData? _lock)
    {
        SetPrice(_price);
        SetLockState(_available);
        if (_lock is not null)
        {
            eggBox.Init(_lock);
            eggBox.ResetSkin();
        }
    }

    public void SetPrice(int _price)
    {
        price = _price;
        priceText.Text = $"{price}";
    }

    /// <summary>Restaurants open without coins: the building buys, and the price tag stays hidden.</summary>
    public void SetLockState(bool _available)
    {
        lockObject.SetActive(!_available);
        // The pill goes with its amount, so that no empty pill stays behind.
        (pricePlate ?? priceText.Owner).SetActive(_available);
        priceButton.Owner.SetActive(false);
    }
}

/// <summary>The restaurant's birthday-cake poster: until the cake is earned it invites the player to play.</summary>
public sealed class PosterStandButton : Component, IPointerClick
{
    public const float SCALE_TO = 1.15f;
    public const float ANIM_DURATION = 0.12f;

    public required IReadOnlyList<FoodMapLevelsController> foodMapLevels;
    public required SceneObject giftPlatform;
    public required SceneObject getButton;
    public required UiImage cakeImage;

    private bool isActive;

    public bool IsActive => isActive;

    public void ToggleActive(bool _active)
    {
        isActive = _active;
        getButton.SetActive(_active);
        cakeImage.Alpha = _active ? 0.5f : 1;
    }

    public void OnPointerClick(Pointer _pointer)
    {
        if (!isActive) return;
        TryPlayLevel();
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
    }

    private void TryPlayLevel()
    {
        if (giftPlatform.IsActiveInScene)
        {
            Tween.Cancel(giftPlatform);
            giftPlatform.Transform.LocalScale = Vector3.One;
            Tween.Scale(giftPlatform, SCALE_TO, ANIM_DURATION).PingPong(1).OnComplete(() => giftPlatform.Transform.LocalScale = Vector3.One);
            return;
        }

        foreach (var level in foodMapLevels.Where(static _level => _level.State == RecipeState.Active)) level.TryPlay();
    }
}

/// <summary>
/// The last reward of the map: a gift box that opens into a statue in the master chef's clothes once every level is won; a tap on the
/// statue gives those clothes, and a statue without them remains.
/// </summary>
public sealed class MasterChefReward : Component, IPointerClick
{
    public required UiImage cloud;
    public required SceneObject giftBox;
    public required UiImage statueWithClothes;
    public required UiImage statueWithoutClothes;
    public required UiRect zumblooPosition;
    public required Func<ParticleEmitter> fxPrefab;

    /// <summary>The hill at the strip's end that the statue stands on; its width closes the strip.</summary>
    public required UiRect hill;

    public bool IsCollected { get; private set; }

    public float Width => hill.Width;

    public bool CanBeOpened => statueWithClothes.Owner.IsActive;

    public UiRect ZumblooPosition => zumblooPosition;

    public Transform GiftBoxTransform => giftBox.Transform;

    /// <summary>Where the cloud stands on the screen, with the gift box or the statue on it.</summary>
    public Rect ScreenRect => ((UiRect[])[giftBox.Rect(), statueWithClothes.Rect, statueWithoutClothes.Rect])
        .Where(static _piece => _piece.Owner.IsActiveInScene).Aggregate(cloud.Rect.ScreenRect, static (_all, _piece) => _all.Union(_piece.ScreenRect));

    public event Action? OnRewardClick;

    public void Init(bool _collected)
    {
        IsCollected = _collected;
        if (!_collected) return;
        giftBox.SetActive(false);
        statueWithClothes.Owner.SetActive(false);
        statueWithoutClothes.Owner.SetActive(true);
    }

    public void UnBox()
    {
        if (!giftBox.IsActive) return;
        Burst(giftBox);
        SoundController.Instance.PlayInteractionSound(InteractionSounds.BoxOpen);
        giftBox.SetActive(false);
        statueWithClothes.Owner.SetActive(true);
        statueWithClothes.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(statueWithClothes, 1, 0.5f);
    }

    public void Collect()
    {
        if (IsCollected) return;
        Burst(statueWithClothes.Owner);
        statueWithClothes.Owner.SetActive(false);
        statueWithoutClothes.Owner.SetActive(true);
        IsCollected = true;
    }

    public void OnPointerClick(Pointer _pointer) => OnRewardClick?.Invoke();

    private void Burst(SceneObject _at)
    {
        var stage = Owner.AddChild("Burst").Rect().Scaled(100);
        stage.Transform.Position = _at.Transform.Position;
        var effect = fxPrefab();
        effect.DestroyWhenDone = true;
        stage.Owner.Add(effect);
        effect.Play();
    }
}
