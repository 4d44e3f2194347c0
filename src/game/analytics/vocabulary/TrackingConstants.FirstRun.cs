/*
 * Supplies event names as plain constants; nothing here sends, counts or remembers anything. Names
 * without a slot are used as they stand, while those with {0} or {1} are templates that need
 * string.Format first. An identifier ending in _v2 has a text that begins with V2_ and drops the
 * ending, so nameof does not yield the text. The same class also holds the settings-store key
 * templates that start with PrefixOnetimeEvent, and the parameter names.
 */
namespace SteadyHand.Game.Analytics;

// The first-run funnel: each finished name is sent once per installation. "_x" and "_y" stand for numbers that the
// caller fills in. Dashboards depend on every text letter for letter, misspellings included.
// csharpier-ignore
public static partial class TrackingConstants
{
    // Loading and first play
    public const string FTUE_loading_start = "FTUE_loading_start";
    public const string FTUE_loading_end = "FTUE_loading_end";
    public const string FTUE_load_config_success = "FTUE_load_config_success";
    public const string FTUE_first_click_playgame = "FTUE_first_click_playgame";

    // Tutorial level
    public const string FTUE_start_tutorial = "FTUE_start_tutorial";
    /// <summary>
    /// Has no number, so it is a different event from what FTUE_game_start_x produces, such as
    /// "FTUE_game_start_1".
    /// </summary>
    public const string FTUE_game_start = "FTUE_game_start";
    public const string FTUE_end_tutorial = "FTUE_end_tutorial";
    public const string FTUE_finish_tutorial = "FTUE_finish_tutorial";
    public const string FTUE_replay_tutorial = "FTUE_replay_tutorial";
    public const string FTUE_game_end = "FTUE_game_end";
    /// <summary>
    /// The 1 is fixed text, not a slot: string.Format would leave this name unchanged.
    /// </summary>
    public const string FTUE_reward_complete_1 = "FTUE_reward_complete_1";
    public const string FTUE_redo_done = "FTUE_redo_done";

    // Level milestones
    public const string FTUE_game_start_lv3 = "FTUE_game_start_lv3";
    public const string FTUE_game_start_lv5 = "FTUE_game_start_lv5";
    public const string FTUE_game_start_lv8 = "FTUE_game_start_lv8";
    /// <summary>
    /// The _D0 texts are events of their own. Levels 3, 5 and 8 have both forms, and sending one
    /// does not record the other.
    /// </summary>
    public const string FTUE_game_start_lv3_D0 = "FTUE_game_start_lv3_D0";
    public const string FTUE_game_start_lv5_D0 = "FTUE_game_start_lv5_D0";
    public const string FTUE_game_start_lv8_D0 = "FTUE_game_start_lv8_D0";
    public const string FTUE_game_start_lv10_D0 = "FTUE_game_start_lv10_D0";
    public const string FTUE_play_time_10th = "FTUE_play_time_10th";

    // Numbered steps
    public const string FTUE_game_start_x = "FTUE_game_start_{0}";
    /// <summary>
    /// Formatting with 2 gives "FTUE_start_draw_line_2". Sent unformatted, the name would keep the
    /// literal "{0}" and match no numbered step.
    /// </summary>
    public const string FTUE_start_draw_line_x = "FTUE_start_draw_line_{0}";
    public const string FTUE_done_draw_line_x = "FTUE_done_draw_line_{0}";
    /// <summary>
    /// Takes two numbers in this order: 3 and 1 give "FTUE_select_color_3_1", while 1 and 3 give
    /// another valid name, so a swap goes unnoticed. Passing just one number makes string.Format
    /// throw a FormatException.
    /// </summary>
    public const string FTUE_select_color_x_y = "FTUE_select_color_{0}_{1}";
    public const string FTUE_color_done_x_y = "FTUE_color_done_{0}_{1}";
    public const string FTUE_spray_foam_x = "FTUE_spray_foam_{0}";
    public const string FTUE_foam_done_x = "FTUE_foam_done_{0}";
    public const string FTUE_scrub_sponge_x = "FTUE_scrub_sponge_{0}";
    public const string FTUE_sponge_done_x = "FTUE_sponge_done_{0}";
    public const string FTUE_level_complete_x = "FTUE_level_complete_{0}";
    public const string FTUE_inter_ads_x = "FTUE_inter_ads_{0}";
    /// <summary>
    /// With 4 this gives "FTUE_game_start_collection_4", which also begins with "FTUE_game_start_".
    /// A prefix search for numbered starts therefore picks up collection starts, and the _lv names
    /// too.
    /// </summary>
    public const string FTUE_game_start_collection_x = "FTUE_game_start_collection_{0}";
    /// <summary>
    /// The five picking and special-color templates from here on exist just in the V2_ form; there
    /// is no unprefixed twin to fall back on.
    /// </summary>
    public const string FTUE_theme_picking_x_v2 = "V2_FTUE_theme_picking_{0}";
    public const string FTUE_shape_picking_x_v2 = "V2_FTUE_shape_picking_{0}";
    public const string FTUE_line_picking_x_v2 = "V2_FTUE_line_picking_{0}";
    public const string FTUE_select_special_color_x_v2 = "V2_FTUE_select_special_color_{0}";
    public const string FTUE_special_color_done_x_v2 = "V2_FTUE_special_color_done_{0}";
    /// <summary>
    /// From here to the collection start, each template repeats an unprefixed one above with V2_ in
    /// front. Keep the slots of both alike, so that the same arguments fit either: 7 gives
    /// "FTUE_game_start_7" or "V2_FTUE_game_start_7".
    /// </summary>
    public const string FTUE_game_start_x_v2 = "V2_FTUE_game_start_{0}";
    public const string FTUE_start_draw_line_x_v2 = "V2_FTUE_start_draw_line_{0}";
    public const string FTUE_done_draw_line_x_v2 = "V2_FTUE_done_draw_line_{0}";
    public const string FTUE_inter_ads_x_v2 = "V2_FTUE_inter_ads_{0}";
    public const string FTUE_select_color_x_y_v2 = "V2_FTUE_select_color_{0}_{1}";
    public const string FTUE_color_done_x_y_v2 = "V2_FTUE_color_done_{0}_{1}";
    public const string FTUE_spray_foam_x_v2 = "V2_FTUE_spray_foam_{0}";
    public const string FTUE_foam_done_x_v2 = "V2_FTUE_foam_done_{0}";
    public const string FTUE_scrub_sponge_x_v2 = "V2_FTUE_scrub_sponge_{0}";
    public const string FTUE_sponge_done_x_v2 = "V2_FTUE_sponge_done_{0}";
    public const string FTUE_level_complete_x_v2 = "V2_FTUE_level_complete_{0}";
    public const string FTUE_game_start_collection_x_v2 = "V2_FTUE_game_start_collection_{0}";

