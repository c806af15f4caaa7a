/*
 * Builds a small scene for viewing the merge sky and lets a button raise its height step by step.
 * Open registers Build under the scene's name and loads it; Build creates the camera, background,
 * interface and sample clouds, then hands them to a MergeSkyTestDriver. The driver sets up the
 * background and interface in OnStart, and its Climb, wired to the button, moves the background,
 * progress bar and power-up effect forward together.
 */
using Zumbloos.UI.Kit;

namespace MiniGames.Merge;

/// <summary>
/// The merge game's sky with its interface and a few clouds of each band, and a button ("Climb") that climbs one step, wrapping
/// at the top as the game does. The workshop opens it by name, for looking at the sky at every height without playing up to it.
/// </summary>
public static class MergeSkyTestSceneTemplate
{
    public const string SCENE_NAME = "MergeSkyTest";
    public const int MAX_CAMERA_HEIGHT = 60;
    private const float CAMERA_SIZE = 5.82f;

    public static SceneOperation Open()
    {
        // Registered before loading, because Load is given only the name and needs Build to be
        // known under it.
        SceneDirector.Register(SCENE_NAME, Build);
        return SceneDirector.Load(SCENE_NAME);
    }

    public static SceneObject Build()
    {
        var scene = new SceneObject(SCENE_NAME);
        var camera = scene.AddChild("Camera", 0, 0, -20).Add(new Camera { OrthographicSize = CAMERA_SIZE, Background = UiColors.Blue });
        camera.Owner.Add<AudioListener>();
        var sky = MergeSkyData.Load();
        var background = MergeBackgroundTemplate.Build(scene, sky);
        var ui = MergeHudTemplate.Build(scene);

        var board = scene.AddChild("Board");
        AddCloud(board, -6, -2.5f, "star-pink", "candy#pink");
        AddCloud(board, -2, 0.5f, "star-purple", null, "items#coin");
        AddCloud(board, 2.5f, -1.5f, "star-blue", "candy#blue");
        AddCloud(board, 6.5f, 1, "star-pink", null, "items#power-cloud");
        var hint = MergeHudTemplate.BuildMergeHint(board);

        var climb = ui.Owner.Rect().AddPillButton("Climb", UiIcon.Up, UiColors.Green, "Climb", 420).Anchored(Anchor.Bottom, 0, 120);
        var driver = scene.Add(new MergeSkyTestDriver { background = background, ui = ui, camera = camera, hint = hint });
        climb.OnClick(driver.Climb);
        return scene;
    }

    /// <summary>
    /// Layers the pictures by sorting order: shadow 0, cloud 1, star 2, and candy or item above
    /// them. Passing null for the candy or the item leaves it out.
    /// </summary>
    private static void AddCloud(SceneObject _board, float _x, float _y, string _star, string? _candy, string? _item = null)
    {
        var cloud = _board.AddChild("Cloud", _x, _y);
        cloud.AddSprite("Shadow", MergeHudTemplate.Picture("platform#shadow")).Sorted(SortingLayer.Default, 0);
        cloud.AddSprite("Cloud", MergeHudTemplate.Picture("platform#cloud")).Sorted(SortingLayer.Default, 1);
        cloud.AddSprite("Star", MergeHudTemplate.Picture("platform#" + _star)).Sorted(SortingLayer.Default, 2);
        if (_candy is not null)
        {
            var candy = cloud.AddChild("Obstacle");
            candy.Transform.LocalScale = new Vector3(0.65f);
            // The picture name gets the part number, so "candy#pink" loads "candy#pink-1" to
            // "candy#pink-3". The orders run 5, 4, 3, which puts part 1 in front.
            for (int i = 1; i <= 3; i++) candy.AddSprite($"Part{i}", MergeHudTemplate.Picture($"{_candy}-{i}")).Sorted(SortingLayer.Default, 6 - i);
        }

        if (_item is not null) cloud.AddSprite("Item", MergeHudTemplate.Picture(_item)).Sorted(SortingLayer.Default, 5);
    }
}

/// <summary>Climbs the test sky one step at a time, as the game's controller does.</summary>
public sealed class MergeSkyTestDriver : Component
{
    public required MergeBackgroundController background;
    public required MergeGameUIManager ui;
    public required Camera camera;
    public required MergeHint hint;

    private int cameraHeight;
    private float steps;

    public int CameraHeight => cameraHeight;

    /// <summary>
    /// Shows the new height first and wraps afterwards, so height 60 is still drawn before the
    /// counter returns to 0 and the background is reset.
    /// </summary>
    public void Climb()
    {
        cameraHeight++;
        background.UpdateBackgroundObjects(cameraHeight, true);
        background.AdjustBackgroundGradient(true, cameraHeight);
        if (cameraHeight >= MergeSkyTestSceneTemplate.MAX_CAMERA_HEIGHT)
        {
            cameraHeight = 0;
            background.ResetReferences();
        }

        // Stops at 12, the same number OnStart gives the progress bar, and does not go back when
        // the height wraps.
        steps = Math.Min(steps + 1, 12);
        ui.ProgressBar.SpawnParticlesAndUpdateBar(steps, new Vector3(-2, 0.5f, 0));
        // Runs at heights 5, 10 and so on, and also at the wrap, since 0 % 5 is 0. The viewport's
        // width runs from 0 to 1, so 1.05 to -0.05 carries the effect from just beyond the right
        // edge to just beyond the left.
        if (cameraHeight % 5 == 0) background.PlayPowerUpEffect(
            camera.ViewportToWorld(new Vector3(1.05f, 0.45f, 13.5f)), camera.ViewportToWorld(new Vector3(-0.05f, 0.45f, 13.5f)), PowerUpTypes.Basic);
    }

    /// <summary>
    /// Init comes first because it hands the background its camera and gradients; the two calls
    /// after it then show height 0, where cameraHeight starts.
    /// </summary>
    protected override void OnStart()
    {
        background.Init(camera, MergeSkyData.Load().SkyGradient, MergeSkyData.Load().RoomGradient,
            MergeSkyData.Load().SkyGradientMultiplier, MergeSkyData.Load().SkyHeightOffset, 0);
        background.UpdateBackgroundObjects(0, false);
        background.AdjustBackgroundGradient(true, 0);
        ui.ProgressBar.Init(12, false);
        ui.PowerUpButton.Initialize(new Zumbloos.Data.Rewards.CoinRewardsData { MergePowerUpInitialPrice = 30, MergePowerUpMaxPrice = 100 });
        ui.PowerUpButton.Activate(true, Vector3.Zero, Owner);
    }
}
