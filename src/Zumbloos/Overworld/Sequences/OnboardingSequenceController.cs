/*
 * Leads a player through the map's introduction as a chain of callbacks. TryIntroduceOverworld
 * decides whether to play and keeps the camera and UI managers for the later steps; the loading
 * screen then lifts, the camera makes its two zooms, and ShowClickHint darkens the world around
 * the nursery and brings in the hand. A tap on the nursery ends the chain and records the
 * introduction as done.
 */
using Zumbloos.LTE;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.Services.Tracking.Placements;
using Zumbloos.Transitions;
using Zumbloos.Utilities.Animations;

namespace Zumbloos.Overworld;

/// <summary>The map's first showing: the camera sweeps out over the whole map and back, and a hand points at the nursery.</summary>
public sealed class OnboardingSequenceController : Component
{
    public const float INITIAL_CAMERA_ORTHOGRAPHIC_SIZE = 18;
    public const float FULL_ZOOM_OUT_DURATION = 2.5f;
    public const float DEFAULT_ZOOM_OUT_DURATION = 1;
    public const float HINT_TARGET_SCALE = 1.5f;
    public const float HINT_SCALE_DURATION = 0.7f;
    public const float HINT_MOVEMENT_DURATION = 0.75f;

    public static readonly Vector3 INITIAL_CAMERA_POSITION = Vector3.Zero;
    public static readonly Vector3 HINT_STARTING_POSITION_OFFSET = new(150, -150, 0);
    public static readonly Vector3 HINT_TARGET_POSITION_OFFSET = new(50, -50, 0);

    public required WorldFade worldFade;
    public required PulsateAnimation clickHint;
    public required UiRect clickHintHand;
    public required AreaButton nurseryAreaButton;
    public required UiRect canvasRectTransform;

    private CameraController cameraController = null!;
    private UIManager uiManager = null!;

    public static bool IsOverworldIntroduced() => PlayerSavedDataModule.IsOverworldIntroduced();

    public static void SetOverworldIntroduced() => PlayerSavedDataModule.SetOverworldIntroduced();

    /// <summary>Plays while the onboarding step that the active event asks for is not done; answers whether it plays.</summary>
    public bool TryIntroduceOverworld(CameraController _cameraController, UIManager _uiManager)
    {
        // Both conditions must hold to skip. A player who has been introduced to the map but whose
        // event step is still open sees the sequence again. On false nothing has been started or
        // stored.
        if (IsOverworldIntroduced() && LimitedTimeEventsDataHelper.IsRequiredOnboardingStepCompleted()) return false;

        cameraController = _cameraController;
        uiManager = _uiManager;
        StartIntroduction();
        return true;
    }

    protected override void OnDisable()
    {
        Tween.Cancel(clickHint);
        Tween.Cancel(clickHintHand);
    }

    private void StartIntroduction()
    {
        // The camera is placed before the loading screen lifts, so its jump to the starting view
        // stays hidden.
        cameraController.SetCustomZoom(INITIAL_CAMERA_POSITION, INITIAL_CAMERA_ORTHOGRAPHIC_SIZE);
        SceneTransitionController.Instance.HideLoadingScreen(OnLoadingScreenHidden, 0, _fadeInSFX: true, _unloadGraphics: true);
    }

    private void OnLoadingScreenHidden() => Zoom();

    /// <summary>
    /// The second zoom starts when the first has ended, which puts the hint about 2.5 + 1 = 3.5 s
    /// after the loading screen is gone.
    /// </summary>
    private void Zoom() => cameraController.ZoomOutFully(FULL_ZOOM_OUT_DURATION,
        () => cameraController.ZoomOutDefault(DEFAULT_ZOOM_OUT_DURATION, ShowClickHint));

    private void ShowClickHint()
    {
        worldFade.SetActive(true, true, WorldFade.FADE_DURATION);
        nurseryAreaButton.ShowAreaInFront();
        // The handler removes itself on the first tap, so one introduction is recorded once.
        nurseryAreaButton.Clicked += OnNurseryAreaClicked;
        // The hint asks for a tap on the map, so the map must take taps from here on.
        uiManager.BlockWorldSpaceInteractions(false);
        clickHint.Owner.SetActive(true);
        clickHintHand.Transform.LocalScale = Vector3.Zero;

        // The point depends on where the camera stands, so it is worked out after the zooms. For a
        // button at (100, 40) on the canvas the hand appears at (250, -110) and slides to (150,
        // -10).
        var screen = cameraController.Camera.WorldToScreen(nurseryAreaButton.PreviewPosition).XY;
        var point = new Vector3(canvasRectTransform.ScreenToLocal(screen), 0);
        var hint = clickHint.Owner.Rect();
        hint.AnchoredPosition = (point + HINT_STARTING_POSITION_OFFSET).XY;
        // Growing, sliding and pulsating follow one another; the pulsation is enabled last so that
        // it does not run during the approach.
        Tween.Scale(clickHintHand, HINT_TARGET_SCALE, HINT_SCALE_DURATION).Ease(Ease.OutBack).OnComplete(() =>
            Tween.MoveAnchored(hint, (point + HINT_TARGET_POSITION_OFFSET).XY, HINT_MOVEMENT_DURATION).Ease(Ease.InOutSine)
                .OnComplete(() => clickHint.Enabled = true));
    }

    private void OnNurseryAreaClicked()
    {
        nurseryAreaButton.Clicked -= OnNurseryAreaClicked;
        clickHint.Owner.SetActive(false);
        TrackingManager.GetTracker<MilestonesTracker>()?.TrackMilestone(GameplayMilestone.SelectedMainRoomInOverworld);
        // The mark is set on the tap and not when the sequence starts, so a player who leaves
        // before tapping gets the introduction again.
        SetOverworldIntroduced();
    }
}
