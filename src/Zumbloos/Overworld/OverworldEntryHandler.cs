using Zumbloos.Customization;
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Zumbloos.Overworld;

/// <summary>Stages the player's arrival on the map: the introduction or the new areas first, and only then the controls.</summary>
public sealed class OverworldEntryHandler(
    OnboardingSequenceController _onboardingSequenceController,
    LocationManager _locationManager,
    CameraController _cameraController,
    UIManager _uiManager,
    OverWorldPopupManager _popupsManager,
    SceneObject _eventIsland)
{
    private readonly OnboardingSequenceController onboardingSequenceController = _onboardingSequenceController;
    private readonly LocationManager locationManager = _locationManager;
    private readonly CameraController cameraController = _cameraController;
    private readonly UIManager uiManager = _uiManager;
    private readonly OverWorldPopupManager popupsManager = _popupsManager;
    // The event's island, or the place on the map kept for one when no event is on.
    private readonly SceneObject eventIsland = _eventIsland;

    /// <summary>From the start of the new areas' presentation to its end; the map is not left meanwhile.</summary>
    public bool IsPresentingNewAreas { get; private set; }

    public void Enter()
    {
        cameraController.EnableUserInput(false);
        uiManager.BlockWorldSpaceInteractions(true);
        uiManager.ToggleUI(false);
        if (!PlayerSavedDataModule.IsOverworldIntroduced()) PlayerSavedDataModule.SetOverworldIntroduced();

        // The introduction uncovers the map itself, and keeps the controls away for the rest of the visit.
        if (onboardingSequenceController.TryIntroduceOverworld(cameraController, uiManager)) return;

        SceneTransitionController.Instance.HideLoadingScreen(PresentNewAreas, 0, _fadeInSFX: true, _unloadGraphics: true);
    }

    public void PresentNewAreas()
    {
        IsPresentingNewAreas = true;
        locationManager.ShowNewAreasPresentation(true, OnNewAreasPresentationFinished);
    }

    public void OnNewAreasPresentationFinished()
    {
        IsPresentingNewAreas = false;
        cameraController.EnableUserInput(true);
        uiManager.BlockWorldSpaceInteractions(false);
        uiManager.ToggleUI(true);
        uiManager.PlayEntryAnimations(null);
        TryShowDeepLinkEventArea();
        TryShowNewLTEContentPopup();
    }

    public void TryShowDeepLinkEventArea()
    {
        if (!NavigationCache.EnteredFromLTEDeepLink) return;

        ZoomToEventIsland();
        NavigationCache.EnteredFromLTEDeepLink = false;
    }

    public void TryShowNewLTEContentPopup() => popupsManager.TryShowNewLTEContentPopup(ZoomToEventIsland);

    /// <summary>Zooms in on the middle of the event's island as it is drawn.</summary>
    public void ZoomToEventIsland() =>
        cameraController.ZoomInPosition(StageFraming.Drawn(eventIsland) is { } drawn ? new Vector3(drawn.Center, 0) : eventIsland.Transform.Position, null);
}
