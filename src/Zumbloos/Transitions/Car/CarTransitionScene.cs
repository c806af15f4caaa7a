/*
 * Assembles the car ride in code and returns the root object. Build makes the camera first,
 * because the sky hangs from it and two landscape layers take it as their target. The layers come
 * next, each tiled by the local Layer function, then the car with its driver and particles. The
 * CarTransitionController is added last, since it is handed references to the camera, car, layers
 * and particles made before it.
 */
using Zumbloos.Animation;
using Zumbloos.Utilities.Particles;

namespace Zumbloos.Transitions.CarTransition;

/// <summary>Builds the car ride: a sky, six sliding layers of landscape, the road, and the car with its driver.</summary>
public static class CarTransitionScene
{
    public const string ART = "transitions/car";
    public const string CAR_RIG = ART + "/car";

    /// <summary>
    /// Names the layer object, keys its HideableParallax entry, and is what Layer tests to decide
    /// who moves the layer; all three must agree.
    /// </summary>
    private const string TOWN = "Town";
    private const string HOMES = "Homes";
    private const float CAMERA_SIZE = 5;
    private const float CAMERA_Y = 2.6f;
    /// <summary>
    /// The step between tile centres; art narrower than this would leave gaps.
    /// </summary>
    private const float TILE_WIDTH = 16;
    private const float CAR_Y = -1.05f;
    private const float DRIVER_SCALE = 0.78f;

    private static readonly Vector3 DRIVER_SEAT = new(0.12f, 0.86f, 0);

