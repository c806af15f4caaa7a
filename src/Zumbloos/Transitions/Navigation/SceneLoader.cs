/*
 * Offers a scene's exits: back to the previous room, to a named scene, to a room or to an
 * activity. Each passes a callback to SceneTransitionController, which runs it once the screen is
 * covered, so what the callback reads must still hold then.
 */
using Zumbloos.Data.RuntimeCache;
using Zumbloos.Transitions;
using Zumbloos.Utilities;

namespace Zumbloos;

/// <summary>The ways out of a scene; each covers the screen first.</summary>
public class SceneLoader
{
    /// <summary>
    /// Written on request but read by LoadScene only after the cover closes.
    /// </summary>
    private Scenes sceneToLoad;

    public (RoomID, RoomAreas) PreviousRoom { get; protected set; }

    private static SceneTransitionController Transitions => SceneTransitionController.Instance;

    /// <summary>
    /// Copied now because starting a room load overwrites SelectedRoom.
    /// </summary>
    public virtual void Initialize() => PreviousRoom = NavigationCache.SelectedRoom;

    public void OverridePreviousScene((RoomID, RoomAreas) _previousScene) => PreviousRoom = _previousScene;

    /// <summary>Goes back; without the loading screen only when the caller has covered the screen already.</summary>
    public void LoadPreviousScene(float _loadingScreenDelay, bool _isLoadingScreenShown = true)
    {
        // Without the screen, the load starts at once and the delay is unused.
        if (_isLoadingScreenShown) Transitions.ShowLoadingScreen(LoadPreviousScene, _loadingScreenDelay);
        else LoadPreviousScene();
    }

    public void LoadPreviousScene(bool _fadeOutMusic) => Transitions.ShowLoadingScreen(LoadPreviousScene, 0, _fadeOutMusic);

    public void ReloadCurrentScene(float _loadingScreenDelay) => LoadCustomScene(SceneHelper.GetCurrentScene(), _loadingScreenDelay);

    public void LoadCustomScene(Scenes _sceneToLoad, float _loadingScreenDelay)
    {
        // The scene asked for first is the one that loads.
        if (Transitions.IsLoadInFlight) return;

        sceneToLoad = _sceneToLoad;
        Transitions.ShowLoadingScreen(LoadScene, _loadingScreenDelay);
    }

    public void LoadRoom((RoomID, RoomAreas) _room) => Transitions.ShowLoadingScreen(() => Transitions.StartRoomSceneLoad(_room));

    public void PlaySelectedActivity(GamesList _activityType)
    {
        // Checked before the write, so a dropped request can't change the activity of the load
        // under way.
        if (Transitions.IsLoadInFlight) return;

        NavigationCache.CurrentActivity = _activityType;
        LoadCustomScene(ScenesConverter.GetGameScene(_activityType), 0);
    }

    private void LoadPreviousScene()
    {
        // Any area of World leads to the overworld and leaves SelectedRoom as it is; other rooms
        // go through the room load, which sets it.
        if (PreviousRoom is (RoomID.World, _)) Transitions.StartSceneLoad(Scenes.Overworld);
        else Transitions.StartRoomSceneLoad(PreviousRoom);
    }

    private void LoadScene() => Transitions.StartSceneLoad(sceneToLoad);
}
