/*
 * Builds the picnic's object tree and fills the controllers that run it. Build lays the blanket
 * and its touch box, then the pond with its crumbs and ducks, the seats and the basket, and hands
 * them all to one PicnicManager. The creatures are not part of that tree: BuildZumbloo makes them
 * on their own, and PicnicManager places them at the seats. Crumbs, ducks and the outlines of
 * their water all hang on the pond's object, so they share the pond's middle as origin.
 */
using Zumbloos.Overworld.Picnic.Ducks;
using Zumbloos.SkinManagement.DefaultSkins;

namespace Zumbloos.Overworld.Picnic;

/// <summary>Builds the picnic on the pond's north bank, with its basket, the crumbs on both halves of the pond and two ducks.</summary>
public static class PicnicTemplate
{
    public const string NAME = "Picnic";
    private const string ART = "picnic";

    // The pond's middle, from the blanket's, and the water each duck keeps to: the two halves of the pond's ellipse.
    private static readonly Vector2 pondOffset = new(-2, -3.9f);
    /// <summary>
    /// Half the width and half the height of the ellipse, so the whole pond is 8.6 by 3 units.
    /// </summary>
    private static readonly Vector2 waterRadii = new(4.3f, 1.5f);
    /// <summary>
    /// The left duck's water begins here and not at the ellipse's own end, -4.3.
    /// </summary>
    private const float WEST_SHORE = -3.6f;
    /// <summary>
    /// Kept free on both sides of the middle: the left water ends at -0.3 and the right begins at
    /// 0.3, which leaves 0.6 between the two.
    /// </summary>
    private const float MIDDLE_GAP = 0.3f;

    /// <summary>
    /// One row for each food: its type, the skin for the creature that holds it, the picture that
    /// flies, and that picture's turn in degrees.
    /// </summary>
    private static readonly (PicnicFoodType Type, AdultPicnicSkinType Skin, string Picture, float Rotation)[] foods =
    [
        (PicnicFoodType.Apple, AdultPicnicSkinType.Apple, "food-apple", 0),
        (PicnicFoodType.BlueberryCake, AdultPicnicSkinType.BlueberryCake, "food-blueberry-cake", 0),
        (PicnicFoodType.Bread, AdultPicnicSkinType.Bread, "food-bread", -10),
        (PicnicFoodType.Carrot, AdultPicnicSkinType.Carrot, "food-carrot", 0),
        (PicnicFoodType.Cheese, AdultPicnicSkinType.Cheese, "food-cheese", 8),
        (PicnicFoodType.CherryCake, AdultPicnicSkinType.CherryCake, "food-cherry-cake", 0),
    ];

    /// <summary>
    /// Offsets from the pond's middle. Keep each point within its side's water, because the eat
    /// state swims straight to a crumb without checking the duck's bounds.
    /// </summary>
    private static readonly Vector2[] leftCrumbs = [new(-3, 0.3f), new(-2.1f, -0.6f), new(-1.2f, 0.5f)];
    private static readonly Vector2[] rightCrumbs = [new(1.3f, 0.4f), new(2.4f, -0.5f), new(3.3f, 0.3f)];

