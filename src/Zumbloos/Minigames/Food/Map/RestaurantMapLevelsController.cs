/*
 * Turns one restaurant's saved counts into what its section shows, and turns taps and won levels
 * back into saved counts. Init must run first: it loads the record, sets whether the restaurant is
 * open, and only then gives the recipe buttons their states through GetState, which reads both.
 * Later changes arrive from the buy button, from a button's OnLevelsBought or from
 * TryUnlockNextLevel; they are written through Saved and followed or preceded by a state refresh.
 * Buttons and packs are matched by index throughout, and the map learns of purchases and play
 * requests through the events.
 */
using Zumbloos.Data.Rewards.FoodGame;
using Zumbloos.Data.Serializable;
using Zumbloos.Hub.Collectables.EggRewards;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Currency;
using static Zumbloos.Data.AllRestaurantsSO;

namespace MiniGames.Food;

/// <summary>
/// One restaurant on the food map: its buy platform, its recipe buttons, its cake poster and the chef's stand-point. It keeps the
/// restaurant's saved progress, decides each pack's look, opens the restaurant without charging coins, and tells the map.
/// </summary>
public sealed class RestaurantMapLevelsController : Component
{
    /// <summary>
    /// Entry i belongs to data.FoodLevels[i] and to FoodUnlockedLevels[i] in the save. Reordering
    /// one of the three lists alone would attach progress to the wrong pack.
    /// </summary>
    public required IReadOnlyList<FoodMapLevelsController> foodLevelSections;
    public required RestaurantBuyPlatform buyPlatform;
    public required RestaurantData data;
    public required Scenes scene;
    public required UiRect initialRestaurantAnimalPosition;
    public required PosterStandButton poster;
    public required EggGiftBox giftBox;

    /// <summary>The restaurant's building, open or closed, in the middle of its section.</summary>
    public required UiRect building;

    /// <summary>
    /// An empty record stands here until Init loads the saved one, so before that GetState finds no
    /// progress.
    /// </summary>
    private RestaurantLevelPlayerData playerData = new();
    private CoinsBar? coinsBar;

    /// <summary>
    /// Raised with true before the section opens and before the save, so a listener still sees
    /// IsUnlocked as false. A refused tap goes to OnFailedBuyRestaurant instead.
    /// </summary>
    public event Action<bool, RestaurantData>? OnBuyRestaurant;
    public event Action<bool, FoodLevelsAndPrice, RestaurantMapLevelsController>? OnBuyRecipe;
    public event Action<Scenes>? OnPlay;
    public event Action<RestaurantData>? OnFailedBuyRestaurant;

    /// <summary>
    /// Says that the restaurant may be bought; IsUnlocked below says that it has been. The first
    /// comes from the previous restaurant's completion, the second from this one's save.
    /// </summary>
    public bool IsAvailable { get; private set; }

    public bool IsUnlocked { get; private set; }

    public float Width => Owner.Rect().Width;

    public int Price => data.Price;

    public Zumbloos.Customization.DressUp.RestaurantClothesData Clothes => data.Clothes;

    public RestaurantData Data => data;

    public EggGiftBox GiftBox => giftBox;

    public bool IsAvailableToBuy => IsAvailable;

    public bool UnlockedOrHasAvailableToBuy => IsUnlocked || foodLevelSections.Any(static _button => _button.State == RecipeState.Buy);

    public bool AvailableLevelsToPlay => foodLevelSections.Any(static _button => _button.State == RecipeState.Active);

    /// <summary>
    /// All is true for an empty list, so an open restaurant without recipe buttons counts as
    /// complete.
    /// </summary>
    public bool IsAllLevelsUnlocked => IsUnlocked && foodLevelSections.All(static _button => _button.IsAllLevelsUnlocked);

    public Vector3 InitialRestaurantAnimalPosition => initialRestaurantAnimalPosition.Transform.Position with { Z = 0 };

    /// <summary>
    /// Gives the whole position of the building button, not only its X.
    /// </summary>
    public Vector3 BuyButtonPositionX => buyPlatform.BuildingButton.Transform.Position;

    public RestaurantLevelPlayerData PlayerData => playerData;

