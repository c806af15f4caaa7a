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

    // TODO(filters): with a filter other than the locations selected, back returns to the main filters first.
    public void HandleBackButtonClicked()
    {
        if (popupsManager.IsInputBlocked) popupsManager.CloseActivePopup();
        else if (isSceneTransitionAllowedProvider()) LoadIntroScene();
    }

    public void LoadIntroScene() => sceneLoader.LoadCustomScene(Scenes.IntroScene, 0);
}
