namespace Zumbloos.Hub.Beach.Animals.TestScene;

/// <summary>
/// A strip of beach with the parrot on its perch and the penguin beside it, both going through their clips; a tap on either has
/// it answer. The workshop opens it by name, for looking at the two and for tests that play them.
/// </summary>
public static class BeachAnimalsTestSceneTemplate
{
    public const string SCENE_NAME = "BeachAnimalsTest";

    // Two tiles of the second room's beach, side by side about the middle.
    private static readonly (string Tile, float X)[] backdrop =
        [("rooms/backgrounds/bg_18_beachArea", -9.04f), ("rooms/backgrounds/bg_19_beachArea", 0)];

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", 0, 0.8f, -10).Add(new Camera { Background = new Color(0.98f, 0.9f, 0.74f), OrthographicSize = 3.2f });
        camera.Owner.Add<AudioListener>();
        foreach (var (tile, x) in backdrop) scene.AddSprite("Beach", content.Sprite(tile), x).Sorted(SortingLayer.Background);

        var parrot = ParrotTemplate.Build(content);
        scene.AddChild(parrot.Owner).Transform.LocalPosition = new Vector3(-2.2f, -1.4f, 0);
        var penguin = PenguinTemplate.Build(content);
        scene.AddChild(penguin.Owner).Transform.LocalPosition = new Vector3(2.2f, -1.4f, 0);
        scene.Add(new BackgroundAnimalsStarter { animals = [parrot, penguin] });
        return scene;
    }
}