    // From the first tile's centre to the last's, wide enough for the camera's whole run at every screen shape.
    private static readonly (float From, float To) reach = (-56, 24);

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var clips = AnimalAnimationsData.Shared;
        var scene = new SceneObject(nameof(Scenes.CarTransition));
        var eye = scene.AddChild("Camera", 0, CAMERA_Y, -20);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = new Color(0.56f, 0.81f, 1) });
        eye.Add<AudioListener>();

        var backdrop = eye.AddChild("Background", 0, 0, 60);
        var background = backdrop.Add(new CarTransitionBackgroundLoader
        {
            defaultBackground = backdrop.AddSprite("Sky", content.Sprite($"{ART}/sky")).Sorted(SortingLayer.Background, -20).Owner,
        });

        var landscape = scene.AddChild("Landscape");
        // A layer that only one way of the ride shows keeps itself in step; the controller moves the others.
        HorizontalParallax Layer(string _name, float _rate, float _y, float _z, int _order, params string[] _tiles)
        {
            // Town and Homes follow the camera in their own LateUpdate. The other layers have no
            // target yet, and UpdateParallax does nothing until one is set.
            bool isHideable = _name is TOWN or HOMES;
            var layer = landscape.AddChild(_name, 0, _y, _z).Add(new HorizontalParallax
            {
                rate = _rate,
                updateManually = !isHideable,
                target = isHideable ? eye.Transform : null,
            });
            var sprites = _tiles.Select(_tile => content.Sprite($"{ART}/{_tile}")).ToArray();
            // A layer moves by the camera's x times its rate, so the camera crosses only 1 - rate
            // of its run along the layer. For Clouds at 0.9, -56 to 24 shrinks to -5.6 to 2.4.
            float from = reach.From * (1 - _rate), to = reach.To * (1 - _rate);
            int index = 0;
            // The start is rounded down to a whole tile and one more is allowed past the end, so
            // both edges stay covered. Clouds gets tiles at -16, 0 and 16; Road, at rate 0, gets
            // seven, from -64 to 32.
            for (float x = MathF.Floor(from / TILE_WIDTH) * TILE_WIDTH; x <= to + TILE_WIDTH; x += TILE_WIDTH, index++)
            {
                layer.Owner.AddSprite($"Tile{index}", sprites[index % sprites.Length], x).Sorted(SortingLayer.Background, _order);
            }

            return layer;
        }

        var clouds = Layer("Clouds", 0.9f, 6.2f, 50, -18, "clouds");
        var hills = Layer("Hills", 0.75f, 0.9f, 40, -16, "hills");
        // The mall comes into sight half way out; the way home passes only houses, the nursery's among them.
        var town = Layer(TOWN, 0.55f, 0.9f, 30, -14, "homes", "homes", "mall", "homes");
        // Shares Town's rate, height, depth and order, so the two overlap and only one should show
        // at a time.
        var homes = Layer(HOMES, 0.55f, 0.9f, 30, -14, "homes");
        var trees = Layer("Roadside", 0.3f, 0.3f, 20, -12, "trees");
        var road = Layer("Road", 0, 0, 10, -10, "road");
        // The negative rate makes it pass faster than the road: when the camera moves 10, this
        // layer moves -4, a shift of 14 between them.
        var front = Layer("Verge", -0.4f, -2.35f, -5, 20, "front");

        var car = scene.AddChild("Car", 0, CAR_Y, 0);
        var carView = car.AddSkeleton("CarSkeleton", Rig.Load(CAR_RIG), "Plain");
        carView.SortingOrder = 2;
        carView.Player.Play(0, "Driving", true);

        // The seat rides on the car's body; the driver sits on it, down in the cabin behind the door.
        var seat = carView.AddBoneFollower("Seat", "body");
        var driver = CreatureSkeletons.AddAdult(seat, "Driver").skeletonAnimation;
        // Measured from the bone follower, not from the car's root, so the driver moves with the
        // body as it sways.
        driver.Transform.LocalPosition = DRIVER_SEAT;
        driver.Transform.LocalScale = new Vector3(DRIVER_SCALE);
        // Below the car's 2, so the bodywork is drawn over the driver.
        driver.SortingOrder = 1;

        var exhaust = car.AddParticles("Exhaust", BuildExhaust(content), 2.55f, 0.36f, 0.1f);
        var puffs = car.AddChild("Puffs").Add(new ParticlesController { particles = [exhaust], disableOnComplete = false });
        var baguettes = car.AddParticles("Baguettes", BuildBaguettes(content), -1.5f, 1.6f, 0.05f);

        // The type in each HideableParallax is the ride on which the layer is hidden: Town goes
        // with Returning and so shows on the way out, Homes the reverse. Positions run from -40 to
        // 16, inside the tiled reach of -56 to 24; widen reach if they grow.
        scene.Add(new CarTransitionController
        {
            mainCamera = camera,
            car = car.Transform,
            carRenderer = carView,
            giftSkin = "Gift",
            animal = driver,
            carParticles = puffs,
            baguetteParticles = baguettes,
            parallaxes = [clouds, hills, trees, road, front],
            hideableParallaxes =
            [
                new HideableParallax(TOWN, CarTransitionType.Returning, town),
                new HideableParallax(HOMES, CarTransitionType.Outgoing, homes),
            ],
            carStartPositions = new Vector2(-40, 16),
            endPositions = new Vector2(-40, 16),
            backgroundLoader = background,
            // Both face the car's nose; on the way home the car is mirrored and the driver with it.
            outgoingAnimalAnimation = clips.CarRideOutgoing.Left.RefAni!,
            returningAnimalAnimation = clips.CarRideReturning.Left.RefAni!,
            wingClosedAnim = clips.DressUpWingsClosed.RefAni!,
        });
        return scene;
    }

    /// <summary>
    /// Negative gravity lifts the smoke while drag slows it. A puff starts at 0.3 of its size, is
    /// full at 30% of its life and ends at 1.5 times, so one of 0.6 ends at 0.9.
    /// </summary>
    private static ParticleEmitter BuildExhaust(ContentBundle _content) => new()
    {
        Sprites = [_content.Sprite($"{ART}/exhaust")],
        Loop = true,
        PlayOnEnable = true,
        WorldSpace = true,
        Rate = 9,
        Direction = 20,
        Arc = 40,
        Lifetime = new Spread(0.7f, 1.1f),
        Speed = new Spread(0.6f, 1.2f),
        Size = new Spread(0.35f, 0.6f),
        Rotation = new Spread(-20, 20),
        Gravity = -0.6f,
        Drag = 1.5f,
        SizeOverLife = Curve.Smooth((0, 0.3f), (0.3f, 1), (1, 1.5f)),
    };

    /// <summary>
    /// Strong positive gravity pulls the upward throw back into an arc, and the spread of spin lets
    /// loaves turn either way.
    /// </summary>
    private static ParticleEmitter BuildBaguettes(ContentBundle _content) => new()
    {
        Sprites = [_content.Sprite($"{ART}/baguette")],
        Loop = true,
        PlayOnEnable = true,
        WorldSpace = true,
        Rate = 1.6f,
        Direction = 100,
        Arc = 40,
        Lifetime = new Spread(1.2f, 1.6f),
        Speed = new Spread(4, 6),
        Size = new Spread(0.5f, 0.7f),
        Rotation = new Spread(-40, 40),
        Spin = new Spread(-360, 360),
        Gravity = 12,
    };
}
