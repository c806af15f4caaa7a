/*
 * Routes each named event from the native iOS plugin to one method of one registered listener. The
 * plugin calls DelegateEventHandler, which captures the name and text and queues them on
 * MainThreadExecutor; Dispatch then runs there, matches the name against the constants and calls
 * the listener held for that kind of advert. The listeners are static properties, one slot per
 * kind, which OrvaAdsIOS fills through its setters. A slot is read when Dispatch runs and not when
 * the event arrived, so a listener set in between still hears the event.
 */
namespace Orvanta.Ads;

/// <summary>The iOS plugin's one callback: an event name and its text.</summary>
public delegate void DelegateEventHandler(string _level, string? _message);

/// <summary>
/// Turns the iOS plugin's callbacks, which come on any of its threads, into calls on the registered listeners, on the main
/// thread and in the order they came. An event nobody listens to, or a name not in the table, is dropped.
/// </summary>
public static class IOSDelegateParser
{
    /// <summary>
    /// Each constant's value is its own identifier, because nameof yields the name as text, and
    /// that text must equal what the plugin sends. Renaming a constant therefore changes the text
    /// that is matched: the code still compiles, but the event falls through the switch unheard.
    /// </summary>
    public const string INTERSTITIAL_LOADED = nameof(INTERSTITIAL_LOADED);
    public const string INTERSTITIAL_CACHED = nameof(INTERSTITIAL_CACHED);
    public const string INTERSTITIAL_OPENED = nameof(INTERSTITIAL_OPENED);
    public const string INTERSTITIAL_CLICKED = nameof(INTERSTITIAL_CLICKED);
    public const string INTERSTITIAL_CLOSED = nameof(INTERSTITIAL_CLOSED);
    public const string INTERSTITIAL_NOFILL = nameof(INTERSTITIAL_NOFILL);
    public const string INTERSTITIAL_ERROR = nameof(INTERSTITIAL_ERROR);
    /// <summary>
    /// These share the INTERSTITIAL_ prefix with the group above but belong to another listener.
    /// Names are compared whole, so INTERSTITIAL_VIDEO_LOADED can never be taken for
    /// INTERSTITIAL_LOADED.
    /// </summary>
    public const string INTERSTITIAL_VIDEO_LOADED = nameof(INTERSTITIAL_VIDEO_LOADED);
    public const string INTERSTITIAL_VIDEO_CACHED = nameof(INTERSTITIAL_VIDEO_CACHED);
    public const string INTERSTITIAL_VIDEO_OPENED = nameof(INTERSTITIAL_VIDEO_OPENED);
    public const string INTERSTITIAL_VIDEO_CLOSED = nameof(INTERSTITIAL_VIDEO_CLOSED);
    public const string INTERSTITIAL_VIDEO_COMPLETED = nameof(INTERSTITIAL_VIDEO_COMPLETED);
    public const string INTERSTITIAL_VIDEO_CLICKED = nameof(INTERSTITIAL_VIDEO_CLICKED);
    public const string INTERSTITIAL_VIDEO_NOFILL = nameof(INTERSTITIAL_VIDEO_NOFILL);
    public const string INTERSTITIAL_VIDEO_ERROR = nameof(INTERSTITIAL_VIDEO_ERROR);
    public const string REWARDED_VIDEO_LOADED = nameof(REWARDED_VIDEO_LOADED);
    public const string REWARDED_VIDEO_CACHED = nameof(REWARDED_VIDEO_CACHED);
    public const string REWARDED_VIDEO_OPENED = nameof(REWARDED_VIDEO_OPENED);
    public const string REWARDED_VIDEO_CLOSED = nameof(REWARDED_VIDEO_CLOSED);
    public const string REWARDED_VIDEO_COMPLETED = nameof(REWARDED_VIDEO_COMPLETED);
    public const string REWARDED_VIDEO_CLICKED = nameof(REWARDED_VIDEO_CLICKED);
    public const string REWARDED_VIDEO_NOFILL = nameof(REWARDED_VIDEO_NOFILL);
    public const string REWARDED_VIDEO_ERROR = nameof(REWARDED_VIDEO_ERROR);
    public const string PLAYABLE_LOADED = nameof(PLAYABLE_LOADED);
    public const string PLAYABLE_CACHED = nameof(PLAYABLE_CACHED);
    public const string PLAYABLE_OPENED = nameof(PLAYABLE_OPENED);
    public const string PLAYABLE_CLOSED = nameof(PLAYABLE_CLOSED);
    public const string PLAYABLE_COMPLETED = nameof(PLAYABLE_COMPLETED);
    public const string PLAYABLE_CLICKED = nameof(PLAYABLE_CLICKED);
    public const string PLAYABLE_NOFILL = nameof(PLAYABLE_NOFILL);
    public const string PLAYABLE_ERROR = nameof(PLAYABLE_ERROR);
    /// <summary>
    /// Panels have a shorter set of events than the full-screen kinds: there is no cached, closed
    /// or completed event, and shown is PANEL_SHOW, not OPENED.
    /// </summary>
    public const string PANEL_LOADED = nameof(PANEL_LOADED);
    public const string PANEL_SHOW = nameof(PANEL_SHOW);
    public const string PANEL_CLICK = nameof(PANEL_CLICK);
    public const string PANEL_NOFILL = nameof(PANEL_NOFILL);
    public const string PANEL_ERROR = nameof(PANEL_ERROR);
    /// <summary>
    /// The last two names concern no single advert: one signals a new conversion model, the other
    /// carries a line of the plugin's log.
    /// </summary>
    public const string CONVERSION_MODEL_UPDATED = nameof(CONVERSION_MODEL_UPDATED);
    public const string MESSAGE_LOGGED = nameof(MESSAGE_LOGGED);

