/*
 * Keeps the cooked meals that have left the grill until they are stored, and animates the basket,
 * its lid and the falling meals. OnCreate records the resting poses that the later animations
 * return to, then hides the basket until ShowBasket. A meal is parented to a spot by AddMeal
 * before AnimateFallToBasket moves it, and touches stay off from the first step to the end of the
 * second. The list of added meals feeds the popup and is emptied by AddFoodToInventory, which
 * hiding, quitting and destruction all reach.
 */
using Zumbloos.Core.Touches;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Toys;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Sound;
using Zumbloos.UI.Dialogs;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Areas.Orangery;

/// <summary>
/// The lidded basket beside the large grill. Each cooked meal drops in with a bounce; a tap lists what is inside; and when the grill
/// closes, the room is left or the game ends, every meal inside goes into the saved food store.
/// </summary>
public sealed class FoodBasket : TouchableItem
{
    public const float SCALE_TIME = 0.5f;
    public const float LID_OPEN_TIME = 0.3f;
    public const float LID_CLOSE_TIME = 0.7f;
    public const float LID_Y_OFFSET = 3;
    public const float LID_X_OFFSET = 2;
    public const float LID_ROTATION = 25;
    public const float MEAL_DROP_TIME = 0.7f;
    public const float MEAL_SCALE = 0.6f;
    public const float MEAL_DROP_Y_OFFSET = 1;

    /// <summary>
    /// Equal to LID_OPEN_TIME, so the popup is asked for as the lid finishes opening.
    /// </summary>
    private const float PREVIEW_DELAY = 0.3f;

    public required Transform lid;
    public required IReadOnlyList<Transform> foodSpots;
    public required TouchShape touchCollider;
    public ParticlesController? particlesController;

    /// <summary>
    /// In order of arrival; its count also picks the spot for the next meal.
    /// </summary>
    private readonly List<GrillMeal> addedMeals = [];
    // Its place beside the grill, which carries it wherever the grill stands.
    private Vector3 defaultPosition;
    /// <summary>
    /// Recorded before OnCreate shrinks the basket to zero, and used by ShowBasket as both its
    /// target and its test for being shown.
    /// </summary>
    private Vector3 defaultScale;
    private Vector3 defaultLidPosition;
    private Vector3 defaultLidRotation;
    private PopupsManagerBase? popupsManager;
    private FoodBasketPopup? foodBasketPopup;

    public event Action? OnBasketClicked;

    public bool IsEmpty => addedMeals.Count == 0;

    public float MealScale => MEAL_SCALE;

    public IReadOnlyList<GrillMeal> AddedMeals => addedMeals;

    public void InjectReferences(PopupsManagerBase? _popupsManager)
    {
        // Letting go of the old popup first keeps a repeated call from subscribing CloseLid twice.
        if (foodBasketPopup is not null) foodBasketPopup.PopupClosed -= CloseLid;
        popupsManager = _popupsManager;
        foodBasketPopup = _popupsManager is not null && _popupsManager.TryGetPopupOfType<FoodBasketPopup>(Popups.FoodBasketPopup, out var popup)
            ? popup
            : null;
        // An inactive basket is left out here because OnEnable subscribes it later; doing both
        // would close the lid twice for one popup.
        if (foodBasketPopup is not null && IsActiveAndEnabled) foodBasketPopup.PopupClosed += CloseLid;
    }

    public void ShowBasket()
    {
        // Already at full size, within a distance of 0.00001, so the particles and bounce are not
        // replayed.
        if (Vector3.DistanceSquared(Transform.LocalScale, defaultScale) < 1e-10f) return;

        particlesController?.Play();
        Transform.LocalPosition = defaultPosition;
        Owner.SetActive(true);
        Tween.Cancel(Transform);
        Tween.Scale(Transform, defaultScale, SCALE_TIME).Ease(Ease.OutBounce);
    }

    public void HideBasket()
    {
        Tween.Cancel(Transform);
        // Meals are stored only once the shrink completes, since storing them destroys their
        // objects.
        Tween.Scale(Transform, 0, SCALE_TIME).OnComplete(() =>
        {
            AddFoodToInventory();
            Owner.SetActive(false);
        });
    }

    public void AddMeal(GrillMeal _meal)
    {
        // Stays off until AnimateFallToBasket completes, so a caller that uses AddMeal alone must
        // call EnableCollider itself.
        DisableCollider();
        addedMeals.Add(_meal);
        // The count already includes this meal, so with four spots the first meal takes index 1
        // and the fourth takes index 0. At least one spot is needed, or the remainder divides by
        // zero.
        _meal.Owner.SetParent(foodSpots[addedMeals.Count % foodSpots.Count].Owner);
        _meal.DisableTrailRenderer();
    }

