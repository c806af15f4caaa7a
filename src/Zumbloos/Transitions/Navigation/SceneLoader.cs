using Zumbloos.Data.RuntimeCache;
using Zumbloos.Transitions;
using Zumbloos.Utilities;

namespace Zumbloos;

/// <summary>The ways out of a scene; each covers the screen first.</summary>
public class SceneLoader
{
    private Scenes sceneToLoad;

    public (RoomID, RoomAreas) PreviousRoom { get; protected set; }

    private static SceneTransitionController Transitions => SceneTransitionController.Instance;

    /// <summary>
    /// A scene change is under way. A second way out asked for meanwhile (by a second finger, or by a tap that lands as the first
    /// one's loading screen comes up) is dropped: the first one wins.
    /// </summary>
    public static bool IsLeaving => Transitions.FadeActive || Transitions.IsUnloading;

    public virtual void Initialize() => PreviousRoom = NavigationCache.SelectedRoom;

    public void OverridePreviousScene((RoomID, RoomAreas) _previousScene) => PreviousRoom = _previousScene;

    /// <summary>Goes back; without the loading screen only when the caller has covered the screen already.</summary>
    public void LoadPreviousScene(float _loadingScreenDelay, bool _isLoadingScreenShown = true)
    {
        if (!_isLoadingScreenShown) LoadPreviousScene();
        else if (!IsLeaving) Transitions.ShowLoadingScreen(LoadPreviousScene, _loadingScreenDelay);
    }

    public void LoadPreviousScene(bool _fadeOutMusic)
    {
        if (!IsLeaving) Transitions.ShowLoadingScreen(LoadPreviousScene, 0, _fadeOutMusic);
    }

    public void ReloadCurrentScene(float _loadingScreenDelay) => LoadCustomScene(SceneHelper.GetCurrentScene(), _loadingScreenDelay);

    public void LoadCustomScene(Scenes _sceneToLoad, float _loadingScreenDelay)
    {
        if (IsLeaving) return;

        sceneToLoad = _sceneToLoad;
        Transitions.ShowLoadingScreen(LoadScene, _loadingScreenDelay);
    }

    public void LoadRoom((RoomID, RoomAreas) _room)
    {
        if (!IsLeaving) Transitions.ShowLoadingScreen(() => Transitions.StartRoomSceneLoad(_room));
    }

    public void PlaySelectedActivity(GamesList _activityType)
    {
        if (IsLeaving) return;

        NavigationCache.CurrentActivity = _activityType;
        LoadCustomScene(ScenesConverter.GetGameScene(_activityType), 0);
    }

    private void LoadPreviousScene()
    {
        if (PreviousRoom is (RoomID.World, _)) Transitions.StartSceneLoad(Scenes.Overworld);
        else Transitions.StartRoomSceneLoad(PreviousRoom);
    }

    private void LoadScene() => Transitions.StartSceneLoad(sceneToLoad);
}
