using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Orangery.CookingSystem.UI;
using Zumbloos.Hub.Toys.Activities.Selection;
using Zumbloos.Hub.Toys.Kitchen;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Thoughts;
using static Zumbloos.Data.AllRestaurantsSO;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

/// <summary>
/// The greenhouse's small grill. A creature put at it dresses as a chef, the camera closes in and the recipe panel lists the unlocked
/// meals, those that can be cooked first. Confirm cooks the chosen meal from the harvested crops; the player drags the meal onto the
/// creature, or taps the creature, and it eats. The close button, or the back key, ends the visit; a meal left on the grill is
/// eaten first.
/// </summary>
public partial class ToyMiniGrill : ActivityToyWithUISelectionBase<RecipeType, RecipeData, RecipeButton, GrillSelectionScroll, GrillUIManager>
{
    public const float BUBBLE_MEAL_SHRINK_FACTOR = 0.65f;
    public const float DISABLE_UI_WHEN_COOKING_DELAY = 0.15f;
    private const float ACTIVITY_COLLIDER_TIME = 1;
    private const float EYE_BLEND = 0.22f;
    private const float EYE_RETURN_TIME = 0.5f;
    private const float BUBBLE_UNTIL_HIDDEN = -1;

    public required GrillController grillController;
    public required GrillAnimalClothesController animalClothesController;
    public required GrillAnimalAnimationsController animalAnimationsControlller;
    public required Transform bubblePivot;
    public Transform? basketBubblePivot;
    public required Collider activityCollider;
    public required Collider activityTrigger;
    public required KitchenAreaTrigger kitchenArea;

    protected readonly List<MindBubble> mindBubbles = [];
    protected GrillRecipeDataHolder? recipeDataHolder;
    protected RecipeType selectedRecipeType = RecipeType.None;
    protected bool canCookSelectedRecipe;
    protected bool isLeaving;
    private float initialActivityColliderZ;
    private bool isEating;
    private bool isListening;
    private RecipeType cookingRecipeType = RecipeType.None;
    private Func<IReadOnlyList<RecipeData>> unlockedRecipes = () => [];

    public RecipeType SelectedRecipeType => selectedRecipeType;

    public bool CanCookSelectedRecipe => canCookSelectedRecipe;

    public GrillRecipeDataHolder? RecipeDataHolder => recipeDataHolder;