    public void AnimateFallToBasket(GrillMeal _meal)
    {
        var mealTransform = _meal.Transform;
        // Local to the spot the meal was parented to, so falling to zero lands it there. This is
        // why AddMeal has to come first.
        var startPosition = mealTransform.LocalPosition.WithZ(0);
        var startScale = mealTransform.LocalScale;
        var targetScale = new Vector3(MEAL_SCALE);
        mealTransform.LocalPosition = startPosition;

        Tween.Value(_meal, 0, 1, MEAL_DROP_TIME, _value =>
        {
            // Keeps the eased value within the path. From a scale of 1, a step of 0.5 gives 1 +
            // (0.6 - 1) * 0.5 = 0.8.
            float step = Math.Clamp(_value, 0, 1);
            mealTransform.LocalPosition = startPosition + (Vector3.Zero - startPosition) * step;
            mealTransform.LocalScale = startScale + (targetScale - startScale) * step;
        }).Ease(Ease.OutBounce).OnComplete(() =>
        {
            mealTransform.LocalPosition = Vector3.Zero;
            mealTransform.LocalScale = targetScale;
            SoundController.Instance.PlayOrangerySound(OrangerySounds.GrillFoodFallIntoBox);
            CloseLid();
            EnableCollider();
        });
    }

    public void AddMealAndAnimateFallToBasket(GrillMeal _meal)
    {
        AddMeal(_meal);
        AnimateFallToBasket(_meal);
    }

    /// <summary>A unit above the spot that the next meal will take.</summary>
    public Vector3 GetNewMealDropPosition() =>
        foodSpots[(addedMeals.Count + 1) % foodSpots.Count].Position + MEAL_DROP_Y_OFFSET * Vector3.UnitY;

    /// <summary>
    /// Both targets are worked out from the resting pose, so opening an open lid does not push it
    /// further. The returned turn lasts as long as the move, so waiting for it covers both.
    /// </summary>
    public Tween OpenLid()
    {
        SoundController.Instance.PlayOrangerySound(OrangerySounds.GrillBoxOpen);
        Tween.Cancel(lid);
        Tween.MoveLocal(lid, defaultLidPosition + new Vector3(LID_X_OFFSET, LID_Y_OFFSET, 0), LID_OPEN_TIME);
        return Tween.RotateLocal(lid, defaultLidRotation with { Z = defaultLidRotation.Z - LID_ROTATION }, LID_OPEN_TIME);
    }

    public void CloseLid()
    {
        SoundController.Instance.PlayOrangerySound(OrangerySounds.GrillBoxClose);
        Tween.Cancel(lid);
        Tween.MoveLocal(lid, defaultLidPosition, LID_CLOSE_TIME).Ease(Ease.OutBounce);
        Tween.RotateLocal(lid, defaultLidRotation, LID_CLOSE_TIME).Ease(Ease.OutBounce);
    }

    public void OpenBasketPreview()
    {
        // Without a popup the lid stays shut, since it is the popup's closing that would shut it
        // again.
        if (foodBasketPopup is null) return;
        OpenLid();
        CallLater(PREVIEW_DELAY, TryOpenFoodBasketPopup);
    }

    public void TryOpenFoodBasketPopup()
    {
        // Checked again because InjectReferences may have replaced or cleared the popup during the
        // delay.
        if (foodBasketPopup is null || popupsManager is null) return;
        foodBasketPopup.SetData(addedMeals);
        popupsManager.ShowPopup(Popups.FoodBasketPopup);
    }

    public void DisableCollider() => touchCollider.Enabled = false;

    public void EnableCollider() => touchCollider.Enabled = true;

    /// <summary>Every meal inside goes into the saved store, one unit each, and leaves the basket.</summary>
    public void AddFoodToInventory()
    {
        if (IsEmpty) return;
        foreach (var meal in addedMeals)
        {
            // A meal without recipe data adds nothing to the store but is still removed. One whose
            // object is already gone is still counted, as IsAlive guards only the destroying.
            if (meal.RecipeData is { } recipe) OrangerySavedDataModule.OrangeryInventory.UpdateFoodInventory(recipe.EdibleType, 1);
            if (meal.IsAlive) meal.Owner.Destroy();
        }

        // Emptying the list makes a second call do nothing, so hiding followed by destruction does
        // not store a meal twice.
        addedMeals.Clear();
    }

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        // Only announces the tap; opening the lid and list is left to whoever listens.
        OnBasketClicked?.Invoke();
    }

    protected override void OnCreate()
    {
        // The poses must be read before the scale is set to zero, or ShowBasket would grow the
        // basket to nothing.
        defaultPosition = Transform.LocalPosition;
        defaultScale = Transform.LocalScale;
        defaultLidPosition = lid.LocalPosition;
        defaultLidRotation = lid.LocalEulerAngles;
        Transform.LocalScale = Vector3.Zero;
        Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        if (foodBasketPopup is not null) foodBasketPopup.PopupClosed += CloseLid;
    }

    protected override void OnDisable()
    {
        if (foodBasketPopup is not null) foodBasketPopup.PopupClosed -= CloseLid;
    }

    // The grill hides the basket when it closes; these catch the ways out that skip it, so that no cooked meal is lost.
    protected override void OnQuit() => AddFoodToInventory();

    protected override void OnDestroy() => AddFoodToInventory();
}
