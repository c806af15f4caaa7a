/*
 * Cycles through the worlds' backgrounds so they can be viewed without a game running. OnStart
 * shows the first world; Update then turns the distance flown into a share of the level for the
 * background controller. A button press moves on to the next world through Show, which replaces
 * the background, its data and the world together, while a resize only refits what is already on
 * show.
 */
namespace MiniGames.Flying;

/// <summary>Flies through one world's scenery after another, at a level's pace, and starts over at the end.</summary>
public sealed class FlyingBackgroundTestDriver : Component
{
    private const float SPEED = 4;
    private const float LEVEL_LENGTH = 180;

    public required Camera view;
    public required SceneObject holder;
    public required UiButton nextButton;

    private FlyingBackgroundController? background;
    private FlyingGameStageBackgroundData? set;
    private FlyingGameLevelType world = FlyingGameLevelType.Ocean;
    private float flown;

    public FlyingGameLevelType World => world;

    private static float Aspect => Screen.Size.X / Screen.Size.Y;

    private float ScreenSide => view.OrthographicSize * Aspect;

    protected override void OnEnable()
    {
        nextButton.Clicked += ShowNextWorld;
        Screen.Resized += OnResized;
    }

    protected override void OnDisable()
    {
        nextButton.Clicked -= ShowNextWorld;
        Screen.Resized -= OnResized;
    }

    protected override void OnStart() => Show(world);

    protected override void Update()
    {
        if (background is null) return;
        // The remainder wraps the flight, so the share passed on stays below 1: at 4 units a
        // second the 180 units take 45 seconds.
        flown = (flown + SPEED * Time.Delta) % LEVEL_LENGTH;
        background.UpdateBackground(flown / LEVEL_LENGTH);
    }

    private void ShowNextWorld() => Show(world == FlyingGameLevelType.Bonus ? FlyingGameLevelType.Ocean : world + 1);

    private void Show(FlyingGameLevelType _world)
    {
        background?.ClearAssets();
        background?.Owner.Destroy();
        world = _world;
        flown = 0;
        // Fitted before Init, because ScreenSide is read from the camera's size.
        FitCamera();
        set = FlyingGameStageBackgroundData.Load(_world);
        background = FlyingBackgroundTemplate.Build(holder);
        background.OnAspectChangeUpdateOffsets(Aspect);
        background.Init(ScreenSide, set, _world, 0.05f, ScreenSide, LEVEL_LENGTH);
    }

    private void OnResized()
    {
        FitCamera();
        // A resize can arrive after OnEnable but before OnStart has built anything.
        if (background is null) return;
        background.OnAspectChangeUpdateOffsets(Aspect);
        background.OnAspectChange(set, ScreenSide, LEVEL_LENGTH, 0.05f);
    }

    private void FitCamera() => view.OrthographicSize = FlyingBackgroundController.RemapBasedOnAspect(Aspect, 4.31f, 3.86f);
}