    public static PicnicManager Build(SceneObject _parent, ContentBundle _content, Vector2 _position)
    {
        var root = _parent.AddPoint(NAME, _position.X, _position.Y);
        var blanket = root.AddPiece("Blanket", _content.Sprite(SceneryArt.Picture(ART, "blanket")), 2);
        // The blanket's picture alone sets the tap area; the pond and the ducks add nothing to it.
        root.AddTouchBox(blanket.Sprite!.Size.X, blanket.Sprite.Size.Y, blanket.Sprite.Bounds.Center.X, blanket.Sprite.Bounds.Center.Y);

        var pond = root.AddPoint("Pond", pondOffset.X, pondOffset.Y);
        var pondController = pond.Add(new PondController
        {
            crumbsObjectsLeft = [.. leftCrumbs.Select((_at, _index) => Crumb(pond, _content, $"CrumbLeft{_index + 1}", _at, _index))],
            crumbsObjectsRight = [.. rightCrumbs.Select((_at, _index) => Crumb(pond, _content, $"CrumbRight{_index + 1}", _at, _index))],
        });

        return root.Add(new PicnicManager
        {
            leftZumblooPosition = Seat(root, "LeftSeat", -1.2f, 0.04f),
            middleZumblooPosition = Seat(root, "MiddleSeat", 0, 0.4f),
            rightZumblooPosition = Seat(root, "RightSeat", 1.2f, 0.04f),
            picnicBasketController = BuildBasket(root),
            pondController = pondController,
            duckLeft = BuildDuck(pond, "DuckLeft", "Duck1", new Vector2(-2, 0), Water(Side.Left)),
            duckRight = BuildDuck(pond, "DuckRight", "Duck2", new Vector2(2, 0), Water(Side.Right)),
            picnicFoods = [.. foods.Select(_food => new PicnicFood
            {
                foodType = _food.Type,
                skinType = _food.Skin,
                sprite = _content.Sprite(SceneryArt.Picture(ART, _food.Picture)),
                spriteRotation = _food.Rotation,
            })],
            crumbsParticleSystem = () => BuildCrumbs(_content),
        });
    }

    /// <summary>A creature on the blanket; each seat's template faces the creature a little towards the basket.</summary>
    public static ZumblooController BuildZumbloo(string _name)
    {
        // Left without a parent: PicnicManager attaches it beside its seat marker and copies the
        // marker's position and scale.
        var root = new SceneObject(_name);
        var view = SceneryArt.AddCreature(root, "Skeleton", 5);
        return root.Add(new ZumblooController
        {
            skeleton = view,
            zumblooFoodPlaceTransform = view.AddBoneFollower("Paw", "handR"),
            eatAnimation = SceneryArt.CreatureClip("PicnicEat"),
            feedDucksAnimation = SceneryArt.CreatureClip("PicnicFeedDucks"),
            waitForFoodAnimation = SceneryArt.CreatureClip("PicnicWaitForFood"),
            sitAnimation = SceneryArt.CreatureClip("PicnicSit"),
            eat = SceneryArt.Sound("PicnicEat"),
        });
    }

    private static SceneObject Seat(SceneObject _root, string _name, float _x, float _y)
    {
        var seat = _root.AddPoint(_name, _x, _y);
        // The marker shows nothing itself; it carries this scale for the creature, which takes it
        // over when it is spawned.
        seat.Transform.LocalScale = new Vector3(SceneryArt.CREATURE_SCALE);
        return seat;
    }

    private static BasketController BuildBasket(SceneObject _root)
    {
        var rig = SceneryArt.Rig("basket");
        var basket = _root.AddSkeleton("Basket", rig);
        basket.SortingOrder = 6;
        // Starts without a picture, since BasketController puts in the sprite of each tossed food.
        // Order 8 sorts it above the basket's 6.
        var food = _root.AddSprite("Food", null, _order: 8);
        // Set before the controller is added, because BasketController reads this scale when it is
        // created and uses it as the food's full size.
        food.Transform.LocalScale = new Vector3(0.45f);
        return basket.Owner.Add(new BasketController
        {
            skeleton = basket,
            idleAnimation = SceneryArt.Clip(rig, "Idle"),
            openLeftAnimation = SceneryArt.Clip(rig, "OpenLeft"),
            openRightAnimation = SceneryArt.Clip(rig, "OpenRight"),
            foodSpriteRend = food,
            foodPosTransformLeft = _root.AddPoint("FoodLeft", -0.3f, 0.24f),
            foodPosTransformRight = _root.AddPoint("FoodRight", 0.3f, 0.24f),
            openSound = SceneryArt.Sound("PicnicBasketOpen"),
        });
    }

    /// <summary>
    /// The pictures repeat after three: index 0 gives crumb-1, index 2 gives crumb-3, and index 3
    /// would give crumb-1 again.
    /// </summary>
    private static SceneObject Crumb(SceneObject _pond, ContentBundle _content, string _name, Vector2 _at, int _index) =>
        _pond.AddSprite(_name, _content.Sprite(SceneryArt.Picture(ART, $"crumb-{_index % 3 + 1}")), _at.X, _at.Y, 2).Owner;

