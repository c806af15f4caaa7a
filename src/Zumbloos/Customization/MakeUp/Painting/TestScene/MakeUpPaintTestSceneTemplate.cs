using Zumbloos.Animation;

namespace Zumbloos.Customization.MakeUp.Painting.TestScene;

/// <summary>
/// An adult with its face's paint areas and a make-up tool, for painting one tool without the make-up scene around it: drag the
/// blush over a cheek and it fills at the next check, then the other side. The workshop opens it by name.
/// </summary>
public static class MakeUpPaintTestSceneTemplate
{
    public const string SCENE_NAME = "MakeUpPaintTest";
    public const string TOOL_ID = "HeartBlush";

    /// <summary>The creature's plane, where the tool is dragged.</summary>
    private const float CREATURE_Z = 4.4f;

    private const float CREATURE_SCALE = 1.6f;

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build() => Build(TOOL_ID);

    public static SceneObject Build(string _toolId)
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", 0, 2.3f, -10).Add(new Camera { Background = new Color(1, 0.93f, 0.96f), OrthographicSize = 2.2f });
        camera.Owner.Add<AudioListener>();

        var animal = CreatureSkeletons.AddAdult(scene).skeletonAnimation;
        animal.Owner.Transform.LocalPosition = new Vector3(0, 0, CREATURE_Z);
        animal.Owner.Transform.LocalScale = new Vector3(CREATURE_SCALE);
        var areas = MakeUpPaintAreasTemplate.Build(animal.Owner, content);

        var pool = MakeUpToolTemplate.BuildShapesPool(content);
        scene.AddChild(pool.Owner);

        // The tool rests at its place in the space of an object that puts it at the lower left of this view.
        var toolSpace = scene.AddChild("ToolSpace", 0.2f, 2.1f, 0);
        var tool = MakeUpToolTemplate.Build(camera, pool);
        toolSpace.AddChild(tool.Owner);

        scene.Add(new MakeUpPaintTestDriver { animal = animal, tool = tool, shapesPool = pool, areas = areas, toolId = _toolId });
        return scene;
    }
}
