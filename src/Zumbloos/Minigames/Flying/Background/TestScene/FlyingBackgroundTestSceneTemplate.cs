using Zumbloos.UI.Kit;

namespace MiniGames.Flying;

/// <summary>
/// The flying game's scenery on its own, sliding by as if flown through, a world at a time: a tap on the screen changes world.
/// The workshop opens it by name, for looking and for timing.
/// </summary>
public static class FlyingBackgroundTestSceneTemplate
{
    public const string SCENE_NAME = "FlyingBackgroundTest";

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var scene = new SceneObject(SCENE_NAME);
        var eye = scene.AddChild("Camera", 0, 0, -10);
        var camera = eye.Add(new Camera { Background = UiColors.Blue, OrthographicSize = 4.31f });
        eye.Add<AudioListener>();

        var canvas = UiCanvas.Create("Controls", UiKit.HUD_ORDER);
        scene.AddChild(canvas.Owner);
        var next = canvas.Rect.AddButton("NextWorld").Stretched();
        scene.Add(new FlyingBackgroundTestDriver { view = camera, holder = scene.AddChild("Scenery"), nextButton = next });
        return scene;
    }
}
