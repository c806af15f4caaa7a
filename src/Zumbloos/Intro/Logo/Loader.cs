using Zumbloos.Services.AssetDelivery;
using Zumbloos.Services.Tracking;
using Zumbloos.Services.Tracking.EventTrackers;

namespace Zumbloos.OrvantaIntro;

/// <summary>Waits for the preloaded bundles, loads the start menu and lets it in once the bar is full.</summary>
public sealed class Loader : Component
{
    public required SceneObject progressBarHolder;
    public required ProgressBar progressBar;
    public Scenes sceneToLoad = Scenes.IntroScene;

    private SceneOperation? asyncOperation;
    private float progressValue;
    private float timer;

    public void ShowLoader()
    {
        progressBarHolder.SetActive(true);
        progressBar.Value = progressValue;
        StartRoutine(Load());
    }

    protected override void OnCreate() => progressBarHolder.SetActive(false);

    protected override void Update()
    {
        if (asyncOperation is null) return;

        // The bar closes in faster and faster, and is full within a second of the load being ready.
        timer += Time.Delta;
        progressBar.Value += Maths.Clamp01(timer) * (progressValue - progressBar.Value);
    }

    private IEnumerator Load()
    {
        yield return null;
        while (!AssetBundleLoader.Instance.HasInitialized) yield return null;

        progressBar.OnDone(OnProgressBarDone);
        asyncOperation = SceneDirector.Load(sceneToLoad.ToString());
        asyncOperation.AllowActivation = false;
        while (!asyncOperation.IsDone)
        {
            progressValue = Maths.Clamp01(asyncOperation.Progress / AsyncSceneLoader.SCENE_LOAD_PROGRESS_THRESHOLD);
            if (progressValue < 1) timer = 0;
            yield return null;
        }
    }

    private void OnProgressBarDone()
    {
        asyncOperation?.AllowActivation = true;
        TrackingManager.GetTracker<ScreenTracker>()?.TrackPreviousScene(Scenes.OrvantaIntro);
    }
}
