/*
 * Static front for bundle delivery. Each request goes through Road, which fixes the implementation
 * on first use, falling back to the installed folders, and forwards the call to it. Even a mere
 * query such as IsLoading settles that choice, so Use has to run before any of them.
 */
using System.Runtime.CompilerServices;

namespace Orvanta.Delivery;

/// <summary>Hands the game its bundles by name, wherever they come from.</summary>
public static class AssetDelivery
{
    private static IAssetDeliveryImplementation? implementation;

    public static bool LoggingEnabled { get; set; }

    /// <summary>Chooses another road than the installed folders; only possible before the first request.</summary>
    public static void Use(IAssetDeliveryImplementation _implementation) => implementation = implementation is null
        ? _implementation
        : throw new InvalidOperationException("The delivery road has already been chosen.");

    public static void PreloadAsset(string _name, Action<bool>? _onLoaded) => Road(_name).PreloadAsset(_name, _onLoaded);

    public static void GetAssetBundle(string _name, Action<ContentBundle?> _onLoaded) => Road(_name).GetAssetBundle(_name, _onLoaded);

    public static void UnloadAsset(string _name) => Road(_name).UnloadAsset(_name);

    public static bool IsLoading(string _name) => Road(_name).IsLoading(_name);

    public static float GetDownloadProgress(string _name) => Road(_name).GetDownloadProgress(_name);

    public static void CheckIfAvailableLocally(string _name, Action<bool>? _callback) =>
        Road(_name).CheckIfAvailableLocally(_name, _callback);

    /// <summary>
    /// Asks Road directly instead of calling GetDownloadProgress, so the log names this method as
    /// the operation.
    /// </summary>
    public static bool Loaded(string _name) => Road(_name).GetDownloadProgress(_name) >= 1;

    public static void Log(string _message)
    {
        if (LoggingEnabled) OrvaLogger.Log(_message);
    }

    /// <summary>
    /// The compiler fills in the calling method's name, so callers pass only the bundle name.
    /// </summary>
    private static IAssetDeliveryImplementation Road(string _name, [CallerMemberName] string _operation = "")
    {
        // Testing here as well as in Log avoids building the string while logging is off.
        if (LoggingEnabled) Log($"AssetDelivery::{_operation}, {_name}");
        return implementation ??= new AssetBundleDataLoader<StreamingAssetsBundleData>();
    }
}
