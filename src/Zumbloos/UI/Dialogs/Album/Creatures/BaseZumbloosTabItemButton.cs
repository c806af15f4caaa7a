/*
 * Draws one creature's album entry on a sticker and reports taps on it. Build makes the parts, and
 * SetAnimalData then fills them from the saved animals, the flags it is given and the Parents, key
 * sprite and event graphics, so those three must be set before it is called. Listeners of
 * ButtonClicked decide what a tap means; the entry only hands them its data. The hint animations
 * share one highlight image and the scale of the picture, so each resets both before it starts.
 */
using Zumbloos.Data.Characters;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Hub.Characters.Population;
using Zumbloos.Hub.Toys.Matching.Scheme;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.UI.Dialogs.Album.Creatures;

/// <summary>One creature in the album: its egg or its grown-up picture, its price, and markers for where it comes from.</summary>
public class BaseZumbloosTabItemButton : UiElement
{
    private const float MERGE_HINT_ANIM_DURATION = 0.2f;
    private const float DEFAULT_HINT_ANIM_DURATION = 0.4f;
    private const float HIGHLIGHT_START_SCALE = 2.2f;
    private const float HIGHLIGHT_SCALE = 4;
    private const float PICTURE_HINT_SCALE = 1.15f;
    private const float KEY_HINT_SCALE = 1.25f;
    private const float EGG_SIZE = 190;
    private const float GROWN_UP_SIZE = 240;

    protected AlbumSticker sticker = null!;
    protected EggRewardLockData? lockedEggRewardAnimalData;

    private KitButton priceButton = null!;
    private UIPulsate pricePulse = null!;
    private ParentsPlate parentsPlate = null!;
    private NotificationController notification = null!;
    private CharactersPopupGraphicsData? eventGraphicsData;
    private AnimalsManager? animalsManager;
    private Sprite? keySprite;
    private UiImage? keyMarker;

    public event Action<AnimalSpawnData>? ButtonClicked;

    public AnimalSpawnData AnimalData { get; private set; } = null!;

    public bool NeedsOverworldHint { get; private set; }

    public Color CardColor { get; set; } = UiColors.Lilac;

    /// <summary>The pair of which the matching machine makes this creature, if it does.</summary>
    public AnimalCombination? Parents { get; set; }

    public UiImage Picture => sticker.Picture;

    public IEnumerable<Sprite?> MarkerPictures => sticker.MarkerPictures;

    public SceneObject EggGlow { get; private set; } = null!;

    public UiImage MergeHintHighlight { get; private set; } = null!;

    private static IAnimalsSavedData Animals => CharactersSavedDataModule.Animals;

    /// <summary>
    /// Entries have to be made here and not with a bare constructor, because the initializer fills
    /// the fields declared as null!. The entry is added to the sticker button's own object.
    /// </summary>
    public static T Build<T>(Component _parent) where T : BaseZumbloosTabItemButton, new()
    {
        var sticker = new AlbumSticker(_parent);
        var priceHolder = sticker.Face.AddRect("PriceHolder").Anchored(Anchor.Bottom, 0, 42);
        var entry = sticker.Button.Owner.Add(new T
        {
            sticker = sticker,
            EggGlow = sticker.Backdrop.AddRays(UiColors.Yellow, 420).At(0, 30).Hidden().Owner,
            MergeHintHighlight = sticker.Backdrop.AddImage("Highlight", UiKit.Piece("rays")).Sized(130).Tinted(UiColors.Orange).Hidden(),
            priceButton = priceHolder.AddPillButton("Price", UiIcon.Coin, UiColors.Green, "", 244, 116),
            pricePulse = priceHolder.Owner.Add(new UIPulsate { frequency = 5.6f, amplitude = 0.07f }),
            parentsPlate = new ParentsPlate(sticker.Face),
            notification = NotificationController.Build(sticker.Face).Anchored(Anchor.TopRight, -36, -36),
        });
        sticker.Button.Clicked += entry.OnButtonClicked;
        // The price pill shares the sticker's handler, so a tap on either raises the same event
        // with the same data.
        entry.priceButton.Clicked += entry.OnButtonClicked;
        return entry;
    }

    public void SetEventGraphicsData(CharactersPopupGraphicsData? _graphicsData) => eventGraphicsData = _graphicsData;

    public void SetKeySprite(Sprite? _sprite) => keySprite = _sprite;

