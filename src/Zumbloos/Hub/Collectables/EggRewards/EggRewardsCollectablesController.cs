/*
 * Counts stickers for one egg at a time and points the bar, the hints popup and the claim at that
 * egg. Store makes an egg current, and UpdateCollectableValues must follow with its counts before
 * the bar is drawn. On the map, SpawnClickableStickers lays out stickers whose taps reach
 * OnCollectableObtained, which saves them and, when the egg is complete, sets a pending reward and
 * returns to a room. In a room, an egg touch or a bar click ends in ClaimOrHint. The two hint
 * flags keep each bubble from starting twice and keep the controller enabled while one is up.
 */
using Zumbloos.Data.Collectables;
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;
using Zumbloos.UI.Dialogs.Games;

namespace Zumbloos.Hub.Collectables.EggRewards;

/// <summary>
/// The bar of the stickers that free the food game's reward eggs, in the house rooms and on the food game's map: it counts them
/// for one egg at a time, lays the map's stickers out, and hints at the egg that waits.
/// </summary>
public sealed class EggRewardsCollectablesController : CollectablesControllerBase
{
    public const float MIN_HINT_Y_POSITION = -3.5f;
    public const float NEW_EGG_HINT_SCALE = 1.1f;
    public const float UNLOCKED_EGG_HINT_SCALE = 1.2f;

    private const float HINT_SCALE_IN_DURATION = 0.4f;
    private const float HINT_PULSE_DURATION = 1;

    public IReadOnlyList<EggRewardsClickableSticker> clickableStickers = [];

    // The map's hints; a house room has none.
    public SceneObject? eggHintCanvas;
    public UiButton? newEggHintButton;
    public UiImage? newEggHintPicture;
    public UiImage? newEggHintIcon;
    public UiImage? unlockedEggHint;
    public UiImage? unlockedEggHintIcon;

    private Dictionary<AnimalTypes, IReadOnlyList<CollectableEggRewardsSticker>>? stickersByAnimal;
    private bool isNewEggHintShown;
    private bool isUnlockedEggHintShown;
    private CollectableTypes currentCollectable = CollectableTypes.None;
    /// <summary>
    /// Written by Store, and also by the locked-egg hint, which sets it alone and puts None back
    /// when it hides. It can therefore name a creature other than the one in ClickedStickerAnimal.
    /// </summary>
    private AnimalTypes currentLockedAnimalType = AnimalTypes.None;
    private Sprite collectableBarIcon = null!;
    private Vector2 collectableBarIconSize;
    private Sprite hintsPopupIcon = null!;

    /// <summary>Raised on a bar click on the map, with the creature whose stickers to scroll to.</summary>
    public event Action<AnimalTypes, bool>? BarClickedInFoodGame;

    public event Action<CollectableRewardData>? RewardSequenceTriggered;

    public EggRewardLockData? ClickedStickerAnimal { get; private set; }

    public AnimalTypes LockedAnimalType => currentLockedAnimalType;

    public bool IsNewEggHintShown => isNewEggHintShown;

    public bool IsUnlockedEggHintShown => isUnlockedEggHintShown;

    public override LimitedTimeEventsType EventType => LimitedTimeEventsType.None;

    public override CollectableTypes CollectableType => currentCollectable;

    /// <summary>
    /// Built on first read and then kept, so clickableStickers must be filled before that; later
    /// changes to it are not seen. ToDictionary throws if a creature is listed twice.
    /// </summary>
    public IReadOnlyDictionary<AnimalTypes, IReadOnlyList<CollectableEggRewardsSticker>> EggRewardsClickableStickers =>
        stickersByAnimal ??= clickableStickers.ToDictionary(_entry => _entry.animal, _entry => _entry.stickers);

    protected override Sprite CollectableBarIcon => collectableBarIcon;

    protected override Vector2 CollectableBarIconSize => collectableBarIconSize;

    protected override Sprite HintsPopupIcon => hintsPopupIcon;

    protected override Popups HintsPopupType => Popups.FoodCollectableHints;

    private static ICollectablesSavedData Saved => EconomySavedDataModule.Collectables;

    /// <summary>
    /// Nothing can be set up without an egg, so the work is done in Init, which is given one.
    /// </summary>
    public override void Initialize()
    {
    }