    // Guests
    public const string FTUE_click_btn_normal_client = "FTUE_click_btn_normal_client";
    public const string FTUE_click_btn_vip_client = "FTUE_click_btn_vip_client";
    public const string FTUE_click_btn_vip_upgrad_rewardads = "FTUE_click_btn_vip_upgrad_rewardads";
    public const string FTUE_play_normal_client = "FTUE_play_normal_client";
    public const string FTUE_play_vip_client = "FTUE_play_vip_client";
    public const string FTUE_skip_vip_level = "FTUE_skip_vip_level";

    // Colours and shop
    public const string FTUE_right_color_pick = "FTUE_right_color_pick";
    public const string FTUE_special_color_pick = "FTUE_special_color_pick";
    public const string FTUE_popup_new_color = "FTUE_popup_new_color";
    public const string FTUE_claim_new_color = "FTUE_claim_new_color";
    public const string FTUE_click_shop = "FTUE_click_shop";
    public const string FTUE_buy_item = "FTUE_buy_item";
    /// <summary>
    /// Spelt with a single l in identifier and text alike, so a search for "collection" does not
    /// find it.
    /// </summary>
    public const string FTUE_click_colection = "FTUE_click_colection";

    // Daily ticket
    public const string FTUE_daily_ticket_click_icon = "FTUE_daily_ticket_click_icon";
    public const string FTUE_daily_ticket_show = "FTUE_daily_ticket_show";
    public const string FTUE_daily_ticket_claim = "FTUE_daily_ticket_claim";
    public const string FTUE_daily_ticket_rewardads = "FTUE_daily_ticket_rewardads";
    /// <summary>
    /// Starts with the whole of FTUE_daily_ticket_claim, so match on equality, not on a prefix, to
    /// tell the two apart.
    /// </summary>
    public const string FTUE_daily_ticket_claim_bigprize = "FTUE_daily_ticket_claim_bigprize";
    public const string FTUE_daily_ticket_close = "FTUE_daily_ticket_close";

    // Lucky spin
    public const string FTUE_lucky_spin_click_icon = "FTUE_lucky_spin_click_icon";
    public const string FTUE_lucky_spin_free_spin = "FTUE_lucky_spin_free_spin";
    public const string FTUE_lucky_spin_rewardads_spin = "FTUE_lucky_spin_rewardads_spin";

    // Big tattoos
    public const string FTUE_big_tattoo_show_list_items = "FTUE_big_tattoo_show_list_items";
    public const string FTUE_big_tattoo_click_play_items = "FTUE_big_tattoo_click_play_items";
    public const string FTUE_big_tattoo_play_games = "FTUE_big_tattoo_play_games";
    /// <summary>
    /// The step numbers in these three names are fixed text, so a further step needs a constant of
    /// its own; there is no template to format.
    /// </summary>
    public const string FTUE_big_tattoo_play_games_step_1 = "FTUE_big_tattoo_play_games_step_1";
    public const string FTUE_big_tattoo_play_games_step_2 = "FTUE_big_tattoo_play_games_step_2";
    public const string FTUE_big_tattoo_play_games_step_3 = "FTUE_big_tattoo_play_games_step_3";
    public const string FTUE_big_tattoo_back_home = "FTUE_big_tattoo_back_home";

