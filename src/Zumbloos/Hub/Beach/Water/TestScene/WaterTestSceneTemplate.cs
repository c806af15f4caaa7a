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

    private static readonly WaterLook look = new("PoolWater", new Color(0.55f, 0.88f, 0.95f, 0.22f), Sway: 0.02f, Shading: 0.1f,
        Refraction: 3.5f, Damping: 0.04f, Force: 0.3f);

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

        var (pool, _) = WaterSurfaceTemplate.Build(
            scene, "Surface", new Vector2(WATER_LEFT, WATER_FRONT), new Vector2(WATER_WIDTH, WATER_DEPTH), COLUMNS, ROWS, camera, look);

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
