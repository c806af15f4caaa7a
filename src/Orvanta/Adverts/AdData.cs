/*
 * Follows an advert from empty through loading to loaded, and back to empty when it fails or is
 * used up. AdService calls the Set methods as its plugin reports, and each start or failure puts
 * the next wait into preload_timeout. A service has to be attached with SetAdService before the
 * advert can be ready, since IsReady asks that service whether it can show.
 */
namespace Orvanta;

/// <summary>One loadable advert of one network, with its load state and the pause before its next attempt.</summary>
public sealed class AdData(int _networkId, string? _key, string? _keyNoComp, string? _type, AdLocation? _location)
{
    public const int STATE_EMPTY = 0;
    public const int STATE_LOADING = 1;
    public const int STATE_LOADED = 2;

    public const string TYPE_INTERSTITIAL = "interstitial";
    public const string TYPE_INTERSTITIAL_VIDEO = "interstitial_video";
    public const string TYPE_STATIC = "static";
    public const string TYPE_VIDEO = "video";
    public const string TYPE_BANNER = "banner";
    public const string TYPE_MORE_APPS = "more_apps";
    public const string TYPE_PANEL = "panel";
    public const string TYPE_PLAYABLE = "playable";
    public const string TYPE_IN_GAME = "in_game";

    public const int DEFAULT_TIMEOUT_LENGHT = 3;

    /// <summary>
    /// Seconds placed in preload_timeout when a load starts, in place of a retry pause.
    /// </summary>
    private const double LOADING_LIMIT = 10;

    /// <summary>Over a month; a few more would overflow into no pause at all.</summary>
    private const int MOST_DOUBLINGS = 20;

    private double load_start;

    public int ad_network_id => _networkId;
    public string? key => _key;
    public string? key_no_comp => _keyNoComp;
    public string? type => _type;
    public AdLocation? ad_location { get; private set; } = _location;
    public AdService? ad_service { get; private set; }
    public int state { get; private set; }
    public bool is_ad_cached { get; private set; }

    /// <summary>Seconds until the next step of loading.</summary>
    public double preload_timeout { get; set; }

    /// <summary>Milliseconds that the last load took.</summary>
    public int load_time { get; private set; }

    /// <summary>Negative for no limit.</summary>
    public int max_attempts { get; private set; } = -1;

    /// <summary>Failures in a row; -1 after a success, so that a used advert is loaded again without a pause.</summary>
    public int attempt { get; private set; }

    public int LoadTimeInMS => (int)((Clock.SecondsSinceStart - load_start) * 1000);

    /// <summary>
    /// A cached advert counts as ready whatever its load state, but without a service the answer is
    /// false.
    /// </summary>
    internal bool IsReady => (state == STATE_LOADED || is_ad_cached) && ad_service?.CanShowAd(this) == true;

    /// <summary>
    /// The pause doubles with each failure: 1 gives 3 seconds, 2 gives 6, 3 gives 12. From 21 on it
    /// stays at 3 &lt;&lt; 20, or 3145728 seconds, and below 1 it is 0.
    /// </summary>
    public static int GetTimeoutLenght(int _iteration) =>
        _iteration < 1 ? 0 : DEFAULT_TIMEOUT_LENGHT << Math.Min(_iteration - 1, MOST_DOUBLINGS);

    public void SetAdService(AdService _service)
    {
        ad_service = _service;
        SetMaxAttempts();
    }

    /// <summary>
    /// The limit is copied from the service, so later changes there need another call. Types not
    /// listed, such as static or playable, get -1 and may retry without end.
    /// </summary>
    public void SetMaxAttempts() => max_attempts = type switch
    {
        TYPE_INTERSTITIAL => ad_service?.max_interstitial_attempts,
        TYPE_INTERSTITIAL_VIDEO => ad_service?.max_interstitial_video_attempts,
        TYPE_VIDEO => ad_service?.max_rewarded_video_attempts,
        TYPE_PANEL => ad_service?.max_panel_attempts,
        TYPE_BANNER => ad_service?.max_banner_attempts,
        TYPE_IN_GAME => ad_service?.max_in_game_attempts,
        _ => null,
    } ?? -1;

    /// <summary>
    /// With a limit of 3, attempts 0, 1 and 2 may load and the third failure in a row stops it.
    /// </summary>
    public bool CanLoadAd() => max_attempts < 0 || attempt < max_attempts;

    public void UpdateAdLocation(AdLocation _newLocation) => ad_location = _newLocation;

    public void SetStartedLoading()
    {
        state = STATE_LOADING;
        preload_timeout = LOADING_LIMIT;
        load_start = Clock.SecondsSinceStart;
    }

    public void SetLoaded()
    {
        state = STATE_LOADED;
        attempt = -1;
        load_time = LoadTimeInMS;
    }

    public void SetCached() => is_ad_cached = true;

    public void SetEmpty()
    {
        state = STATE_EMPTY;
        // The increment comes first: after a success -1 becomes 0 and the pause is 0, while a
        // first failure turns 0 into 1 and waits 3 seconds.
        preload_timeout = GetTimeoutLenght(++attempt);
        load_time = LoadTimeInMS;
    }

    public void SetFailedToLoad() => SetEmpty();
}
