/*
 * Runs the food map once it is set up: news shown one popup at a time, purchases, scrolling, the
 * chef's walks and the start of a level. CheckForNewUnlockedContent turns the chain: it shows one
 * waiting item and drops its flag, and when infoPopup closes OnPopupClose calls it again, until
 * nothing waits and the map scrolls to the chef. Purchases raise the flags that the chain reads
 * later. Scrolling goes through TryUpdateMapScrollPositionX, whose limits come from the strip
 * width that CalculateMapData writes, so that width has to be current first. A walk has two
 * stages, a cheer held in walkRoutine and then a tween on the chef, and OnWalkComplete picks the
 * pose he ends in.
 */
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Notifications;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Transitions;
using static Zumbloos.Data.AllRestaurantsSO;

namespace MiniGames.Food;

// The chain of announcements, buying, the map's scrolling, the chef's walks and the way to the next thing to do.
public sealed partial class FoodMapManager
{
    public const string AMBIENCE_CLIP_NAME = "Zumb-loc-ambience-garden";

    private AudioSource? AmbienceSource { get; set; }

    /// <summary>The popup that announced a purchase or a reward has closed: what comes next is looked for.</summary>
    public void OnPopupClose() => CheckForNewUnlockedContent();

    /// <summary>Exactly one thing happens: a cloth hint, a free recipe, the cake, the clothes, the egg, the egg's stickers, or the scroll to the chef.</summary>
    public void CheckForNewUnlockedContent()
    {
        // The hint is used up here: both the name and the scroll target are cleared, so it is
        // given once. Returning at once leaves the other flags raised for a later call.
        if (NavigationCache.ScrollHintTargets.Contains(ScrollHintTarget.MinigameClothReward))
        {
            ShowClothHint(ActivitiesCache.FoodMinigameClothName);
            ActivitiesCache.FoodMinigameClothName = null;
            NavigationCache.ScrollHintTargets.Remove(ScrollHintTarget.MinigameClothReward);
            return;
        }

        // Any stops at the first restaurant that answers true, so the ones after it are not asked
        // in this call, and restaurants still locked are left out.
        if (restaurants.Where(static _r => _r.IsUnlocked).Any(static _r => _r.CheckForNewUnlockedContent())) return;

        // Cake and clothes share infoPopup with the purchases, so each has to wait for its turn.
        // Buying a restaurant with a new egg, for example, gives the purchase popup, then on
        // closing the clothes, then on the next closing the egg.
        if (isCakePopupEnabled && !infoPopup.IsShown)
        {
            ShowUnlockPopup(cakeLabel, cakeImage, homeButton.Transform.Position, 1.3f, 2);
            isCakePopupEnabled = false;
        }
        else if (areNewClothesUnlocked)
        {
            TryShowNewClothesReward();
        }
        else if (isNewEggUnlocked)
        {
            TryShowNewEggReward();
        }
        else if (CharacterCache.SelectedLockedAnimalForHint is not AnimalTypes.None and var hinted)
        {
            GoToLockedAnimalStickerHint(hinted, true);
            CharacterCache.SelectedLockedAnimalForHint = AnimalTypes.None;
        }
        else
        {
            // Needed before the scroll below: it refreshes the strip's width and offers the next
            // restaurant for sale, whose position then pulls the focus halfway towards it.
            CalculateMapData(out bool allComplete, out var buy);
            var focus = chef.Transform.Position;
            // The focus is where the chef is going, not where he still stands, so map and chef
            // arrive together. When all is complete he is not sent to the frontier, since that
            // would replace a walk to the statue already under way.
            if (!allComplete && UpdateAnimalPosition(out var next)) focus = next;
            ScrollToChef(CheckAndGetMidPos(focus, buy), true);
        }
    }

