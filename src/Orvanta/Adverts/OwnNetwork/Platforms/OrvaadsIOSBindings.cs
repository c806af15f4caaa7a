/*
 * Declares the native functions that OrvaAdsIOS calls, with the types by which their arguments and
 * results cross the boundary. No declaration gives an EntryPoint, so each method's name is the
 * native symbol's name, and the parameter order and types must match the native signature, which
 * the C# compiler cannot check. SetDelegate is the only way back: through it the plugin gets the
 * function it calls for its events.
 */
using System.Runtime.InteropServices;

namespace Orvanta.Ads;

/// <summary>
/// The iOS plugin's plain static functions, linked into the app itself. Only an iOS build has them; elsewhere the facade uses
/// another bridge and nothing here is called.
/// </summary>
internal static class OrvaadsIOSBindings
{
    /// <summary>
    /// This name tells the runtime to look for the functions in the running program itself instead
    /// of loading a separate library.
    /// </summary>
    private const string PLUGIN = "__Internal";

    /// <summary>
    /// The plugin receives a function pointer made from the delegate. The marshaller keeps the
    /// delegate alive only during this call, so the caller must hold a reference for as long as the
    /// plugin may use the pointer.
    /// </summary>
    [DllImport(PLUGIN)] internal static extern void SetDelegate(DelegateEventHandler _handler);
    [DllImport(PLUGIN)] internal static extern void InitNativeBridge();
    [DllImport(PLUGIN)] internal static extern void InitOrvaAds();
    /// <summary>
    /// For a returned string the marshaller copies the native text and then frees the native
    /// memory. The plugin must therefore return a heap copy made for this call, not a literal or a
    /// buffer it still uses; a null pointer becomes null. The same holds for the two functions
    /// below.
    /// </summary>
    [DllImport(PLUGIN)] internal static extern string? GetFilters();
    [DllImport(PLUGIN)] internal static extern string? GetTargetCampaign();
    [DllImport(PLUGIN)] internal static extern string? GetConversionModel();
    /// <summary>
    /// A string argument is passed as a temporary native copy that is released when the call
    /// returns, so the plugin has to copy whatever it wants to keep. Null is passed as a null
    /// pointer.
    /// </summary>
    [DllImport(PLUGIN)] internal static extern void SetTargetCampaign(string? _campaign_id);
    /// <summary>
    /// U1 sends the bool as one byte, the size of a C bool. Without the attribute the marshaller
    /// would use a four-byte integer, which does not match such a parameter, so a new bool
    /// parameter needs the attribute as well.
    /// </summary>
    [DllImport(PLUGIN)] internal static extern void SetInstalledAppsTracking([MarshalAs(UnmanagedType.U1)] bool _value);
    [DllImport(PLUGIN)] internal static extern void SetInstallTrackingUrl(string? _tracking_url);
    [DllImport(PLUGIN)] internal static extern void LoadInterstitial();
    [DllImport(PLUGIN)] internal static extern void ShowInterstitial();
    [DllImport(PLUGIN)] internal static extern void ShowCachedInterstitial();
    [DllImport(PLUGIN)] internal static extern void LoadInterstitialVideo();
    [DllImport(PLUGIN)] internal static extern void ShowInterstitialVideo();
    [DllImport(PLUGIN)] internal static extern void ShowCachedInterstitialVideo();
    [DllImport(PLUGIN)] internal static extern void LoadRewardedVideo();
    [DllImport(PLUGIN)] internal static extern void ShowRewardedVideo();
    [DllImport(PLUGIN)] internal static extern void ShowCachedRewardedVideo();
    [DllImport(PLUGIN)] internal static extern void LoadPlayable();
    [DllImport(PLUGIN)] internal static extern void ShowPlayable();
    [DllImport(PLUGIN)] internal static extern void ShowCachedPlayable();
    [DllImport(PLUGIN)] internal static extern void LoadPanel();
    /// <summary>
    /// Only the bool needs an attribute; an int is 32 bits on both sides and crosses unchanged.
    /// </summary>
    [DllImport(PLUGIN)] internal static extern void ShowPanel([MarshalAs(UnmanagedType.U1)] bool _animated, int _x, int _y);
    [DllImport(PLUGIN)] internal static extern void HidePanel([MarshalAs(UnmanagedType.U1)] bool _animated);
    [DllImport(PLUGIN)] internal static extern void AddFilter(string? _filter);
    [DllImport(PLUGIN)] internal static extern void RemoveFilter(string? _filter);
    [DllImport(PLUGIN)] internal static extern void SetDebugMode([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void InitSharedData(string? _suiteName);
    [DllImport(PLUGIN)] internal static extern void Print(string? _tag, string? _message);
    /// <summary>
    /// The argument is a bare number and its unit is settled on the native side; nothing here
    /// converts it.
    /// </summary>
    [DllImport(PLUGIN)] internal static extern void SetCacheIdleTimeout(int _timeout);
    [DllImport(PLUGIN)] internal static extern void SetCacheFailedTimeout(int _timeout);
    [DllImport(PLUGIN)] internal static extern void SetCacheHandleTimeout(int _timeout);
    [DllImport(PLUGIN)] internal static extern void SetConnectionTimeout(int _timeout);
    [DllImport(PLUGIN)] internal static extern void SetVastUrl(string? _url);
    [DllImport(PLUGIN)] internal static extern void SetCacheStaticLimit(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetCacheVideoLimit(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetCachePanelLimit(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetCachedAdsQueueLimit(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetAutoCacheStaticState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetAutoCacheVideoState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetAutoCachePanelState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCachedAdsQueueState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCloseableVideo([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void InterstitialVideoDuration(int _duration);
    [DllImport(PLUGIN)] internal static extern void SetAttributionEnabled([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCampaignCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCreativeCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetGameCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCampaignInRowCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCreativeInRowCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetGameInRowCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCampaignMaxLoadsCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCreativeMaxLoadsCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetGameMaxLoadsCappingState([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCampaignsCappedByAdType([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetCreativeCappedByAdType([MarshalAs(UnmanagedType.U1)] bool _enabled);
    [DllImport(PLUGIN)] internal static extern void SetGamesCappedByAdType([MarshalAs(UnmanagedType.U1)] bool _enabled);
    /// <summary>
    /// These take an int where the similarly named state functions take a one-byte bool. Swapping
    /// the two kinds of declaration would still compile but would no longer match the native
    /// signature.
    /// </summary>
    [DllImport(PLUGIN)] internal static extern void SetCampaignsInRowLimit(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetCreativeInRowLimit(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetGameInRowLimit(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetCappingPerCampaign(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetCappingPerCreative(int _limit);
    [DllImport(PLUGIN)] internal static extern void SetCappingPerGame(int _limit);
}
