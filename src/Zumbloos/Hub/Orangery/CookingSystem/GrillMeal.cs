using Zumbloos.Core.Touches;
using Zumbloos.Hub.Characters.Adults;
using Zumbloos.Hub.Toys;

namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>
/// A cooked meal on a grill. It grows out of the grill when it is ready and is dragged onto the creature at the grill, which eats
/// it, or into the food basket; dropped anywhere else it flies back to its place on the grill.
/// </summary>
public sealed partial class GrillMeal : TouchableItem
{
    public const float MEAL_APPEAR_DURATION = 0.3f;
    public const float MEAL_SCALE_DURATION = 0.6f;
    public const float DRAG_SCALE_MULTIPLIER = 1.2f;
    public const float DRAG_OFFSET_POS_Y = 0.2f;
    public const float MEAL_DRAG_Z_POSITION = -2;
    public const float MEAL_SCALE_TIME_ON_TOUCH = 0.1f;
    public const float MEAL_DROP_HEIGHT = 2;
    public const float EATER_RADIUS = 0.1f;
    private const float GLOW_FADE_TIME = 0.3f;

    /// <summary>The meal's picture, on the meal's own object.</summary>
    public required SpriteRenderer mealSpriteRenderer;

    /// <summary>The glow behind the meal while it waits on the grill.</summary>
    public required SpriteRenderer mealEffect;

    public required TouchBox collider;
    public required TrailRenderer trailRenderer;

    private static readonly List<TouchShape> underMeal = [];
    private Vector3 initialMealScale = Vector3.One;
    private Vector3 initialMealPosition;
    private bool isDragging;
    private RecipeData? recipeData;

    /// <summary>Raised when the meal is let go over the creature at the grill.</summary>
    public event Action<GrillMeal>? MealDraggedOnAnimal;

    public event Action? MealDraggedOnBasket;
    public event Action? MealStartDrag;
    public event Action? MealEndDrag;
    public event Action<GrillMeal>? MealDrag;

    public RecipeData? RecipeData => recipeData;

    public bool IsDragging => isDragging;

    public override bool CameraMovementAllowed => false;

    /// <summary>Grows the meal out of nothing with its recipe's picture; the caller adds what follows.</summary>
    public Tween Show(RecipeData _recipeData)
    {
        recipeData = _recipeData;
        initialMealScale = Transform.LocalScale;
        initialMealPosition = Transform.LocalPosition.WithZ(MEAL_DRAG_Z_POSITION);
        mealSpriteRenderer.Sprite = _recipeData.DisplayIcon;
        mealEffect.Sprite = _recipeData.GlowIcon;
        Transform.LocalScale = Vector3.Zero;

        mealEffect.Color = mealEffect.Color.WithAlpha(0);
        Owner.SetActive(true);
        collider.Enabled = true;
        Tween.AlphaOf(mealEffect, 1, MEAL_APPEAR_DURATION);
        return Tween.Scale(this, initialMealScale, MEAL_SCALE_DURATION).Ease(Ease.OutElastic);
    }

    /// <summary>Flies the meal along an arc, two units above the straight way, to a world point in front of everything.</summary>
    public Tween MoveToInParabola(Vector3 _target, float _duration)
    {
        Transform.LocalPosition = Transform.LocalPosition.WithZ(MEAL_DRAG_Z_POSITION);
        FadeGlow(0);
        var from = Transform.Position;
        var top = new Vector3((_target.X + from.X) / 2, (_target.Y + from.Y) / 2 + MEAL_DROP_HEIGHT, (from.Z + MEAL_DRAG_Z_POSITION) / 2);
        var path = new BezierPath(from, top, top, _target.WithZ(MEAL_DRAG_Z_POSITION));
        return Tween.MoveAlong(this, path, _duration).Ease(Ease.OutSine)
            .OnComplete(() => initialMealPosition = Transform.LocalPosition.WithZ(MEAL_DRAG_Z_POSITION));
    }

    /// <summary>Without the shrink the meal only goes out of sight, and stays.</summary>
    public void Hide(bool _useScaleAnimation, bool _destroyAfter)
    {
        if (!_useScaleAnimation)
        {
            Owner.SetActive(false);
            return;
        }

        Tween.Cancel(this);
        Tween.Scale(this, Vector3.Zero, MEAL_SCALE_DURATION).Ease(Ease.InBack).OnComplete(() =>
        {
            Owner.SetActive(false);
            if (_destroyAfter) Owner.Destroy();
        });
    }

    public void DisableMeal()
    {
        FadeGlow(0);
        collider.Enabled = false;
    }

    public void DisableMealCollider() => collider.Enabled = false;

    public void DisableTrailRenderer() => trailRenderer.Enabled = false;

    public override void OnTouch(OrvaTouch _touch)
    {
        base.OnTouch(_touch);
        isDragging = true;
        Transform.LocalPosition = Transform.LocalPosition.WithZ(MEAL_DRAG_Z_POSITION);
        Tween.Cancel(this);
        Tween.Scale(this, initialMealScale * DRAG_SCALE_MULTIPLIER, MEAL_SCALE_TIME_ON_TOUCH);
        FadeGlow(0);
        MealStartDrag?.Invoke();
    }

    public override void OnTouchEnd()
    {
        isDragging = false;
        if (TryDropInBasket())
        {
            MealDraggedOnBasket?.Invoke();
            base.OnTouchEnd();
            ForgetBasket();
            MealEndDrag?.Invoke();
            return;
        }

        if (FindEater() is not null)
        {
            MealDraggedOnAnimal?.Invoke(this);
            base.OnTouchEnd();
            MealEndDrag?.Invoke();
            return;
        }

        MealEndDrag?.Invoke();
        base.OnTouchEnd();
        if (!IsAlive) return;
        Tween.Scale(this, initialMealScale, MEAL_SCALE_TIME_ON_TOUCH);
        Tween.MoveLocal(this, initialMealPosition, MEAL_SCALE_DURATION).Ease(Ease.OutSine).OnComplete(() => collider.Enabled = true);
    }

    /// <summary>A drag ends wherever the finger is lifted, on the meal or not.</summary>
    protected override void CheckForTouchEnd()
    {
        if (activeTouch is { TouchPhaseConcluded: true } && isDragging) OnTouchEnd();
    }

    protected override void Update()
    {
        CheckForTouchEnd();
        if (!isDragging || activeTouch is not { } touch) return;

        collider.Enabled = false;
        Transform.Position = new Vector3(touch.pos.X, touch.pos.Y + DRAG_OFFSET_POS_Y, Transform.Position.Z);
        TrackBasket(touch.pos.XY);
        MealDrag?.Invoke(this);
    }

    private void FadeGlow(float _alpha)
    {
        Tween.Cancel(mealEffect);
        Tween.AlphaOf(mealEffect, _alpha, GLOW_FADE_TIME);
    }

    /// <summary>A creature sitting in a toy, one of whose shapes lies within a small circle round the meal.</summary>
    private AnimalBehaviour? FindEater()
    {
        TouchShapes.Current.InCircle(Transform.Position.XY, EATER_RADIUS, underMeal);
        foreach (var shape in underMeal)
        {
            if (shape.Owner.Tag != Tags.ANIMAL) continue;
            if (shape.Owner.GetInParent<AnimalBehaviour>() is { State: AnimalState.InToy } animal) return animal;
        }
        return null;
    }

    // The basket's side of a drag; the large grill's basket fills them in.
    private partial void TrackBasket(Vector2 _point);

    /// <summary>A basket under the meal takes it in and lets it fall to the bottom.</summary>
    private partial bool TryDropInBasket();

    private partial void ForgetBasket();
}
