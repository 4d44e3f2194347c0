/*
 * Holds the texts, resource names and save keys that screens share, and turns minutes, shares and
 * amounts into short strings. The two minute formatters choose a pattern by size, and the
 * counter's falls back on the plain one between an hour and a day. Amounts go through Numbers for
 * their separators, while times and percents do not. Nothing is stored here, so calls may come in
 * any order.
 */
using System.Globalization;

namespace SteadyHand.Game.Ui;

/// <summary>Texts and names that several screens share, and how numbers and times are written.</summary>
public static class StringHelper
{
    // The misspellings are keys in the language tables, the saves and the reports.
    // csharpier-ignore
    public const string
        TITTLE_OOPS                  = "OOPS!",
        NOT_ENOUGH_COIN              = "Not enought coin",
        CANT_GET_ADS                 = "Can't Get Ads!",
        NO_INTERNET_TITTLE           = "No Internet",
        NO_INTERNET_CONTENT          = "You need to activate the network",
        TITTLE_OUT_DATE              = "Out of date",
        CONTENT_OUT_DATE             = "Your game version is obsoleted, please update on store",
        CONTENT_YES                  = "YES",
        CONTENT_OK                   = "OK",
        CONTENT_NO                   = "NO",
        PROGRESS_KEPT                = "Your progress could not be read. It was kept as {0}.",

        SELECT                       = "SELECT",
        SELECTED                     = "SELECTED",
        LOCKED                       = "LOCKED",
        TITLE_CONGRATULATION         = "Congratulation!",
        DES_GOTO_SHOP                = "Something inside,\nLet's find it out",
        DES_GOTO_SHOP_V2             = "Try buy your first item",
        DES_SPECIAL_COLOR            = "Click to enable\nSpecial color",
        DES_SPECIAL_COLOR_2          = "There are so many type\nSpecial color",
        FORMAT_REACH_LEVEL_TO_UNLOCK = "Reach level {0} to unlock",
        PLUS_NUMBER                  = "+{0}",
        PERCENT_NUMBER               = "{0}/{1}",
        PERCENT_STRING               = "{0}%",
        LEVEL_FORMAT_HOMEBASE        = "LEVEL {0}",
        DAY_FORMAT_HOMEBASE          = "DAY {0}",
        HOUR_FORMAT                  = "{0}h",
        MINUTE_FORMAT                = "{0}m",
        HOUR_N_MINUTE_FORMAT         = "{0:00}h {1:00}m",
        MINUTE_N_SECOND_FORMAT       = "{0:00}m {1:00}s",
        DAY_N_HOUR_FORMAT            = "{0}d {1}h",

        KEY_SAVE_DAY_PLAY_COUNTER    = "KEY_SAVE_DAY_PLAY_COUNTER",
        KEY_SAVE_VIBRATE             = "KEY_SAVE_VIBRATE",
        SFX                          = "quite_mod",
        MUSIC_MUTE                   = "music_mute",

        UI_NAME_MAIN_MENU            = "main_menu",
        UI_NAME_GAMEPLAY             = "game_play",
        UI_SETTING                   = "setting",
        UI_INTERNET_CHECK            = "internet_require",
        RESOURCE_TYPE_GUN            = "tattoo_gun",
        RESOURCE_TYPE_SPONGE         = "sponge",
        RESOURCE_TYPE_SPRAY          = "spray",
        RESOURCE_TYPE_TRAIL          = "trail",
        RESOURCE_TYPE_COLOR          = "color",
        RESOURCE_TYPE_LAZER          = "lazer",
        RESOURCE_TYPE_CASH           = "cash",

        WORKING_KEY                  = "Working",
        SCENE_NAME_GAMEPLAY          = "Gameplay",
        UNKNOWN                      = "unknow";

    /// <summary>
    /// Both are counted in minutes, the unit that the formatters below take: a day is 24 * 60 =
    /// 1440.
    /// </summary>
    const int Hour = 60;
    const int Day = 24 * Hour;

