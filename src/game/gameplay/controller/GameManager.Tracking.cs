/*
 * Reports to analytics at three moments: TrackArrival when the scene starts, TrackLevelChosen
 * before a level loads, and TrackingOnGameStart once play has begun. The last two read the static
 * level fields, so StartLevel must have set lastLevelPlay before it calls them.
 */
namespace SteadyHand.Game.Gameplay;

public sealed partial class GameManager
{
    /// <summary>
    /// Progress indexes start at zero, so 9 is the tenth level.
    /// </summary>
    const int TenthLevel = 9;

    static void TrackArrival()
    {
        TrackingConstants.LogOneTimeEvent(TrackingConstants.FTUE_loading_end);
        TrackingConstants.SetUserProperty(UserProperties.total_star_catalog, Player.GetTotalStar());
        TrackingConstants.SetUserProperty(UserProperties.total_tattoo_catalog, Player.GetTotalLevelPlayed());
        TrackEquipped(UserProperties.current_tattoo_gun, USER_DATA_BASIC.CURRENT_ITEM_ID);
        TrackEquipped(UserProperties.current_foam_spray, USER_DATA_BASIC.CURRENT_SPRAY_FOAM);
        TrackEquipped(UserProperties.current_sponge, USER_DATA_BASIC.CURRENT_CLEAN_PAD);
        TrackEquipped(UserProperties.current_effect, USER_DATA_BASIC.CURRENT_TRAIL_FX);

        static void TrackEquipped(string property, USER_DATA_BASIC slot) =>
            TrackingConstants.SetUserProperty(property, Player.GetBaseItem(slot));
    }

    static void TrackLevelChosen()
    {
        TrackingConstants.SetUserProperty(UserProperties.last_level, lastLevelPlay);
        TrackingConstants.UpdatePropertiesLevelPlayed();
        // The tutorial flag is raised only the first time that index 0 is started; the stored key
        // keeps later starts of it from counting. ReturnToLobby lowers the flag.
        if (lastLevelPlay != 0 || Store.Has(KEY_TUT_LEVEL))
            return;
        TrackingConstants.isTutLevel = true;
        Store.SetInt(KEY_TUT_LEVEL, 1);
    }

    static void TrackingOnGameStart(string location)
    {
        string mode = Catalogue.GetLevelModeName(nextIdLevelToPlay);
        TrackingConstants.LogLevelStart(nextLevelToPlay, mode, location, Catalogue.GetLevelName(nextLevelToPlay));

        // Index 2 gives the lv3 pair: one event for any day and one for the first day only. The
        // tenth level has just a first-day event here, because the last check reports it for index
        // 9 and above. Other indexes give two nulls and log nothing.
        var (onAnyDay, onFirstDay) = nextLevelToPlay switch
        {
            2 => (TrackingConstants.FTUE_game_start_lv3, TrackingConstants.FTUE_game_start_lv3_D0),
            4 => (TrackingConstants.FTUE_game_start_lv5, TrackingConstants.FTUE_game_start_lv5_D0),
            7 => (TrackingConstants.FTUE_game_start_lv8, TrackingConstants.FTUE_game_start_lv8_D0),
            TenthLevel => (null, TrackingConstants.FTUE_game_start_lv10_D0),
            _ => default((string?, string?)),
        };
        if (onAnyDay is not null)
            TrackingConstants.LogOneTimeEvent(onAnyDay);
        if (onFirstDay is not null && TimeManager.IsStillInFirstDay())
            TrackingConstants.LogOneTimeEvent(onFirstDay);
        if (nextLevelToPlay >= TenthLevel)
            TrackingConstants.LogOneTimePlayLevel10Th();
    }
}