    public IReadOnlyList<CollectableEggRewardsSticker> StickersOf(AnimalTypes _animal) =>
        EggRewardsClickableStickers.GetValueOrDefault(_animal) ?? [];

    public void Init(EggRewardLockData _lock, int _currentStickerCount, int _requiredStickerCount)
    {
        // Reading the property builds the dictionary now rather than at the first lookup.
        _ = EggRewardsClickableStickers;
        Store(_lock);
        UpdateCollectableValues(_currentStickerCount, _requiredStickerCount, _lock.CollectableRewardTag);
        EnableController();
        // Raised last: the manager answers by having enabled controllers draw on the bar, which
        // needs the egg, the counts and the enabled flag in place.
        OnCollectablesInitialized();
    }

    /// <summary>False while the egg is not paid out, or when all its stickers are in.</summary>
    public bool TryInitIfEggUnlocked(AnimalTypes _animal, EggRewardLockData _lock, int _requiredCount)
    {
        if (!Saved.EggRewardAnimalsData.TryGetValue(_animal, out var egg) || !egg.IsEggUnlocked) return false;

        int collected = Saved.GetEggCollectedStickersCount(_animal);
        if (collected >= _requiredCount) return false;
        // An egg that is already current is not set up again, and its stored counts stay as they
        // are; the result is still true.
        if (_animal != currentLockedAnimalType) Init(_lock, collected, _requiredCount);
        return true;
    }

    /// <summary>Lays out the map's stickers of an egg that are still to be found, flying in from a point when asked.</summary>
    public void SpawnClickableStickers(int _totalStickerCount, EggRewardLockData _lock, Vector3 _startPosition, bool _applyMoveAnimation)
    {
        var stickers = StickersOf(_lock.Type);
        // Limited by both numbers: a total of 5 with only 3 stickers placed on the map lays out 3
        // at most.
        for (int i = 0; i < _totalStickerCount && i < stickers.Count; i++)
        {
            // The position in the list is also the sticker's index in the save, so reordering the
            // list would change which stickers count as found.
            if (Saved.IsEggRewardsStickerUnlocked(_lock.Type, i)) continue;
            PrepareSticker(stickers[i], i, _totalStickerCount, _lock, _startPosition, _applyMoveAnimation);
        }

        SetBarInteraction(true);
        EnableController();
        TryToSetDataAndReInitCollectableBar(_lock, _totalStickerCount, false);
    }

    /// <summary>A touch on a locked egg in a room: the bar turns to that egg, which either opens or asks for more.</summary>
    public void OnEggTouch(EggRewardLockData _lock, int _requiredStickerCount)
    {
        TryToSetDataAndReInitCollectableBar(_lock, _requiredStickerCount, false);
        // Compares the stored counts, so the data has to be turned to the touched egg first.
        ClaimOrHint();
    }

    public bool TryToSetDataAndReInitCollectableBar(EggRewardLockData _lock, int _requiredCount, bool _shouldSubstract)
    {
        // Eggs are told apart by their collectable, not by their creature. With the same kind the
        // stored egg and counts stay, and the bar is only taken back if it shows another kind.
        // False means that no data was switched.
        if (_lock.CollectableType == currentCollectable)
        {
            if (ActiveCollectableBarType != currentCollectable) ReInitCoolectableBar(_shouldSubstract);
            return false;
        }

        Store(_lock);
        // Must come before the redraw, which reads the stored counts.
        UpdateCollectableValues(Saved.GetEggCollectedStickersCount(_lock.Type), _requiredCount, _lock.CollectableRewardTag);
        ReInitCoolectableBar(_shouldSubstract);
        return true;
    }

    public void HideBarAndDisableController()
    {
        SetBarInteraction(false);
        // The manager gives the bar to another enabled controller, or has this one hide it.
        OnCollectablesBarHidden();
        // A visible bubble still needs the controller, so it stays enabled until both flags are
        // down.
        if (!isNewEggHintShown && !isUnlockedEggHintShown) DisableController();
    }

