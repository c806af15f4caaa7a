using Zumbloos.Hub.Interaction;

namespace Zumbloos.Overworld;

/// <summary>The back key on the map: it closes what is open first, and leaves for the start menu only when the map may be left.</summary>
public sealed class BackNavigationHandler(
    OverWorldPopupManager _popupsManager, UIManager _uiManager, SceneLoader _sceneLoader, Func<bool> _isSceneTransitionAllowedProvider)
{
    private readonly OverWorldPopupManager popupsManager = _popupsManager;
    private readonly UIManager uiManager = _uiManager;
    private readonly SceneLoader sceneLoader = _sceneLoader;
    private readonly Func<bool> isSceneTransitionAllowedProvider = _isSceneTransitionAllowedProvider;

    public void Initialize() => InputHelper.Instance.BackButtonClicked += HandleBackButtonClicked;

    public void CleanUp() => InputHelper.Instance.BackButtonClicked -= HandleBackButtonClicked;

    /// <summary>An open popup closes first, then a chosen filter goes back to the row, and only then does the map close.</summary>
    public void HandleBackButtonClicked()
    {
        if (popupsManager.IsInputBlocked) popupsManager.CloseActivePopup();
        else if (!isSceneTransitionAllowedProvider()) return;
        else if (!uiManager.TryShowMainFilters()) LoadIntroScene();
    }

    public void LoadIntroScene() => sceneLoader.LoadCustomScene(Scenes.IntroScene, 0);
}
