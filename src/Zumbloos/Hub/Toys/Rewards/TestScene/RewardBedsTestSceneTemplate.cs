using Zumbloos.Hub.Scenery;

namespace Zumbloos.Hub.Toys.Rewards.TestScene;

/// <summary>
/// A scene of the reward beds hovering over a strip of floor: the bat of the mall, which bobs as it beats its wings, and the
/// unicorn cloud. The workshop opens it by name, for looking at the beds and for tests that time them.
/// </summary>
public static class RewardBedsTestSceneTemplate
{
    public const string SCENE_NAME = "RewardBedsTest";

    private static readonly (string Slice, float X)[] BEACH_END = [("bg_21_mainRoom", -RoomStrip.SLICE_WIDTH), ("bg_22_mainRoom", 0)];

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var content = ContentBundle.BuiltIn;
        var scene = new SceneObject(SCENE_NAME);
        scene.AddChild("Camera", 0, 2, -20).Add(new Camera { Background = new Color(1, 0.93f, 0.8f), OrthographicSize = 5 }).Owner.Add<AudioListener>();

        // The end of the main room's beach behind them, as in a room, so that their shadows have a floor to fall on.
        foreach (var (slice, x) in BEACH_END) scene.AddSprite(slice, content.Sprite($"rooms/backgrounds/{slice}"), x).Sorted(SortingLayer.Background);
        var bat = RewardToysTemplate.BuildBat(content);
        var cloud = RewardToysTemplate.BuildCloud(content);
        scene.AddChild(bat.Owner).Transform.LocalPosition = new Vector3(-4, RewardBatBed.VISIBLE_POS, 2.4f);
        scene.AddChild(cloud.Owner).Transform.LocalPosition = new Vector3(4, RewardCloudBed.VISIBLE_POS, 2.4f);
        scene.Add(new RewardBedsShow { beds = [bat, cloud] });
        return scene;
    }
}
