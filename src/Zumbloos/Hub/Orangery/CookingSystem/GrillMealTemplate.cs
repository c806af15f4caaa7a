using Zumbloos.Hub.Interaction;

namespace Zumbloos.Hub.Orangery.CookingSystem;

/// <summary>Builds a cooked meal: its picture on its own object, a soft glow behind it, a touch box and a short trail.</summary>
public static class GrillMealTemplate
{
    /// <summary>Meal icons are drawn about two units across; on the grill a meal is a little over one.</summary>
    public const float MEAL_SCALE = 0.55f;
    private const float ICON_SIZE = 2;
    private const float GLOW_SCALE = 1.3f;

    public static GrillMeal Build(Transform _parent)
    {
        var root = _parent.Owner.AddChild("GrillMeal");
        root.SetActive(false);
        root.Transform.LocalScale = new Vector3(MEAL_SCALE);
        var picture = root.Add(new SpriteRenderer { SortingLayer = SortingLayer.Foreground, SortingOrder = 2 });
        var glow = root.AddSprite("Glow", null, 0, 0, 1);
        glow.SortingLayer = SortingLayer.Foreground;
        glow.Owner.Transform.LocalPosition = new Vector3(0, 0, 0.01f);
        glow.Owner.Transform.LocalScale = new Vector3(GLOW_SCALE);
        var trail = root.Add(new TrailRenderer
        {
            Lifetime = 0.25f,
            StartWidth = 0.45f,
            EndWidth = 0,
            StartColor = Color.White.WithAlpha(0.7f),
            SortingLayer = SortingLayer.Foreground,
        });
        var box = root.AddTouchBox(ICON_SIZE, ICON_SIZE);
        var meal = root.Add(new GrillMeal { mealSpriteRenderer = picture, mealEffect = glow, collider = box, trailRenderer = trail });
        root.Add(new Collideable { touchable = meal });
        box.Enabled = false;
        return meal;
    }
}
