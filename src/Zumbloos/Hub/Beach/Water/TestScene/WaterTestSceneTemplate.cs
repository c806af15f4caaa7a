namespace Zumbloos.Hub.Beach.Water.TestScene;

/// <summary>
/// A scene of a pool alone: a touch or a drag pushes its surface down, and the rings run out and settle. The workshop opens it by
/// name, for looking at the water and for tests that play it.
/// </summary>
public static class WaterTestSceneTemplate
{
    public const string SCENE_NAME = "WaterTest";

    private const string POOL_ART = "rooms/backgrounds/bg_16_beachArea_pool";

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", 4.8f, -0.6f, -10).Add(new Camera { Background = new Color(1, 0.93f, 0.8f), OrthographicSize = 3 });
        camera.Owner.Add<AudioListener>();
        scene.AddSprite("Pool", content.Sprite(POOL_ART)).Sorted(SortingLayer.Background);

        var surface = scene.AddChild("Surface", 8.92f, -2.35f, 0);
        var mesh = surface.Add(new WaterMeshRenderer
        {
            sprite = content.Sprite($"{Pool.BeachPoolTemplate.ART}#cell"),
            shadingRange = 0.12f,
            columns = 36,
            depthLean = 1,
            SortingOrder = 5,
        });
        var pool = surface.Add(new WaterPool
        {
            mf = mesh,
            resolutionX = 36,
            resolutionZ = 6,
            sizeX = 7.8f,
            sizeZ = 3.5f,
            waterHeight = 0,
            stiffness = 30,
            damping = 0.04f,
            closeDistance = 0.7f,
            forceMultiplier = 0.3f,
        });
        scene.Add(new WaterPusher { view = camera, pool = pool });
        return scene;
    }
}