    /// <summary>On the map: a bubble with the egg over the hint button, kept above the bottom edge.</summary>
    public void ShowLockedEggHint(EggRewardLockData _lock, float _distanceFromEgg, float _eggPositionY)
    {
        if (newEggHintButton is null || newEggHintPicture is null || newEggHintIcon is null) return;

        var button = newEggHintButton.Transform;
        // The height is the product of the two arguments, but no lower than -3.5: 0.5 * -4 gives
        // -2, while 1 * -5 is raised to -3.5. It is updated on each call, even when the bubble is
        // already up.
        button.Position = new Vector3(button.Position.X, MathF.Max(_distanceFromEgg * _eggPositionY, MIN_HINT_Y_POSITION), 0);
        if (isNewEggHintShown) return;

        currentLockedAnimalType = _lock.Type;
        eggHintCanvas?.SetActive(true);
        ShowBubble(newEggHintPicture, newEggHintIcon, _lock.AnimalEggIcon, NEW_EGG_HINT_SCALE);
        // Added once per showing, guarded by the flag above, and removed in HideLockedEggHint. A
        // click on the bubble thus does the same as a click on the bar.
        newEggHintButton.Clicked += HandleCollectableBarClick;
        isNewEggHintShown = true;
    }

    public void HideLockedEggHint()
    {
        if (!isNewEggHintShown || newEggHintButton is null || newEggHintPicture is null) return;

        currentLockedAnimalType = AnimalTypes.None;
        // The pulse has no end of its own, so it is cancelled before the bubble is hidden.
        Tween.Cancel(newEggHintPicture);
        newEggHintButton.Clicked -= HandleCollectableBarClick;
        newEggHintPicture.Owner.SetActive(false);
        eggHintCanvas?.SetActive(false);
        isNewEggHintShown = false;
    }

    public void ShowUnlockedEggHint(Sprite _egg)
    {
        // The two bubbles do not show together. Hiding the first also switches off the canvas they
        // share, which is why it is switched on again below.
        HideLockedEggHint();
        if (unlockedEggHint is null || unlockedEggHintIcon is null) return;

        unlockedEggHintIcon.Sprite = _egg;
        // A bubble that is already up only gets the new picture; its animation goes on
        // undisturbed.
        if (isUnlockedEggHintShown) return;

        eggHintCanvas?.SetActive(true);
        ShowBubble(unlockedEggHint, unlockedEggHintIcon, _egg, UNLOCKED_EGG_HINT_SCALE);
        isUnlockedEggHintShown = true;
    }

    public void ShowFoodGameHint()
    {
        // Stored before the game is started, so that the choice is there for it to read.
        CharacterCache.SelectedLockedAnimalForHint = currentLockedAnimalType;
        if (popupsManager.TryGetPopupOfType(Popups.GamesAndActivities, out RoomGamesActivitiesPopUp? games)) games.PlayActivity(GamesList.Food);
    }

    protected override void HandleCollectableBarClick()
    {
        // A listener here means that the map is open: the click then scrolls to the stickers and
        // does not claim or hint.
        if (BarClickedInFoodGame is { } scroll)
        {
            scroll(currentLockedAnimalType, true);
            return;
        }

        ClaimOrHint();
    }

    protected override void OnEnable()
    {
        // The component can be enabled before it is given its popups, and HintsPopup would throw
        // on a null manager.
        if (popupsManager is null || HintsPopup is not { } popup) return;

        // Stickers are found in the food game only: the popup offers that game and nothing else.
        popup.ToggleAreaHintButton(false);
        popup.ToggleMiniGameHintButton(true);
        // Removing first leaves one handler even if this runs again without OnDisable in between.
        popup.gameHintButton.Clicked -= ShowFoodGameHint;
        popup.gameHintButton.Clicked += ShowFoodGameHint;
    }

    protected override void OnDisable()
    {
        if (popupsManager is not null && HintsPopup is { } popup) popup.gameHintButton.Clicked -= ShowFoodGameHint;
    }

    protected override void OnDestroy()
    {
        // The base clears the two inherited events; the ones declared here are cleared after it.
        base.OnDestroy();
        BarClickedInFoodGame = null;
        RewardSequenceTriggered = null;
    }

    private static void ShowBubble(UiImage _bubble, UiImage _icon, Sprite _egg, float _pulseScale)
    {
        _icon.Sprite = _egg;
        _bubble.Owner.SetActive(true);
        // Stops a pulse left from an earlier showing, which would otherwise fight with the growth
        // from zero.
        Tween.Cancel(_bubble);
        _bubble.Transform.LocalScale = Vector3.Zero;
        // Grows from 0 to 1 in 0.4 seconds, then swings between 1 and the given scale, such as
        // 1.1, until it is cancelled.
        Tween.Scale(_bubble, 1, HINT_SCALE_IN_DURATION).OnComplete(() =>
            Tween.Scale(_bubble, _pulseScale, HINT_PULSE_DURATION).Ease(Ease.InOutSine).PingPong());
    }

