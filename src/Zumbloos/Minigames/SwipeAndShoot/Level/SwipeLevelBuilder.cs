/*
 * Turns a level's table row into a tree of scene objects. Build makes one parent for collectables
 * and one for obstacles, hands each object of the row to the Add method for its kind, and links
 * the portals once all of them exist. Each Add method places an owner object, hangs pictures,
 * colliders and effects under it, and then adds the component that is wired to them. The level
 * component is returned with its settings, but its lists stay empty until its Initialize is
 * called.
 */
using System.Globalization;
using Zumbloos.Sound;
using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>Builds a level from its table row: balloons, noodles, spinners, power-ups, portals, leaf patches and bombs.</summary>
public static class SwipeLevelBuilder
{
    public const string BALLOON_NAME = "Balloon";
    public const string OBSTACLE_NAME = "Obstacle";
    public const string SPINNER_NAME = "SpinningObstacle";
    private const string ITEMS = "items";
    private const float BALLOON_RADIUS = 0.42f;
    private const float PICKUP_RADIUS = 0.45f;
    private const float SPINNER_THICKNESS = 0.42f;
    private const float FLOAT_DEPTH = -0.5f;

    // The leaf patch's rim as items.svg draws it, in pixels: its inset from the patch's edge, its corners' radius, and the length of
    // a dash and the gap after it, of which the dash is this share.
    private const float LEAF_RIM_INSET = 6;
    private const float LEAF_RIM_ROUND = 34;
    private const float LEAF_DASH_STEP = 24;
    private const float LEAF_DASH_SHARE = 14f / 24;
    private static readonly Vector3 shadowOffset = new(0.12f, -0.16f, 0.3f);
    private static readonly string[] balloonColors = ["red", "yellow", "blue", "green", "purple", "orange"];

    public static SwipeAndShootLevel Build(SwipeLevelTemplate _template)
    {
        var root = new SceneObject($"Level {_template.Name}");
        var collectables = root.AddChild("Collectables");
        var obstacles = root.AddChild("Obstacles");
        var portals = new Dictionary<int, List<SwipeAndShootPowerupPortal>>();
        foreach (var thing in _template.Objects)
        {
            switch (thing.Kind)
            {
                case SwipeLevelObjectKind.Balloon: AddBalloon(collectables, thing); break;
                case SwipeLevelObjectKind.Wall: AddWall(obstacles, thing); break;
                case SwipeLevelObjectKind.Spinner: AddSpinner(obstacles, thing); break;
                case SwipeLevelObjectKind.Magnet: AddMagnet(collectables, thing); break;
                case SwipeLevelObjectKind.SpeedBoost: AddPickup(collectables, thing, new SwipeAndShootPowerupSpeed(), "speed"); break;
                case SwipeLevelObjectKind.ScaleUp: AddPickup(collectables, thing, new SwipeAndShootPowerupScale(), "scale"); break;
                case SwipeLevelObjectKind.Portal:
                    // Portals are grouped by their pair number as they turn up. The count is read
                    // before the new portal joins the list, so the first of a pair gets side 0 and
                    // the second side 1.
                    if (!portals.TryGetValue(thing.Pair, out var pair)) portals[thing.Pair] = pair = [];
                    pair.Add(AddPortal(collectables, thing, pair.Count));
                    break;
                case SwipeLevelObjectKind.Leaves: AddLeaves(collectables, thing); break;
                case SwipeLevelObjectKind.Bomb: AddBomb(collectables, thing); break;
            }
        }

        // Linking waits until the whole row is read, since the first portal of a pair is built
        // before its partner. Only groups of exactly two are linked, each portal to the other.
        foreach (var pair in portals.Values.Where(static _pair => _pair.Count == 2))
            (pair[0].linkedPortal, pair[1].linkedPortal) = (pair[1], pair[0]);

        return root.Add(new SwipeAndShootLevel
        {
            collectableParent = collectables,
            obstacleParent = obstacles,
            balloonSprites = [.. balloonColors.Select(static _color => Item(_color))],
            moves = _template.Moves,
            endlessModeProgressValue = _template.EndlessModeProgressValue,
            start = _template.Start,
        });
    }

