/*
 * Turns the loader's status into what the player gets next. A failed download opens a popup that
 * can retry, which loads the scene's bundles again for the same scene controller; a local failure
 * or an interruption shows an error and leaves at once. The retry count is static, so it outlives
 * a scene and has to be reset on leaving or when there is no failure to handle.
 */
using Zumbloos.Data;
using Zumbloos.Services.AssetDelivery;
using Zumbloos.Transitions;
using Zumbloos.UI.Messages;
using Zumbloos.Utilities;

namespace Zumbloos;

/// <summary>What a scene does when its bundles did not load: offer another try, or leave for a scene that works.</summary>
public static class AssetDeliveryUtilities
{
    private const int MAX_RETRY_COUNT = 5;

    private static int retriesCounter;

    /// <summary>
    /// One above the loading screen, so that messages are not hidden behind it.
    /// </summary>
    private static int AboveLoadingScreen => SceneTransitionController.Instance.SortingOrder + 1;

    public static void ProcessFallbackActionsOnLoadingFailed(IAssetBundleLoader _loader)
    {
        switch (AssetBundleLoader.Instance.CurrentStatus)
        {
            case BundlesLoaderStatus.Interrupted or BundlesLoaderStatus.FailedToLoadLocally:
                ShowErrorAndLeave();
                break;
            case BundlesLoaderStatus.FailedToDownload:
                GlobalMessage.Instance.ShowNoConnectionErrorPopup(
                    AboveLoadingScreen, retriesCounter < MAX_RETRY_COUNT, () => Retry(_loader), LoadFallbackScene);
                break;
            default:
                retriesCounter = 0;
                break;
        }
    }

    internal static void ShowErrorAndLeave()
    {
        GlobalMessage.Instance.ShowMessage(GlobalMessage.LOADING_ERROR_MESSAGE, AboveLoadingScreen, new Color(1, 0, 0));
        LoadFallbackScene();
    }

    private static void Retry(IAssetBundleLoader _loader)
    {
        retriesCounter++;
        AssetBundleLoader.Instance.LoadBundlesForScene(_loader);
    }

    private static void LoadFallbackScene()
    {
        retriesCounter = 0;
        var current = SceneHelper.GetCurrentScene();
        // There is no earlier scene to fall back to from these two, so the player stays.
        if (current is Scenes.OrvantaIntro or Scenes.IntroScene) return;

        var transitions = SceneTransitionController.Instance;
        // A failing Overworld leads to the intro, and so does the main room while the Overworld is
        // not accessible; other scenes then go to the main room.
        if (current != Scenes.Overworld && ContentUnlockDataHelper.IsOverworldAccessible()) transitions.StartSceneLoad(Scenes.Overworld);
        else if (current is Scenes.Overworld or Scenes.MainRoom) transitions.StartSceneLoad(Scenes.IntroScene);
        else transitions.StartRoomSceneLoad((RoomID.Main, RoomAreas.MainRoomNursery));
    }
}
