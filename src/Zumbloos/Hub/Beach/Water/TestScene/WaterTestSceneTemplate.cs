using Zumbloos.Hub.Beach.Animals;

namespace Zumbloos.Hub.Beach.Water.TestScene;

/// <summary>
/// A scene of a pool and the beach's parrot: a touch or a drag pushes the water down, and the rings run out and settle; a tap on the
/// parrot has it answer. The workshop opens it by name, for looking at the water and for tests that play it.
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
        var camera = scene.AddChild("Camera", 4, -0.6f, -10).Add(new Camera { Background = new Color(1, 0.93f, 0.8f), OrthographicSize = 3.6f });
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
        // The beach's parrot stands by, to be tapped.
        var parrot = ParrotTemplate.Build(content);
        scene.AddChild(parrot.Owner).Transform.LocalPosition = new Vector3(-1.3f, -2.5f, 0);
        scene.Add(new WaterPusher { view = camera, pool = pool, animals = [parrot] });
        return scene;
    }
}
