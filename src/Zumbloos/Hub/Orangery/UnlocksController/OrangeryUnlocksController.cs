using Zumbloos.GrowingSystem;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Items;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Rooms.Hud;
using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.Tasks;
using Zumbloos.UI.Fade;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// Decides which seeds and recipes the player has, and announces new ones with popups shown one after another.
/// Seeds unlock one at a time in the order of the harvest data; a recipe is there as soon as all its crops are, and is never saved.
/// </summary>
public sealed partial class OrangeryUnlocksController : Component
{
    /// <summary>Seconds between buying seeds and the announcement of what they unlocked.</summary>
    public const float POPUP_SHOW_DELAY = 3;

    /// <summary>By <see cref="SeedBagType"/>.</summary>
    public required IReadOnlyList<Sprite> seedBagIcons;
    public required SeedsUnlocksPopup seedsUnlocksPopup;
    public required RecipesUnlocksPopup recipesUnlocksPopup;
    public required UnlocksPopup frogMerchantUnlocksPopup;

    /// <summary>The frog's popup shows the prize it hands over.</summary>
    public UiImage? frogMerchantRewardImage;

    /// <summary>Sends the egg that the frog's reward brings out through the door.</summary>
    public OrangeryEggItemUnlockController? eggUnlockController;

    private readonly List<RecipeData> unlockedRecipes = [];
    private readonly List<HarvestData> unlockedPlants = [];
    private readonly List<HarvestData> allPlants = [];
    private readonly List<HarvestData> allTrees = [];
    private readonly Queue<Action> popupActionsQueue = new();
    private HarvestDataCollection harvestData = new([]);
    private RecipeDataCollection recipeDataCollection = new();
    private UnlocksPopup? activeUnlockPopup;

    /// <summary>Raised when the last queued popup has closed.</summary>
    public event Action? ShowPopUpsCompleted;

    /// <summary>Raised as each popup comes up, so that the room closes whatever else is open.</summary>
    public event Action? PopUpShown;

    public event Action<IReadOnlyList<HarvestData>>? NewPlantsUnlocked;

    public event Action<IReadOnlyList<RecipeData>>? NewRecipesUnlocked;

    public IReadOnlyList<HarvestData> UnlockedPlants => unlockedPlants;

    public IReadOnlyList<RecipeData> UnlockedRecipes => unlockedRecipes;

    public IReadOnlyList<HarvestData> AllPlants => allPlants;

    public IReadOnlyList<HarvestData> AllTrees => allTrees;

    /// <summary>Every crop of the harvest data, plants and trees, in its order.</summary>
    public IReadOnlyList<HarvestData> AllGrowables => harvestData.Growables;

    public RecipeDataCollection RecipeDataCollection => recipeDataCollection;

    public int TotalPlantsCount => allPlants.Count;

    private static IOrangerySavedData Saved => OrangerySavedDataModule.Orangery;

    public void InjectReferences(
        ItemsDisplayBase _itemsDisplay,
        CameraMovement _cameraMovement,
        RoomUIManager _roomUiManager,
        FXReferenceData _fxReferenceData,
        HarvestDataCollection _harvestData,
        RecipeDataCollection _recipesData)
    {
        eggUnlockController?.InjectReferences(_itemsDisplay, _cameraMovement, _roomUiManager, _fxReferenceData);
        InjectReferences(_harvestData, _recipesData);
    }

    /// <summary>The two catalogues alone, for a garden without the room around it.</summary>
    public void InjectReferences(HarvestDataCollection _harvestData, RecipeDataCollection _recipesData)
    {
        harvestData = _harvestData;
        recipeDataCollection = _recipesData;
    }

    /// <summary>Sorts the crops into plants and trees and works out what is unlocked; nothing is announced yet.</summary>
    public void Initialize()
    {
        allPlants.Clear();
        allTrees.Clear();
        foreach (var growable in harvestData.Growables)
        {
            (growable.GrowableType == GrowableType.Plant ? allPlants : allTrees).Add(growable);
        }

        unlockedPlants.Clear();
        unlockedPlants.AddRange(GetUnlockedPlants());
        unlockedRecipes.Clear();
        unlockedRecipes.AddRange(GetUnlockedRecipes());
    }

    /// <summary>
    /// Every plant up to the furthest one saved as unlocked, so that one before it counts even without its own key. The first
    /// plant is always there: it is saved on the first visit and never announced. Plants found in the range without their key are
    /// saved now and their popup waits for the next announcement.
    /// </summary>
    public List<HarvestData> GetUnlockedPlants()
    {
        if (allPlants.Count == 0) return [];
        if (!Saved.IsPlantUnlocked(allPlants[0].EdibleType)) Saved.SetPlantUnlocked(allPlants[0].EdibleType);
        int last = allPlants.FindLastIndex(_plant => Saved.IsPlantUnlocked(_plant.EdibleType));
        var plants = allPlants.GetRange(0, last + 1);
        var unsaved = plants.Where(_plant => !Saved.IsPlantUnlocked(_plant.EdibleType)).ToList();
        if (unsaved.Count > 0) NotifyNewSeedsUnlocked(unsaved);
        return plants;
    }

