/*
 * Assembles the swipe game's object tree in code and hands its parts to the
 * SwipeAndShootController that it adds to the root. The camera, the pool with its water and walls,
 * the creature and the interface are made first, because the controller takes references to them.
 * The pool and the creature hang under one level parent, while the moves display stands beside it
 * under the root. Levels and event items are passed as methods, so none is built here.
 */
using Zumbloos.Data.Rewards;
using Zumbloos.Hub.Beach.Water;
using Zumbloos.Utilities.Particles;

namespace MiniGames.SwipeAndShoot;

/// <summary>Builds the swipe game's scene: a tiled pool seen from above, on a sunny deck, with its water, the creature and the moves.</summary>
public static class SwipeScene
{
    public const string POOL_ART = "pool";
    /// <summary>
    /// The level parent and the moves display share this height, so changing it shifts both
    /// together.
    /// </summary>
    private const float LEVEL_HEIGHT = -0.12f;
    private const float WALL_THICKNESS = 2;
    private const int COLUMNS = 36;
    private const int ROWS = 18;

    /// <summary>Clear water looked down on, which bends the basin's floor a little less than the beach's pool does.</summary>
    private static readonly WaterLook look = new("SwipeWater", new Color(0.45f, 0.85f, 0.95f, 0), Sway: 0.025f, Shading: 0.08f,
        Refraction: 3, Damping: 0.05f, Force: 0.02f, SeenFromAbove: true);
    /// <summary>
    /// The pool's water ends at x = -6, so this stands the display to the left of it.
    /// </summary>
    private static readonly Vector2 movesPlace = new(-7.15f, LEVEL_HEIGHT);
    private const float TOKEN_SPACING = 0.62f;
    private const float TOKEN_SCALE = 1.05f;

    public static SceneObject Build()
    {
        var scene = new SceneObject("SwipeAndShootGame");
        // From z = -20 the camera looks towards positive z, so a greater z lies further back. The
        // view is orthographic, so depth changes what covers what but not how large it looks.
        var eye = scene.AddChild("Camera", 0, 0, -20);
        var camera = eye.Add(new Camera { OrthographicSize = SwipeAndShootController.MAX_CAM_SIZE, Background = Color.Hex("#f7e2b8") });
        eye.Add<AudioListener>();

        var levelParent = scene.AddChild("LevelParent", 0, LEVEL_HEIGHT, 0);
        var pool = levelParent.AddChild("Pool");
        AddPool(pool);
        var water = AddWater(pool, camera);
        AddWalls(pool);
        var player = SwipeCreatureTemplate.Build(levelParent);
        // The creature starts inactive, so it isn't on show until something activates it.
        player.Owner.SetActive(false);

        // The interface comes before the controller, which needs both the interface itself and the
        // canvas found above it.
        var ui = SwipeHudTemplate.Build(scene);
        scene.Add(new SwipeAndShootController
        {
            mainCamera = camera,
            scalers = [ui.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            coinsData = ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins"),
            defaultRoomToReturn = RoomID.Main,
            defaultRoomAreaToReturn = RoomAreas.MainRoomNursery,
            levelParent = levelParent,
            player = player,
            movesUI = BuildMoves(scene),
            gameData = SwipeGameData.Load(),
            sounds = SwipeGameSoundListData.Load(),
            water = water,
            presetController = scene.Add(new SwipePresetController()),
            levelBuilder = SwipeLevelBuilder.Build,
            eventCollectiblePrefab = BuildEventItem,
        });
        return scene;
    }

    /// <summary>
    /// Picks one picture of the pool sheet by its id: "rim" becomes pool#rim, which SwipeContent
    /// looks up under the swipe folder.
    /// </summary>
    private static Sprite Art(string _id) => SwipeContent.Sprite($"{POOL_ART}#{_id}");

    /// <summary>The deck reaches past the widest screen; the rim, the tiles and the sunny details lie on it.</summary>
    private static void AddPool(SceneObject _pool)
    {
        // Depth and sorting agree here: the deck lies furthest back, then the floor, then the rim
        // on a sorting layer of its own.
        _pool.AddSpriteAt("Deck", Art("deck"), 0, 0, 2).Sorted(SortingLayer.Background, 0);
        _pool.AddSpriteAt("Floor", Art("floor"), 0, 0, 1.5f).Sorted(SortingLayer.Background, 1);
        _pool.AddSpriteAt("Rim", Art("rim"), 0, 0, 1).Sorted(SortingLayer.Floor, 0);
    }

    private static WaterPool AddWater(SceneObject _pool, Camera _camera)
    {
        var half = SwipeLevelRules.poolHalfSize;
        // The surface is given by a corner and a size: a half size of 6 by 3.3 gives the corner
        // (-6, -3.3) and the size 12 by 6.6, which matches the area inside the walls.
        var (pool, refraction) = WaterSurfaceTemplate.Build(_pool, "Water", -half, 2 * half, COLUMNS, ROWS, _camera, look);
        // This component turns the refraction on and off as the water moves, so it needs the same
        // pool and refraction that were just built.
        pool.Owner.Add(new SwipeWaterDrawing { pool = pool, refraction = refraction });
        _pool.AddChild("WaterShape").Add(new SpriteMask { Sprite = Art("basin") });
        return pool;
    }

    private static void AddWalls(SceneObject _pool)
    {
        // Each wall's middle lies half a thickness outside the water, so its inner face meets the
        // edge: the left one is centred at -6 - 1 = -7 and reaches in to -6. The side walls are
        // 6.6 + 4 = 10.6 high and close the corners, so the other two need only the pool's width
        // of 12.
        var half = SwipeLevelRules.poolHalfSize;
        var walls = _pool.AddChild("Walls");
        (float X, float Y, float Width, float Height)[] sides =
        [
            (-half.X - WALL_THICKNESS / 2, 0, WALL_THICKNESS, 2 * half.Y + 2 * WALL_THICKNESS),
            (half.X + WALL_THICKNESS / 2, 0, WALL_THICKNESS, 2 * half.Y + 2 * WALL_THICKNESS),
            (0, -half.Y - WALL_THICKNESS / 2, 2 * half.X, WALL_THICKNESS),
            (0, half.Y + WALL_THICKNESS / 2, 2 * half.X, WALL_THICKNESS),
        ];
        foreach (var (x, y, width, height) in sides)
        {
            // A depth of 4 around the level's plane reaches 2 units to either side of it, leaving
            // room for colliders that don't lie exactly on the plane.
            var wall = walls.AddChild("Edge", x, y, 0).AddBoxCollider(new Vector3(width, height, 4));
            wall.Surface = new Surface(Friction: 0, Bounce: 0.9f);
        }
    }

    public static SwipeAndShootMovesUI BuildMoves(SceneObject _scene)
    {
        var display = _scene.AddChild("Moves", movesPlace.X, movesPlace.Y, -2);
        // A quarter turn about z makes the local x axis point up, so tokens laid out in a row
        // below stand as a column, the first at the bottom.
        display.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2);
        var tokens = new List<SwipeAndShootMoveObject>();
        // Centres the row on the display. Five tokens, for example, would start at -4 * 0.62 / 2 =
        // -1.24 and end at 1.24.
        var first = -(SwipeAndShootMovesUI.TOKEN_COUNT - 1) * TOKEN_SPACING / 2;
        for (int i = 0; i < SwipeAndShootMovesUI.TOKEN_COUNT; i++) tokens.Add(BuildToken(display, first + i * TOKEN_SPACING));
        return display.Add(new SwipeAndShootMovesUI { allMoves = tokens });
    }