    private static DuckController BuildDuck(SceneObject _pond, string _name, string _skin, Vector2 _at, Vector2[] _water)
    {
        var rig = SceneryArt.Rig("duck");
        var root = _pond.AddPoint(_name, _at.X, _at.Y);
        var view = root.AddSkeleton("Skeleton", rig, _skin);
        view.SortingOrder = 3;
        // The mirroring and the size sit on the view, not on the root, because the eat and move
        // states overwrite the root's scale with 1 or -1. With the view mirrored here, a root
        // scale of 1 makes the duck face left, as those states expect.
        view.Transform.LocalScale = new Vector3(-0.8f, 0.8f, 1);
        return root.Add(new DuckController
        {
            skeleton = view,
            eatAnimation = SceneryArt.Clip(rig, "Eat"),
            drinkAnimation = SceneryArt.Clip(rig, "Drink"),
            idleAnimation = SceneryArt.Clip(rig, "Idle"),
            swimAnimation = SceneryArt.Clip(rig, "Swim"),
            waterAnimation = SceneryArt.Clip(rig, "Water"),
            blinkAnimation = SceneryArt.Clip(rig, "Blink"),
            happyAnimation = SceneryArt.Clip(rig, "Happy"),
            neutralAnimation = SceneryArt.Clip(rig, "Neutral"),
            quackAnimation = SceneryArt.Clip(rig, "Quack"),
            movementBounds = _water,
            eat = SceneryArt.Sound("DuckEat"),
            drink = SceneryArt.Sound("DuckDrink"),
            quack = SceneryArt.Sound("DuckQuack"),
        });
    }

    /// <summary>Half of the pond's ellipse, short of the west shore where the blanket lies and of the middle.</summary>
    private static Vector2[] Water(Side _side)
    {
        // The left half runs from -3.6 to -0.3, the right from 0.3 to 4.3.
        var (from, to) = _side == Side.Left ? (WEST_SHORE, -MIDDLE_GAP) : (MIDDLE_GAP, waterRadii.X);
        const int STEPS = 8;
        List<Vector2> top = [], bottom = [];
        for (var step = 0; step <= STEPS; step++)
        {
            // Nine evenly spaced columns, both ends included. On the left they are 3.3 / 8 =
            // 0.4125 apart: -3.6, -3.1875 and so on to -0.3.
            var x = from + (to - from) * step / STEPS;
            // Height of the ellipse at x. At -3.6 it is about 0.82, so the west end is a straight
            // edge; at 4.3 it is 0, so the east end closes to a point. Max keeps rounding from
            // pushing the root's argument below zero, which would give NaN.
            var y = waterRadii.Y * MathF.Sqrt(MathF.Max(0, 1 - x * x / (waterRadii.X * waterRadii.X)));
            top.Add(new Vector2(x, y));
            bottom.Add(new Vector2(x, -y));
        }
        // The top runs from west to east, so the bottom has to run back from east to west. The 18
        // points then go once round the outline; without this the edges would cross.
        bottom.Reverse();
        return [.. top, .. bottom];
    }

    private static SceneObject BuildCrumbs(ContentBundle _content)
    {
        // A new object without a parent for each throw; PicnicManager attaches it, moves it to the
        // paw and destroys it.
        var root = new SceneObject("Crumbs");
        root.AddParticles("Burst", new ParticleEmitter
        {
            Sprites = [.. Enumerable.Range(1, 3).Select(_index => _content.Sprite(SceneryArt.Picture(ART, $"crumb-{_index}")))],
            Bursts = [new Burst(8)],
            Duration = 1,
            PlayOnEnable = true,
            Direction = 20,
            Arc = 70,
            Lifetime = (0.5f, 0.9f),
            Speed = (1.5f, 3),
            Size = (0.12f, 0.22f),
            Gravity = 6,
            SortingOrder = 9,
        });
        return root;
    }
}