    /// <summary>The recipes whose every crop is an unlocked plant, in the collection's order.</summary>
    public List<RecipeData> GetUnlockedRecipes() =>
    [
        .. recipeDataCollection.Data.Where(_recipe =>
            _recipe.Ingredients.All(_unit => unlockedPlants.Exists(_plant => _plant.EdibleType == _unit.Ingredient.EdibleType))),
    ];

    /// <summary>Buying a plant's seeds unlocks the next plant, and whatever recipes that completes.</summary>
    public void PlantBought(HarvestType _plantType)
    {
        int index = allPlants.FindIndex(_plant => _plant.EdibleType == _plantType);
        if (index < 0 || index + 1 >= allPlants.Count) return;

        var candidate = allPlants[index + 1];
        if (Saved.IsPlantUnlocked(candidate.EdibleType)) return;

        Saved.SetPlantUnlocked(candidate.EdibleType);
        CheckNewPlantsUnlock();
        CheckNewRecipesUnlock();
        CallLater(POPUP_SHOW_DELAY, TryShowNextPopup);
    }

    public void CheckNewPlantsUnlock()
    {
        var fresh = GetUnlockedPlants().Where(_plant => !unlockedPlants.Contains(_plant)).ToList();
        if (fresh.Count == 0) return;
        unlockedPlants.AddRange(fresh);
        NotifyNewSeedsUnlocked(fresh);
    }

    public void CheckNewRecipesUnlock()
    {
        var fresh = GetUnlockedRecipes().Where(_recipe => !unlockedRecipes.Contains(_recipe)).ToList();
        if (fresh.Count == 0) return;
        unlockedRecipes.AddRange(fresh);
        NewRecipesUnlocked?.Invoke(fresh);
        QueuePopupAction(() =>
        {
            recipesUnlocksPopup.ShowUnlocks([.. fresh.Select(_recipe => _recipe.DisplayIcon)], [.. fresh.Select(_recipe => _recipe.GlowIcon)]);
            activeUnlockPopup = recipesUnlocksPopup;
        });
    }

    public void NotifyNewSeedsUnlocked(IReadOnlyList<HarvestData> _newPlants)
    {
        NewPlantsUnlocked?.Invoke(_newPlants);
        var bags = new List<Sprite>();
        foreach (var plant in _newPlants)
        {
            Saved.SetPlantUnlocked(plant.EdibleType);
            bags.Add(GetBagSprite(plant.SeedBagType));
        }

        QueuePopupAction(() =>
        {
            seedsUnlocksPopup.ShowUnlocks([.. _newPlants.Select(_plant => _plant.DisplayIcon)], bags);
            activeUnlockPopup = seedsUnlocksPopup;
        });
    }

    public Sprite GetBagSprite(SeedBagType _seedBagType) => seedBagIcons[(int)_seedBagType];

    public bool IsLastUnlockedPlant(HarvestType _plantType) => unlockedPlants.Count > 0 && unlockedPlants[^1].EdibleType == _plantType;

    /// <summary>Each action shows one popup; they come up one after another.</summary>
    public void QueuePopupAction(Action _show) => popupActionsQueue.Enqueue(_show);

    /// <summary>Starts the announcements unless one is on screen already, which then brings on the rest by itself.</summary>
    public void TryShowNextPopup()
    {
        if (popupActionsQueue.Count > 0 && activeUnlockPopup is null) ShowNextPopup();
    }

    /// <summary>Shows the next queued popup over a dimmed screen; with none left, lifts the dimming.</summary>
    public void ShowNextPopup()
    {
        if (popupActionsQueue.TryDequeue(out var show))
        {
            PopUpShown?.Invoke();
            SoundController.Instance.PlayOrangerySound(OrangerySounds.NewContentUnlocked);
            show();
            FadeCanvas.Instance.ShowFade(FadeCanvas.FADE_VALUE, activeUnlockPopup?.FadeTime ?? 0);
            return;
        }

        FadeCanvas.Instance.HideFade(activeUnlockPopup?.FadeTime ?? FadeCanvas.FADE_HIDE_TIME);
        activeUnlockPopup = null;
        ShowPopUpsCompleted?.Invoke();
    }

    protected override void OnEnable()
    {
        seedsUnlocksPopup.OnClose += ShowNextPopup;
        recipesUnlocksPopup.OnClose += ShowNextPopup;
        frogMerchantUnlocksPopup.OnClose += ShowNextPopup;
    }

    protected override void OnDisable()
    {
        seedsUnlocksPopup.OnClose -= ShowNextPopup;
        recipesUnlocksPopup.OnClose -= ShowNextPopup;
        frogMerchantUnlocksPopup.OnClose -= ShowNextPopup;
    }

    /// <summary>The frog's prize is an egg, which bounces out through the door on its way to the house.</summary>
    partial void PlayFrogMerchantEggSequence(FrogMerchantRewardData _rewardData) => eggUnlockController?.PlayEggUnlockSequence();
}
