/*
 * Adds the fixed words around an event: keys under which state is kept in the settings store,
 * names of event parameters, and set values such as the step modes. Identifiers can be renamed
 * freely, but the texts cannot: a changed store key no longer finds the value saved under the old
 * one, and a changed parameter name reports under a new heading.
 */
namespace SteadyHand.Game.Analytics;

// csharpier-ignore
public static partial class TrackingConstants
{
    // Keys in the settings store
    public const string PREFIX_ONETIME_EVENT = "PrefixOnetimeEvent_{0}";
    /// <summary>
    /// Slots are filled in order and joined by underscores: "FTUE_select_color" and 3 give
    /// "PrefixOnetimeEvent_FTUE_select_color_3".
    /// </summary>
    public const string PREFIX_ONETIME_EVENT_TWO_PARAM = "PrefixOnetimeEvent_{0}_{1}";
    public const string PREFIX_ONETIME_EVENT_THREE_PARAM = "PrefixOnetimeEvent_{0}_{1}_{2}";
    public const string KEY_SAVE_TIME_SKIP_VIP = "TrackingConstant_SkipVipTime";
    /// <summary>
    /// The text starts with USER_PROPERTIES_, unlike the identifier, so look for the text when
    /// inspecting the store.
    /// </summary>
    public const string KEY_SAVE_ALL_LEVEL_PLAYED_COUNT = "USER_PROPERTIES_KEY_SAVE_ALL_LEVEL_PLAYED_COUNT";

    // The kinds of level step
    public const string MODE_LINE = "line";
    public const string MODE_COLOR = "color";
    public const string MODE_HENNA_COLOR = "henna_color";
    public const string MODE_SPRAY = "spray";
    public const string MODE_CLEAN = "clean";
    public const string MODE_REDO = "redo";
    /// <summary>
    /// Written in camel case, unlike "henna_color"; compare it by exact text.
    /// </summary>
    public const string MODE_BIG_TATTOO_COLOR = "bigTattooColor";

    // How an item was paid for
    public const string CURRENCY_COIN = "coin";
    public const string CURRENCY_ADS = "ads";

    // Parameter names
    public const string PARAM_MODE = "mode";
    public const string PARAM_STAGE = "stage";
    public const string PARAM_PLAYTIME = "playtime";
    public const string PARAM_STAR = "star";
    /// <summary>
    /// Reported as "user_level"; plain "level" belongs to PARAM_LEVEL, so the two can travel in one
    /// event.
    /// </summary>
    public const string PARAM_CURRENT_LEVEL = "user_level";
    public const string PARAM_LEVEL = "level";
    public const string PARAM_REWARD_VALUE = "reward_value";
    public const string PARAM_LEVEL_NAME = "level_name";
    /// <summary>
    /// Reported as "prev_level_char", so a search for "guest" does not find it.
    /// </summary>
    public const string PARAM_GUEST_NAME = "prev_level_char";
    public const string PARAM_NAME = "name";
    public const string PARAM_NETWORK = "network";
    public const string PARAM_TYPE = "type";
    public const string PARAM_VALUE = "value";
    public const string PARAM_ID = "id";
    public const string PARAM_COLOR_ID = "color_id";
    public const string PARAM_TATTOO_ID = "tattoo_id";
    public const string PARAM_LOCATION = "location";
    public const string PARAM_CURRENCY = "currency";
    public const string SKIP_VIP_TIME = "skip_time";
    public const string PARAM_SEGMENT = "data_segment";
    public const string PARAM_UINAME = "ui_name";
    /// <summary>
    /// Has the same text as PARAM_UINAME, so both identifiers name one parameter: put just one of
    /// them into an event.
    /// </summary>
    public const string PARAM_UI_NAME = "ui_name";
    public const string PARAM_NEW_BUTTON_NAME = "button_name";
    public const string PARAM_SCREEN_NAME = "screen_name";
    public const string PARAM_BUTTON = "button";
    public const string PARAM_MULTIPLE = "multiplier";
    public const string PARAM_CURRENT_STAR = "current_star";
    public const string PARAM_MANNER = "manner";
    public const string PARAM_RESOURCE_TYPE = "resource_type";
    public const string PARAM_RESOURCE_NAME = "resource_name";
    public const string PARAM_RESOURCE_VALUE = "resource_value";
    public const string PARAM_REWARD = "reward";
    public const string PARAM_STEP = "step";
    public const string PARAM_TOTAL_RECEIVED_MONEY = "total_received_money";
    public const string PARAM_AGE = "age";
    public const string PARAM_GENDER = "gender";
    public const string PARAM_EXPECT = "expect";
    public const string PARAM_BEGIN = "begin";
    public const string PARAM_TOTAL = "total";
    public const string PARAM_FINISH = "finish";
}
