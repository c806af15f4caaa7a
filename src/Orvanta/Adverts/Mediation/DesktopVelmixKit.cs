/*
 * Keeps state in plain properties and sends its answers through Later, which hands them to the
 * main-thread executor, so a caller gets its result from an event and not from the call itself.
 * Init stores the key and queues the answer to the start. The Create methods return a new private
 * unit on each call, and those units queue their failures the same way, with errors built by
 * NoFill. Events that a unit never raises have empty accessors, so their handlers are accepted and
 * dropped.
 */
namespace Orvanta.VelmixMediation;

/// <summary>
/// The desktop's stand-in for the mediation kit. It keeps what it is told (metadata, the three privacy switches, the segment),
/// reports a successful start on a later frame, never holds a ready advert, fails every load with a no-fill code on a later
/// frame, and sends nothing anywhere.
/// </summary>
public sealed class DesktopVelmixKit : IVelmixKit
{
    /// <summary>
    /// Carried by the errors that NoFill builds, for a failed show as well as a failed load; a
    /// failed start uses code 0 instead.
    /// </summary>
    public const int NO_FILL_CODE = 204;

    public event Action<VelmixConfiguration>? InitializationCompleted;
    public event Action<VelmixError>? InitializationFailed;

    public Dictionary<string, string> MetaData { get; } = [];
    /// <summary>
    /// Null until the setter has been called, which keeps "not told yet" apart from an answer of
    /// false.
    /// </summary>
    public bool? Consent { get; private set; }
    public bool? DoNotSell { get; private set; }
    public bool? ChildDirected { get; private set; }
    public VelmixSegment? Segment { get; private set; }
    public string? AppKey { get; private set; }

    /// <summary>
    /// A key set twice keeps its last value; the indexer overwrites where Add would throw.
    /// </summary>
    public void SetMetaData(string _key, string _value) => MetaData[_key] = _value;

    public void ValidateIntegration() { }

    public void SetSegment(VelmixSegment _segment) => Segment = _segment;

    public void Init(string _appKey, string? _userId)
    {
        AppKey = _appKey;
        Later(() =>
        {
            // Handlers are looked up when the queued action runs, so one added just after Init
            // still counts. The failure event is raised only if nobody listens for completion.
            if (InitializationCompleted is not null) InitializationCompleted(new VelmixConfiguration("desktop"));
            else InitializationFailed?.Invoke(new VelmixError(0, "nobody listens"));
        });
    }

    public void LaunchTestSuite() { }

    public void SetConsent(bool _consent) => Consent = _consent;

    public void SetDoNotSell(bool _doNotSell) => DoNotSell = _doNotSell;

    public void SetChildDirected(bool _childDirected) => ChildDirected = _childDirected;

    public IVelmixAdUnit CreateInterstitial(string _adUnitId) => new EmptyUnit(_adUnitId);

    public IVelmixAdUnit CreateRewarded(string _adUnitId) => new EmptyUnit(_adUnitId);

    public IVelmixBannerUnit CreateBanner(string _adUnitId, VelmixBannerConfiguration _configuration) => new EmptyBanner(_adUnitId);

    private static void Later(Action _action) => MainThreadExecutor.Instance.Execute(_action);

    private static VelmixError NoFill(string _unit) => new(NO_FILL_CODE, $"No fill for {_unit}");

    private sealed class EmptyUnit(string _unit) : IVelmixAdUnit
    {
        public event Action<VelmixAdInfo>? Loaded { add { } remove { } }
        public event Action<VelmixError>? LoadFailed;
        public event Action<VelmixAdInfo>? Displayed { add { } remove { } }
        public event Action<VelmixError, VelmixAdInfo>? DisplayFailed;
        public event Action<VelmixAdInfo>? Closed { add { } remove { } }
        public event Action<VelmixAdInfo>? Clicked { add { } remove { } }
        public event Action<VelmixAdInfo>? Rewarded { add { } remove { } }
        public event Action<VelmixAdInfo>? AdInfoChanged { add { } remove { } }
        public event Action<VelmixImpression>? ImpressionReady { add { } remove { } }

        public bool IsReady => false;

        public void Load() => Later(() => LoadFailed?.Invoke(NoFill(_unit)));

        /// <summary>
        /// The show fails whatever the placement, and the advert info carries the unit id as its
        /// description.
        /// </summary>
        public void Show(string? _placement) => Later(() => DisplayFailed?.Invoke(NoFill(_unit), new VelmixAdInfo(_unit)));
    }

    /// <summary>
    /// Unlike EmptyUnit it drops DisplayFailed handlers too, and Show does nothing, so a failed
    /// load is the one answer a banner gives.
    /// </summary>
    private sealed class EmptyBanner(string _unit) : IVelmixBannerUnit
    {
        public event Action<VelmixAdInfo>? Loaded { add { } remove { } }
        public event Action<VelmixError>? LoadFailed;
        public event Action<VelmixAdInfo>? Displayed { add { } remove { } }
        public event Action<VelmixError, VelmixAdInfo>? DisplayFailed { add { } remove { } }
        public event Action<VelmixAdInfo>? Clicked { add { } remove { } }
        public event Action<VelmixAdInfo>? Collapsed { add { } remove { } }
        public event Action<VelmixAdInfo>? LeftApplication { add { } remove { } }
        public event Action<VelmixAdInfo>? Expanded { add { } remove { } }
        public event Action<VelmixImpression>? ImpressionReady { add { } remove { } }

        public void Load() => Later(() => LoadFailed?.Invoke(NoFill(_unit)));

        public void Show() { }

        public void Hide() { }

        public void DestroyAd() { }

        public void Dispose() { }
    }
}
