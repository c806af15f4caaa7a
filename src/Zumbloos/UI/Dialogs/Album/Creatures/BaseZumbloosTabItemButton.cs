using Zumbloos.Data.Characters;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>One creature in the album: its egg or its grown-up picture, its price, and markers for where it comes from.</summary>
public sealed class BaseZumbloosTabItemButton : UiElement
{
    private const float MERGE_HINT_ANIM_DURATION = 0.2f;
    private const float DEFAULT_HINT_ANIM_DURATION = 0.4f;
    private const float HIGHLIGHT_START_SCALE = 2.2f;
    private const float HIGHLIGHT_SCALE = 4;
    private const float PICTURE_HINT_SCALE = 1.15f;
    private const float KEY_HINT_SCALE = 1.25f;
    private const float EGG_SIZE = 190;
    private const float GROWN_UP_SIZE = 240;

    public required AlbumSticker sticker;
    public required KitButton priceButton;
    public required UIPulsate pricePulse;
    public required SceneObject eggGlow;
    public required UiImage mergeHintHighlight;
    public required NotificationController notification;

    private AnimalsManager? animalsManager;
    private UiImage? keyMarker;

    public event Action<AnimalSpawnData>? ButtonClicked;

    public AnimalSpawnData AnimalData { get; private set; } = null!;

    public bool NeedsOverworldHint { get; private set; }

    private static IAnimalsSavedData Animals => CharactersSavedDataModule.Animals;

    public static BaseZumbloosTabItemButton Build(Component _parent)
    {
        var sticker = new AlbumSticker(_parent);
        var priceHolder = sticker.Face.AddRect("PriceHolder").Anchored(Anchor.Bottom, 0, 42);
        var entry = sticker.Button.Owner.Add(new BaseZumbloosTabItemButton
        {
            sticker = sticker,
            eggGlow = sticker.Backdrop.AddRays(UiColors.Yellow, 420).At(0, 30).Hidden().Owner,
            mergeHintHighlight = sticker.Backdrop.AddImage("Highlight", UiKit.Piece("rays")).Sized(130).Tinted(UiColors.Orange).Hidden(),
            priceButton = priceHolder.AddPillButton("Price", UiIcon.Coin, UiColors.Green, "", 244, 116),
            pricePulse = priceHolder.Owner.Add(new UIPulsate { frequency = 5.6f, amplitude = 0.07f }),
            notification = NotificationController.Build(sticker.Face).Anchored(Anchor.TopRight, -36, -36),
        });
        sticker.Button.Clicked += entry.OnButtonClicked;
        entry.priceButton.Clicked += entry.OnButtonClicked;
        return entry;
    }

    public void SetAnimalData(
        AnimalSpawnData _animalData,
        AnimalsManager? _animalsManager,
        ZumblooMarks _marks,
        Color _color,
        CharactersPopupGraphicsData? _eventGraphics)
    {
        (AnimalData, animalsManager) = (_animalData, _animalsManager);
        var (kind, scene) = (_animalData.AnimalType, SceneHelper.GetCurrentScene());
        bool exists = Animals.AnimalExists(kind);
        bool isAdult = Animals.AnimalExists(kind, AnimalLifeTypes.Adult);
        bool isOwned = exists || _marks.HasFlag(ZumblooMarks.Purchased);
        bool isForSale = _marks.HasFlag(ZumblooMarks.ForSale) && !isOwned;
        NeedsOverworldHint = kind == CharacterCache.OverworldEggForHint;

        sticker.Show($"{kind}", isAdult ? _animalData.GrownUp : _animalData.Egg, _color, exists);
        sticker.Picture.Sized(isAdult ? GROWN_UP_SIZE : EGG_SIZE).At(0, isForSale ? 34 : 6);
        sticker.SetDimmed(exists ? !isAdult && scene == Scenes.Mall : !isForSale);
        ResetColorAndScale();
        EnablePurchasableEggHintGlow(false);
        ShowPrice(isForSale, !_marks.HasFlag(ZumblooMarks.Quiet));
        ShowMarkers(_marks, isAdult, isOwned);
        if (!exists) sticker.ShowEventMarker(_eventGraphics, _indicator => _indicator.ZumblooTypes.Contains(kind));
        notification.InitNotification(NotificationInitializer.KeyOf(NotificationLocation.ShopAnimal, kind), NotificationType.Misc);
        UpdateTeleportStatus();
    }

    public void UpdateTeleportStatus()
    {
        if (animalsManager?.FindAnimalByType(AnimalData.AnimalType) is { } adult) sticker.SetDimmed(!adult.CanBeTeleported);
    }

