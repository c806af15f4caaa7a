/*
 * Puts together the whole cocktail bar toy in code: scenery, garland, slots, mixing machine, panel
 * and the recipe for a glass. `Build` makes the parts first and then hands them to
 * `ToyCocktailBar`, which gets `BuildGlass` as a delegate to make glasses later. Glasses and slots
 * share one parent, and the machine is placed from the first entry of `slotPlaces`, so these stay
 * lined up. Smaller z is nearer the viewer, and sorting orders rank the pieces inside a glass or
 * the machine. Parts that appear only during mixing start inactive.
 */
using Zumbloos.Hub.Interaction;
using Zumbloos.Hub.Toys;
using Zumbloos.Hub.Toys.Rigging;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Followers;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Area.Orangery;

/// <summary>
/// Builds the cocktail bar: the counter under its awning with the garland, the mixing machine over the bar glass, a shelf for
/// finished drinks, and the crop panel. The creature stands at the counter's left end.
/// </summary>
public static class CocktailBarTemplate
{
    public const string ART = "toys/cocktail-bar/cocktail-bar";
    public const string GLASSES = "toys/cocktail-bar/glasses";
    public const string GARLAND = "toys/cocktail-bar/garland";
    public const string LIQUID = "toys/cocktail-bar/liquid";
    /// <summary>
    /// `BuildController` makes this many icons, with ids from 0 to 3.
    /// </summary>
    public const int INGREDIENT_ICONS = 4;

    private const float WIDTH = 6.4f;
    private const float HEIGHT = 5;
    private const float GUEST_X = -2.55f;
    /// <summary>
    /// The z of glasses and slots. The machine is placed relative to it, at -0.45 - 0.2 = -0.65, so
    /// it stays in front when this changes.
    /// </summary>
    private const float SLOT_DEPTH = -0.45f;
    private const float GLASS_HEIGHT = 1.45f;
    private const float FRUIT_SCALE = 0.42f;
    /// <summary>
    /// Measured from the middle of the glass picture, not its foot, since the fruit is a child of
    /// the glass sprite.
    /// </summary>
    private static readonly Vector2 FRUIT_ON_RIM = new(0.3f, 0.6f);

    /// <summary>The bar slot first, then the shelf: two places on the counter and two on the wall shelf.</summary>
    private static readonly Vector2[] slotPlaces = [new(-0.6f, 1.4f), new(1.45f, 1.4f), new(2.6f, 1.4f), new(1.6f, 3.14f), new(2.75f, 3.14f)];

    /// <summary>Where the icons land across the glass, in turn.</summary>
    private static readonly float[] dropPositions = [0, -0.16f, 0.14f, -0.06f, 0.1f];

    [ToyTemplate("CocktailBar")]
    public static ToyCocktailBar Build(ContentBundle _content)
    {
        var frame = new ToyFrame(nameof(ToyCocktailBar), WIDTH, HEIGHT);
        frame.TouchArea.Transform.LocalPosition = new Vector3(0.3f, 0, 0);
        var pieces = new ToyPieces(_content, ART);
        pieces.Add(frame.Back, "posts", "awning", "wallShelf", "counter", "machine", "machineHead");
        // Added apart from the other pieces because the controller needs its transform.
        var chopper = pieces.Add(frame.Back, "chopper");
        // The marks are drawn from the same places as the slots, so moving an entry moves both.
        foreach (var place in slotPlaces) frame.Back.AddSprite("SlotMark", _content.Sprite($"{ART}#slotMark"), place.X, place.Y, 1);

        // Built before the toy, which lists its touch shape among the equipped colliders and the
        // garland itself as an allowed touchable.
        var garland = BuildGarland(_content, frame.Back);
        frame.AddSlot<ZumblooSlot>(ToyFrame.AddSeat(frame.Visual, GUEST_X, 0));
        frame.AddEntrance(1.4f, GUEST_X);

        var glasses = frame.Root.AddChild("Glasses", 0, 0, SLOT_DEPTH);
        // The index follows the order of `slotPlaces`, so slot 0 is the one under the machine.
        // Reordering the array would move the machine too, as it takes its place from the first
        // entry.
        var slots = slotPlaces.Select((_place, _index) => BuildSlot(_content, glasses, _place, _index)).ToList();
        var controller = BuildController(_content, frame.Root, slotPlaces[0], chopper.Transform);
        var data = CocktailBarData.Shared;
        var panel = CocktailBarPanelTemplate.Build(frame.Root);

        // The touch shapes are looked up on the same object as each slot's event and the garland,
        // and are taken to exist. `BuildSlot` and `BuildGarland` must therefore keep the touch box
        // on that object.
        var toy = frame.Finish(new ToyCocktailBar
        {
            cocktailData = data,
            uiManager = panel,
            cocktailController = controller,
            cocktailSlots = slots,
            equippedColliders = [.. slots.Select(static _slot => _slot.TouchEvent.Owner.Get<TouchShape>()!), garland.Owner.Get<TouchShape>()!],
            cocktailTemplate = _parent => BuildGlass(_content, _parent, data),
            cocktailsParent = glasses,
            cameraZoomOffset = new Vector2(0.3f, 1.5f),
            cameraSizeOffset = 1,
            allowedTouchables = [garland],
        });
        return toy;
    }