    private void ShowClothHint(string? _itemName)
    {
        // The master chef's outfit is searched first, then the bonus clothes of the restaurants. A
        // name found in neither, null included, leaves the map where it is.
        if (masterChefItems.ChefClothes.Any(_cloth => _cloth.ID == _itemName))
        {
            TryUpdateMapScrollPositionX(masterChefReward.GiftBoxTransform.Position, true, false, 0.5f,
                () => Tween.Scale(masterChefReward.GiftBoxTransform.Owner, GIFT_BOX_PULSATION_SCALE, GIFT_BOX_PULSATION_DURATION).PingPong(2));
            return;
        }

        if (restaurants.FirstOrDefault(_r => _r.Clothes.BonusUnlockClothNames.Any(_cloth => _cloth.ID == _itemName)) is { } restaurant)
        {
            TryUpdateMapScrollPositionX(restaurant.BuyButtonPositionX, true, false, 0.15f,
                () => restaurant.PulsateClothBox(BUY_PLATFORM_PULSATION_SCALE, BUY_PLATFORM_PULSATION_DURATION, null));
        }
    }

    /// <summary>
    /// The icon flies to _target when the popup goes, and the callers pass the home button, whose
    /// bounce is PlayHomeButtonPopupAnim. The popup is filled before Show.
    /// </summary>
    private void ShowUnlockPopup(Sprite _label, Sprite _icon, Vector3 _target, float _iconScale, float _labelScale)
    {
        infoPopup.SetMessageImage(_label, _labelScale);
        infoPopup.SetImage(_icon, _iconScale, 0);
        infoPopup.SetIconFlyOutTarget(_target.XY);
        infoPopup.Show();
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, _ignoreSceneTransitionMuting: true);
    }

    /// <summary>
    /// Relies on OnBuyRestaurant having stored the restaurant. The icon is the first bonus hat,
    /// else the first bonus cloth, else the general clothes picture, and the chef is already
    /// dressed in the new outfit when the popup appears.
    /// </summary>
    private void TryShowNewClothesReward()
    {
        if (newUnlockedRestaurant is not { } restaurant) return;
        var bonus = restaurant.Clothes.BonusUnlockClothNames;
        var cloth = bonus.FirstOrDefault(static _cloth => _cloth.Category == ClothCategory.Hats) ?? bonus.FirstOrDefault();
        var icon = cloth is null ? newClothesIcon : FoodArt.Sprite(cloth.IconPath);
        FoodChef.UpdateChefClothes(skeleton, PlayerSkinHandler.MainZumblooType, chefRestaurantClotheTypeMap[restaurant.Type], restaurant.Clothes.ChefClothes);
        ShowUnlockPopup(newClothesLabel, icon, homeButton.Transform.Position, 1, 0.25f);
        areNewClothesUnlocked = false;
    }

    private void TryShowNewEggReward()
    {
        // The popup needs both the restaurant that brought the egg and a reward entry for its
        // animal; without either nothing is shown.
        if (newUnlockedRestaurant is not { } restaurant
            || !eggRewardsData.LockedAnimals.TryGetValue(restaurant.LockedAnimalType, out var entry)) return;

        eggRewardPopup.SetMessageImage(newEggLabel, 2.25f);
        // The locked egg's picture is preferred, and the ordinary one stands in when the entry has
        // none.
        eggRewardPopup.SetImage(entry.LockedAnimalEggIcon ?? entry.AnimalEggIcon, 2.25f, 0);
        eggRewardPopup.SetIconFlyOutTarget(homeButton.Transform.Position.XY);
        eggRewardPopup.SetBoxData(entry);
        eggRewardPopup.Show();
        eggRewardPopup.OnHomeButtonReach += Reached;
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, _ignoreSceneTransitionMuting: true);
        HideNewEggHint();
        isNewEggUnlocked = false;

        // Runs when the egg reaches the home button and lets its stickers out from there. It
        // unsubscribes itself first, because the same popup serves later eggs and a handler left
        // behind would spawn the earlier egg's stickers again.
        void Reached()
        {
            eggRewardPopup.OnHomeButtonReach -= Reached;
            SoundController.Instance.PlayInteractionSound(Zumbloos.Sound.InteractionSounds.BoxOpen);
            var home = homeButton.Transform.Position;
            collectablesController.SpawnClickableStickers(RequiredStickers(entry.Type), entry, new Vector3(home.X, home.Y, 0), true);
        }
    }

    private void PlayHomeButtonPopupAnim()
    {
        Tween.Cancel(homeButton);
        Tween.Scale(homeButton, 1.2f, 0.4f).Ease(Ease.InBounce).PingPong(1);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalEggAppear);
    }

    /// <summary>
    /// Dropping lockedEggBox matters as much as hiding the hint: CheckIfGiftBoxIsOnScreen would
    /// otherwise show it again at the next scroll.
    /// </summary>
    private void HideNewEggHint()
    {
        collectablesController.HideLockedEggHint();
        lockedEggBox = null;
    }

    /// <summary>
    /// Shows the purchase popup first and only then raises the clothes and egg flags, which are
    /// picked up when that popup closes. newUnlockedRestaurant must be set along with them, because
    /// both later popups take their content from it. A failed purchase changes nothing here.
    /// </summary>
    private void OnBuyRestaurant(bool _success, RestaurantData _data)
    {
        UpdateAfterPurchase(_success, FoodArt.Sprite(_data.ImagePath), restaurantUnlockTextImage, 1.5f);
        if (!_success) return;
        newUnlockedRestaurant = _data;
        areNewClothesUnlocked = true;
        UnlockNewClothes(_data.Clothes);
        TryUnlockEggReward(_data.LockedAnimalType);
    }

    private void OnBuyRecipe(bool _success, FoodLevelsAndPrice _pack, RestaurantMapLevelsController _restaurant) =>
        UpdateAfterPurchase(_success, FoodArt.Sprite(_pack.ImagePath), receiptUnlockTextImage, 1.3f);

    private void UpdateAfterPurchase(bool _success, Sprite _image, Sprite _label, float _scale)
    {
        if (!_success) return;
        infoPopup.SetMessageImage(_label, 2);
        infoPopup.SetImage(_image, _scale, 0);
        infoPopup.Show();
    }

    /// <summary>
    /// Grants the egg once: the saved record makes a second call return false and raise no news.
    /// Setting IsFoodGameEggReceived also changes where the home button leads.
    /// </summary>
    private bool TryUnlockEggReward(AnimalTypes _type)
    {
        var saved = EconomySavedDataModule.Collectables;
        if (saved.EggRewardAnimalsData.TryGetValue(_type, out var egg) && egg.IsEggUnlocked) return false;
        isNewEggUnlocked = true;
        ActivitiesCache.IsFoodGameEggReceived = true;
        saved.SetEggRewardAnimalUnlocked(_type);
        return true;
    }

    /// <summary>Marks the chef's, the visitors' and the bonus clothes as owned, and as news for the wardrobe.</summary>
    public static void UnlockNewClothes(params RestaurantClothesData?[] _clothes)
    {
        foreach (var set in _clothes)
        {
            // Callers may pass a restaurant without a clothes set, so null entries are skipped.
            if (set is null) continue;
            foreach (var cloth in set.ChefClothes.Concat(set.OrderingAnimalClothes).Concat(set.BonusUnlockClothNames))
            {
                CustomizationSavedDataModule.Items.UnlockCloth(cloth.ID);
                NotificationInitializer.Instance?.QueueRuntimeClothesNotification(cloth.ID, cloth.Type);
            }
        }
    }

    /// <summary>The strip's width, and the first restaurant to buy once all before it are finished, which is made available.</summary>
    private float CalculateMapData(out bool _allComplete, out Vector3? _buyPosition)
    {
        // Stays true only while all restaurants so far are finished. With the first finished and
        // the second locked, the second is offered and its position returned; with the first
        // bought but unfinished, nothing is offered and the position stays null.
        bool complete = true;
        float width = masterChefReward.Width;
        _buyPosition = null;
        foreach (var restaurant in restaurants)
        {
            width += restaurant.Width;
            if (_buyPosition is null && complete && !restaurant.IsUnlocked)
            {
                _buyPosition = restaurant.BuyButtonPositionX;
                restaurant.SetAvailableToBuy(true);
            }

            complete = complete && restaurant.IsAllLevelsUnlocked;
        }

        _allComplete = complete;
        // The width is written to the strip as well as returned, and callers that discard the
        // result want this effect, since the scroll limits read it.
        Content.SizeDelta = Content.SizeDelta with { X = width };
        return width;
    }

    /// <summary>
    /// With the chef at x 100 and the buy button at x 500 the map centres on 300, so both have a
    /// chance to be in view.
    /// </summary>
    private static Vector3 CheckAndGetMidPos(Vector3 _point, Vector3? _buyPosition) =>
        _buyPosition is { } buy ? (_point + buy) / 2 : _point;

    /// <summary>
    /// Gives the point's distance from the middle of the screen in the strip's units, negative to
    /// the left. A point at pixel 1440 of 1920 with a screenRect 1000 wide gives (0.75 - 0.5) *
    /// 1000 = 250.
    /// </summary>
    private float GetAnimalFocusPositionX(Vector3 _world)
    {
        float screenX = Content.WorldToScreen(_world.XY).X;
        return (screenX / Screen.Width - 0.5f) * screenRect.Width;
    }

    /// <summary>The map comes to the chef, or halfway to the restaurant to buy, with the recipe the player is on whole beside it.</summary>
    private void ScrollToChef(Vector3 _focus, bool _animated) =>
        TryUpdateMapScrollPositionX(_focus, _animated, true, 1, null, true);

    private void TryUpdateMapScrollPositionX(Vector3 _world, bool _animated, bool _inOutQuart, float _speedFactor, Action? _onComplete, bool _keepRecipe = false)
    {
        float width = Content.Width;
        float current = Content.AnchoredPosition.X;
        // Moving the strip left by the point's offset brings the point to the middle, and the
        // clamp keeps the strip's ends from coming inside the view. With a view of 1000 and a
        // strip of 4000 the range is -3000 to 0; from 0, a point 250 right of centre gives -250.
        float target = MathF.Max(MathF.Min(current - GetAnimalFocusPositionX(_world), 0), screenRect.Width - width);
        if (_keepRecipe) target = KeepingCurrentRecipeWhole(target);
        // _onComplete is handed only to the tween, so it does not run for a move this small or for
        // one made without animation.
        if (MathF.Abs(current - target) < MOVE_THRESHOLD) return;

        // Any scrolling still running on from the player's finger is stopped, or it would pull
        // against the new position.
        scrollRect.StopMovement();
        if (!_animated)
        {
            Content.AnchoredPosition = Content.AnchoredPosition with { X = target };
            return;
        }

        Tween.Cancel(Content);
        // The duration grows with the distance: 2000 units at 0.00075 and a factor of 0.5 take
        // 0.75, so a smaller factor means a faster move.
        Tween.MoveAnchoredX(Content, target, cameraMoveSpeed * MathF.Abs(target - current) * _speedFactor)
            .Ease(_inOutQuart ? Ease.InOutQuart : Ease.OutQuad).OnComplete(_onComplete);
    }

    /// <summary>
    /// The strip's place nearest the target at which the recipe the player is on (a margin inside the screen), its restaurant's
    /// poster and the chef stand whole, and the fewest restaurant buildings, recipes, posters and the statue are cut at its edges: each
    /// whole a margin inside the screen, or out of sight. A narrow screen stopping at the strip's end would otherwise cut the recipe,
    /// and a laptop the building before it.
    /// </summary>
    private float KeepingCurrentRecipeWhole(float _target)
    {
        if (CurrentRecipe() is not { } recipe) return _target;
        // Strip units for one screen pixel. The rectangles below are in pixels while positions of
        // the strip are in its units, so each shift is divided by this: at 2 units a pixel, a move
        // of 8 units shifts the pictures by 4 pixels.
        float perPixel = screenRect.Width / Screen.Width;
        float margin = Screen.Width * VIEW_MARGIN;
        float now = Content.AnchoredPosition.X;
        var owner = restaurants.FirstOrDefault(_r => _r.foodLevelSections.Contains(recipe));
        // These must be wholly visible. The recipe is widened by the margin beforehand, while chef
        // and poster may touch the screen's edge.
        List<Rect> whole = [recipe.Owner.Rect().ScreenRect.Expanded(margin), ChefOnScreen()];
        if (owner is { poster.Owner.IsActiveInScene: true }) whole.Add(owner.poster.Owner.Rect().ScreenRect);
        List<Rect> uncut = [.. restaurants.SelectMany(static _r => (IEnumerable<UiRect>)[_r.building, _r.poster.Owner.Rect(), .. _r.foodLevelSections.Select(static _recipe => _recipe.Owner.Rect())])
            .Where(static _rect => _rect.Owner.IsActiveInScene).Select(static _rect => _rect.ScreenRect), masterChefReward.ScreenRect];

        // Scores a strip position without moving anything, by shifting the rectangles measured at
        // the current position. int.MaxValue marks a place that cuts something that must be whole;
        // otherwise the score is the number of partly seen pictures.
        int Faults(float _x)
        {
            float shift = (_x - now) / perPixel;
            if (whole.Any(_rect => _rect.X + shift < 0 || _rect.XMax + shift > Screen.Width)) return int.MaxValue;
            // A picture counts when some of it is on the screen and it reaches into the margin or
            // beyond the edge. One wholly out of sight costs nothing.
            return uncut.Count(_rect => _rect.XMax + shift > 0 && _rect.X + shift < Screen.Width && (_rect.X + shift < margin || _rect.XMax + shift > Screen.Width - margin));
        }

        float lowest = screenRect.Width - Content.Width;
        var (best, fewest) = (_target, Faults(_target));
        // Searches outwards in both directions, up to one screen width, and ends early at a place
        // without faults. Only a strictly lower score replaces the best, so the nearest place wins
        // a tie, and if no place keeps the required pictures whole the target is returned
        // unchanged.
        for (float offset = FRAMING_STEP; offset <= Screen.Width * perPixel && fewest > 0; offset += FRAMING_STEP)
        {
            foreach (float x in (ReadOnlySpan<float>)[_target + offset, _target - offset])
            {
                // The same limits as the caller's clamp, since the result is not clamped again.
                if (x > 0 || x < lowest) continue;
                int faults = Faults(x);
                if (faults < fewest) (best, fewest) = (x, faults);
            }
        }

        return best;
    }

    /// <summary>Where the chef's pictures stand on the screen.</summary>
    private Rect ChefOnScreen()
    {
        // Measured from the skeleton's drawn pictures in its present pose and place, not from the
        // chef's layout rectangle.
        var drawn = skeleton.Skeleton.PictureBounds(ContentBundle.BuiltIn).Transformed(skeleton.WorldMatrix);
        return Rect.FromMinMax(screenRect.WorldToScreen(drawn.Min), screenRect.WorldToScreen(drawn.Max));
    }

    /// <summary>The recipe the player is on: the first open one not yet finished, or else the last open one.</summary>
    public FoodMapLevelsController? CurrentRecipe()
    {
        var open = restaurants.Where(static _r => _r.IsUnlocked).SelectMany(static _r => _r.foodLevelSections)
            .Where(static _recipe => _recipe.State == RecipeState.Active).ToList();
        // Null when no recipe is open, in which case the framing search is skipped.
        return open.FirstOrDefault(static _recipe => !_recipe.IsAllLevelsUnlocked) ?? open.LastOrDefault();
    }

    /// <summary>The first unfinished pack of the first unfinished restaurant, or the next restaurant to buy.</summary>
    private bool TryGetAnimalPosition(out Vector3 _position)
    {
        _position = Vector3.Zero;
        bool found = false;
        // Each finished restaurant overwrites the position, so when all are finished the last
        // one's point remains. A restaurant neither bought nor for sale ends the search at its own
        // waiting place.
        foreach (var restaurant in restaurants)
        {
            if (!restaurant.UnlockedOrHasAvailableToBuy)
            {
                _position = restaurant.InitialRestaurantAnimalPosition;
                return true;
            }

            found = restaurant.GetActivePointPosition(out _position);
            if (!restaurant.IsAllLevelsUnlocked) return found;
        }

        return found;
    }

    /// <summary>
    /// True means that the chef has somewhere new to go, and the position is then the map's focus.
    /// Depth is left out of the comparison, because ToChefSpace keeps his own Z and a difference
    /// there could never be walked off.
    /// </summary>
    private bool UpdateAnimalPosition(out Vector3 _position)
    {
        if (TryGetAnimalPosition(out _position) && Vector3.Distance(_position with { Z = 0 }, chef.Transform.Position with { Z = 0 }) > MOVE_THRESHOLD)
        {
            WalkAnimal(ToChefSpace(_position));
            return true;
        }

        return false;
    }

    private void WalkAnimal(Vector3 _target)
    {
        if (Vector3.Distance(_target, chef.Transform.LocalPosition) <= MOVE_THRESHOLD) return;
        // The routine lasts only through the cheer. A new target during that time replaces it and
        // sets off without cheering again, while a chef who is standing or already moving cheers
        // first.
        bool cheer = walkRoutine is not { IsDone: false };
        StopRoutine(walkRoutine);
        walkRoutine = StartRoutine(Walk(_target, cheer));
    }

    private IEnumerator Walk(Vector3 _target, bool _cheerFirst)
    {
        if (_cheerFirst)
        {
            var cheer = PlayHappyAnimation(true);
            // Half the clip is enough before setting off; a missing clip gives no wait. The cheer
            // is looped so that it cannot run out before the walk clip replaces it.
            yield return Wait.Seconds((cheer?.Clip?.Duration ?? 0) / 2);
        }

        var clips = Clips(animations);
        bool left = _target.X <= chef.Transform.LocalPosition.X;
        chefAnimations?.PlayAnimation(left ? clips.WalkDirectional.Left : clips.WalkDirectional.Right, true);
        Tween.Cancel(chef);
        // Pace is constant on average: 500 local units take 1, 1000 take 2. The earlier tween is
        // cancelled first so that two do not move him at once.
        float distance = Vector3.Distance(_target, chef.Transform.LocalPosition);
        Tween.MoveLocal(chef, _target, 0.002f * distance).Ease(Ease.InOutSine).OnComplete(OnWalkComplete);
        // From here the tween alone stands for the walk, which is why IsWalking checks both.
        walkRoutine = null;
    }

    /// <summary>
    /// A collected statue gives the closing pose and sound, and with all levels complete but the
    /// gift untaken, his arrival unboxes it. Both conditions must therefore be set before the walk
    /// ends.
    /// </summary>
    private void OnWalkComplete()
    {
        var clips = Clips(animations);
        if (masterChefReward.IsCollected)
        {
            chefAnimations?.PlayAnimation(clips.Airplane, true);
            SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY);
            return;
        }

        if (isAllLevelsCompleted) masterChefReward.UnBox();
        chefAnimations?.PlayAnimation(clips.Idle, true);
    }

    /// <summary>
    /// Looped, the cheer leads into a walk that will replace it; played once, it is followed by the
    /// idle clip. The playback is returned so that Walk can time its wait.
    /// </summary>
    private Playback? PlayHappyAnimation(bool _loop)
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalYaaYY);
        var clips = Clips(animations);
        var cheer = chefAnimations?.PlayAnimation(clips.Airplane, _loop);
        if (!_loop) chefAnimations?.AddToPlaySequence(clips.Idle, true);
        return cheer;
    }

    /// <summary>A tap on what cannot be opened yet: the map shows the first restaurant with something to play, or the one to buy.</summary>
    private void GoToPreviousRestaurant(RestaurantData _data)
    {
        RestaurantMapLevelsController? chosen = null;
        FoodMapLevelsController? button = null;
        // The first restaurant with a playable level wins and that level pulses. With none, the
        // last restaurant that is bought or for sale remains chosen and its buy platform pulses.
        foreach (var restaurant in restaurants.Where(static _r => _r.IsAvailableToBuy || _r.UnlockedOrHasAvailableToBuy))
        {
            chosen ??= restaurant;
            if (restaurant.TryGetFirstAvailableLevelToPlay(out var playable))
            {
                (chosen, button) = (restaurant, playable);
                break;
            }

            chosen = restaurant;
        }

        if (chosen is null) return;
        CalculateMapData(out _, out _);
        var target = chosen.GiftBox.Transform.Position with { Z = 0 };
        TryUpdateMapScrollPositionX(target, true, false, 0.5f, null);
        if (button is not null) button.Pulsate(FOOD_MAP_LEVEL_PULSATION_SCALE, FOOD_MAP_LEVEL_PULSATION_DURATION, null);
        else chosen.PulsateBuyPlatform(BUY_PLATFORM_PULSATION_SCALE, BUY_PLATFORM_PULSATION_DURATION, null);
    }

    /// <summary>
    /// Aims at the animal's first visible sticker, or at its restaurant's gift box when no sticker
    /// is showing. An animal that belongs to no restaurant here is ignored.
    /// </summary>
    private void GoToLockedAnimalStickerHint(AnimalTypes _type, bool _animated)
    {
        if (restaurants.FirstOrDefault(_r => _r.Data.LockedAnimalType == _type) is not { } restaurant) return;
        CalculateMapData(out _, out _);
        var sticker = collectablesController.StickersOf(_type).FirstOrDefault(static _s => _s.Owner.IsActiveInScene);
        var target = (sticker?.Transform.Position ?? restaurant.GiftBox.Transform.Position) with { Z = 0 };
        TryUpdateMapScrollPositionX(target, _animated, false, 0.55f, null);
    }

    /// <summary>
    /// Runs on scroll changes and gives each box its place as a share of the screen's width: 0 is
    /// the left edge, 1 the right, so pixel 960 of 1920 is 0.5.
    /// </summary>
    private void CheckIfGiftBoxIsOnScreen(Vector2 _value)
    {
        foreach (var restaurant in restaurants)
        {
            restaurant.CheckIfGiftBoxIsOnScreen(Content.WorldToScreen(restaurant.GiftBox.Transform.Position.XY).X / Screen.Width);
        }

        if (lockedEggBox is null) return;
        float x = Content.WorldToScreen(lockedEggBox.Transform.Position.XY).X / Screen.Width;
        // The hint is for an egg still beyond the right edge. Once its box is in view, or has
        // passed out on the left, the hint goes.
        if (x < 1) collectablesController.HideLockedEggHint();
        else if (lockedEggBox.LockedEggAnimal is { } entry) collectablesController.ShowLockedEggHint(entry, x, lockedEggBox.Transform.Position.Y);
    }

    /// <summary>
    /// A tap before the gift can be opened leads the player to what is still to do, and a tap after
    /// it is taken does nothing. The first case reads restaurants[0], so the list must not be
    /// empty.
    /// </summary>
    private void TryUnlockMasterChefClothes()
    {
        if (!masterChefReward.CanBeOpened)
        {
            GoToPreviousRestaurant(restaurants[0].Data);
            return;
        }

        if (masterChefReward.IsCollected) return;
        // Collected before the walk starts, so that OnWalkComplete finds it taken and ends in the
        // closing pose.
        masterChefReward.Collect();
        FoodChef.UpdateChefClothes(skeleton, PlayerSkinHandler.MainZumblooType, ChefClothes.MasterChef, masterChefItems.ChefClothes);
        UnlockNewClothes(masterChefItems);
        var icon = masterChefItems.ChefClothes.FirstOrDefault() is { } cloth ? FoodArt.Sprite(cloth.IconPath) : newClothesIcon;
        ShowUnlockPopup(masterChefLabel, icon, homeButton.Transform.Position, 1, 2);
        WalkAnimal(new Vector3(finish.Transform.LocalPosition.XY, chef.Transform.LocalPosition.Z));
    }

    private void OnPlay(Scenes _scene)
    {
        // A second tap while a load is running would change sceneToLoad under it.
        if (SceneTransitionController.Instance.IsLoadInFlight) return;

        sceneToLoad = _scene;
        HideNewEggHint();
        SceneTransitionController.Instance.ShowLoadingScreen(() =>
        {
            // Set only as the load begins, and read by ClearAssets to keep the chef's clothes for
            // the level.
            isLoadingLevel = true;
            SceneTransitionController.Instance.StartSceneLoad(sceneToLoad);
        }, 0, false);
    }
}