    private static IFoodGameSavedData Saved => ActivitiesSavedDataModule.FoodGame;

    /// <summary>
    /// The order matters: GetState reads playerData and IsUnlocked, so the record is loaded and
    /// SetActive called before LoadFoodLevels. A restaurant without a record starts closed with no
    /// progress. An animal without a lock passes null, and the platform then leaves its egg box
    /// alone.
    /// </summary>
    public void Init(EggRewardLocksData _locks, bool _previousComplete, Vector3 _homeButtonPosition, CoinsBar? _coinsBar)
    {
        SetCoinsBar(_coinsBar);
        playerData = Saved.RestaurantLevelsData.GetValueOrDefault(data.Type) ?? new RestaurantLevelPlayerData();
        SetActive(playerData.IsUnlocked, false);
        LoadFoodLevels(playerData.FoodUnlockedLevels);
        IsAvailable = _previousComplete;
        buyPlatform.Init(IsAvailable, data.Price, _locks.LockedAnimals.GetValueOrDefault(data.LockedAnimalType));
        poster.ToggleActive(!ActivitiesSavedDataModule.BirthdaySequence.IsBirthdayCakeUnlocked);
    }

    public void SetCoinsBar(CoinsBar? _coinsBar) => coinsBar = _coinsBar;

    /// <summary>
    /// With animation, the closed building shrinks for 0.7 seconds and the platform is deactivated
    /// only when that ends; deactivating it at once would hide the shrinking. The button stops
    /// being interactable immediately, so a second tap in that time cannot buy again. Closing
    /// ignores _animate and takes effect at once.
    /// </summary>
    public void SetActive(bool _bought, bool _animate)
    {
        IsUnlocked = _bought;
        buyPlatform.BuildingButton.Interactable = !_bought;
        if (_bought && _animate)
        {
            var building = buyPlatform.BuildingButton.Owner;
            Tween.Scale(building, 0, 0.7f).OnComplete(() => buyPlatform.Owner.SetActive(false));
        }
        else
        {
            buyPlatform.Owner.SetActive(!_bought);
        }

        foreach (var button in foodLevelSections)
        {
            button.Owner.SetActive(_bought);
            if (!_bought || !_animate) continue;
            button.Transform.LocalScale = Vector3.Zero;
            Tween.Scale(button, 1, 0.7f);
        }
    }

    /// <summary>
    /// SetActive goes first because GetState answers Hidden for as long as IsUnlocked is false.
    /// </summary>
    public void SetActiveWithLevels(bool _bought)
    {
        SetActive(_bought, true);
        UpdateRecipeStates(0);
    }

    /// <summary>
    /// Stops at the shorter of the two lists. Packs without a saved count get 0, so saved counts of
    /// [3] load three packs as 3, 0 and 0.
    /// </summary>
    public void LoadFoodLevels(IReadOnlyList<int> _counts)
    {
        for (int i = 0; i < data.FoodLevels.Count && i < foodLevelSections.Count; i++)
        {
            int count = _counts.ElementAtOrDefault(i);
            foodLevelSections[i].LoadData(data.FoodLevels[i], count, GetState(count, i), data.FirstTimeRewardCof);
        }
    }

    public void UpdateRecipeStates(int _startIndex)
    {
        for (int i = _startIndex; i < foodLevelSections.Count && i < data.FoodLevels.Count; i++)
        {
            foodLevelSections[i].SetState(GetState(foodLevelSections[i].UnlockedLevels, i), false);
        }
    }

    /// <summary>
    /// A saved count runs one past the levels won, so a pack is complete when its count exceeds
    /// LevelCount. Take packs of 3 levels and ask for the second, itself at 0: a first count of 4
    /// gives Buy, 2 gives Locked, and 0 or no entry gives Hidden. The first pack needs no
    /// predecessor and is Buy as soon as the restaurant is open. The check on saved.Count also
    /// protects the index in the lines after it.
    /// </summary>
    public RecipeState GetState(int _count, int _index)
    {
        var saved = playerData.FoodUnlockedLevels;
        if (!IsUnlocked) return RecipeState.Hidden;
        if (_count > 0) return RecipeState.Active;
        if (_index == 0) return RecipeState.Buy;
        if (saved.Count < _index || saved[_index - 1] == 0) return RecipeState.Hidden;
        return saved[_index - 1] > data.FoodLevels[_index - 1].LevelCount ? RecipeState.Buy : RecipeState.Locked;
    }

