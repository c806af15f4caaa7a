using Zumbloos.Hub.Beach.Animals;

namespace Zumbloos.Hub.Beach.Water.TestScene;

/// <summary>
/// A scene of the beach's pool and its parrot: a touch or a drag pushes the water down, the rings run out and settle, and what lies
/// on the pool's floor wobbles through the moving water; a tap on the parrot has it answer. The workshop opens it by name, for
/// looking at the water and for tests that play it.
/// </summary>
public static class WaterTestSceneTemplate
{
    public const string SCENE_NAME = "WaterTest";

    private const string POOL_ART = "rooms/backgrounds/bg_16_beachArea_pool";

    /// <summary>The painted water runs from x 1 to 16 at its front edge, y -2.1, and from 1.4 to 15.6 at its far wall, y 0.8.</summary>
    private const float WATER_LEFT = 1.3f;

    private const float WATER_WIDTH = 14.4f;
    private const float WATER_FRONT = -2.05f;
    private const float WATER_DEPTH = 2.8f;
    private const int COLUMNS = 48;
    private const int ROWS = 8;

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", 8.5f, -0.4f, -10).Add(new Camera { Background = new Color(1, 0.93f, 0.8f), OrthographicSize = 4.6f });
        camera.Owner.Add<AudioListener>();
        scene.AddSprite("Pool", content.Sprite(POOL_ART)).Sorted(SortingLayer.Background);
        AddOnTheFloor(scene, content);

        // The grid's x runs from -size up to one column short of 0, so the surface's object stands at the water's right end.
        var sizeX = WATER_WIDTH * COLUMNS / (COLUMNS - 1);
        var sizeZ = WATER_DEPTH * ROWS / (ROWS - 1);
        var surface = scene.AddChild("Surface", WATER_LEFT + sizeX, WATER_FRONT, 0);
        var water = content.Material("beach/water-refraction").Copy("PoolWater");
        water.Properties.Set("_WaterTint", new Color(0.55f, 0.88f, 0.95f, 0.22f));
        water.Properties.Set("_Sway", 0.02f);
        var mesh = surface.Add(new WaterMeshRenderer
        {
            columns = COLUMNS,
            shadingRange = 0.1f,
            depthLean = 1,
            refraction = 3.5f,
            Material = water,
            MaskInteraction = MaskInteraction.VisibleInside,

            // Drawn by the refraction's own list, over the copy of what lies below it.
            DrawnByParent = true,
        });
        var pool = surface.Add(new WaterPool
        {
            mf = mesh,
            resolutionX = COLUMNS,
            resolutionZ = ROWS,
            sizeX = sizeX,
            sizeZ = sizeZ,
            waterHeight = 0,
            stiffness = 30,
            damping = 0.04f,
            closeDistance = 0.7f,
            forceMultiplier = 0.3f,
        });
        surface.Add(new CommandBufferBlurRefraction
        {
            cam = camera,
            mr = mesh,
            camEventRefraction = CameraEvent.AfterBackground,
            camEventWater = CameraEvent.AfterBackground,
        });

        // The water keeps to the painted basin, rounded corners and all.
        scene.AddChild("WaterShape").Add(new SpriteMask { Sprite = content.Sprite($"{POOL_ART}#basin") });

        // The beach's parrot stands by, to be tapped.
        var parrot = ParrotTemplate.Build(content);
        scene.AddChild(parrot.Owner).Transform.LocalPosition = new Vector3(2.2f, -3.4f, 0);
        scene.Add(new WaterPusher { view = camera, pool = pool, animals = [parrot] });
        return scene;
    }

    /// <summary>Things lying on the pool's floor, drawn with the painted background so that the water bends them.</summary>
    private static void AddOnTheFloor(SceneObject _scene, ContentBundle _content)
    {
        (string Piece, float X, float Y, float Scale)[] floor =
        [
            ("rooms/strip/second-tappables#Starfish", 4.2f, -1.3f, 0.8f),
            ("rooms/strip/second-tappables#Shell", 9.6f, -0.6f, 0.7f),
            ($"{Pool.BeachPoolTemplate.ART}#ball", 12.8f, -1.5f, 1.3f),
            ("rooms/strip/second-tappables#PinkStarfish", 14.3f, -0.2f, 0.6f),
        ];
        foreach (var (piece, x, y, scale) in floor)
        {
            var thing = _scene.AddSprite("OnTheFloor", _content.Sprite(piece), x, y, 1);
            thing.SortingLayer = SortingLayer.Background;
            thing.Color = new Color(0.85f, 0.95f, 1);
            thing.Transform.LocalScale = new Vector3(scale, scale, 1);
        }
    }
}
