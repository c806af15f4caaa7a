using Zumbloos.UI.Currency;
using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.DressUp.TestScene;

/// <summary>
/// A scene that holds only the dress-up popups and a coin bar, for looking at the popups and for tests that play them before a
/// dress-up scene opens them.
/// </summary>
public static class DressUpPopupsTestSceneTemplate
{
    public const string SCENE_NAME = "DressUpPopupsTest";

    /// <summary>Makes the scene known by its name and loads it, leaving the scene that is shown now.</summary>
    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var scene = new SceneObject(SCENE_NAME);
        scene.AddChild("Camera", _z: -10).Add(new Camera { Background = UiColors.Cream }).Owner.Add<AudioListener>();
        var hud = scene.AddChild(UiCanvas.Create("Hud", 1));
        var wallpaper = scene.AddChild(UiCanvas.Create("Backdrop", 0)).AddImage("Wallpaper", UiKit.Piece("wallpaper", UiColors.Lilac)).Stretched();
        wallpaper.Mode = ImageMode.Tiled;
        var coins = CoinsBarTemplate.Build(hud);
        var popups = DressUpPopupsTemplate.Build(coins);
        scene.AddChild(popups.Owner);
        scene.Add(new DressUpPopupsTest { popups = popups, coinsBar = coins });
        return scene;
    }
}
