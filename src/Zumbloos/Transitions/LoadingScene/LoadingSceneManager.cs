using Orvanta.Delivery;
using Zumbloos.Core.Events;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;
using Zumbloos.SkinManagement;
using Zumbloos.Sound;
using Zumbloos.Utilities;
using Zumbloos.Utilities.Dates;

namespace Zumbloos.Transitions.LoadingScene;

/// <summary>The scene between two scenes: it clears the old one away before the new one is built.</summary>
public sealed class LoadingSceneManager : Component
{
    // Installed content loads at once; without a short rest the loading screen would only flicker past.
    private const float REST_SECONDS = 0.8f;

    private readonly AsyncSceneLoader sceneLoader;
    private AudioListener? audioListener;

    public LoadingSceneManager() => sceneLoader = new AsyncSceneLoader(this);

    public static SceneObject BuildScene() => new SceneObject(nameof(Scenes.LoadingScene)).Add<LoadingSceneManager>().Owner;

    protected override void OnStart() =>
        SceneDirector.Unload(SceneTransitionController.Instance.SceneToUnload.ToString()).Completed += UnloadUnusedAssets;

    protected override void OnDisable()
    {
        DisableAudioListener();
        sceneLoader.CancelSceneLoad();
    }

    private static void ClearServicesAndUtilities()
    {
        EventBusTracker.ClearAll();
        ServerTimeWrapper.ResetTimeSource();
        SoundController.Instance.ClearSoundCache();
        SoundController.Instance.StopHeldSounds();
        SpineAssetsManager.Instance.ClearAssets();
        AssetBundleLoader.Instance.TryUnloadAllBundles();
        BundleCatalogue.ReleaseUndelivered();
    }

    private static void RefreshServicesAndUtilities()
    {
        NetworkUtility.RefreshState();
        SpineAssetsManager.Instance.LoadAssets();
    }

    private static void TrackLoadingScene() => TrackingManager.GetTracker<ScreenTracker>()?.TrackPreviousScene(Scenes.LoadingScene);

    // The old scene's ear went with it, and the loading screen still has sounds to play.
    private void AddAudioListener() => audioListener ??= Owner.Add<AudioListener>();

    private void DisableAudioListener() => audioListener?.Enabled = false;

    private void UnloadUnusedAssets()
    {
        if (!IsAlive)
        {
            Log.Error("Asset unloading operation was interrupted! Loading scene manager does not exist!");
            return;
        }

        AddAudioListener();
        Log.Guard(ClearServicesAndUtilities);
        CallLater(REST_SECONDS, LoadSceneAsync, _unscaled: true);
    }

    private void LoadSceneAsync()
    {
        if (!IsAlive)
        {
            Log.Error("Scene loading operation was interrupted! Loading scene manager does not exist!");
            return;
        }

        // By the end of the rest the old scene's pictures have gone undrawn long enough to be let go of, and what held them with them;
        // collected here, behind the loading screen, the next scene is built on a heap without them. In play it would be a stutter.
        SceneDirector.LetGoOfIdle();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Log.Guard(RefreshServicesAndUtilities);
        sceneLoader.LoadScene(SceneTransitionController.Instance.SceneToLoad.ToString(), _additive: false, TrackLoadingScene);
    }
}
