using Zumbloos.UI.Kit;

namespace Zumbloos.Customization.DressUp.Panel.TestScene;

/// <summary>
/// A scene that holds only the room wardrobe's side panel, for looking at it at any screen size. It has no creature: what the
/// panel would ask of the dress-up scene does not happen here.
/// </summary>
public static class ClothesPanelTestSceneTemplate
{
    public const string SCENE_NAME = "ClothesPanelTest";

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

        var backdrop = scene.AddChild(UiCanvas.Create("Backdrop", 0));
        var wallpaper = backdrop.AddImage("Wallpaper", UiKit.Piece("wallpaper", UiColors.Lilac)).Stretched();
        wallpaper.Mode = ImageMode.Tiled;

        var hud = UiCanvas.Create("Hud", UiKit.HUD_ORDER);
        scene.AddChild(hud);
        var safeArea = hud.AddRect("SafeArea").Stretched();
        ClothesPanelTemplate.Build(hud.Rect, safeArea, DressUpType.Regular, ClothesCollectionType.Spring);
        return scene;
    }
}
