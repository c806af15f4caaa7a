namespace Orvanta.VelmixMediation;

/// <summary>
/// What the wrapper asks of the mediation kit: a start with an app key, metadata and privacy switches, a user segment, and
/// one advert unit per kind. A platform that carries the kit answers through it; the desktop answers through its stand-in.
/// </summary>
public interface IVelmixKit
{
    event Action<VelmixConfiguration>? InitializationCompleted;
    event Action<VelmixError>? InitializationFailed;

    void SetMetaData(string _key, string _value);
    void ValidateIntegration();
    void SetSegment(VelmixSegment _segment);
    void Init(string _appKey, string? _userId);
    void LaunchTestSuite();
    void SetConsent(bool _consent);
    void SetDoNotSell(bool _doNotSell);
    void SetChildDirected(bool _childDirected);

    IVelmixAdUnit CreateInterstitial(string _adUnitId);
    IVelmixAdUnit CreateRewarded(string _adUnitId);
    IVelmixBannerUnit CreateBanner(string _adUnitId, VelmixBannerConfiguration _configuration);
}

/// <summary>The kit in use; the desktop has its stand-in, and a test may put in one of its own.</summary>
public static class VelmixKit
{
    public static IVelmixKit Current { get; set; } = new DesktopVelmixKit();
}

/// <summary>The kit's answer to a successful start; the wrapper does not read it.</summary>
public sealed record VelmixConfiguration(string Description);

public sealed record VelmixError(int Code, string Message)
{
    public override string ToString() => $"{Message} (code {Code})";
}

/// <summary>What the kit tells of one advert, for the log.</summary>
public sealed record VelmixAdInfo(string Description)
{
    public override string ToString() => Description;
}

/// <summary>The kit's record of one impression, on whichever thread it arrives.</summary>
public sealed record VelmixImpression(
    string? AuctionId, string? Placement, string? NetworkName, string? InstanceId, string? InstanceName, string? AdFormat, double? Revenue);

/// <summary>A user segment: the creation date and custom key/value texts.</summary>
public sealed class VelmixSegment
{
    public long UserCreationDate { get; set; }
    public Dictionary<string, string> Custom { get; } = [];

    public void SetCustom(string _key, string _value) => Custom[_key] = _value;
}

public enum VelmixBannerPosition
{
    TopCenter,
    BottomCenter,
}

public enum VelmixBannerSize
{
    Standard,
    Large,
    Adaptive,
}

public sealed record VelmixBannerConfiguration(
    string? PlacementName, bool DisplayOnLoad, bool RespectSafeArea, VelmixBannerPosition Position, VelmixBannerSize? Size, int AdaptiveWidth);

/// <summary>A full-screen advert unit of one kind.</summary>
public interface IVelmixAdUnit
{
    event Action<VelmixAdInfo>? Loaded;
    event Action<VelmixError>? LoadFailed;
    event Action<VelmixAdInfo>? Displayed;
    event Action<VelmixError, VelmixAdInfo>? DisplayFailed;
    event Action<VelmixAdInfo>? Closed;
    event Action<VelmixAdInfo>? Clicked;
    event Action<VelmixAdInfo>? Rewarded;
    event Action<VelmixAdInfo>? AdInfoChanged;

    /// <summary>May be raised on any thread.</summary>
    event Action<VelmixImpression>? ImpressionReady;

    bool IsReady { get; }
    void Load();
    void Show(string? _placement);
}

/// <summary>A banner unit; it is made anew for every load.</summary>
public interface IVelmixBannerUnit
{
    event Action<VelmixAdInfo>? Loaded;
    event Action<VelmixError>? LoadFailed;
    event Action<VelmixAdInfo>? Displayed;
    event Action<VelmixError, VelmixAdInfo>? DisplayFailed;
    event Action<VelmixAdInfo>? Clicked;
    event Action<VelmixAdInfo>? Collapsed;
    event Action<VelmixAdInfo>? LeftApplication;
    event Action<VelmixAdInfo>? Expanded;
    event Action<VelmixImpression>? ImpressionReady;

    void Load();
    void Show();
    void Hide();
    void DestroyAd();
    void Dispose();
}
