using Zumbloos;
using Zumbloos.Data.Rewards;
using Zumbloos.Sound;
using Zumbloos.UI.Kit;

namespace MiniGames.Merge;

/// <summary>Builds the merge game's scene: the sky, the clouds of the board, the interface and the game.</summary>
public static class MergeScene
{
    private const float CAMERA_SIZE = 5.82f;

    /// <summary>The clouds the board starts with, each where it rests when it first flies in; more are made as the sky needs them.</summary>
    private static readonly (float X, float Y)[] startingClouds =
    [
        (0, -2.4f), (-3.4f, -1.6f), (3.4f, -2), (0.6f, -1), (-2.8f, -1), (4, -1), (-6.8f, -2.2f), (6.8f, -1.4f), (-6.2f, -1),
        (7.4f, -1),
    ];

    public static SceneObject Build()
    {
        var scene = new SceneObject("MergeMinigame");
        var eye = scene.AddChild("Camera", 0, 0, -20);
        var camera = eye.Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = UiColors.Blue });
        eye.Add<AudioListener>();

        var sky = MergeSkyData.Load();
        var background = MergeBackgroundTemplate.Build(scene, sky);
        var board = scene.AddChild("Board");
        var sparkles = board.AddChild("Sparkles");
        List<MergePlatform> pool = [];
        foreach (var (x, y) in startingClouds)
        {
            var platform = MergePlatformTemplate.Build(y);
            // The first cloud is in the sky from the start; the others wait hidden until they fly in.
            platform.Owner.At(x, pool.Count == 0 ? y : 0, 0);
            board.AddChild(platform.Owner);
            if (pool.Count > 0) platform.Owner.SetActive(false);
            pool.Add(platform);
        }

        var ui = MergeHudTemplate.Build(scene);
        var sounds = MergeGameSoundListData.Load();
        var manager = board.Add(new PlatformsManager
        {
            mergePlatforms = pool,
            bands = MergeBandsData.Load(),
            platformPrefab = static () => MergePlatformTemplate.Build(),
            mergeHint = MergeHudTemplate.BuildMergeHint(board),
            pinkHint = MergeContent.Sprite("items#hint-pink"),
            blueHint = MergeContent.Sprite("items#hint-blue"),
            mergeAnimationData = MergeAnimationsData.Load(),
            sparklesParent = sparkles,
            sparklePrefab = MergePlatformTemplate.BuildSparkle,
            soundsList = sounds,
        });

        scene.Add(new MergeGameController
        {
            mainCamera = camera,
            scalers = [ui.Owner.GetInParent<UiCanvas>()!],
            uiManager = ui,
            rewardsData = ContentBundle.BuiltIn.Table<RewardedAdsData>("rewards/adverts"),
            coinsData = ContentBundle.BuiltIn.Table<CoinRewardsData>("rewards/coins"),
            defaultRoomToReturn = RoomID.Second,
            defaultRoomAreaToReturn = RoomAreas.Room,
            data = MergeGameData.Load(),
            giftboxPrefab = MergePlatformTemplate.BuildGiftbox,
            platformsManager = manager,
            backgroundController = background,
            skyData = sky,
        });
        return scene;
    }
}