    private static SwipeAndShootMoveObject BuildToken(SceneObject _display, float _x)
    {
        var token = _display.AddChild("Move", _x, 0, 0);
        token.Transform.LocalScale = new Vector3(TOKEN_SCALE, TOKEN_SCALE, 1);
        var shadow = token.AddSpriteAt("Shadow", SwipeContent.Sprite("interface#tokenShadow"), 0.05f, -0.07f, 0.1f).Sorted(SortingLayer.Foreground, 0);
        var full = token.AddSprite("Token", SwipeContent.Sprite("interface#token")).Sorted(SortingLayer.Foreground, 2);
        // The icon is a child of the full token, so it moves and hides with it.
        var icon = full.Owner.AddSpriteAt("PowerupIcon", SwipeContent.Sprite("interface#tokenPowerup"), 0, 0, -0.05f).Sorted(SortingLayer.Foreground, 3);
        (string Piece, Vector3 To)[] pieces =
        [
            ("tokenPieceA", new(-0.08f, 0.08f, 0)), ("tokenPieceB", new(0.08f, 0.08f, 0)),
            ("tokenPieceC", new(0.08f, -0.08f, 0)), ("tokenPieceD", new(-0.08f, -0.08f, 0)),
        ];
        // ToList adds the four sprites once; a lazy query would add them again each time it was
        // read. The sprites and partPositions come from the same array, so the same index in both
        // means the same piece, and an entry's order can't be changed in one alone.
        var parts = pieces.Select(_piece => token.AddSprite(_piece.Piece, SwipeContent.Sprite($"interface#{_piece.Piece}")).Sorted(SortingLayer.Foreground, 2))
            .ToList();
        var burst = Effects.Group("Burst", Effects.Splash(Color.Hex("#c8f1ff"), 8));
        // Without the world pose the burst is placed relative to its token, not left where it was
        // made.
        burst.Owner.SetParent(token, _keepWorldPose: false);
        return token.Add(new SwipeAndShootMoveObject
        {
            spriteFull = full,
            shadow = shadow,
            particles = burst,
            powerupIcon = icon.Owner,
            powerupFxRotateSpeed = 120,
            spriteParts = parts,
            partPositions = [.. pieces.Select(static _piece => _piece.To)],
        });
    }

    private static SwipeAndShootEventCollectible BuildEventItem()
    {
        // The picture and its floating effect sit on a child while the collider sits on the owner,
        // so moving the child leaves the touch area in place. The picture has no sprite yet and
        // shows nothing until one is set. The collider is a trigger, so it detects contact without
        // blocking the creature.
        var owner = new SceneObject("EventItem");
        owner.Transform.LocalPosition = new Vector3(0, 0, -0.5f);
        var drift = owner.AddChild("Drift");
        var picture = drift.AddSprite("Picture", null).Sorted(SortingLayer.Default, 12);
        var trigger = owner.AddSphereCollider(0.45f);
        trigger.IsTrigger = true;
        return owner.Add(new SwipeAndShootEventCollectible
        {
            collectableType = SwipeCollectableType.EventItem,
            spriteRenderer = picture,
            colliders = [trigger],
            floatingFx = drift.Add(new SwipeFloatingFx { spriteRenderer = picture }),
        });
    }
}
