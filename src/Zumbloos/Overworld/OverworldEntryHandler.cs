using Zumbloos.Data.RuntimeCache;
using Zumbloos.Services.SavedDataRepository;
using Zumbloos.Transitions;

namespace Zumbloos.Overworld;

/// <summary>Stages the player's arrival on the map: the introduction or the new areas first, and only then the controls.</summary>
public sealed class OverworldEntryHandler(CameraController _cameraController, UIManager _uiManager, SceneObject _islandParent)
{
    private readonly CameraController cameraController = _cameraController;
    private readonly UIManager uiManager = _uiManager;
    private readonly SceneObject islandParent = _islandParent;

    public void Enter()
    {
        cameraController.EnableUserInput(false);
        uiManager.BlockWorldSpaceInteractions(true);
        uiManager.ToggleUI(false);
        if (!PlayerSavedDataModule.IsOverworldIntroduced()) PlayerSavedDataModule.SetOverworldIntroduced();

        SceneTransitionController.Instance.HideLoadingScreen(PresentNewAreas, 0, _fadeInSFX: true, _unloadGraphics: true);
    }

    // TODO(notifications): the new-area presentation runs here and calls back when it is done.
    public void PresentNewAreas() => OnNewAreasPresentationFinished();

    public void OnNewAreasPresentationFinished()
    {
        cameraController.EnableUserInput(true);
        uiManager.BlockWorldSpaceInteractions(false);
        uiManager.ToggleUI(true);
        TryShowDeepLinkEventArea();
    }

    public void TryShowDeepLinkEventArea()
    {
        if (!NavigationCache.EnteredFromLTEDeepLink) return;

        ZoomToEventIsland();
        NavigationCache.EnteredFromLTEDeepLink = false;
    }

    public void ZoomToEventIsland() => cameraController.ZoomInPosition(islandParent.Transform.Position, null);
}