    public void SetAvailableToBuy(bool _available)
    {
        IsAvailable = _available;
        buyPlatform.SetLockState(_available);
    }

    /// <summary>
    /// The map is told first, then the section opens, the states are refreshed and the purchase is
    /// saved. SetActive has to precede the refresh, or the recipes would stay Hidden.
    /// </summary>
    public void OnBuyClick()
    {
        if (!IsAvailable)
        {
            OnFailedBuyRestaurant?.Invoke(data);
            return;
        }

        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch);
        OnBuyRestaurant?.Invoke(true, data);
        SoundController.Instance.PlayAnimalSound(AnimalSounds.AnimalBirthday, _ignoreSceneTransitionMuting: true);
        SetActive(true, true);
        UpdateRecipeStates(0);
        Saved.ModifyAndSaveRestaurantData(data.Type, static _record => _record.IsUnlocked = true);
    }

    /// <summary>The first free pack that waits to be bought opens by itself.</summary>
    public bool CheckForNewUnlockedContent()
    {
        var free = foodLevelSections.FirstOrDefault(static _button => _button.Price == 0 && _button.State == RecipeState.Buy);
        free?.OnRecipeClick();
        return free is not null;
    }

    public bool HasFoodType(FoodGameFoodType _food) => data.FoodLevels.Any(_pack => _pack.FoodType == _food);

    /// <summary>
    /// Gives -1 for a food that this restaurant lacks, and OnFoodLevelsBought relies on that to
    /// ignore it.
    /// </summary>
    public int GetFoodTypeIndex(FoodGameFoodType _food) => data.FoodLevels.ToList().FindIndex(_pack => _pack.FoodType == _food);

    /// <summary>
    /// Returns the position of the food's button in the list, not a level number. An unknown food
    /// falls back to 0, so callers cannot tell it from the first pack.
    /// </summary>
    public int GetCurrentLevel(FoodGameFoodType _food)
    {
        int index = foodLevelSections.ToList().FindIndex(_button => _button.FoodType == _food);
        return Math.Max(index, 0);
    }

    /// <summary>
    /// A pack with no saved count may still advance. Otherwise the count may rise until it is one
    /// past LevelCount: with 3 levels, 3 still passes and 4 does not.
    /// </summary>
    public bool CanUnlockLevel(FoodGameFoodType _food)
    {
        int index = GetCurrentLevel(_food);
        var saved = playerData.FoodUnlockedLevels;
        return index >= saved.Count || (index < data.FoodLevels.Count && saved[index] <= data.FoodLevels[index].LevelCount);
    }

    /// <summary>After a won level: the pack moves on; answers whether a progress point lit.</summary>
    public bool TryUnlockNextLevel(FoodGameFoodType _food)
    {
        if (!CanUnlockLevel(_food) || foodLevelSections.Count == 0) return false;
        int index = GetCurrentLevel(_food);
        var button = foodLevelSections[index];
        bool lit = button.UnlockNextLevel();
        // The button advances first and its new count is then stored. Missing entries up to the
        // index are filled with 1 so that the assignment has a slot: [4] with index 2 grows to [4,
        // 1, 1] before the last one is overwritten.
        Saved.ModifyAndSaveRestaurantData(data.Type, _record =>
        {
            while (_record.FoodUnlockedLevels.Count <= index) _record.FoodUnlockedLevels.Add(1);
            _record.FoodUnlockedLevels[index] = button.UnlockedLevels;
        });
        // Starts at the pack just played and runs on, because completing it can turn the next pack
        // from Locked to Buy.
        UpdateRecipeStates(index);
        return lit;
    }

    /// <summary>
    /// A count beyond the end of the list is appended, which lands at _index only if the packs
    /// before it already have entries. GetState keeps to that order by offering a pack only after
    /// its predecessor is complete. The refresh begins at the following pack, whose look depends on
    /// this count.
    /// </summary>
    public void UnlockLevels(int _index, int _count)
    {
        Saved.ModifyAndSaveRestaurantData(data.Type, _record =>
        {
            if (_index < _record.FoodUnlockedLevels.Count) _record.FoodUnlockedLevels[_index] = _count;
            else _record.FoodUnlockedLevels.Add(_count);
        });
        UpdateRecipeStates(_index + 1);
    }

    /// <summary>
    /// Takes the last match, not the first, so the furthest pack wins. With a finished pack, an
    /// unfinished Active one and a Locked one, the answer is the second.
    /// </summary>
    public bool TryGetFirstAvailableLevelToPlay(out FoodMapLevelsController? _button)
    {
        _button = foodLevelSections.LastOrDefault(static _level =>
            _level.State == RecipeState.Buy || (_level.State == RecipeState.Active && !_level.IsAllLevelsUnlocked));
        return _button is not null;
    }

    /// <summary>
    /// Looks at completion only, not at state, so a pack still waiting to be bought can be chosen.
    /// When all are complete the position is zero and the answer false, so check the result before
    /// using it.
    /// </summary>
    public bool GetActivePointPosition(out Vector3 _position)
    {
        var open = foodLevelSections.FirstOrDefault(static _button => !_button.IsAllLevelsUnlocked);
        _position = open?.GetAnimalPlacePosition ?? Vector3.Zero;
        return open is not null;
    }

    /// <summary>The box peeks while it is well on screen, and sits still otherwise.</summary>
    public void CheckIfGiftBoxIsOnScreen(float _viewportX)
    {
        if (!buyPlatform.Owner.IsActiveInScene) return;
        if (_viewportX is > 0.15f and < 0.85f) giftBox.PlayPeekAnimation();
        else giftBox.PlayIdleAnimation();
    }

    public void DeactivateCakePosterStand() => poster.ToggleActive(false);

    public void PulsateClothBox(float _factor, float _duration, Action? _onComplete) =>
        Tween.Scale(buyPlatform.ClothBox, _factor, _duration).PingPong(2).OnComplete(_onComplete);

    public void PulsateBuyPlatform(float _factor, float _duration, Action? _onComplete) =>
        Tween.Scale(buyPlatform, _factor, _duration).PingPong(2).OnComplete(_onComplete);

    /// <summary>For the developer tools: every pack counts as complete.</summary>
    public void DebugUnlockAll()
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch);
        foreach (var button in foodLevelSections) button.UnlockAllLevels();
    }

    public void DebugCompleteRecipe()
    {
        SoundController.Instance.PlayAnimalSound(AnimalSounds.EggHatch);
        foodLevelSections.FirstOrDefault(static _button => _button.State == RecipeState.Active && !_button.IsAllLevelsUnlocked)?.UnlockAllLevels();
    }

    /// <summary>
    /// Both buttons on the platform lead to the same purchase. OnDisable removes exactly these
    /// handlers; without that, enabling the object again would make one tap run them twice.
    /// </summary>
    protected override void OnEnable()
    {
        buyPlatform.BuildingButton.Clicked += OnBuyClick;
        buyPlatform.PriceButton.Clicked += OnBuyClick;
        foreach (var button in foodLevelSections)
        {
            button.OnPlay += OnPlayRecipeClick;
            button.OnLevelsBought += OnFoodLevelsBought;
        }
    }

    protected override void OnDisable()
    {
        buyPlatform.BuildingButton.Clicked -= OnBuyClick;
        buyPlatform.PriceButton.Clicked -= OnBuyClick;
        foreach (var button in foodLevelSections)
        {
            button.OnPlay -= OnPlayRecipeClick;
            button.OnLevelsBought -= OnFoodLevelsBought;
        }
    }

    private void OnPlayRecipeClick() => OnPlay?.Invoke(scene);

    /// <summary>
    /// Only a successful purchase is stored, but the map hears of failures too. The save comes
    /// first, so a listener is called after the new count is written.
    /// </summary>
    private void OnFoodLevelsBought(FoodGameFoodType _food, int _count, bool _success)
    {
        int index = GetFoodTypeIndex(_food);
        if (index < 0) return;
        if (_success) UnlockLevels(index, _count);
        OnBuyRecipe?.Invoke(_success, data.FoodLevels[index], this);
    }
}