    private static Sprite Item(string _id) => SwipeContent.Sprite($"{ITEMS}#{_id}");

    /// <summary>
    /// The leaf patch drawn at the size of the patch, in units, around its middle: its dashed rim is fitted to go round it a whole
    /// number of dashes, so that the dashes keep one length and spacing on every side and meet evenly where the rim begins.
    /// </summary>
    private static Sprite LeafPatch(float _width, float _height)
    {
        var (width, height) = (_width * Sprite.PIXELS_PER_UNIT, _height * Sprite.PIXELS_PER_UNIT);
        var (rimWidth, rimHeight) = (width - 2 * LEAF_RIM_INSET, height - 2 * LEAF_RIM_INSET);
        // A corner can't be rounder than half the rim's shorter side, so a thin patch gets fully
        // round ends instead of corners that overlap.
        float round = MathF.Min(LEAF_RIM_ROUND, MathF.Min(rimWidth, rimHeight) / 2);
        // The rim's length is its four straight sides plus four quarter circles. A rim of 300 by
        // 200 with corners of 34 gives 2 * (500 - 136) + 213.6 = 941.6 pixels.
        float rim = 2 * (rimWidth + rimHeight - 4 * round) + MathF.Tau * round;
        // The step is stretched or squeezed to fit a whole number of dashes: 941.6 / 24 is 39.2,
        // so 39 dashes with a step of 24.14, of which 14.08 is dash and 10.06 gap. The lower limit
        // of 1 keeps a very short rim from dividing by zero.
        float step = rim / MathF.Max(1, MathF.Round(rim / LEAF_DASH_STEP));
        float dash = step * LEAF_DASH_SHARE;
        return SwipeContent.Sprite($"{ITEMS}#leafPatch", new Variables(
            ("left", Number(-width / 2)), ("top", Number(-height / 2)), ("width", Number(width)), ("height", Number(height)),
            ("rim-width", Number(rimWidth)), ("rim-height", Number(rimHeight)), ("dashes", $"{Number(dash)} {Number(step - dash)}")));

        // The invariant culture keeps the decimal point; a machine set to a decimal comma would
        // otherwise write numbers that the drawing can't read.
        static string Number(float _value) => _value.ToString("0.###", CultureInfo.InvariantCulture);
    }

    private static SwipeObjectShadow AddShadow(SceneObject _owner, string _picture, float _scale = 1)
    {
        var shadow = _owner.AddSprite("Shadow", Item(_picture)).Sorted(SortingLayer.Floor, 5);
        shadow.Transform.LocalPosition = shadowOffset;
        shadow.Transform.LocalScale = new Vector3(_scale, _scale, 1);
        return shadow.Owner.Add(new SwipeObjectShadow { shadowRenderer = shadow });
    }

