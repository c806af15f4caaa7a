using Zumbloos.Transitions;
using Zumbloos.UI.Fitting;

namespace Zumbloos;

/// <summary>The controller of a scene that is not a room; it knows the way back to the room that the player came from.</summary>
public abstract class SceneManagerBase : AspectRatioManager
{
    protected SceneLoader sceneLoader = new();

    /// <summary>Releases what the scene loaded, when a scene change starts.</summary>
    public abstract void ClearAssets();

    public void OverridePreviousScene((RoomID, RoomAreas) _previousScene) => sceneLoader.OverridePreviousScene(_previousScene);

    public void LoadPreviousScene(float _loadingScreenDelay, bool _isLoadingScreenShown = true) =>
        sceneLoader.LoadPreviousScene(_loadingScreenDelay, _isLoadingScreenShown);

    public void LoadPreviousScene(bool _fadeOutMusic) => sceneLoader.LoadPreviousScene(_fadeOutMusic);

    public void ReloadCurrentScene(float _loadingScreenDelay) => sceneLoader.ReloadCurrentScene(_loadingScreenDelay);

    public void LoadCustomScene(Scenes _sceneToLoad, float _loadingScreenDelay) =>
        sceneLoader.LoadCustomScene(_sceneToLoad, _loadingScreenDelay);

    protected override void OnEnable()
    {
        base.OnEnable();
        SceneTransitionController.Instance.SceneUnloadingStarted += ClearAssets;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        SceneTransitionController.Instance.SceneUnloadingStarted -= ClearAssets;
    }

    protected virtual void InitializeSceneLoader()
    {
        sceneLoader = new SceneLoader();
        sceneLoader.Initialize();
    }
}
