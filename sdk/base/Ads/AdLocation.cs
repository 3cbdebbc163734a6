/*
 * Ties the places where the app may ask for an ad to the ads configured for them. A caller passes
 * an AdLocationKeyword, and AdServices picks out the AdLocation entries with an equal keyword.
 * Each entry carries the lottery weight and priority used to choose among them, and refers to the
 * AdData unit that is shown. The keyword lists mark the places bound by the forced-ad timers and
 * those a full edition serves, and the IsLocation methods look them up by text.
 */
namespace Mellowbay;

/// <summary>The name of a place in the app where an ad may be asked for. Equal texts name the same place.</summary>
public sealed record AdLocationKeyword
{
    /// <summary>
    /// Record equality compares this private field, so a keyword built from configuration text
    /// equals the constant with the same text. The comparison is case-sensitive: "start" and
    /// "Start" are two places. The record's ToString prints public members, so it does not show the
    /// text; getKeyword does.
    /// </summary>
    private readonly string keyword;

    public AdLocationKeyword(string keyword) => this.keyword = keyword;

    public string getKeyword() => keyword;
}

/// <summary>One enabled ad of one configured location. A keyword need not be among the known ones to be served.</summary>
public sealed class AdLocation
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so the keywords must stay above the arrays
    /// that list them; an array placed higher would be filled with nulls.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_START = new("start");
    public static readonly AdLocationKeyword KEYWORD_BETWEEN_SCENES = new("between_scenes");
    public static readonly AdLocationKeyword KEYWORD_MOVIE_THEATER = new("movie_theater");
    public static readonly AdLocationKeyword KEYWORD_SCENE_BANNER = new("scene_banner");
    /// <summary>
    /// The text is "forced", unlike the field's name, and the configuration has to use that text.
    /// This place waits for a second timer, forced_location_branch_end_timeout, besides the one
    /// that the forced locations share.
    /// </summary>
    public static readonly AdLocationKeyword KEYWORD_BRANCH_END = new("forced");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_BRANCH = new("purchase_branch");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_UNLOCK_ALL = new("purchase_unlock_all");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_TIME_LIMIT = new("purchase_time_limit");
    public static readonly AdLocationKeyword KEYWORD_DRESS_UP_ITEM = new("dressup_item");
    public static readonly AdLocationKeyword KEYWORD_DECORATE_ITEM = new("decorate_item");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_COLOR = new("drawing_color");
    public static readonly AdLocationKeyword KEYWORD_DRAWING_ITEM = new("drawing_item");
    public static readonly AdLocationKeyword KEYWORD_MAIN_MAP_PANEL = new("main_map_panel");
    public static readonly AdLocationKeyword KEYWORD_MAP_PANEL = new("map_panel");
    public static readonly AdLocationKeyword KEYWORD_START_PANEL = new("start_panel");
    public static readonly AdLocationKeyword KEYWORD_PURCHASE_LIVE = new("purchase_live");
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

    /// <summary>Where ads obey the forced-ad timers.</summary>
    public static readonly AdLocationKeyword[] forced_locations =
        [KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_BRANCH_END, KEYWORD_BRANCH_START_END];

    /// <summary>The only locations that the full edition of an app serves.</summary>
    public static readonly AdLocationKeyword[] soft_locations =
        [KEYWORD_START_PANEL, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL, KEYWORD_MOVIE_THEATER];

    /// <summary>
    /// Holds the keywords declared above except KEYWORD_DEBUG_CONSOLE. A new keyword has to be
    /// added here by hand.
    /// </summary>
    public static readonly AdLocationKeyword[] all_locations =
    [
        KEYWORD_START, KEYWORD_BETWEEN_SCENES, KEYWORD_MOVIE_THEATER, KEYWORD_SCENE_BANNER, KEYWORD_BRANCH_END,
        KEYWORD_PURCHASE_BRANCH, KEYWORD_PURCHASE_UNLOCK_ALL, KEYWORD_PURCHASE_TIME_LIMIT, KEYWORD_DRESS_UP_ITEM,
        KEYWORD_DECORATE_ITEM, KEYWORD_DRAWING_COLOR, KEYWORD_DRAWING_ITEM, KEYWORD_MAIN_MAP_PANEL, KEYWORD_MAP_PANEL,
        KEYWORD_START_PANEL, KEYWORD_PURCHASE_LIVE, KEYWORD_INCREASE_STATUS, KEYWORD_DRAG_ITEM, KEYWORD_REWARD_COINS,
        KEYWORD_DOUBLE_COINS, KEYWORD_TOOL_UNLOCK, KEYWORD_NOT_ENOUGH_COINS, KEYWORD_TIMED_GIFT, KEYWORD_CUSTOM_MORE_APPS,
        KEYWORD_WATCH_AD_BUTTON, KEYWORD_BRANCH_START_END, KEYWORD_IN_GAME,
    ];

    public required AdLocationKeyword keyword { get; init; }
    /// <summary>
    /// Comes from the configured location, so the entries of one configured location share it,
    /// while campaign_id and ad_id come from the single ad.
    /// </summary>
    public int location_id { get; init; }
    public int campaign_id { get; init; }
    public int ad_id { get; init; }

    /// <summary>A weight in the lottery among the location's ready ads.</summary>
    public double fill_rate { get; init; }

    /// <summary>Smaller values are tried first.</summary>
    public int priority { get; init; }

    /// <summary>Several locations may share one unit.</summary>
    public AdData? ad { get; set; }

    /// <summary>
    /// Takes the bare text, so a caller needs no keyword object; null gives false.
    /// </summary>
    public static bool IsLocationForced(string? keyword) => IsAmong(forced_locations, keyword);

    public static bool IsLocationSoft(string? keyword) => IsAmong(soft_locations, keyword);

    /// <summary>
    /// Scans the list with an exact, case-sensitive comparison. For example, "forced" is found in
    /// forced_locations through KEYWORD_BRANCH_END, while "Forced", null or an unknown text runs
    /// through the whole list and gives false.
    /// </summary>
    private static bool IsAmong(AdLocationKeyword[] keywords, string? text)
    {
        foreach (AdLocationKeyword candidate in keywords)
        {
            if (candidate.getKeyword() == text)
                return true;
        }
        return false;
    }
}