    /// <summary>
    /// Leaves the counts alone, so each caller follows it with UpdateCollectableValues to keep them
    /// from belonging to the egg before.
    /// </summary>
    private void Store(EggRewardLockData _lock)
    {
        ClickedStickerAnimal = _lock;
        collectableBarIcon = _lock.CollectableSprite;
        collectableBarIconSize = _lock.CollectableBarSize;
        currentCollectable = _lock.CollectableType;
        currentLockedAnimalType = _lock.Type;
        // Falls back to the collectable's own picture when there is no hint picture.
        hintsPopupIcon = _lock.CollectableHintSprite ?? _lock.CollectableSprite;
    }

    private void ClaimOrHint()
    {
        // True asks for the click sound. The same call refreshes the popup's icon, so the hint
        // below shows the current egg.
        if (ShouldStartRewardSequenceManually(true)) TriggerRewardManually();
        else ShowHintAndPlayNegative();
    }

    private void TriggerRewardManually()
    {
        var reward = new CollectableRewardData(collectableRewardTag, currentCollectable, requiredCount, IsEggReward: true);
        // Cached before the event, so a listener can already read the pending reward.
        CollectablesCache.PendingCollectablesReward = reward;
        RewardSequenceTriggered?.Invoke(reward);
    }

    private void PrepareSticker(
        CollectableEggRewardsSticker _sticker, int _index, int _total, EggRewardLockData _lock, Vector3 _start, bool _animate)
    {
        // Init waits for the callback, which keeps the sticker from being tapped until it has
        // grown in. A null start makes it grow in place without a flight.
        _sticker.Appear(_lock.CollectableSprite, _animate ? _start : null, () =>
        {
            _sticker.Init(_lock, _index, _total);
            _sticker.PlayIdleAnimation();
        });
        // The same sticker can be prepared more than once; without the removal one tap would be
        // handled several times.
        _sticker.OnStickerClick -= OnCollectableObtained;
        _sticker.OnStickerClick += OnCollectableObtained;
    }

    private void OnCollectableObtained(CollectableEggRewardsSticker _sticker, EggRewardLockData _lock, int _index, int _requiredCount)
    {
        var animal = _lock.Type;
        // A sticker that is already saved is neither counted nor flown again.
        if (Saved.IsEggRewardsStickerUnlocked(animal, _index)) return;

        Saved.SetEggRewardsStickerUnlocked(animal, _index, _requiredCount);
        // Read after the save, so the count includes this sticker.
        int count = Saved.GetEggCollectedStickersCount(animal);
        // The claim may take over the bar, and then draws the stored icon, kind and counts, so
        // these have to be this egg's by now.
        Store(_lock);
        UpdateCollectableValues(count, _requiredCount, _lock.CollectableRewardTag);

        Action? onFlown = null;
        // With 5 required, the fourth sticker only flies to the bar. The fifth also caches the
        // reward before its flight, and the scene changes once it has landed.
        if (count >= _requiredCount)
        {
            CollectablesCache.PendingCollectablesReward =
                new CollectableRewardData(_lock.CollectableRewardTag, _lock.CollectableType, _requiredCount, IsEggReward: true);
            onFlown = GoBackToTheHouse;
        }

        SetValuesAndAnimateCollectableClaim(
            count, _requiredCount, _lock.CollectableRewardTag, _sticker.Transform.Position.WithZ(0), SpawnableScaleType.ScaleFromInitial, onFlown);
    }

    /// <summary>The egg is claimed in the room that the player came from, or else in the main room.</summary>
    private static void GoBackToTheHouse()
    {
        var room = NavigationCache.PreviousScene is Scenes.MainRoom or Scenes.SecondRoom ? NavigationCache.PreviousScene : Scenes.MainRoom;
        var transition = SceneTransitionController.Instance;
        // The load starts from the loading screen's callback, so the change of scene waits for
        // that screen.
        transition.ShowLoadingScreen(() => transition.StartSceneLoad(room));
    }
}
