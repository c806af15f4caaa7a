using Zumbloos.Areas.Orangery;
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Orangery.CookingSystem;
using Zumbloos.Hub.Orangery.CookingSystem.UI;
using Zumbloos.Hub.Toys.Kitchen;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Hub.Toys.Orangery.Grill;

/// <summary>
/// Builds the greenhouse's two grills. The cook stands at the grill's left, facing it; the meal comes up on the grate, and the large
/// grill's food basket stands at its right, past the side table.
/// </summary>
public static class GrillTemplate
{
    public const string MINI_ART = "toys/grill/mini-grill";
    public const string LARGE_ART = "toys/grill/large-grill";
    public const string BASKET_ART = "toys/grill/basket";
    private const int BASKET_SPOTS = 4;

    // The greenhouse places the grills' thoughts from points on the floor: the cook's above its head, the basket's from beside it.
    private const float BASKET_BUBBLE_X = 1.4f;

    // The cook's thought would stand above the zoomed view from the floor, so it starts a little lower.
    private const float BUBBLE_DROP = -0.55f;
    private const float PART_DEPTH = -0.4f;

    private sealed record Shape(string Name, string Art, float Width, float Height, float CookX, float MealY, float MouthY, float SteamWidth);

    private sealed record Parts(
        GrillController Controller, GrillAnimalClothesController Clothes, GrillAnimalAnimationsController Animations,
        Transform BubblePivot, Collider Activity, Collider Trigger, KitchenAreaTrigger Area);

    private static readonly Shape mini = new("ToyMiniGrill", MINI_ART, 2.6f, 3.1f, -1.5f, 2.05f, 1.0f, 1.8f);
    private static readonly Shape large = new("ToyLargeGrill", LARGE_ART, 3.6f, 3.6f, -1.95f, 2.45f, 1.0f, 2.4f);

    [ToyTemplate("ToyMiniGrill")]
    public static ToyMiniGrill BuildMini(ContentBundle _content)
    {
        var frame = new ToyFrame(mini.Name, mini.Width, mini.Height);
        var pieces = new ToyPieces(_content, mini.Art);
        pieces.Add(frame.Back, "shadow", "legs", "coals", "heat", "bowl", "grate", "lid");
        pieces.AddHidden(frame.Back, "smoke");
        return Finish(frame, mini, _parts => new ToyMiniGrill
        {
            grillController = _parts.Controller,
            animalClothesController = _parts.Clothes,
            animalAnimationsControlller = _parts.Animations,
            bubblePivot = _parts.BubblePivot,
            activityCollider = _parts.Activity,
            activityTrigger = _parts.Trigger,
            kitchenArea = _parts.Area,
        });
    }

    [ToyTemplate("ToyLargeGrill")]
    public static ToyLargeGrill BuildLarge(ContentBundle _content)
    {
        var frame = new ToyFrame(large.Name, large.Width, large.Height);
        var pieces = new ToyPieces(_content, large.Art);
        pieces.Add(frame.Back, "shadow", "cart", "wheels", "table");
        pieces.Add(frame.Back, "spatula");
        pieces.Add(frame.Back, "tongs");
        pieces.Add(frame.Back, "coals", "heat", "firebox", "knobLeft", "knobRight", "grate", "stays");
        // The gauge's needle and the chimney's smoke belong to the hood, and go where it goes.
        var hood = pieces.Add(frame.Back, "hood");
        pieces.Add(hood, "needle");
        pieces.AddHidden(hood, "smoke");
        var basketBubble = frame.Root.AddPoint("BasketBubblePivot", ToyLargeGrill.BASKET_X - BASKET_BUBBLE_X, 0, -0.3f).Transform;
        var basket = BuildBasket(_content, frame.Root);
        return Finish(frame, large, _parts => new ToyLargeGrill
        {
            grillController = _parts.Controller,
            animalClothesController = _parts.Clothes,
            animalAnimationsControlller = _parts.Animations,
            bubblePivot = _parts.BubblePivot,
            basketBubblePivot = basketBubble,
            foodBasket = basket,
            activityCollider = _parts.Activity,
            activityTrigger = _parts.Trigger,
            kitchenArea = _parts.Area,
        });
    }

