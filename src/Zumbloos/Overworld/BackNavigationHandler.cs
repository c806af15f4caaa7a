using Zumbloos.Hub.Interaction;

namespace Zumbloos.Overworld;

/// <summary>The back key on the map: it closes what is open first, and leaves for the start menu only when the map may be left.</summary>
public sealed class BackNavigationHandler(UIManager _uiManager, SceneLoader _sceneLoader, Func<bool> _isSceneTransitionAllowedProvider)
{
    private readonly UIManager uiManager = _uiManager;
    private readonly SceneLoader sceneLoader = _sceneLoader;
    private readonly Func<bool> isSceneTransitionAllowedProvider = _isSceneTransitionAllowedProvider;

    public void Initialize() => InputHelper.Instance.BackButtonClicked += HandleBackButtonClicked;

    public void CleanUp() => InputHelper.Instance.BackButtonClicked -= HandleBackButtonClicked;

    // TODO(popups, filters): an open popup closes first, then a selected filter returns to the main filters.
    public void HandleBackButtonClicked()
    {
        if (isSceneTransitionAllowedProvider()) LoadIntroScene();
    }

    public void LoadIntroScene() => sceneLoader.LoadCustomScene(Scenes.IntroScene, 0);
}
