using Zumbloos.Hub.Toys.EggItems;
using Zumbloos.UI.Kit;

namespace Zumbloos.Hub.Collectables.EggRewards.TestScene;

/// <summary>
/// A scene of the egg rewards' pieces until the food game's map places them: the reward box in its three colours, the map's
/// stickers with their glows and trail, its hints, and locked eggs with lock, counter, thought and effects. The workshop opens it
/// by name, for looking and for tests that play it.
/// </summary>
public static class EggRewardsTestSceneTemplate
{
    public const string SCENE_NAME = "EggRewardsTest";

    public static SceneOperation Open()
    {
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", 0, 0, -10).Add(new Camera { Background = new Color(1, 0.9f, 0.94f), OrthographicSize = 3.6f });
        camera.Owner.Add<AudioListener>();

        var eggs = new[] { -1.6f, 1.6f }.Select(_x =>
        {
            var egg = LockedEggTemplate.Build();
            scene.AddChild(egg.Owner).Transform.LocalPosition = new Vector3(_x, -3.2f, 0);
            return egg;
        }).ToList();

        var canvas = UiCanvas.Create("Map", UiKit.HUD_ORDER);
        scene.AddChild(canvas.Owner);
        var area = canvas.Rect.AddRect("SafeArea").Stretched();
        var boxes = new[] { -640f, 0, 640 }.Select((_x, _i) =>
        {
            var box = EggRewardsMapTemplate.BuildGiftBox(area, $"GiftBox{_i}");
            box.Transform.LocalPosition = Vector3.Zero;
            box.Owner.Get<UiRect>()!.At(_x, 420);
            box.Owner.Add<UiButton>();
            return box;
        }).ToList();

        var home = area.AddImage("HomeButton", ContentBundle.BuiltIn.Sprite($"{EggRewardsMapTemplate.ART}#home")).Sized(150, 150).At(-820, 20);
        var stickers = new[] { -420f, 0, 420 }.Select((_x, _i) =>
        {
            var sticker = EggRewardsMapTemplate.BuildSticker(area, $"Sticker{_i}");
            sticker.Owner.Get<UiRect>()!.At(_x, 20);
            return sticker;
        }).ToList();

        var hints = area.Owner.AddChild("EggHints").Add(new EggRewardsCollectablesController());
        EggRewardsMapTemplate.AddHints(hints, area);
        scene.Add(new EggRewardsTestDriver
        {
            view = camera,
            locks = EggRewardLocks.Load(),
            boxes = boxes,
            stickers = stickers,
            eggs = eggs,
            home = home.Rect,
            hints = hints,
        });
        return scene;
    }
}