    /// <summary>
    /// Leaves out the part that would be zero: 45 gives "45m", 120 gives "2h" and 90 gives "01h
    /// 30m". Only the mixed form pads to two digits. Zero falls in the first case and gives "0m".
    /// </summary>
    public static string ConverMinuteToTimeShowAtUI(int minuteValue) =>
        minuteValue < Hour ? string.Format(MINUTE_FORMAT, minuteValue)
        : minuteValue % Hour == 0 ? string.Format(HOUR_FORMAT, minuteValue / Hour)
        : string.Format(HOUR_N_MINUTE_FORMAT, minuteValue / Hour, minuteValue % Hour);

    /// <summary>
    /// The seconds show only below an hour: 5 and 7 give "05m 07s", but 90 and 7 give "01h 30m".
    /// Past a day the odd minutes are dropped, so 1499 gives "1d 0h". Exactly 1440 is not greater
    /// than Day, so it goes to the plain formatter and reads "24h".
    /// </summary>
    public static string ConverMinuteToTimeShowAtCounter(int minuteValue, int second = 0) =>
        minuteValue switch
        {
            > Day => string.Format(DAY_N_HOUR_FORMAT, minuteValue / Day, minuteValue % Day / Hour),
            < Hour => string.Format(MINUTE_N_SECOND_FORMAT, minuteValue, second),
            _ => ConverMinuteToTimeShowAtUI(minuteValue),
        };

    /// <summary>The decimal mark and group separator of the language that the player reads.</summary>
    /// <summary>
    /// A share of a goal as the whole percent that a bar shows: rounded down, so that "100%" appears only once the
    /// goal is met. The tolerance keeps 0.29 from reading 28 through a float's error.
    /// </summary>
    public static int WholePercent(float share) => (int)MathF.Floor(share * 100 + 1e-4f);

    /// <summary>
    /// Looked up at each use and not cached, so a change of language shows in the next number
    /// written. With no localisation set, the invariant format stands in.
    /// </summary>
    public static IFormatProvider Numbers => Outside.Localisation?.Current.Numbers ?? NumberFormatInfo.InvariantInfo;

    /// <summary>
    /// Amounts below 10,000 are written in full with group separators, and so is any negative one,
    /// since it meets the first case. Larger ones are shortened with fewer decimals as they grow:
    /// 12,340 gives "12.34k", 123,400 gives "123.4k" and 1,250,000 gives "1.25M" under the
    /// invariant format. The format rounds to the nearest and not down, so 12,999 reads "13k".
    /// Dividing as decimal keeps binary fractions out of that rounding.
    /// </summary>
    public static string FormatNumber(long num) =>
        num switch
        {
            < 10_000 => num.ToString("#,0", Numbers),
            < 100_000 => (num / 1000m).ToString("0.##k", Numbers),
            < 1_000_000 => (num / 1000m).ToString("0.#k", Numbers),
            < 100_000_000 => (num / 1_000_000m).ToString("0.##M", Numbers),
            _ => (num / 1_000_000m).ToString("0.#M", Numbers),
        };

    /// <summary>
    /// A type without a case of its own gives "unknow" and does not throw, so a new item type needs
    /// a line here to get a name.
    /// </summary>
    public static string GET_ITEM_TYPE(ShopItemType type) =>
        type switch
        {
            ShopItemType.GUN => RESOURCE_TYPE_GUN,
            ShopItemType.FOARM_SPRAY => RESOURCE_TYPE_SPRAY,
            ShopItemType.CLEANER => RESOURCE_TYPE_SPONGE,
            ShopItemType.TRAIL_FX => RESOURCE_TYPE_TRAIL,
            ShopItemType.LAZER_GUN => RESOURCE_TYPE_LAZER,
            _ => UNKNOWN,
        };
}
