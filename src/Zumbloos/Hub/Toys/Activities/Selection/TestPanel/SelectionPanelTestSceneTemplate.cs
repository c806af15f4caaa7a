using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.Toys.Activities.Selection.TestPanel;

/// <summary>
/// A scene that holds only the activity selection panel, filled with the kitchen's dishes. The workshop opens it by name, for
/// looking at the panel and for tests that play it.
/// </summary>
public static class SelectionPanelTestSceneTemplate
{
    public const string SCENE_NAME = "SelectionPanelTest";

    private const float CELL = ActivitySelectionPanelTemplate.CELL;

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
        var stand = backdrop.AddRect("Showcase").Sized(520).At(0, 230);
        stand.AddRays(Color.White, 900);
        var showcase = stand.AddImage("ShownDish").Within(420, 420);

        var panel = BuildPanel(scene);
        scene.Add(new SelectionPanelTest { panel = panel, showcase = showcase });
        return scene;
    }

    /// <summary>The selection panel of dishes, on an object of its own under the parent.</summary>
    public static DishSelectionUIManager BuildPanel(SceneObject _parent)
    {
        var root = _parent.AddChild("DishSelection");
        var (parts, strip) = ActivitySelectionPanelTemplate.Build(root);
        var scroll = strip.View.Owner.Add(new DishSelectionScroll
        {
            buttonPrefab = new(new Vector2(CELL), BuildButton),
            rectTransform = strip.Rect,
            viewport = strip.View.Viewport,
            content = strip.View.Content,
            layoutGroup = strip.Layout,
            scrollRect = strip.View,
            backwardArrowButton = strip.Backward,
            forwardArrowButton = strip.Forward,
        });
        return root.Add(new DishSelectionUIManager
        {
            selectionScroll = scroll,
            horizontalPanel = parts.Frame,
            uiCanvases = [parts.Canvas],
            confirmButton = parts.Confirm,
            closeButton = parts.Close,
        });
    }

    public static DishSelectionButton BuildButton(UiRect _row)
    {
        var button = _row.AddButton("DishButton", ActivitySelectionPanelTemplate.Piece("card")).Sized(CELL);
        var highlight = button.AddImage("Highlight", ActivitySelectionPanelTemplate.Piece("highlight")).Sized(CELL * 1.15f).Hidden();
        var icon = button.AddImage("Icon").Within(CELL * 0.68f, CELL * 0.68f).At(0, 4);
        return button.Owner.Add(new DishSelectionButton
        {
            rectTransform = button.Rect,
            image = icon,
            button = button,
            highlight = highlight,
            lockedMaterial = ContentBundle.BuiltIn.Material("toys/activities/locked"),
        });
    }
}