    public void SetAnimalData(
        AnimalSpawnData _animalData,
        AnimalsManager? _animalsManager,
        EggRewardLockData? _lockedEggRewardAnimalData,
        bool _isPurchasableInShop,
        bool _isPurchased,
        bool _showKey,
        bool _showHat,
        bool _showFindObjectGameIcon,
        bool _showMergeGameIcon,
        bool _showOverworldHint)
    {
        AnimalData = _animalData;
        animalsManager = _animalsManager;
        lockedEggRewardAnimalData = _lockedEggRewardAnimalData;
        var kind = _animalData.AnimalType;
        bool isAdult = Animals.AnimalExists(kind, AnimalLifeTypes.Adult);
        // A bought egg counts as owned even if the save does not know the animal yet, so it is not
        // offered for sale a second time.
        bool isOwned = Animals.AnimalExists(kind) || _isPurchased;
        bool isForSale = _isPurchasableInShop && !isOwned;
        // Keeps its value until the next SetAnimalData, even after the cached kind has been
        // cleared. The room tab relies on this when a parents hint ends.
        NeedsOverworldHint = kind == CharacterCache.OverworldEggForHint;

        ShowPicture(isAdult, isOwned, isForSale);
        // Remembered for ShowKeyHint, and reset to null when no key is due. The key stays while
        // the creature is an egg and goes once it is grown up, whereas the hat and the magnifier
        // go as soon as it is owned.
        keyMarker = _showKey && !isAdult ? sticker.AddMarker(keySprite ?? UiKit.Icon(UiIcon.Key), _pulses: true) : null;
        if (_showHat && !isOwned) sticker.AddMarker(AlbumPictures.Get("chef-hat"), _pulses: true);
        if (_showFindObjectGameIcon && !isOwned) sticker.AddMarker(AlbumPictures.Get("magnifier"));
        if (_showMergeGameIcon) sticker.AddMarker(AlbumPictures.Get("Beach"));
        if (animalsManager?.FindBabyAnimalByType(kind) is not null) sticker.AddMarker(AlbumPictures.Get("cradle"));
        SetupFrogMerchantIcon(_animalData);
        SetupLTEIcons(_animalData);
        SetupCollectablesImages(_animalData);
        SetupMallStarIcon(_animalData);

        // The foot of a missing sticker says how it is got: by coins, by matching, or not yet.
        ShowPrice(isForSale, !_showOverworldHint);
        parentsPlate.Show(isOwned ? null : Parents);
        // Has to follow all the marker calls above, because the lock depends on whether the
        // sticker has a marker. An owned creature, one with a price and one with parents are never
        // locked here.
        if (!isOwned && !isForSale && Parents is null) sticker.LockIfUnmarked();
        notification.InitNotification(NotificationInitializer.KeyOf(NotificationLocation.ShopAnimal, kind), NotificationType.Misc);
        // Comes after ShowPicture, whose dimming it may replace.
        UpdateTeleportStatus();
    }

    public void Activate() => sticker.Button.Interactable = true;

    public void Deactivate() => sticker.Button.Interactable = false;

    /// <summary>
    /// Dims a creature that cannot be teleported now. Without a manager, or when the manager finds
    /// no such animal, the dimming chosen by ShowPicture stands.
    /// </summary>
    public void UpdateTeleportStatus()
    {
        if (animalsManager?.FindAnimalByType(AnimalData.AnimalType) is { } adult) sticker.SetDimmed(!adult.CanBeTeleported);
    }

    public void EnablePurchasableEggHintGlow(bool _enable) => EggGlow.SetActive(_enable);

    /// <summary>
    /// Stops running hints and returns the picture to scale 1 and the highlight to hidden and
    /// transparent, so a new hint does not start from a half-finished one.
    /// </summary>
    public void ResetColorAndScale()
    {
        Tween.Cancel(sticker.Picture.Scaled(1));
        Tween.Cancel(MergeHintHighlight.Hidden());
        MergeHintHighlight.Alpha = 0;
    }

    /// <summary>
    /// Does nothing when the last SetAnimalData added no key. It scales the marker's first child,
    /// so the marker must have one, and sets it to 1 first so that repeated taps do not build up
    /// its size.
    /// </summary>
    public void ShowKeyHint()
    {
        if (keyMarker is null) return;
        Tween.Scale(keyMarker.Owner.Children[0].Rect().Scaled(1), KEY_HINT_SCALE, MERGE_HINT_ANIM_DURATION).Ease(Ease.OutQuad).PingPong(2);
        PlayMergeHintAnimation();
        SoundController.Instance.PlayUISound(UISounds.NotEnough);
    }

    /// <summary>
    /// Runs in two steps. For 0.2 seconds a pass, the picture swells to 1.15 and back while the
    /// highlight grows from 2.2 to 4 and fades in. When the picture is done, the highlight shrinks
    /// to 2.2 and fades out, and only then is the callback run.
    /// </summary>
    public void PlayMergeHintAnimation(Action? _onComplete = null)
    {
        ResetColorAndScale();
        MergeHintHighlight.Scaled(HIGHLIGHT_START_SCALE);
        TweenHighlight(HIGHLIGHT_SCALE, 1, MERGE_HINT_ANIM_DURATION);
        Tween.Scale(sticker.Picture, PICTURE_HINT_SCALE, MERGE_HINT_ANIM_DURATION).Ease(Ease.OutQuad).PingPong(2)
            .OnComplete(() => TweenHighlight(HIGHLIGHT_START_SCALE, 0, MERGE_HINT_ANIM_DURATION).OnComplete(_onComplete));
    }

