using Zumbloos.Hub.Rooms;
using Zumbloos.Hub.Rooms.Main;
using Zumbloos.Utilities;

namespace Zumbloos.Hub.Routines.TestScene;

/// <summary>
/// The main room with the mall's dress-up and make-up areas laid out in its first view, each with a creature on its routine; a creature
/// dragged away walks back and starts again. The creatures are the saved game's, so it needs one with at least two adults. The
/// workshop opens it by name, for looking at the routines and for tests that play them.
/// </summary>
public static class RoutinesTestSceneTemplate
{
    public const string SCENE_NAME = "RoutinesTest";

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        SceneHelper.RegisterStandIn(SCENE_NAME, Scenes.MainRoom);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var scene = MainRoomScene.Build();
        scene.Name = SCENE_NAME;
        scene.AddChild("Routines").Add(new RoutinesTest { room = scene.Get<RoomBase>()! });
        return scene;
    }
}
