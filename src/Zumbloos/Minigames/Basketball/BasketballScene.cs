/*
 * Assembles the whole basketball scene in code and hands back its root object. Build makes the
 * camera, input, court, cannon, waiting spots and HUD first, since the game controller created
 * last is given references to all of them. The private Build methods each make one object with its
 * components and return the component that the controller drives. Positions, depths and sorting
 * orders are set here as constants that depend on one another, so moving the floor or a figure
 * means checking its neighbours.
 */
using MiniGames.Jumper;
using Zumbloos.Animation;
using Zumbloos.Customization.DressUp;
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Characters.Catalogue;
using Zumbloos.Hub.Interaction;
using Zumbloos.UI.Kit;
using Zumbloos.Utilities.Particles;
using Zumbloos.Utilities.Tweens;

namespace MiniGames.Basketball;

/// <summary>Builds the basketball court: its hall, the hanging basket, the cannon, the line of players and the cast beside them.</summary>
public static class BasketballScene
{
    public const float CAMERA_SIZE = 6.5f;
    public const float FLOOR_Y = -0.6f;
    public const float SHOOT_FORCE = 22;
    public const int PLAYER_COUNT = 4;
    public const int DOT_COUNT = 20;
    public static readonly Vector3 HoopPosition = new(5.7f, 5.1f, 0);
    public static readonly Vector2 CannonPivot = new(-3.5f, 0.75f);
    private const float CAMERA_Y = 4.4f;
    /// <summary>
    /// Slightly under FLOOR_Y because a player's collider starts 0.05 above its feet: -0.65 + 0.05
    /// = -0.6, so a standing ball just touches the floor.
    /// </summary>
    private const float STAND_Y = -0.65f;
    private const float PLAYER_SCALE = 0.58f;
    private const float CHEERLEADER_SCALE = 0.5f;
    private const float REFEREE_SCALE = 0.54f;
    private const float BALL_RADIUS = 0.55f;
    /// <summary>
    /// The waiting places, 1.05 apart, with the first nearest the cannon at -3.5. BuildPlayer also
    /// reads the last entry as the far end of the line, so the values must keep running leftwards.
    /// </summary>
    private static readonly float[] spots = [-4.8f, -5.85f, -6.9f, -7.95f];
    /// <summary>
    /// Evenly spaced 1.2 apart, left to right. The outer two step 0.45 towards the middle for a
    /// throw, which leaves 0.75 between neighbours.
    /// </summary>
    private static readonly (float X, CheerleaderPositions Position)[] cheerleaderPlaces =
        [(-1.75f, CheerleaderPositions.Left), (-0.55f, CheerleaderPositions.Middle), (0.65f, CheerleaderPositions.Right)];

