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
        SavedData.Update();
        AppConfig.Update();
        AdServices.Update();
        TimeUtils.Update();
        SetOverlay(AdServices.state == AdServices.STATE_SHOWING_AD);
    }

    protected override void OnQuit() => SavedData.Save();

    private static void Init()
    {
        // Any service may be called back from another thread as soon as it has started.
        MainThreadExecutor.Init();
        DebugConsole.RegisterLogs();

        // The scenes still store things while they are destroyed, so the last write comes after that.
        App.Exited += SavedData.Flush;
        App.Exited += FileWrapper.WaitForPendingOperations;

        OrvaLogger.Log($"Bundle ID: {SystemUtils.GetBundleID()}, platform: {Environment.OSVersion.Platform}");
        SavedData.Init();
        ServerTime.Init();
        AppConfig.Init();
        ABTesting.Init();
        AdServices.Init();
        SDKDebug.InitDebugService(SDKDebug.ServiceName.StatsTracker);
        PackageVersions.Init();
    }
}