    /// <summary>
    /// The angle is in degrees. Only walls and spinners pass the row's angle on; for the other
    /// kinds placed here it has no effect.
    /// </summary>
    private static SceneObject Place(SceneObject _parent, string _name, SwipeLevelObject _thing, float _angle = 0)
    {
        var owner = _parent.AddChild(_name, _thing.X, _thing.Y, FLOAT_DEPTH);
        owner.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _angle * Maths.DEG_TO_RAD);
        return owner;
    }

    private static SphereCollider AddTrigger(SceneObject _owner, float _radius)
    {
        var trigger = _owner.AddSphereCollider(_radius);
        trigger.IsTrigger = true;
        return trigger;
    }

    private static void AddBalloon(SceneObject _parent, SwipeLevelObject _thing)
    {
        var owner = Place(_parent, BALLOON_NAME, _thing);
        // The drift moves this child, which holds the picture and the coin, while the owner's
        // trigger and shadow stay where the row puts them.
        var drift = owner.AddChild("Drift");
        // The red picture only fills the place until the level's Initialize draws one of the
        // balloon colours.
        var picture = drift.AddSprite("Picture", Item("red")).Sorted(SortingLayer.Default, 10);
        var coin = drift.AddSpriteAt("Coin", Item("coin"), 0.02f, 0.05f, -0.05f).Sorted(SortingLayer.Default, 11);
        var pop = Effects.Group("Pop", Effects.Splash(Color.Hex("#ffd1e3"), 12), Effects.Stars(8));
        // The pop hangs from the owner and not from the picture, because Collect switches the
        // picture's object off just before it plays the pop.
        pop.Owner.SetParent(owner, _keepWorldPose: false);
        owner.Add(new SwipeAndShootBalloon
        {
            collectableType = SwipeCollectableType.Balloon,
            spriteRenderer = picture,
            colliders = [AddTrigger(owner, BALLOON_RADIUS)],
            popParticles = pop,
            shadow = AddShadow(owner, "balloonShadow"),
            floatingFx = drift.Add(new SwipeFloatingFx { spriteRenderer = picture }),
            coinRenderer = coin,
            rewardsCoin = _thing.Coin,
        });
    }

    private static void AddWall(SceneObject _parent, SwipeLevelObject _thing)
    {
        var owner = Place(_parent, OBSTACLE_NAME, _thing, _thing.Angle);
        var size = new Vector2(_thing.Width, _thing.Height);

        // The noodle's pictures lie down; an upright one is the same noodle turned, so its round ends, halves and crack keep their shape.
        var isUpright = size.Y > size.X;
        var lying = isUpright ? new Vector2(size.Y, size.X) : size;
        var turned = owner.AddChild("Turned");
        if (isUpright) turned.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var solid = turned.AddSprite("Noodle", Item(Noodle(_thing))).Sorted(SortingLayer.Default, 4);
        solid.DrawMode = SpriteDrawMode.Sliced;
        solid.Size = lying;
        // The halves share the whole noodle's sorting order, which is no conflict because ShowLook
        // shows either the one or the other.
        var pieces = AddHalves(turned, lying, "noodleBreaking", "noodleCrack", 4);
        // The box sits on the owner, which doesn't get the quarter turn, so it takes the size as
        // the row gives it. A wall 0.5 wide and 2 high has pictures of 2 by 0.5 turned upright,
        // but a box of 0.5 by 2.
        var collider = owner.AddBoxCollider(new Vector3(size, 1));
        collider.Surface = new Surface(Friction: 0, Bounce: 0.9f);
        var shadow = AddSlicedShadow(owner, lying);
        // The shadow hangs from the owner too, but its picture lies down like the noodle's, so it
        // needs the same quarter turn.
        shadow.shadowRenderer.Transform.LocalRotation = turned.Transform.LocalRotation;
        var obstacle = owner.Add(new SwipeAndShootObstacle
        {
            collectableType = SwipeCollectableType.Other,
            canBeAttracted = false,
            colliders = [collider],
            shadow = shadow,
            nonDestroyableSprite = solid.Owner,
            destroyableSprites = pieces,
        });
        owner.Add(new SwipeAndShootRefHolder { collectable = obstacle });
    }

    /// <summary>
    /// The two halves that a breakable obstacle, lying down at the given size, shows and that fly apart when it breaks, each with a
    /// crack across its middle drawn at the obstacle's thickness, the right one's turned the other way.
    /// </summary>
    private static List<SceneObject> AddHalves(SceneObject _owner, Vector2 _size, string _half, string _crack, int _order)
    {
        var cracked = Item(_crack);
        // One scale for both axes fits the crack's height to the obstacle's thickness without
        // distorting it.
        float scale = _size.Y / cracked.Size.Y;
        List<SceneObject> halves = [];
        foreach (var (name, side) in new[] { ("BreakingLeft", -1), ("BreakingRight", 1) })
        {
            // Each half is centred a quarter of the length from the middle, so the two meet there.
            // For a length of 2 they sit at -0.5 and 0.5, each 1 long.
            var half = _owner.AddSprite(name, Item(_half), side * _size.X / 4, 0).Sorted(SortingLayer.Default, _order);
            half.DrawMode = SpriteDrawMode.Sliced;
            half.Size = _size with { X = _size.X / 2 };
            // As a child of its half, the crack shrinks and turns with it when DestroyParts plays.
            var crack = half.Owner.AddSprite("Crack", cracked).Sorted(SortingLayer.Default, _order + 1);
            crack.FlipX = side > 0;
            crack.Transform.LocalScale = new Vector3(scale, scale, 1);
            halves.Add(half.Owner);
        }

        return halves;
    }

    /// <summary>
    /// The colour follows from the position, so a wall looks the same each time its level is built.
    /// At X 1 and Y -2 the sum is 3 - 14 = -11, and 11 % 3 = 2 gives noodleSun. Without Math.Abs a
    /// negative sum could leave a negative remainder and miss the first two cases.
    /// </summary>
    private static string Noodle(SwipeLevelObject _thing) => (Math.Abs(Maths.RoundToInt(_thing.X * 3 + _thing.Y * 7)) % 3) switch
    {
        0 => "noodlePink",
        1 => "noodleMint",
        _ => "noodleSun",
    };

    private static SwipeObjectShadow AddSlicedShadow(SceneObject _owner, Vector2 _size)
    {
        var shadow = AddShadow(_owner, "noodleShadow");
        shadow.shadowRenderer.DrawMode = SpriteDrawMode.Sliced;
        shadow.shadowRenderer.Size = _size;
        return shadow;
    }

    private static void AddSpinner(SceneObject _parent, SwipeLevelObject _thing)
    {
        var owner = Place(_parent, SPINNER_NAME, _thing, _thing.Angle);
        // The thickness is fixed, so a spinner's height in the row has no effect.
        var size = new Vector2(_thing.Width, SPINNER_THICKNESS);
        // The hub belongs neither to the solid look nor to the pieces, so ShowLook leaves it
        // visible in both.
        var hub = owner.AddSpriteAt("Hub", Item("spinnerHub"), 0, 0, -0.1f).Sorted(SortingLayer.Default, 6);
        var bar = owner.AddSprite("Bar", Item("spinnerBar")).Sorted(SortingLayer.Default, 5);
        bar.DrawMode = SpriteDrawMode.Sliced;
        bar.Size = size;
        var pieces = AddHalves(owner, size, "spinnerBreaking", "spinnerCrack", 5);
        // A kinematic body isn't pushed by hits or gravity; it turns only because RotatingObstacle
        // sets its rotation.
        var body = owner.Add(new Body { IsKinematic = true, UsesGravity = false });
        var collider = owner.AddBoxCollider(new Vector3(size, 1));
        collider.Surface = new Surface(Friction: 0, Bounce: 0.9f);
        // This box matches the solid one but is kept out of the spinner's colliders list, because
        // SetDestroyableStatus switches that list off exactly when it switches this object on.
        var trigger = owner.AddChild("BreakTrigger");
        var breakBox = trigger.AddBoxCollider(new Vector3(size, 1));
        breakBox.IsTrigger = true;
        var turning = owner.Add(new RotatingObstacle { rotationSpeed = _thing.Speed, rb = body });
        var shadow = AddSlicedShadow(owner, size);
        // With shouldReactToHit off, TryReactToHit returns at once, so the wobble never writes a
        // position to an object that its body is turning.
        var spinner = owner.Add(new SwipeAndShootObstacleSpinning
        {
            collectableType = SwipeCollectableType.Other,
            canBeAttracted = false,
            shouldReactToHit = false,
            colliders = [collider],
            shadow = shadow,
            nonDestroyableSprite = bar.Owner,
            destroyableSprites = pieces,
            rotationComponent = turning,
            trigger = trigger,
        });
        owner.Add(new SwipeAndShootRefHolder { collectable = spinner });
        // The break trigger is an object of its own, so it needs its own holder to lead from its
        // collider to the spinner.
        trigger.Add(new SwipeAndShootRefHolder { collectable = spinner });
        hub.Owner.SetActive(true);
    }

    /// <summary>
    /// Finishes an effect that the caller has created, with any settings of its own already made.
    /// The shared fields are filled before the effect is added to its owner, so that it starts with
    /// its picture, collider and particles in place. Its type also names the owner, so it must be
    /// readable before then.
    /// </summary>
    private static T AddPickup<T>(SceneObject _parent, SwipeLevelObject _thing, T _effect, string _picture) where T : SwipeAndShootEffect
    {
        var owner = Place(_parent, _effect.Type.ToString(), _thing);
        // As with a balloon, only this child floats; the trigger, shadow and particles stay with
        // the owner.
        var bob = owner.AddChild("Bob");
        var picture = bob.AddSprite("Picture", Item(_picture)).Sorted(SortingLayer.Default, 12);
        var idle = Effects.Group("Idle", Effects.Twinkles(1, 1));
        idle.Owner.SetParent(owner, _keepWorldPose: false);
        var active = Effects.Group("Active", Effects.Sparkle(10));
        active.Owner.SetParent(owner, _keepWorldPose: false);
        _effect.collectableType = SwipeCollectableType.Powerup;
        _effect.canBeAttracted = false;
        _effect.spriteRenderer = picture;
        _effect.colliders = [AddTrigger(owner, PICKUP_RADIUS)];
        _effect.shadow = AddShadow(owner, "pickupShadow");
        _effect.duration = _thing.Duration;
        _effect.idleParticles = idle;
        _effect.activeParticles = active;
        bob.Add(new SwipeFloatingFx { spriteRenderer = picture });
        owner.Add(_effect);
        return _effect;
    }

    private static void AddMagnet(SceneObject _parent, SwipeLevelObject _thing)
    {
        var magnet = new SwipeAndShootPowerupMagnet { attractForce = 2.4f, attractionRadius = 2.6f };
        AddPickup(_parent, _thing, magnet, "magnet");
        // The ring can be added only after AddPickup, which gives the magnet its owner.
        var ring = magnet.Owner.AddSpriteAt("Reach", Item("magnetReach"), 0, 0, 0.2f).Sorted(SortingLayer.Floor, 8);
        // The division ties the ring to the magnet's real reach: at 2.6 the scale is 1, and a
        // radius of 3.9 would give 1.5. A change to the radius therefore needs no change here.
        ring.Transform.LocalScale = new Vector3(magnet.attractionRadius / 2.6f, magnet.attractionRadius / 2.6f, 1);
        // The ring starts fully transparent and is handed to the magnet as its boundRenderer.
        ring.Color = Color.White with { A = 0 };
        magnet.boundRenderer = ring;
    }

    private static SwipeAndShootPowerupPortal AddPortal(SceneObject _parent, SwipeLevelObject _thing, int _side)
    {
        var portal = new SwipeAndShootPowerupPortal();
        // The duration is zeroed on a copy, so the row's own entry keeps its value.
        AddPickup(_parent, _thing with { Duration = 0 }, portal, _side == 0 ? "portalIn" : "portalOut");
        // AddPickup has just set the picture, so it can't be null here. Only the picture turns,
        // the two sides in opposite directions at 70 degrees a second.
        portal.spriteRenderer!.Owner.Add(new RotatingObstacle { rotationSpeed = _side == 0 ? -70 : 70 });
        return portal;
    }

    private static void AddLeaves(SceneObject _parent, SwipeLevelObject _thing)
    {
        var owner = _parent.AddChild("SlowDown", _thing.X, _thing.Y, FLOAT_DEPTH + 0.3f);
        owner.AddSprite("Patch", LeafPatch(_thing.Width, _thing.Height)).Sorted(SortingLayer.Floor, 9);
        var floating = new List<SwipeFloatingFx>();
        // There is about one leaf for each 0.7 units, and at least one each way, so a tiny patch
        // isn't left bare. A patch of 2.1 by 1.4 gets 3 across and 2 down, 6 in all.
        int across = Math.Max(1, Maths.RoundToInt(_thing.Width / 0.7f)), down = Math.Max(1, Maths.RoundToInt(_thing.Height / 0.7f));
        for (int i = 0; i < across * down; i++)
        {
            // This is the middle of the leaf's cell as a share of the patch, counted from its
            // centre: with 3 across, -0.33, 0 and 0.33. The factor 0.85 below then draws the
            // leaves in from the rim.
            var x = (i % across + 0.5f) / across - 0.5f;
            var y = (i / across + 0.5f) / down - 0.5f;
            var leaf = owner.AddSpriteAt("Leaf", Item(i % 3 == 0 ? "lilyPad" : i % 3 == 1 ? "leafA" : "leafB"), x * _thing.Width * 0.85f,
                y * _thing.Height * 0.85f, -0.05f).Sorted(SortingLayer.Floor, 10);
            // Steps of 67 degrees make neighbouring leaves look unlike each other without chance,
            // so the same patch is always laid out alike: leaf 6 is at 402 % 360 = 42 degrees.
            leaf.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (i * 67 % 360) * Maths.DEG_TO_RAD);
            floating.Add(leaf.Owner.Add(new SwipeFloatingFx { spriteRenderer = leaf }));
        }

        var rustle = Effects.Group("Rustle", Effects.Scatter([Item("leafA"), Item("leafB")], 7));
        rustle.Owner.SetParent(owner, _keepWorldPose: false);
        var trigger = owner.AddBoxCollider(new Vector3(_thing.Width, _thing.Height, 1));
        trigger.IsTrigger = true;
        owner.Add(new SwipeAndShootSlowingObstacle
        {
            collectableType = SwipeCollectableType.Other,
            canBeAttracted = false,
            duration = 0,
            colliders = [trigger],
            leavesParticles = rustle,
            floatingComponents = floating,
        });
    }

    private static void AddBomb(SceneObject _parent, SwipeLevelObject _thing)
    {
        var owner = Place(_parent, "Bomb", _thing);
        // The turning happens on this child, so the picture and faces turn while the owner's
        // colliders, shadow and fuse don't.
        var spin = owner.AddChild("Spin");
        var pulse = spin.AddChild("Pulse");
        var body = pulse.AddSprite("Picture", Item("bomb")).Sorted(SortingLayer.Default, 12);
        var normal = pulse.AddSpriteAt("Face", Item("bombFace"), 0, 0, -0.02f).Sorted(SortingLayer.Default, 13).Owner;
        var scaled = pulse.AddSpriteAt("FaceBig", Item("bombFaceBig"), 0, 0, -0.02f).Sorted(SortingLayer.Default, 13).Owner;
        // The blast has its own trigger, which starts disabled. It stays out of the bomb's
        // colliders list, since Collect disables everything in that list.
        var explosion = owner.AddSphereCollider(0.3f);
        explosion.IsTrigger = true;
        explosion.Enabled = false;
        var blast = Effects.Group("Blast", Effects.Poof(), Effects.Stars(20), Effects.Splash(Color.Hex("#bfefff"), 18));
        blast.Owner.SetParent(owner, _keepWorldPose: false);
        var fuse = Effects.Group("Fuse", Effects.Twinkles(0.6f, 0.6f));
        fuse.Owner.SetParent(owner, _keepWorldPose: false);
        fuse.Owner.Transform.LocalPosition = new Vector3(0.25f, 0.35f, -0.1f);
        var bomb = owner.Add(new SwipeAndShootPowerupBomb
        {
            collectableType = SwipeCollectableType.Other,
            canBeAttracted = false,
            spriteRenderer = body,
            colliders = [AddTrigger(owner, PICKUP_RADIUS)],
            shadow = AddShadow(owner, "pickupShadow"),
            explosionCollider = explosion,
            explosionTime = 0.45f,
            explosionParticles = blast,
            idleParticles = fuse,
            rotationComponent = spin.Add(new RotatingObstacle { rotationSpeed = 12 }),
            normalFace = normal,
            scaledFace = scaled,
            scaleCurve = Curve.Smooth((0, 0), (0.25f, 0.18f), (0.5f, -0.05f), (0.75f, 0.1f), (1, 0)),
            bombSound = LoadableSound.Named("SwipeBombBlast"),
        });
        bomb.Owner.SetActive(true);
    }
}