    public void EnablePurchasableEggHintGlow(bool _enable) => eggGlow.SetActive(_enable);

    public void ResetColorAndScale()
    {
        Tween.Cancel(sticker.Picture.Scaled(1));
        Tween.Cancel(mergeHintHighlight.Hidden());
        mergeHintHighlight.Alpha = 0;
    }

    public void ShowKeyHint()
    {
        if (keyMarker is null) return;
        Tween.Scale(keyMarker.Owner.Children[0].Rect().Scaled(1), KEY_HINT_SCALE, MERGE_HINT_ANIM_DURATION).Ease(Ease.OutQuad).PingPong(2);
        PlayMergeHintAnimation();
        SoundController.Instance.PlayUISound(UISounds.NotEnough);
    }

    public void PlayMergeHintAnimation(Action? _onComplete = null)
    {
        ResetColorAndScale();
        mergeHintHighlight.Scaled(HIGHLIGHT_START_SCALE);
        TweenHighlight(HIGHLIGHT_SCALE, 1, MERGE_HINT_ANIM_DURATION);
        Tween.Scale(sticker.Picture, PICTURE_HINT_SCALE, MERGE_HINT_ANIM_DURATION).Ease(Ease.OutQuad).PingPong(2)
            .OnComplete(() => TweenHighlight(HIGHLIGHT_START_SCALE, 0, MERGE_HINT_ANIM_DURATION).OnComplete(_onComplete));
    }

    public void PlayOverworldHintAnimation()
    {
        ResetColorAndScale();
        mergeHintHighlight.Scaled(HIGHLIGHT_SCALE);
        TweenHighlight(HIGHLIGHT_SCALE, 1, DEFAULT_HINT_ANIM_DURATION);
        Tween.Scale(sticker.Picture, PICTURE_HINT_SCALE, DEFAULT_HINT_ANIM_DURATION).Ease(Ease.OutQuad).PingPong();
    }

    private Tween TweenHighlight(float _scale, float _alpha, float _seconds)
    {
        mergeHintHighlight.Owner.SetActive(true);
        Tween.AlphaOf(mergeHintHighlight, _alpha, _seconds);
        return Tween.Scale(mergeHintHighlight, _scale, _seconds).Ease(Ease.OutSine);
    }

    private void ShowPrice(bool _isForSale, bool _mayPulse)
    {
        bool isAffordable = EconomySavedDataModule.Coins.Coins >= AnimalData.Price;
        pricePulse.Scaled(1).Owner.SetActive(_isForSale);
        pricePulse.Enabled = isAffordable && _mayPulse;
        var color = isAffordable ? UiColors.Green : UiColors.Lilac;
        priceButton.Face.Sprite = UiKit.Piece("pill", color);
        priceButton.Label!.Text = $"{AnimalData.Price}";
        priceButton.Label.OutlineColor = UiColors.Outline(color);
    }

    private void ShowMarkers(ZumblooMarks _marks, bool _isAdult, bool _isOwned)
    {
        var (kind, areas) = (AnimalData.AnimalType, WorldSavedDataModule.Areas);
        bool showsKey = _marks.HasFlag(ZumblooMarks.Key) && !_isAdult;
        keyMarker = showsKey ? sticker.AddMarker(AnimalData.LockKeySprite ?? UiKit.Icon(UiIcon.Key), _pulses: true) : null;
        if (_marks.HasFlag(ZumblooMarks.ChefHat) && !_isOwned) sticker.AddMarker(AlbumPictures.Get("chef-hat"), _pulses: true);
        if (_marks.HasFlag(ZumblooMarks.FindObjectGame) && !_isOwned) sticker.AddMarker(AlbumPictures.Get("magnifier"));
        if (_marks.HasFlag(ZumblooMarks.MergeGame)) sticker.AddMarker(AlbumPictures.Get("Beach"));
        if (kind == AnimalTypes.Liana && !_isOwned && areas.OrangeryDoorState != RoomDoorState.Locked)
        {
            sticker.AddMarker(AlbumPictures.Get("frog"));
        }

        if (kind == AnimalTypes.Grape && areas is { MallDoorState: not RoomDoorState.Locked, MallToyAreaUnlocked: false })
        {
            sticker.AddMarker(UiKit.Icon(UiIcon.Star));
        }

        if (animalsManager?.FindBabyAnimalByType(kind) is not null) sticker.AddMarker(AlbumPictures.Get("cradle"));
    }

    private void OnButtonClicked()
    {
        ButtonClicked?.Invoke(AnimalData);
        notification.TryRemoveNotification();
    }
}
