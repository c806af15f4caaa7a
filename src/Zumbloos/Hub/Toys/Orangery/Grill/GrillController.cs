using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

/// <summary>
/// The grill itself: it shuts its lid, cooks and opens again with the meal on it. Cooking takes as long as the cooking clip needs
/// to reach its event; there is no timer and nothing burns.
/// </summary>
public sealed class GrillController : Component
{
    public const int DEFAULT_TRACK_INDEX = 0;
    public const float MEAL_MOVE_TIME = 1;
    public const float MEAL_TRAVEL_DELAY = 0.1f;
    public const string COOKING_CLIP = "Cooking";
    public const string OPENED_CLIP = "Opened";
    public const string OPEN_CLIP = "Open";
    public const string CLOSE_CLIP = "Close";

    /// <summary>Builds a new meal under the grill's meal point.</summary>
    public required Func<Transform, GrillMeal> grillMealTemplate;

    /// <summary>Where a cooked meal lies; its meal is parented to it.</summary>
    public required Transform cookedMealTransform;

    /// <summary>The seated cook's mouth.</summary>
    public required Transform mealEatTransform;

    public required ParticlesController grillSteamParticles;
    public required ClipAnimator skeletonAnimation;
    public string cookingRef = COOKING_CLIP;
    public string openedStateRef = OPENED_CLIP;
    public string openRef = OPEN_CLIP;
    public string closeRef = CLOSE_CLIP;

    /// <summary>Raised with the new meal when the cooking clip reaches its event.</summary>
    public event Action<GrillMeal>? MealCooked;

    public GrillMeal? CurrentGrillMeal { get; private set; }

    public bool HasCookedMeal => CurrentGrillMeal is { IsAlive: true };

    public bool IsCooking { get; private set; }

    public Vector3 DefaultMealPos => cookedMealTransform.Position;

    public void StartCookingSequence(RecipeType _recipeType)
    {
        IsCooking = true;
        PlaySound(OrangerySounds.GrillClose);
        PlaySound(OrangerySounds.GrillCooking);
        var cooking = skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, cookingRef);
        cooking.Signalled += (_, _) => OnMealReady();
        cooking.Completed += _ => skeletonAnimation.Player.Play(DEFAULT_TRACK_INDEX, openedStateRef, true);
    }

    /// <summary>Flies the meal on the grill along its arc to the cook's mouth.</summary>
    public void MoveMealInPorabolaToEatPos(Action? _onCompleted) => MoveAlongArc(mealEatTransform.Position, null, _onCompleted);

    public void MoveAndScaleMealInParabolaToPos(Vector3 _position, float _scale, Action? _onCompleted) =>
        MoveAlongArc(_position, _scale, _onCompleted);

    /// <summary>The meal stops taking touches and leaving a trail, and goes into the mouth unless it is there already.</summary>
    public void UpdateMealPosAndDisable(Action? _onComplete)
    {
        if (CurrentGrillMeal is not { IsAlive: true } meal)
        {
            _onComplete?.Invoke();
            return;
        }

        meal.DisableMealCollider();
        meal.DisableTrailRenderer();
        var target = mealEatTransform.Position;
        float time = Vector3.DistanceSquared(meal.Transform.Position, target) < 1e-6f ? 0 : MEAL_TRAVEL_DELAY;
        Tween.Cancel(meal);
        Tween.Move(meal, target, time).Ease(Ease.InOutSine).OnComplete(_onComplete);
    }

    /// <summary>Forgets the meal, which is eaten or in the basket, and lets the grill cook again.</summary>
    public void ResetGrillMeal()
    {
        CurrentGrillMeal = null;
        IsCooking = false;
    }

    private void OnMealReady()
    {
        PlaySound(OrangerySounds.GrillOpen);
        PlaySound(OrangerySounds.RecipeReady);
        grillSteamParticles.Play();
        var meal = grillMealTemplate(cookedMealTransform);
        CurrentGrillMeal = meal;
        MealCooked?.Invoke(meal);
        IsCooking = false;
    }

    private void MoveAlongArc(Vector3 _target, float? _scale, Action? _onCompleted)
    {
        if (CurrentGrillMeal is not { IsAlive: true } meal)
        {
            _onCompleted?.Invoke();
            return;
        }

        Tween.Cancel(meal);
        if (_scale is { } scale) Tween.Scale(meal, new Vector3(scale), MEAL_MOVE_TIME).Ease(Ease.InOutSine);
        meal.MoveToInParabola(_target, MEAL_MOVE_TIME).OnComplete(() =>
        {
            _onCompleted?.Invoke();
            if (meal.IsAlive) meal.Transform.Position = _target;
        });
    }

    private void PlaySound(OrangerySounds _sound) =>
        SoundController.Instance.PlayOrangerySound(_sound, _isSpatial: true, _positionX: Transform.Position.X);
}