    /// <summary>
    /// Each slot holds a single listener: setting it replaces the previous one, and null silences
    /// that kind. Being static, a slot keeps its listener reachable until it is overwritten.
    /// </summary>
    public static IPanelAdEventListener? PanelAdEventListener { get; set; }
    public static IPlayableAdEventListener? PlayableAdEventListener { get; set; }
    public static IStaticAdEventListener? StaticAdEventListener { get; set; }
    public static IVideoAdEventListener? VideoAdEventListener { get; set; }
    public static IVideoInterstitialAdEventListener? VideoInterstitialAdEventListener { get; set; }
    public static ILoggerListener? LoggerListener { get; set; }
    public static IOnConversionModelUpdate? ConversionModelUpdateListener { get; set; }

    /// <summary>The plugin's entry; safe from any thread.</summary>
    public static void DelegateEventHandler(string _level, string? _message) =>
        MainThreadExecutor.Instance.Execute(() => Dispatch(_level, _message));

    /// <summary>
    /// Runs on the caller's thread, so code that calls it directly, without DelegateEventHandler,
    /// must already be on the main thread. The listener's method runs inside this call.
    /// </summary>
    public static void Dispatch(string _level, string? _message)
    {
        // Matching is exact and case-sensitive, and there is no default case, so an unknown or
        // null name ends here without an exception. For example, REWARDED_VIDEO_ERROR with the
        // text "timeout" calls VideoError("timeout"), while rewarded_video_error calls nothing.
        switch (_level)
        {
            // Plain interstitials go to the listener named Static, not to one named Interstitial.
            // The ?. reads the slot once, so clearing it from another thread cannot turn the call
            // into one on null.
            case INTERSTITIAL_LOADED: StaticAdEventListener?.StaticLoaded(); break;
            case INTERSTITIAL_CACHED: StaticAdEventListener?.StaticCached(); break;
            case INTERSTITIAL_OPENED: StaticAdEventListener?.StaticOpened(); break;
            case INTERSTITIAL_CLICKED: StaticAdEventListener?.StaticClicked(); break;
            case INTERSTITIAL_CLOSED: StaticAdEventListener?.StaticClosed(); break;
            case INTERSTITIAL_NOFILL: StaticAdEventListener?.StaticNoFill(); break;
            // Of the advert events, only the error ones pass the text on, and it may be null; for
            // the others any text sent along is ignored.
            case INTERSTITIAL_ERROR: StaticAdEventListener?.StaticError(_message); break;
            case INTERSTITIAL_VIDEO_LOADED: VideoInterstitialAdEventListener?.VideoInterstitialLoaded(); break;
            case INTERSTITIAL_VIDEO_CACHED: VideoInterstitialAdEventListener?.VideoInterstitialCached(); break;
            case INTERSTITIAL_VIDEO_OPENED: VideoInterstitialAdEventListener?.VideoInterstitialOpened(); break;
            case INTERSTITIAL_VIDEO_CLOSED: VideoInterstitialAdEventListener?.VideoInterstitialClosed(); break;
            case INTERSTITIAL_VIDEO_COMPLETED: VideoInterstitialAdEventListener?.VideoInterstitialCompleted(); break;
            case INTERSTITIAL_VIDEO_CLICKED: VideoInterstitialAdEventListener?.VideoInterstitialClicked(); break;
            case INTERSTITIAL_VIDEO_NOFILL: VideoInterstitialAdEventListener?.VideoInterstitialNoFill(); break;
            case INTERSTITIAL_VIDEO_ERROR: VideoInterstitialAdEventListener?.VideoInterstitialError(_message); break;
            // Rewarded videos use the listener named simply Video; the video interstitials above
            // have their own. Mixing up the two slots would report a rewarded view to the wrong
            // listener.
            case REWARDED_VIDEO_LOADED: VideoAdEventListener?.VideoLoaded(); break;
            case REWARDED_VIDEO_CACHED: VideoAdEventListener?.VideoCached(); break;
            case REWARDED_VIDEO_OPENED: VideoAdEventListener?.VideoOpened(); break;
            case REWARDED_VIDEO_CLOSED: VideoAdEventListener?.VideoClosed(); break;
            case REWARDED_VIDEO_COMPLETED: VideoAdEventListener?.VideoCompleted(); break;
            case REWARDED_VIDEO_CLICKED: VideoAdEventListener?.VideoClicked(); break;
            case REWARDED_VIDEO_NOFILL: VideoAdEventListener?.VideoNoFill(); break;
            case REWARDED_VIDEO_ERROR: VideoAdEventListener?.VideoError(_message); break;
            case PLAYABLE_LOADED: PlayableAdEventListener?.PlayableLoaded(); break;
            case PLAYABLE_CACHED: PlayableAdEventListener?.PlayableCached(); break;
            case PLAYABLE_OPENED: PlayableAdEventListener?.PlayableOpened(); break;
            case PLAYABLE_CLOSED: PlayableAdEventListener?.PlayableClosed(); break;
            case PLAYABLE_COMPLETED: PlayableAdEventListener?.PlayableCompleted(); break;
            case PLAYABLE_CLICKED: PlayableAdEventListener?.PlayableClicked(); break;
            case PLAYABLE_NOFILL: PlayableAdEventListener?.PlayableNoFill(); break;
            case PLAYABLE_ERROR: PlayableAdEventListener?.PlayableError(_message); break;
            case PANEL_LOADED: PanelAdEventListener?.PanelLoaded(); break;
            case PANEL_SHOW: PanelAdEventListener?.PanelShow(); break;
            case PANEL_CLICK: PanelAdEventListener?.PanelClick(); break;
            case PANEL_NOFILL: PanelAdEventListener?.PanelNofill(); break;
            case PANEL_ERROR: PanelAdEventListener?.PanelError(_message); break;
            // The new model is not part of the event. A listener that wants it has to ask the
            // bridge through GetConversionModel.
            case CONVERSION_MODEL_UPDATED: ConversionModelUpdateListener?.OnConversionUpdate(); break;
            // OnLog takes a non-null string, unlike the error methods, so a missing text becomes
            // an empty one here.
            case MESSAGE_LOGGED: LoggerListener?.OnLog(_message ?? ""); break;
        }
    }
}