    /// <summary>A glass, standing on its origin, with its pieces from back to front.</summary>
    public static Cocktail BuildGlass(ContentBundle _content, SceneObject _parent, CocktailBarData _data)
    {
        var root = _parent.AddChild("Cocktail");
        // Keeps the orders 1 to 6 below within this glass, so the pieces of two glasses don't
        // interleave.
        root.Add<SortingGroup>();
        var shadow = root.AddSprite("Shadow", _content.Sprite($"{GLASSES}#glassShadow"));
        // Starts at the foot; `SetupAppearance` raises it by half the glass's height, and
        // everything under it rises too. The shadow hangs on the root and stays on the ground.
        var pivot = root.AddChild("Pivot");
        // No picture yet: `Cocktail` sets it when it dresses the glass. At order 4 it is drawn
        // over the coconut, liquid and straw, and under the fruit and decorations.
        var glass = pivot.AddSprite("Glass", null, 0, 0, 4);
        var coconut = glass.AddSprite("CoconutBack", _content.Sprite($"{GLASSES}#coconutBack"), 0, 0, 1);
        coconut.Owner.SetActive(false);
        var liquid = glass.AddSprite("Liquid", null, 0, 0, 2);
        // This material reads the three band colours that `ApplyLiquidColors` sets on the
        // renderer.
        liquid.Material = _content.Material(LIQUID);
        var straw = glass.AddSprite("Straw", null, 0, 0, 3);
        // The crop of a one-crop juice sits on the rim.
        var fruit = glass.AddSprite("Fruit", null, FRUIT_ON_RIM.X, FRUIT_ON_RIM.Y, 5);
        fruit.Transform.LocalScale = new Vector3(FRUIT_SCALE);
        // Slightly taller than the glass: 1.65 high around 0.725, so it reaches from -0.1 to 1.55.
        var touch = root.AddTouchBox(1.1f, GLASS_HEIGHT + 0.2f, 0, GLASS_HEIGHT / 2);
        var cocktail = root.Add(new Cocktail
        {
            cocktailDataCollection = _data,
            pivotTransform = pivot.Transform,
            shadowRenderer = shadow,
            glassRenderer = glass,
            liquidRenderer = liquid,
            ingrediantRenderer = fruit,
            milkshakeCoconutBackRenderer = coconut,
            strawRenderer = straw,
            decorationTemplate = _glass => _glass.AddSprite("Decoration", null, 0, 0, 6),
            collider = touch,
            boneFollower = root.Add(new BoneFollower()),
            defaultGlassImage = _content.Sprite($"{GLASSES}#empty"),
        });
        // Set afterwards because the two refer to each other: the collideable needs the finished
        // cocktail.
        cocktail.collideable = root.Add(new Collideable { touchable = cocktail });
        return cocktail;
    }

    private static CocktailSlot BuildSlot(ContentBundle _content, SceneObject _parent, Vector2 _place, int _index)
    {
        // The tag has to sit on the object that owns the touch box, since a dragged glass checks
        // the tag of the very object under the finger before it treats it as a slot.
        var point = _parent.AddChild(new SceneObject($"CocktailSlot{_index}") { Tag = Cocktail.SLOT_TAG }.At(_place.X, _place.Y, 0));
        // Just behind the glass that stands on it, and in front of the bar.
        var highlight = point.AddSprite("Highlight", _content.Sprite($"{ART}#slotHighlight"), 0, 0.05f);
        highlight.Transform.LocalPosition = highlight.Transform.LocalPosition.WithZ(0.05f);
        highlight.Owner.SetActive(false);
        // 1.45 high around 0.625, so it reaches from -0.1 to 1.35 and can be hit where a glass
        // would stand, not only at its foot.
        var touch = point.AddTouchBox(1.05f, GLASS_HEIGHT, 0, GLASS_HEIGHT / 2 - 0.1f);
        var events = point.Add(new TouchableEvent
        {
            cameraMovementAllowed = false,
            hoverFeedback = point.Add(new HoverFeedback { scaleByZ = point.Add(new ScaleByZ { ignoreScaleByZ = true }), scaleStrength = 0.08f }),
        });
        touch.Touches(events);
        return point.Add(new CocktailSlot { touchableEvent = events, iconHighlightRenderer = highlight, index = _index });
    }