    /// <summary>
    /// The highlight starts at its full scale of 4, so only its alpha changes. Nothing here fades
    /// it out again: it stays lit until ResetColorAndScale runs.
    /// </summary>
    public void PlayOverworldHintAnimation()
    {
        ResetColorAndScale();
        MergeHintHighlight.Scaled(HIGHLIGHT_SCALE);
        TweenHighlight(HIGHLIGHT_SCALE, 1, DEFAULT_HINT_ANIM_DURATION);
        Tween.Scale(sticker.Picture, PICTURE_HINT_SCALE, DEFAULT_HINT_ANIM_DURATION).Ease(Ease.OutQuad).PingPong();
    }

    public void PlayLockedAnimation() => sticker.Refuse();

    /// <summary>Marks an egg that lies in the room, waiting for its stickers.</summary>
    protected virtual void SetupCollectablesImages(AnimalSpawnData _animalData)
    {
        // Two conditions must hold: the reward data has a hint sprite, and the manager lists a
        // locked newborn of this very kind. Without a manager the comparison with true fails and
        // no marker is added.
        if (lockedEggRewardAnimalData?.CollectableHintSprite is not { } hint) return;
        if (animalsManager?.LockedNewborns.Exists(_egg => _egg.AnimalType == _animalData.AnimalType) == true) sticker.AddMarker(hint);
    }

    /// <summary>
    /// The reset leaves the highlight hidden, so it is switched on here. Only the scale tween is
    /// returned, and as both tweens last equally long, a completion attached to it also marks the
    /// end of the fade.
    /// </summary>
    private Tween TweenHighlight(float _scale, float _alpha, float _seconds)
    {
        MergeHintHighlight.Owner.SetActive(true);
        Tween.AlphaOf(MergeHintHighlight, _alpha, _seconds);
        return Tween.Scale(MergeHintHighlight, _scale, _seconds).Ease(Ease.OutSine);
    }

    /// <summary>
    /// Having exactly the price is enough: 50 coins make an egg of 50 green. The balance is read
    /// once, so colour and pulse stay as they are until the entry is set up again.
    /// </summary>
    private void ShowPrice(bool _isForSale, bool _mayPulse)
    {
        bool isAffordable = EconomySavedDataModule.Coins.Coins >= AnimalData.Price;
        // The scale goes back to 1 because a pulse that was switched off midway could leave the
        // pill too large or too small.
        pricePulse.Scaled(1).Owner.SetActive(_isForSale);
        pricePulse.Enabled = isAffordable && _mayPulse;
        var color = isAffordable ? UiColors.Green : UiColors.Lilac;
        priceButton.Face.Sprite = UiKit.Piece("pill", color);
        priceButton.Label!.Text = $"{AnimalData.Price}";
        priceButton.Label.OutlineColor = UiColors.Outline(color);
    }

    private void ShowPicture(bool _isAdult, bool _isOwned, bool _isForSale)
    {
        // Differs from _isOwned for an egg that is bought but not in the save yet.
        bool exists = Animals.AnimalExists(AnimalData.AnimalType);
        sticker.Show($"{AnimalData.AnimalType}", _isAdult ? AnimalData.GrownUp : AnimalData.Egg, CardColor, exists);
        sticker.Picture.Sized(_isAdult ? GROWN_UP_SIZE : EGG_SIZE).At(0, _isOwned ? 6 : 38);
        // A creature in the save is dimmed only in the mall and only until it is grown up. A
        // missing one is dimmed unless it is for sale.
        sticker.SetDimmed(exists ? !_isAdult && SceneHelper.GetCurrentScene() == Scenes.Mall : !_isForSale);
        ResetColorAndScale();
        // The glow is off after each setup, so a tab that wants it must turn it on afterwards.
        EnablePurchasableEggHintGlow(false);
    }

    private void SetupFrogMerchantIcon(AnimalSpawnData _animalData)
    {
        // The frog marks Liana alone, while she is missing and the orangery door is no longer
        // locked.
        if (_animalData.AnimalType != AnimalTypes.Liana || Animals.AnimalExists(AnimalTypes.Liana)) return;
        if (WorldSavedDataModule.Areas.OrangeryDoorState == RoomDoorState.Locked) return;
        sticker.AddMarker(AlbumPictures.Get("frog"));
    }

    private void SetupMallStarIcon(AnimalSpawnData _animalData)
    {
        if (_animalData.AnimalType != AnimalTypes.Grape) return;
        // The star shows only between two steps of progress: the mall door is past Locked, but the
        // toy area is not unlocked yet.
        if (WorldSavedDataModule.Areas is not { MallDoorState: not RoomDoorState.Locked, MallToyAreaUnlocked: false }) return;
        sticker.AddMarker(UiKit.Icon(UiIcon.Star));
    }

    private void SetupLTEIcons(AnimalSpawnData _animalData)
    {
        if (Animals.AnimalExists(_animalData.AnimalType)) return;
        sticker.ShowEventMarker(eventGraphicsData, _indicator => _indicator.ZumblooTypes.Contains(_animalData.AnimalType));
    }

    private void OnButtonClicked()
    {
        // Listeners run before the notification is removed, and it is removed even when nobody
        // listens.
        ButtonClicked?.Invoke(AnimalData);
        notification.TryRemoveNotification();
    }
}
