/*
 * Joins a configured place, one of its advert entries and the AdData that is loaded for it. Ids,
 * priority and fill rate are read through to the configuration, while load state stays in the
 * AdData, which several locations may share. The static part names the places known to the game
 * and sorts some of them into forced and soft, so callers can ask about a keyword without having a
 * location at hand.
 */
namespace Orvanta;

/// <summary>One advert at one place of the game, and the keywords of all places.</summary>
public sealed class AdLocation(AppConfigLocation _place, AppConfigAd _entry, AdData _ad)
{
    /// <summary>
    /// Keywords are records and compare by their text, so one built from the configuration equals
    /// the constant with the same string. Changing a string here breaks the match with
    /// configurations that use it.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_START = new("start");
    public static readonly AdLocationKeyword KEYWORD_BETWEEN_SCENES = new("between_scenes");
    public static readonly AdLocationKeyword KEYWORD_MOVIE_THEATER = new("movie_theater");
    public static readonly AdLocationKeyword KEYWORD_SCENE_BANNER = new("scene_banner");
    /// <summary>
    /// The text differs from the field's name: a configuration has to say "forced" to reach this
    /// place.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_BRANCH_END = new("forced");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_BRANCH = new("purchase_branch");
    public static readonly AdLocationKeyword KEYWORD_DRESS_UP_ITEM = new("dressup_item");
    public static readonly AdLocationKeyword KEYWORD_DECORATE_ITEM = new("decorate_item");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_COLOR = new("drawing_color");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_ITEM = new("drawing_item");
    public static readonly AdLocationKeyword KEYWORD_MAIN_MAP_PANEL = new("main_map_panel");
    public static readonly AdLocationKeyword KEYWORD_MAP_PANEL = new("map_panel");
    public static readonly AdLocationKeyword KEYWORD_START_PANEL = new("start_panel");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_LIVE = new("purchase_live");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_TIME_LIMIT = new("purchase_time_limit");
    public static readonly AdLocationKeyword KEYWORD_INCREASE_STATUS = new("increase_status");
    public static readonly AdLocationKeyword KEYWORD_DRAG_ITEM = new("drag_and_drop_item");
    public static readonly AdLocationKeyword KEYWORD_REWARD_COINS = new("reward_coins");
    public static readonly AdLocationKeyword KEYWORD_DOUBLE_COINS = new("double_coins");
    public static readonly AdLocationKeyword KEYWORD_TOOL_UNLOCK = new("tool_unlock");
    public static readonly AdLocationKeyword KEYWORD_NOT_ENOUGH_COINS = new("not_enough_coins");
    public static readonly AdLocationKeyword KEYWORD_TIMED_GIFT = new("timed_gift");
    public static readonly AdLocationKeyword KEYWORD_CUSTOM_MORE_APPS = new("custom_more_apps");
    public static readonly AdLocationKeyword KEYWORD_WATCH_AD_BUTTON = new("watch_ad_button");
    public static readonly AdLocationKeyword KEYWORD_BRANCH_START_END = new("branch_start_end");
    public static readonly AdLocationKeyword KEYWORD_IN_GAME = new("in_game");
    public static readonly AdLocationKeyword KEYWORD_DEBUG_CONSOLE = new("debug_console");

    /// <summary>Every keyword above, in their order.</summary>
    public static readonly IReadOnlyList<AdLocationKeyword> all_locations =
    [
        KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_MOVIE_THEATER, KEYWORD_SCENE_BANNER, KEYWORD_BRANCH_END, KEYWORD_PURCHASE_BRANCH,
        KEYWORD_DRESS_UP_ITEM, KEYWORD_DECORATE_ITEM, KEYWORD_DRAWING_COLOR, KEYWORD_DRAWING_ITEM, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL,
        KEYWORD_START_PANEL, KEYWORD_PURCHASE_LIVE, KEYWORD_PURCHASE_TIME_LIMIT, KEYWORD_INCREASE_STATUS, KEYWORD_DRAG_ITEM,
        KEYWORD_REWARD_COINS, KEYWORD_DOUBLE_COINS, KEYWORD_TOOL_UNLOCK, KEYWORD_NOT_ENOUGH_COINS, KEYWORD_TIMED_GIFT,
        KEYWORD_CUSTOM_MORE_APPS, KEYWORD_WATCH_AD_BUTTON, KEYWORD_BRANCH_START_END, KEYWORD_IN_GAME, KEYWORD_DEBUG_CONSOLE,
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, so this set and the other
    /// collections must stay below the keywords; placed above them, they would be filled with
    /// nulls.
    /// </summary>
    private static readonly HashSet<AdLocationKeyword> forced_locations =
        [KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_BRANCH_END, KEYWORD_BRANCH_START_END];

    /// <summary>
    /// No keyword is in both this set and the forced one, and many are in neither, such as the
    /// reward places.
    /// </summary>
    private static readonly HashSet<AdLocationKeyword> soft_locations =
        [KEYWORD_START_PANEL, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL, KEYWORD_MOVIE_THEATER];

    /// <summary>
    /// Built once, when the location is created. A place without a keyword gets the empty text, and
    /// a keyword unknown to the lists above is accepted but is neither forced nor soft.
    /// </summary>
    public AdLocationKeyword keyword { get; } = new(_place.keyword ?? "");
    public int location_id => _place.location_id;
    public int campaign_id => _entry.campaign_id;
    /// <summary>
    /// The place supplies the location id, while this and the other values come from the entry, so
    /// two entries at one place share only the location id and keyword.
    /// </summary>
    public int ad_id => _entry.ad_id;
    public double fill_rate => _entry.fill_rate;

    /// <summary>Lower is preferred.</summary>
    public int priority => _entry.priority;

    /// <summary>
    /// May be the same object in several locations, so a load or failure seen through one is seen
    /// through them all.
    /// </summary>
    public AdData ad => _ad;

    /// <summary>The player did not ask for a forced advert, so those are paced.</summary>
    public static bool IsLocationForced(AdLocationKeyword _keyword) => forced_locations.Contains(_keyword);

    /// <summary>A soft advert is shown even in a paid build.</summary>
    public static bool IsLocationSoft(AdLocationKeyword _keyword) => soft_locations.Contains(_keyword);
}