    private static CocktailController BuildController(ContentBundle _content, SceneObject _root, Vector2 _barSlot, Transform _chopper)
    {
        // The machine's pieces are ranked among themselves, and drawn as one thing in front of the glasses.
        var machine = _root.AddChild("CocktailMachine", _barSlot.X, _barSlot.Y, SLOT_DEPTH - 0.2f);
        machine.Add<SortingGroup>();
        var icons = Enumerable.Range(0, INGREDIENT_ICONS).Select(_i => BuildIcon(machine, _i)).ToList();

        var ringPlace = machine.AddChild("Progress", 1.24f, 1.55f, -0.05f);
        ringPlace.AddSprite("RingBack", _content.Sprite($"{ART}#ringBack"), 0, 0, 8).Transform.LocalScale = new Vector3(0.62f);
        var ring = ringPlace.AddSprite("Ring", _content.Sprite("ui/timer#ring"), 0, 0, 9);
        ring.Material = _content.Material("ui/timer-ring");
        ring.Transform.LocalScale = new Vector3(0.62f);
        // Ring, water and dust start inactive, as do the icons, so an idle machine shows none of
        // them.
        ring.Owner.SetActive(false);

        // Orders from 12 on put the pitcher over the ring (8 and 9), the icons (10) and the water
        // and dust (11).
        var pitcher = new ToyPieces(_content, ART, _firstOrder: 12).Add(machine, "pitcher");
        pitcher.Transform.LocalPosition = new Vector3(1, 1, -0.1f);
        // A child of the pitcher, so the point moves and tilts with it.
        var spout = pitcher.AddPoint("PitcherTop", -0.36f, 0.5f);
        var water = machine.AddParticles("Water", Water(), 0, 0, -0.05f);
        water.Owner.SetActive(false);
        var dust = machine.AddParticles("Dust", Dust(), 0, 0.9f, -0.1f);
        dust.Owner.SetActive(false);

        // The water hangs on the machine and not on the pitcher, so it gets a `FollowObject`
        // through which the controller can tie it to another transform.
        return machine.Add(new CocktailController
        {
            ingredients = icons,
            dustParticles = dust,
            waterParticles = water,
            circularProgress = ring,
            cocktailFxPosition = new Vector3(0, 0.75f, -0.1f),
            ingredientFxPosition = new Vector3(0, 1.1f, -0.1f),
            dropPositions = [.. dropPositions],
            pitcher = pitcher.Transform,
            pitcherTop = spout.Transform,
            waterFollowObject = water.Owner.Add(new FollowObject()),
            chopper = _chopper,
        });
    }

    private static CocktailIngredient BuildIcon(SceneObject _machine, int _id)
    {
        var icon = _machine.AddChild($"Ingredient{_id}", 0, 0, -0.05f);
        var pivot = icon.AddChild("Pivot");
        // The picture is scaled on its own object, which leaves the pivot's scale at its default.
        // It has no sprite until one is assigned.
        var picture = pivot.AddSprite("Icon", null, 0, 0, 10);
        picture.Transform.LocalScale = new Vector3(0.4f);
        icon.SetActive(false);
        return icon.Add(new CocktailIngredient { iconRenderer = picture, pivot = pivot.Transform, id = _id });
    }

    private static CocktailGarland BuildGarland(ContentBundle _content, SceneObject _back)
    {
        var root = _back.AddChild("Garland", 0, 0, -0.02f);
        var pieces = new ToyPieces(_content, GARLAND, _firstOrder: 2);
        pieces.Add(root, "rope", "charm1", "charm2", "charm3", "charm4", "charm5", "charm6", "charm7");
        var garland = root.Add(new CocktailGarland { skeletonAnimation = root.Add(new ClipAnimator { clips = ClipSet.Load(GARLAND) }) });
        // Covers x from -1.7 to 3.3 and y from 4.25 to 5.15, one area for the rope and all its
        // charms.
        root.AddTouchBox(5, 0.9f, 0.8f, 4.7f).Touches(garland);
        return garland;
    }

    /// <summary>
    /// A thin stream straight down. At 50 drops a second, each living 0.2 to 0.28 seconds, some 10
    /// to 14 are in the air at once. In world space, drops already falling keep their path when the
    /// emitter moves.
    /// </summary>
    private static ParticleEmitter Water() => new()
    {
        Sprites = [ParticlePictures.Drop],
        Loop = true,
        Rate = 50,
        Direction = -90,
        Arc = 8,
        Speed = (1.4f, 1.8f),
        Gravity = 5,
        Lifetime = (0.2f, 0.28f),
        Size = (0.07f, 0.11f),
        StartColor = new Color(0.65f, 0.85f, 1, 1),
        WorldSpace = true,
        SortingOrder = 11,
    };

    /// <summary>
    /// A burst of 8 puffs at the start, then 16 a second, spreading upwards in a wide arc from a
    /// flat box.
    /// </summary>
    private static ParticleEmitter Dust() => new()
    {
        Sprites = [ParticlePictures.Puff],
        Rate = 16,
        Bursts = [new Burst(0, 8)],
        Shape = EmitterShape.Box(0.7f, 0.2f),
        Direction = 90,
        Arc = 120,
        Speed = (0.3f, 0.8f),
        Lifetime = (0.4f, 0.7f),
        Size = (0.15f, 0.3f),
        Palette = [Color.White, new Color(1, 0.95f, 0.8f, 1), new Color(1, 0.88f, 0.95f, 1)],
        SortingOrder = 11,
    };
}