    // Henna
    public const string FTUE_start_henna = "FTUE_start_henna";
    public const string FTUE_start_henna_1 = "FTUE_start_henna_1";
    public const string FTUE_start_henna_2 = "FTUE_start_henna_2";
    public const string FTUE_start_henna_3 = "FTUE_start_henna_3";
    public const string FTUE_finish_henna = "FTUE_finish_henna";

    // Decoration
    public const string FTUE_click_decor_mode = "FTUE_click_decor_mode";
    public const string FTUE_click_decor_mode_show = "FTUE_click_decor_mode_show";
    /// <summary>
    /// Just 1 to 4 are declared, so a caller that builds the name from a count has to stop at 4 or
    /// it sends an undeclared name.
    /// </summary>
    public const string FTUE_decor_mode_buy_items_1 = "FTUE_decor_mode_buy_items_1";
    public const string FTUE_decor_mode_buy_items_2 = "FTUE_decor_mode_buy_items_2";
    public const string FTUE_decor_mode_buy_items_3 = "FTUE_decor_mode_buy_items_3";
    public const string FTUE_decor_mode_buy_items_4 = "FTUE_decor_mode_buy_items_4";
    public const string FTUE_decor_mode_buy_items_rewardads = "FTUE_decor_mode_buy_items_rewardads";
    /// <summary>
    /// Carries the V2_ prefix but has no slot, as do the next two names: send them unformatted.
    /// </summary>
    public const string FTUE_click_decor_v2 = "V2_FTUE_click_decor";
    public const string FTUE_click_building_v2 = "V2_FTUE_click_building";
    public const string FTUE_building_success_v2 = "V2_FTUE_building_success";

    // Custom mode
    public const string FTUE_custom_mode_play = "FTUE_custom_mode_play";
    public const string FTUE_custom_mode_select_tattoo_1 = "FTUE_custom_mode_select_tattoo_1";
    public const string FTUE_custom_mode_select_tattoo_2 = "FTUE_custom_mode_select_tattoo_2";
    public const string FTUE_custom_mode_let_do_it = "FTUE_custom_mode_let_do_it";
    public const string FTUE_custom_mode_play_tattoo_1 = "FTUE_custom_mode_play_tattoo_1";
    /// <summary>
    /// Tattoo 1 has its own finish name, while tattoo 2 has none; the other finish event is
    /// FTUE_custom_mode_finish.
    /// </summary>
    public const string FTUE_custom_mode_finish_tattoo_1 = "FTUE_custom_mode_finish_tattoo_1";
    public const string FTUE_custom_mode_play_tattoo_2 = "FTUE_custom_mode_play_tattoo_2";
    public const string FTUE_custom_mode_finish = "FTUE_custom_mode_finish";

    // Day complete
    public const string FTUE_day_complete_v2 = "V2_FTUE_day_complete";
    public const string FTUE_day_complete_buy_v2 = "V2_FTUE_day_complete_buy";
    public const string FTUE_day_complete_skip_v2 = "V2_FTUE_day_complete_skip";

    // Survey and level pick
    public const string fn_demographic_intro = "fn_demographic_intro";
    /// <summary>
    /// The three fn_ names do not start with FTUE_, so a filter on that prefix leaves them out.
    /// </summary>
    public const string fn_demographic_survey_question = "fn_demographic_survey_question";
    public const string FTUE_select_level_show = "FTUE_select_level_show";
    public const string FTUE_select_level_pick = "FTUE_select_level_pick";
    public const string FTUE_select_level_play = "FTUE_select_level_play";
    /// <summary>
    /// Differs from FTUE_select_level_pick by the missing prefix alone. They are separate events,
    /// and swapping the two identifiers still compiles.
    /// </summary>
    public const string select_level_pick = "select_level_pick";
    public const string fn_demographic_end = "fn_demographic_end";

    // Play time and returns
    public const string FTUE_user_playtime_3mins = "FTUE_user_playtime_3mins";
    /// <summary>
    /// The minutes are a label: nothing here measures time, so the caller's threshold has to agree
    /// with the 3 or 5 in the name.
    /// </summary>
    public const string FTUE_user_playtime_5mins = "FTUE_user_playtime_5mins";
    public const string FTUE_user_2days_3times = "FTUE_user_2days_3times";

    // Tracking permission
    public const string FTUE_accept_tracking_ios = "FTUE_accept_tracking_ios";
    /// <summary>
    /// Contains "accept_tracking_ios" as well, so a search for that piece returns both answers.
    /// </summary>
    public const string FTUE_not_accept_tracking_ios = "FTUE_not_accept_tracking_ios";
}
