using Orvanta.RadoRovezPackage;
using Orvanta.ServerTimePackage;
using Orvanta.Utils;
using Orvanta.Utils.Debug;
using Orvanta.Utils.Debug.Console;

namespace Orvanta;

/// <summary>The kit's root: starts its services in order, steps them every frame and saves when the application quits.</summary>
public sealed class Orvanta : Component
{
    public const string AD_OVERLAY_NAME = "AdOverlay";

    private static SceneObject? adOverlay;

    public static Orvanta? instance { get; private set; }

    public static void SetOverlay(bool _active) => adOverlay?.SetActive(_active);

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Owner.DestroyNow();
            return;
        }

        instance = this;
        adOverlay = Owner.Children.FirstOrDefault(_child => _child.Name == AD_OVERLAY_NAME);
        SetOverlay(false);
        Owner.KeepAcrossScenes();
        Init();
    }

    protected override void Update()
    {
        // The first scene has loaded, and the console is there to take the kit's tabs.
        ServerTimeContentTabController.Init();
        SavedData.Update();
        AppConfig.Update();
        AdServices.Update();
        AdsPerMinuteTracker.Update();
        FPSTrackerController.Update();
        TimeUtils.Update();
        SetOverlay(AdServices.state == AdServices.STATE_SHOWING_AD);
    }

    protected override void OnPauseChanged(bool _isPaused)
    {
        AdsPerMinuteTracker.OnApplicationQuit();
        AdServices.OnApllicationPause(_isPaused);
    }

    protected override void OnQuit()
    {
        AdsPerMinuteTracker.OnApplicationQuit();
        SavedData.Save();
    }

    private static void Init()
    {
        // Any service may be called back from another thread as soon as it has started.
        MainThreadExecutor.Init();
        FileWrapper.Init();
        DebugConsole.RegisterLogs();
        ConnectPackages();

        // The scenes still store things while they are destroyed, so the last write comes after that.
        App.Exited += SavedData.Flush;
        App.Exited += FileWrapper.WaitForPendingOperations;

        OrvaLogger.Log($"Bundle ID: {SystemUtils.GetBundleID()}, platform: {Environment.OSVersion.Platform}");
        SavedData.Init();
        ServerTime.Init();
        AppConfig.Init();
        ABTesting.Init();
        AdServices.Init();
        AdsPerMinuteTracker.Init();
        FPSTrackerController.Init();
        FirstSessionTracker.Init();
        SDKDebug.InitDebugService(SDKDebug.ServiceName.StatsTracker);
        PackageVersions.Init();
    }

    /// <summary>The services know the advert network and the analytics only as listeners, which must be there before they start.</summary>
    private static void ConnectPackages()
    {
        OrvaAdsWrapper.RegisterAdService();
        VelmixWrapper.RegisterAdService();
        BasePackageConnector.Init();
        RadoRovezAdTracker.Init();
        FPSTrackerListener.Init();
        AnalyticsKitAdTrackingListener.Init();
        AttributionKitAdTracking.Init();
        AttributionKitWrapper.AddInitEvent();
    }
}