    public IReadOnlyList<MindBubble> MindBubbles => mindBubbles;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        uiManager?.SetCamera(cameraMovement.Camera);
        kitchenArea.InjectReferences(_settings.RoomBounds);
        InjectGreenhouse(_settings);
    }

    /// <summary>The meals this grill cooks, and where it learns which of them are unlocked.</summary>
    public void SetRecipes(RecipeDataCollection _recipes, Func<IReadOnlyList<RecipeData>> _unlockedRecipes)
    {
        SetDataCollection(_recipes);
        unlockedRecipes = _unlockedRecipes;
        recipeDataHolder = null;
    }

    public void ApplySpritesToUIGraphics(GrillSpritesUIData _sprites) => uiManager?.ApplySpritesToGraphics(_sprites);

    public void SetRestaurantsData(IReadOnlyList<RestaurantData> _restaurants) => animalClothesController.SetRestaurantsData(_restaurants);

    /// <summary>A thought bubble over the grill; <paramref name="_scale"/> is its full size.</summary>
    public MindBubble SetMindBubble(Func<SceneObject, MindBubble> _template, Vector3 _position, float _scale) =>
        AddBubble(bubblePivot, _template, _position, _scale);

    public MindBubble SetMindBubbleForBasket(Func<SceneObject, MindBubble> _template, Vector3 _position, float _scale) =>
        AddBubble(basketBubblePivot ?? bubblePivot, _template, _position, _scale);

    public override void Init()
    {
        base.Init();
        animalClothesController.SetChefClothes();
        initialActivityColliderZ = activityCollider.Transform.LocalPosition.Z;
        ListenToUnlocks(true);
    }

    /// <summary>The recipe book's order and cookable looks go to the panel, whose strip then chooses the first meal.</summary>
    public void SetupAvailableRecipes()
    {
        EnsureRecipes();
        if (recipeDataHolder is null && DataDictionary.Count > 0) recipeDataHolder = new GrillRecipeDataHolder(DataDictionary, unlockedRecipes);
        if (recipeDataHolder is null || uiManager is null) return;
        var recipes = recipeDataHolder.GetAvailableSortedRecipes(out var canCook);
        if (recipes.Count == 0)
        {
            selectedRecipeType = RecipeType.None;
            canCookSelectedRecipe = false;
            uiManager.SetupRecipeAndIngredientsDisplay([]);
            uiManager.ToggleConfirmButton(false);
        }
        uiManager.SetData(recipes, canCook);
    }

    /// <summary>A cook at the grill sees the new meals at once; an empty grill lists them when someone comes, and says nothing now.</summary>
    public void OnNewRecipesUnlocked(IReadOnlyList<RecipeData> _recipes)
    {
        if (State is ToyState.Equipping or ToyState.Equipped && !grillController.IsCooking) SetupAvailableRecipes();
    }

    /// <summary>What the panel shows for a chosen meal; nothing changes while the grill cooks.</summary>
    public void OnRecipeSelected(RecipeType _recipeType)
    {
        if (grillController.IsCooking || recipeDataHolder is null || uiManager is null) return;
        if (!recipeDataHolder.RecipeIngredientsDisplayData.TryGetValue(_recipeType, out var crops)) return;
        canCookSelectedRecipe = uiManager.SetupRecipeAndIngredientsDisplay(crops);
        selectedRecipeType = _recipeType;
    }

    /// <summary>Cooks the chosen meal when every unit of it is in store now; a short one only says so.</summary>
    public bool TryStartCooking()
    {
        if (grillController.IsCooking || grillController.HasCookedMeal || uiManager is null || recipeDataHolder is null) return false;
        if (selectedRecipeType == RecipeType.None || !canCookSelectedRecipe || !recipeDataHolder.CanCookRecipe(selectedRecipeType))
        {
            GrillUIManager.IndicateNotEnoughIngredients();
            return false;
        }

        cookingRecipeType = selectedRecipeType;
        uiManager.ToggleUIWithDelay(false, DISABLE_UI_WHEN_COOKING_DELAY);
        grillController.StartCookingSequence(cookingRecipeType);
        return true;
    }

    /// <summary>The meal is there: its crops leave the store as it appears.</summary>
    public void OnMealCooked(GrillMeal _meal)
    {
        if (!DataDictionary.TryGetValue(cookingRecipeType, out var recipe))
        {
            _meal.Owner.Destroy();
            grillController.ResetGrillMeal();
            return;
        }

        recipeDataHolder?.ConsumeIngredients(recipe);
        _meal.Transform.LocalPosition = recipe.PositionInGrill;
        _meal.MealDraggedOnAnimal += OnMealDraggedOnAnimal;
        _meal.MealDraggedOnBasket += OnMealDraggedOnBasket;
        _meal.MealEndDrag += OnMealDragStop;
        _meal.MealStartDrag += OnMealDragStart;
        _meal.MealDrag += OnMealDrag;
        _meal.Show(recipe).OnComplete(OnMealShow);
        InputManager.Instance.AllowedTouchables.Add(_meal);
    }

    public virtual void OnMealShow()
    {
        uiManager?.ToggleUI(false);
        uiManager?.ToggleCloseCanvas(true);
    }

    public virtual void OnMealDragStart()
    {
        if (Animal is { } animal)
        {
            animal.ActivateEyeFollower(EYE_BLEND);
            animalAnimationsControlller.PlayFoodWaitingAnimation(animal);
        }

        if (CookedRecipe()?.DisplayIcon is { } icon)
        {
            foreach (var bubble in mindBubbles) bubble.ShowCustomIconSizeTween(icon, BUBBLE_MEAL_SHRINK_FACTOR, BUBBLE_UNTIL_HIDDEN);
        }
    }

    public void OnMealDrag(GrillMeal _meal)
    {
        if (Animal is { } animal) GrillAnimalAnimationsController.AnimalLookAtMeal(animal, _meal);
    }

    public void OnMealDragStop()
    {
        if (Animal is { } animal) animal.ResetEyeFollower(grillController.cookedMealTransform.Position, EYE_RETURN_TIME);
        animalAnimationsControlller.StopFoodWaitingAnimation();
        foreach (var bubble in mindBubbles) bubble.HideTween();
        if (grillController.HasCookedMeal) OnMealDropped();
    }

    public virtual void OnMealDropped()
    {
        if (Animal is { } animal) GrillAnimalAnimationsController.PlayAnimalWaitAnim(animal);
    }

    public virtual void OnMealDraggedOnAnimal(GrillMeal _meal) => EatFood();

    public void OnMealDraggedOnBasket()
    {
        if (Animal is { } animal) GrillAnimalAnimationsController.PlayAnimalWaitAnim(animal);
        OnCurrentMealRemoved();
    }

    /// <summary>
    /// The cook eats the meal on the grill. The meal leaves the grill at once, so that the grill can neither be closed over it nor
    /// have it eaten twice; a visit that ends meanwhile ends when the chewing does.
    /// </summary>
    public void EatFood()
    {
        if (Animal is not { } animal || grillController.CurrentGrillMeal is not { IsAlive: true } meal || isEating) return;

        isEating = true;
        animal.TouchCollider.Enabled = false;
        grillController.UpdateMealPosAndDisable(() =>
        {
            meal.Hide(true, true);
            animalAnimationsControlller.PlayEatingAnimation(animal, () =>
            {
                isEating = false;
                if (isLeaving) Leave();
            });
            if (isLeaving) return;

            animalAnimationsControlller.PlayReactionAnimation(animal, OnCurrentMealRemoved);
            animalAnimationsControlller.PlayFoodCleaningAnimation(animal, () =>
            {
                if (isLeaving || State != ToyState.Equipped) return;
                animal.TouchCollider.Enabled = true;
                if (!grillController.IsCooking) GrillAnimalAnimationsController.PlayAnimalWaitAnim(animal);
            });
        });
        InputManager.Instance.AllowedTouchables.Remove(meal);
        grillController.ResetGrillMeal();
    }

    /// <summary>The meal is gone, eaten or in the basket: the counts changed, so the panel is filled again and comes back.</summary>
    public void OnCurrentMealRemoved()
    {
        grillController.ResetGrillMeal();
        if (isLeaving || State != ToyState.Equipped) return;
        SetupAvailableRecipes();
        OnCameraZoomCompleted();
    }

    /// <summary>A tap on the seated cook while a meal waits feeds it; otherwise a free creature is fetched into view.</summary>
    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        if (State != ToyState.Equipped || isLeaving || Animal is not { } animal || animal.Touch != _touch) return;
        if (!grillController.HasCookedMeal || isEating || grillController.CurrentGrillMeal is { IsDragging: true }) return;
        grillController.MoveMealInPorabolaToEatPos(EatFood);
    }

    /// <summary>The back key's way to end the visit.</summary>
    public void OnCloseButtonClicked()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        BeginRemove();
    }

    /// <summary>Nothing ends the visit while the grill cooks; a meal on the grill is eaten first, and the visit ends after it.</summary>
    public override void BeginRemove()
    {
        if (grillController.IsCooking || isLeaving) return;
        if (State is not (ToyState.Equipped or ToyState.Equipping))
        {
            base.BeginRemove();
            return;
        }

        ResetActivityCollider();
        if (isEating)
        {
            isLeaving = true;
            uiManager?.ToggleUI(false);
            return;
        }

        if (grillController.HasCookedMeal)
        {
            isLeaving = true;
            uiManager?.ToggleUI(false);
            grillController.MoveMealInPorabolaToEatPos(EatFood);
            return;
        }

        Leave();
    }

    /// <summary>
    /// A creature taken away at once still goes in its own clothes; a meal left on the grill goes with the visit, its crops spent.
    /// </summary>
    public override void TryForceRemove()
    {
        if (State is ToyState.Equipping or ToyState.Equipped)
        {
            EndVisit(Animal);
            if (grillController.CurrentGrillMeal is { IsAlive: true } meal) meal.Owner.Destroy();
            grillController.ResetGrillMeal();
            uiManager?.ToggleUI(false);
        }
        base.TryForceRemove();
    }

    protected override bool BeginEquip(CharacterBase _character, SlotBase _slot)
    {
        isLeaving = false;
        isEating = false;
        SetupAvailableRecipes();
        if (!base.BeginEquip(_character, _slot)) return false;

        Tween.Cancel(activityCollider.Owner);
        Tween.MoveLocalZ(activityCollider.Owner, 0, ACTIVITY_COLLIDER_TIME);
        uiManager?.ResetScrollPosition();
        activityTrigger.Enabled = true;
        return true;
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        animalClothesController.PlayChangeClothesSequence(Animal);
    }

    protected override void OnCameraZoomCompleted()
    {
        base.OnCameraZoomCompleted();
        SoundController.Instance.PlayOrangerySound(OrangerySounds.GrillUIShow);
    }

    protected override void EndRemove()
    {
        kitchenArea.TryEnableDisabledColliders();
        activityTrigger.Enabled = false;
        isLeaving = false;
        base.EndRemove();
    }

    protected override void OnUISelectionClicked(RecipeType _type)
    {
    }

    protected override void OnConfirmButtonClicked()
    {
        SoundController.Instance.PlayUISound(UISounds.ButtonClick);
        TryStartCooking();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (uiManager is not null) uiManager.SelectionButtonClicked += OnRecipeSelected;
        grillController.MealCooked += OnMealCooked;
        if (isListening) ListenToUnlocks(true);
    }

    protected override void OnDisable()
    {
        if (uiManager is not null) uiManager.SelectionButtonClicked -= OnRecipeSelected;
        grillController.MealCooked -= OnMealCooked;
        bool wasListening = isListening;
        ListenToUnlocks(false);
        isListening = wasListening;
        base.OnDisable();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (recipeDataHolder is null && DataDictionary.Count > 0) recipeDataHolder = new GrillRecipeDataHolder(DataDictionary, unlockedRecipes);
    }

    /// <summary>A meal still on the grill when the game quits is kept in the food store: its crops are spent already.</summary>
    protected override void OnQuit()
    {
        base.OnQuit();
        KeepMealOnGrill();
    }

    /// <summary>So is one on the grill when the room goes.</summary>
    protected override void OnDestroy()
    {
        KeepMealOnGrill();
        base.OnDestroy();
    }

    protected RecipeData? CookedRecipe() => grillController.CurrentGrillMeal?.RecipeData;

    /// <summary>The end of every visit that lets the creature go: it is moved on, undressed, and can be touched again.</summary>
    private void Leave()
    {
        kitchenArea.TryMoveAnimalsOutOfArea();
        EndVisit(Animal);
        grillController.ResetGrillMeal();
        base.BeginRemove();
    }

    private void EndVisit(AnimalBehaviour? _animal)
    {
        animalAnimationsControlller.StopFoodWaitingAnimation();
        foreach (var bubble in mindBubbles) bubble.Hide();
        animalClothesController.RemoveClothes(_animal);
        if (_animal is { IsAlive: true }) _animal.TouchCollider.Enabled = true;
        isEating = false;
    }

    private void KeepMealOnGrill()
    {
        if (grillController.CurrentGrillMeal?.RecipeData is not { } recipe) return;
        grillController.ResetGrillMeal();
        OrangerySavedDataModule.OrangeryInventory.UpdateFoodInventory(recipe.EdibleType, 1);
    }

    private void ResetActivityCollider()
    {
        Tween.Cancel(activityCollider.Owner);
        activityCollider.Transform.LocalPosition = activityCollider.Transform.LocalPosition.WithZ(initialActivityColliderZ);
    }

    private MindBubble AddBubble(Transform _pivot, Func<SceneObject, MindBubble> _template, Vector3 _position, float _scale)
    {
        var bubble = _template(_pivot.Owner);
        bubble.Transform.LocalPosition = _position;
        bubble.SetScale(_scale);
        mindBubbles.Add(bubble);
        return bubble;
    }

    // The greenhouse's share of the set-up: its unlock chain, bubbles, panel pictures and restaurants.
    partial void InjectGreenhouse(UnlockableItemSettingsBase _settings);

    partial void ListenToUnlocks(bool _isOn);

    partial void EnsureRecipes();
}