    public static SceneObject Build()
    {
        var scene = new SceneObject("Basketball");
        var eye = scene.AddChild("Camera", 0, CAMERA_Y, -20);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = Color.Hex("#ffd9c2") });
        eye.Add<AudioListener>();
        scene.AddChild("Input").Add(new InputManager { gameCamera = camera });
        var shake = scene.Add(new CameraShake { camTransform = eye.Transform, shakeAmount = 0.18f, decreaseFactor = 1 });

        var court = scene.AddChild("Court");
        var scoreboard = BasketballCourtTemplate.BuildHall(court);
        var (ground, leftWall, rightWall) = BasketballCourtTemplate.BuildBounds(court, FLOOR_Y);
        var (frame, basket, rewards) = BasketballCourtTemplate.BuildHoop(court, HoopPosition);
        var cannon = BuildCannon(scene, shake);
        var line = scene.AddChild("Line");
        // The spots carry both the height and the depth of the line: a walking player takes its
        // height from its target, so these transforms decide how high the creatures walk.
        var waiting = spots.Select((_x, _i) => line.AddChild($"Spot{_i}", _x, STAND_Y, BasketballPlayer.WALK_DEPTH).Transform).ToList();

        var ui = BasketballHudTemplate.Build(scene);
        var clothes = ClothesCollectionSO.Load().BasketballClothesData;
        // The initialiser is evaluated before Add runs, so the referee, players, cheerleaders and
        // preset controller are already in the scene when the game controller joins it.
        scene.Add(new BasketballGameController
        {
            mainCamera = camera,
            scalers = [ui.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            coinsData = ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins"),
            defaultRoomToReturn = RoomID.Main,
            defaultRoomAreaToReturn = RoomAreas.MainRoomTrophy,
            presetController = scene.Add(new BasketballPresetController { presetData = LoadPreset() }),
            leftWall = leftWall,
            rightWall = rightWall,
            coinHitFX = () => Effects.Coins(9),
            starHitFX = () => Effects.Stars(),
            basketLarge = basket,
            basketFrame = frame,
            cannon = cannon,
            reward = rewards,
            waitingSpots = waiting,
            referee = BuildReferee(scene),
            players = [.. Enumerable.Range(0, PLAYER_COUNT).Select(_i => BuildPlayer(scene, ground, _i))],
            cheerleaders = [.. cheerleaderPlaces.Select(_place => BuildCheerleader(scene, _place.X, _place.Position))],
            zumbloosCollectionData = ZumbloosCollectionData.Shared,
            levelData = BasketballLevelData.Load(),
            clothData = clothes,
            scoreboard = scoreboard,
        });
        return scene;
    }

    /// <summary>The five pictures of the main room's trophy shelf, in the order in which they are won.</summary>
    public static PresetData LoadPreset()
    {
        // Serves twice: as the name whose piece ids are listed, and as the part before the # when
        // each piece is loaded as a sprite.
        const string TROPHIES = "rooms/trophies";
        var content = ContentBundle.BuiltIn;
        return new PresetData
        {
            trophySprites = [.. content.PieceIds(TROPHIES).Select(_id => content.Sprite($"{TROPHIES}#{_id}"))],
            giftSprite = UiKit.Icon(UiIcon.Gift),
        };
    }

    private static BasketballCannon BuildCannon(SceneObject _scene, CameraShake _shake)
    {
        // The stand rests on the floor and its children are placed relative to it, so the pivot
        // height has the floor taken off: 0.75 - (-0.6) = 1.35 above the stand.
        var stand = _scene.AddChild("CannonStand", CannonPivot.X, FLOOR_Y, 0.3f);
        stand.AddSprite("Wheels", BasketballContent.Sprite("cannon#base"), 0, 0, 6);
        var barrel = stand.AddChild("Barrel", 0, CannonPivot.Y - FLOOR_Y, -0.2f);
        barrel.Transform.LocalAngle = -35;
        // The orders 4 and 6 lie either side of the 5 given to each player's sorting group, which
        // puts a loaded creature between the back and the front of the barrel. Keep that gap if
        // any of the three changes.
        barrel.AddSprite("Back", BasketballContent.Sprite("cannon#barrel-back"), 0, 0, 4);
        barrel.AddSprite("Front", BasketballContent.Sprite("cannon#barrel-front"), 0, 0, 6);
        // A child of the barrel, so the place where a creature is held turns with the aim.
        var snap = barrel.AddChild("SnapPoint", 0, -0.05f, 0.1f);
        // Shares the barrel's pivot point but hangs from the stand, so turning the barrel leaves
        // it unturned.
        var fake = stand.AddChild("FakePivot", 0, CannonPivot.Y - FLOOR_Y);

        var path = _scene.AddChild("Path");
        var dot = BasketballContent.Sprite("court#dot");
        var dots = Enumerable.Range(0, DOT_COUNT).Select(_i => path.AddSprite($"Dot{_i}", dot, 0, 0, 8).Transform).ToList();

        // The name matters: BasketballPlayer compares it when a flying ball leaves this trigger,
        // and only then brings the ball forward.
        var touch = stand.AddChild(BasketballCannon.CANNON_NAME, 0, 1.45f);
        touch.AddBoxCollider(new Vector3(1.5f, 2.6f, 3)).IsTrigger = true;
        var cannon = touch.Add(new BasketballCannon
        {
            toySnapPosition = snap.Transform,
            pivotRotTransform = barrel.Transform,
            fakePivot = fake.Transform,
            trajectoryObj = path,
            trajectoryPoints = dots,
            cameraShake = _shake,
            lerpScale = barrel.Add(new LerpScale { scaleIncrease = 0.12f }),
            cannonShotFX = () => Effects.Poof(),
            shootFx = () => Effects.Stars(10),
            controlType = ControllType.UserRotateCannon,
            shootForce = SHOOT_FORCE,
            jumpHeight = 2,
        });
        // The touch area is larger than the trigger, 3.2 by 3.6 against 1.5 by 2.6, so a finger
        // need not hit the cannon exactly while the ball's exit is still judged by the smaller
        // box.
        touch.AddTouchBox(3.2f, 3.6f, 0, -0.2f).Touches(cannon);
        return cannon;
    }

    private static BasketballPlayer BuildPlayer(SceneObject _scene, SceneObject _ground, int _index)
    {
        // Every player starts at the same place, -7.95 - 3 = -10.95; InitOffScreenPosition later
        // spreads them out by index and camera width.
        var creature = _scene.AddChild($"Player{_index}", spots[^1] - 3, STAND_Y, BasketballPlayer.WALK_DEPTH);
        creature.Add(new SortingGroup { SortingOrder = 5 });
        var body = creature.AddBody(1);
        // Carried by code at first. The body gets gravity and free motion only once SetReadyState
        // runs at the end of a walk.
        body.IsKinematic = true;
        body.UsesGravity = false;
        // The centre sits at 0.6, so the sphere's lowest point is 0.05 above the origin. The
        // player's floor check relies on this centre.
        var collider = creature.AddSphereCollider(BALL_RADIUS, new Vector3(0, BALL_RADIUS + 0.05f, 0));
        var view = AddCreature(creature, PLAYER_SCALE);

        // The shadow is a sibling rather than a child, so it does not tumble with the ball; its
        // own component follows the creature instead.
        var shadow = _scene.AddChild($"Shadow{_index}", 0, FLOOR_Y - 0.02f, 0);
        shadow.AddSprite("Picture", BasketballContent.Sprite("court#shadow"), 0, 0, 1).Sorted(SortingLayer.Floor, 2);
        shadow.Add(new BasketballAnimalShadow { transformToFollow = creature.Transform });

        return creature.Add(new BasketballPlayer
        {
            skeleton = view,
            shadow = shadow,
            rb = body,
            myCollider = collider,
            ball = new Surface(Friction: 0.35f, Bounce: 0.28f),
            animal = new Surface(Friction: 0.8f),
            poofFX = () => Effects.Poof(),
        });
    }

    private static BasketballReferee BuildReferee(SceneObject _scene)
    {
        var referee = _scene.AddChild("Referee", 2.35f, STAND_Y, 1.4f);
        referee.Add(new SortingGroup { SortingOrder = 3 });
        return referee.Add(new BasketballReferee { skeleton = AddCreature(referee, REFEREE_SCALE) });
    }

    private static BasketballCheerleader BuildCheerleader(SceneObject _scene, float _x, CheerleaderPositions _position)
    {
        var cheerleader = _scene.AddChild($"Cheerleader{_position}", _x, STAND_Y + 0.1f, 2.4f);
        cheerleader.Add(new SortingGroup { SortingOrder = 2 });
        return cheerleader.Add(new BasketballCheerleader
        {
            skeleton = AddCreature(cheerleader, CHEERLEADER_SCALE),
            position = _position,
            fxConfetti = _position == CheerleaderPositions.Middle ? () => Effects.Confetti(40) : null,
        });
    }

    private static SkeletonView AddCreature(SceneObject _holder, float _scale)
    {
        // The scale goes on a pivot below the holder, so the collider and body on the holder keep
        // their full size while only the picture shrinks.
        var pivot = _holder.AddChild("Pivot");
        pivot.Transform.LocalScale = new Vector3(_scale);
        return pivot.AddSkeleton("Body", CreatureRigs.Adult);
    }
}
