using Zumbloos.Area.Orangery;
using Zumbloos.Areas.Orangery;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.UI.Currency;
using Zumbloos.UI.Dialogs;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

/// <summary>
/// The greenhouse's large grill: the small grill's cooking, and a food basket beside it. A meal can go into the basket instead of
/// the cook, and the basket's meals go to the greenhouse's food store when the visit ends.
/// </summary>
public sealed partial class ToyLargeGrill : ToyMiniGrill
{
    public const float BASKET_MOVE_TIME = 0.5f;

    /// <summary>Where the basket stands, from the grill's origin.</summary>
    public const float BASKET_X = 2.75f;

    public required FoodBasket foodBasket;

    private HarvestRewardsButton? harvestRewardsButton;
    private FoodBasketPopup? basketPopup;

    public override void InjectReferences(UnlockableItemSettingsBase _settings)
    {
        base.InjectReferences(_settings);
        if (greenhouse is { } orangery)
        {
            var bubble = orangery.GrillBasketBubbleHolder;
            SetMindBubbleForBasket(bubble.Template, bubble.Position, bubble.Scale);
        }

        var popups = roomUiManager.PopupsManager;
        foodBasket.InjectReferences(popups);
        ListenToPopup(false);
        basketPopup = popups.TryGetPopupOfType<FoodBasketPopup>(Popups.FoodBasketPopup, out var popup) ? popup : null;
        ListenToPopup(IsActiveAndEnabled);
    }

    public override void Init()
    {
        base.Init();
        harvestRewardsButton = (roomUiManager as OrangeryUIManager)?.PlantsPopupButton;
    }

    /// <summary>
    /// A tap on the basket with a meal on the grill puts the meal in; without one it shows what the basket holds, and the panel comes
    /// back when that list closes.
    /// </summary>
    public void OnFoodBasketClick()
    {
        if (grillController.IsCooking || State != ToyState.Equipped || isLeaving) return;
        if (grillController.CurrentGrillMeal is not { IsAlive: true } meal)
        {
            // Without its list the basket has nothing to show, and the panel would never be called back.
            if (basketPopup is null) return;
            uiManager?.ToggleUI(false);
            foodBasket.OpenBasketPreview();
            return;
        }

        if (meal.IsDragging) return;
        meal.DisableMeal();
        foodBasket.DisableCollider();
        foodBasket.OpenLid();
        // The meal's own place is asked for before it is taken in, so that it falls straight down into it.
        var drop = foodBasket.GetNewMealDropPosition();
        grillController.MoveAndScaleMealInParabolaToPos(drop, foodBasket.MealScale, () =>
        {
            if (!meal.IsAlive) return;
            foodBasket.AddMealAndAnimateFallToBasket(meal);
            InputManager.Instance.AllowedTouchables.Remove(meal);
            OnMealDraggedOnBasket();
            foodBasket.EnableCollider();
        });
    }

    /// <summary>The panel again, after the basket's list has closed.</summary>
    public void ShowUI()
    {
        if (State != ToyState.Equipped || isLeaving || grillController.HasCookedMeal || grillController.IsCooking || uiManager is null) return;
        uiManager.ToggleUI(true);
        // Hiding the panel hid its confirm button too; the chosen meal is still the one it was.
        uiManager.ToggleConfirmButton(canCookSelectedRecipe);
    }

    /// <summary>
    /// A basket with meals flies to the inventory button before it shrinks away; either way its meals go to the food store as it
    /// hides.
    /// </summary>
    public void HandleFoodBasketHide()
    {
        if (foodBasket.IsEmpty || harvestRewardsButton is null || Camera.Main is not { } camera)
        {
            foodBasket.HideBasket();
            return;
        }

        var depth = foodBasket.Transform.Position.Z;
        var screen = harvestRewardsButton.Transform.Position;
        var canvas = harvestRewardsButton.Owner.GetInParent<UiCanvas>();
        var pixels = canvas?.WorldToScreen(screen.XY) ?? screen.XY;
        var target = camera.ScreenToWorld(pixels.WithZ(0)).WithZ(depth);
        // The basket's own tweens, a meal's fall and the lid's closing, go on while it flies.
        Tween.Move(foodBasket, target, BASKET_MOVE_TIME).Ease(Ease.InOutSine).OnComplete(foodBasket.HideBasket);
    }

    public override void OnMealShow()
    {
        base.OnMealShow();
        foodBasket.ShowBasket();
    }

    public override void OnMealDragStart()
    {
        foodBasket.OpenLid();
        base.OnMealDragStart();
    }

    public override void OnMealDropped()
    {
        base.OnMealDropped();
        foodBasket.CloseLid();
    }

    public override void OnMealDraggedOnAnimal(GrillMeal _meal)
    {
        foodBasket.CloseLid();
        base.OnMealDraggedOnAnimal(_meal);
    }

    protected override void EndEquip()
    {
        base.EndEquip();
        InputManager.Instance.AllowedTouchables.Add(foodBasket);
    }

    /// <summary>The basket stands by the grill for the whole visit, so that its list can be looked at before anything is cooked.</summary>
    protected override void OnCameraZoomCompleted()
    {
        base.OnCameraZoomCompleted();
        foodBasket.ShowBasket();
    }

    protected override void EndRemove()
    {
        base.EndRemove();
        HandleFoodBasketHide();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        foodBasket.OnBasketClicked += OnFoodBasketClick;
        ListenToPopup(true);
    }

    protected override void OnDisable()
    {
        foodBasket.OnBasketClicked -= OnFoodBasketClick;
        ListenToPopup(false);
        base.OnDisable();
    }

    private void ListenToPopup(bool _isOn)
    {
        if (basketPopup is null) return;
        basketPopup.PopupClosed -= ShowUI;
        if (_isOn) basketPopup.PopupClosed += ShowUI;
    }
}