    /// <summary>
    /// The large grill's basket at its right: meals rest between its back and its front, which with the lid draws over them.
    /// </summary>
    private static FoodBasket BuildBasket(ContentBundle _content, SceneObject _parent)
    {
        var root = _parent.AddChild("FoodBasket", ToyLargeGrill.BASKET_X, 0, -0.1f);
        var pieces = new ToyPieces(_content, BASKET_ART);
        pieces.Add(root, "shadow", "back");
        List<Transform> spots = [.. Enumerable.Range(0, BASKET_SPOTS).Select(_index =>
            root.AddChild($"FoodSpot{_index}", -0.48f + 0.32f * _index, 0.78f + 0.06f * (_index % 2), -0.01f).Transform)];
        var front = pieces.Add(root, "front");
        var lid = pieces.Add(root, "lid");
        foreach (var (piece, order) in new[] { (front, 5), (lid, 6) })
        {
            var picture = piece.Get<SpriteRenderer>()!;
            picture.SortingLayer = SortingLayer.Foreground;
            picture.SortingOrder = order;
        }

        var touch = root.AddChild("TouchArea").AddTouchBox(1.9f, 1.5f, 0, 0.7f);
        var sparkle = root.AddChild(Effects.Group("BasketSparkle", Effects.Sparkle(14)).Owner.At(0, 1, -0.3f)).Get<ParticlesController>()!;
        var basket = root.Add(new FoodBasket { lid = lid.Transform, foodSpots = spots, touchCollider = touch, particlesController = sparkle });
        basket.collideable = touch.Owner.Add(new Collideable { touchable = basket });
        return basket;
    }

    /// <summary>What both grills share: the cook's place, the grill machine, the panel, the working area and the cook's helpers.</summary>
    private static T Finish<T>(ToyFrame _frame, Shape _shape, Func<Parts, T> _make) where T : ToyMiniGrill
    {
        var root = _frame.Root;
        _frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(_frame.Visual, _shape.CookX, 0));
        var animator = _frame.AddClips(_shape.Art, GrillController.OPENED_CLIP);

        var mealPoint = root.AddPoint("CookedMeal", 0, _shape.MealY, -0.35f);
        var mouth = root.AddPoint("MealEat", _shape.CookX + 0.35f, _shape.MouthY, -0.4f);
        var steam = root.AddParticles("Steam", Steam(_shape.SteamWidth), 0, _shape.MealY - 0.2f, -0.3f);
        var controller = root.Add(new GrillController
        {
            grillMealTemplate = GrillMealTemplate.Build,
            cookedMealTransform = mealPoint.Transform,
            mealEatTransform = mouth.Transform,
            grillSteamParticles = root.Add(new ParticlesController { particles = [steam], disableOnComplete = false }),
            skeletonAnimation = animator,
        });

        // A body of its own, so that eggs, which have none, are noticed too.
        var area = root.AddChild("KitchenArea");
        area.Add(new Body { IsKinematic = true, UsesGravity = false, Frozen = Axes.Turning });
        var trigger = area.AddBoxCollider(new Vector3(_shape.Width + 3, 2.5f, 3), new Vector3(_shape.CookX / 2, 0.4f, -1.5f));
        trigger.IsTrigger = true;
        trigger.Enabled = false;
        // It rests inside the grill, and comes forward for a visit.
        var activity = root.AddChild("ActivityCollider", 0, 0, 1.2f)
            .AddBoxCollider(new Vector3(_shape.Width + 1.5f, 2.5f, 0.4f), new Vector3(_shape.CookX / 2, 1.25f, 0));
        activity.IsTrigger = true;

        var sparkles = root.AddChild(Effects.Group("ChefSparkles", Effects.Sparkle(12), Effects.Stars(8)).Owner.At(_shape.CookX, 1.6f));
        var panel = GrillPanelTemplate.Build(root);
        panel.ApplySpritesToGraphics(GrillPanelTemplate.Sprites);

        var grill = _make(new Parts(
            controller,
            root.Add(new GrillAnimalClothesController { clothesParticles = sparkles.Get<ParticlesController>()! }),
            root.Add<GrillAnimalAnimationsController>(),
            root.AddPoint("BubblePivot", 0, BUBBLE_DROP, -0.3f).Transform,
            activity,
            trigger,
            area.Add<KitchenAreaTrigger>()));
        grill.uiManager = panel;
        grill.cameraZoomOffset = new Vector2(0.2f, 1.0f);
        grill.cameraSizeOffset = 0.3f;
        grill.transferAnimalTouch = true;
        grill.shouldDisableCollideableWhileInUse = false;
        return _frame.Finish(grill);
    }

    /// <summary>Puffs that rise off the grate when a meal is ready.</summary>
    private static ParticleEmitter Steam(float _width) => new()
    {
        Sprites = [ParticlePictures.Puff],
        Bursts = [new(10)],
        Duration = 1.4f,
        Loop = false,
        PlayOnEnable = false,
        Shape = EmitterShape.Box(_width, 0.1f),
        Lifetime = (0.9f, 1.5f),
        Direction = 90,
        Arc = 30,
        Speed = (0.8f, 1.5f),
        Sway = 0.4f,
        Size = (0.35f, 0.7f),
        SizeOverLife = Curve.Smooth((0, 0.4f), (0.4f, 1), (1, 1.3f)),
        ColorOverLife = Gradient.Even(Color.White.WithAlpha(0.9f), Color.White.WithAlpha(0)),
        SortingLayer = SortingLayer.Foreground,
    };
}
