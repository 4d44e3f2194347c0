/*
 * Holds the event names for levels, play, the shop, popups, the gallery, the game's other modes
 * and the player's returns. Builders elsewhere in this class use some of them directly, and other
 * builders receive a name from their caller. Names ending in _x contain a {0} that must be filled
 * by string.Format, while digits at the end of other names are plain text. The values are what the
 * analytics service groups by, so renaming a constant is harmless to reports but changing its text
 * starts a new event.
 */
namespace SteadyHand.Game.Analytics;

// Events of ordinary play, sent every time they happen.
// csharpier-ignore
public static partial class TrackingConstants
{
    // Levels and endings
    public const string level_start = "level_start";
    public const string level_win = "level_win";
    public const string level_fail = "level_fail";
    public const string level_retry = "level_retry";
    public const string level_replay = "level_replay";
    /// <summary>
    /// Gives one event per level: 7 becomes game_start_level_7. It stands apart from level_start,
    /// which is one name for all levels.
    /// </summary>
    public const string game_start_level_x = "game_start_level_{0}";
    public const string game_finish_level_x = "game_finish_level_{0}";
    public const string game_fail = "game_fail";
    public const string ending_show = "ending_show";
    public const string game_replay_ending = "game_replay_ending";
    public const string game_next_ending = "game_next_ending";
    public const string action_level_complete = "action_level_complete";
    /// <summary>
    /// The click, success and skip names share one shape, since LogEndingXCoin takes the event name
    /// from its caller; passing the wrong one would still log without an error.
    /// </summary>
    public const string ending_x_coin_click = "ending_x_coin_click";
    public const string ending_x_coin_success = "ending_x_coin_success";
    public const string ending_x_coin_skip = "ending_x_coin_skip";
    public const string ending_reward_item_click = "ending_reward_item_click";
    public const string ending_reward_item_success = "ending_reward_item_success";
    public const string ending_reward_item_skip = "ending_reward_item_skip";

    // Play actions
    public const string select_color = "select_color";
    public const string special_color_click = "special_color_click";
    public const string special_color_success = "special_color_success";
    public const string special_color_pick = "special_color_pick";
    /// <summary>
    /// Fixed inside LogSpecialOptionPick, which adds the colour's id. The similar
    /// special_color_pick has no colour id when sent through LogSpecialColorClickAndPick.
    /// </summary>
    public const string special_option_pick = "special_option_pick";
    public const string action_new_color = "action_new_color";
    public const string try_item_click = "try_item_click";
    public const string try_item_success = "try_item_success";
    /// <summary>
    /// The two auto_polish names without _click are separate events from the two with it, so a
    /// press and a state can be reported independently.
    /// </summary>
    public const string auto_polish_on = "auto_polish_on";
    public const string auto_polish_off = "auto_polish_off";
    public const string auto_polish_on_click = "auto_polish_on_click";
    public const string auto_polish_off_click = "auto_polish_off_click";
    public const string change_char_location = "change_char_location";
    /// <summary>
    /// LogChangeCharTattooPosSuccess sends this with a value and an index, while
    /// change_char_location carries just the guest's name; the two can be matched by that name.
    /// </summary>
    public const string change_char_location_success = "change_char_location_success";

    // VIP guests
    public const string action_vip_level = "action_vip_level";
    public const string vip_coin_start = "vip_coin_start";
    public const string vip_ads_start = "vip_ads_start";

    // Resources
    public const string resource_income = "resource_income";
    public const string resource_outcome = "resource_outcome";

    // Shop and combo tools
    public const string shop_btn_click = "shop_btn_click";
    public const string shop_show = "shop_show";
    /// <summary>
    /// Not the same event as bc_shop_select_type. LogShopSelectType sends this one, with the item
    /// type as its sole parameter.
    /// </summary>
    public const string shop_select_type = "shop_select_type";
    public const string shop_select_items = "shop_select_items";
    public const string shop_buy_items_click = "shop_buy_items_click";
    public const string shop_buy_items_success = "shop_buy_items_success";
    /// <summary>
    /// Easily mistaken for shop_buy_items_success, where the words stand in another order. This one
    /// is a template that LogBuySuccessItem fills with the item's number, giving each item its own
    /// event, whereas the other is a single name for all items.
    /// </summary>
    public const string shop_buy_success_items_x = "shop_buy_success_items_{0}";
    public const string combo_tools_tutorial = "combo_tools_tutorial";
    public const string combo_tools_click_icon = "combo_tools_click_icon";
    public const string combo_tools_show_popup = "combo_tools_show_popup";
    public const string combo_tools_buy_click = "combo_tools_buy_click";
    public const string combo_tools_buy_success = "combo_tools_buy_success";
    public const string combo_tools_close_popup = "combo_tools_close_popup";

    // Button clicks and popup appearances
    public const string bc_shop = "bc_shop";
    /// <summary>
    /// The bc_ prefix makes this a different event from shop_select_items, so the two must not be
    /// exchanged.
    /// </summary>
    public const string bc_shop_select_items = "bc_shop_select_items";
    public const string bc_shop_tab = "bc_shop_tab";
    public const string bc_setting = "bc_setting";
    public const string bc_setting_sound = "bc_setting_sound";
    public const string bc_setting_music = "bc_setting_music";
    public const string bc_setting_haptic = "bc_setting_haptic";
    public const string pa_check_internet = "pa_check_internet";
    public const string pa_rate_game = "pa_rate_game";
    public const string pa_revive = "pa_revive";
    public const string pa_setting = "pa_setting";
    public const string pa_new_color = "pa_new_color";
    public const string check_network_click = "check_network_click";
    public const string bc_shop_item = "bc_shop_item";
    public const string bc_shop_select_type = "bc_shop_select_type";

    // Rating
    public const string rate_us_show = "rate_us_show";
    public const string rate_us_close = "rate_us_close";
    /// <summary>
    /// LogRateUs sends this with the number of stars as text, so 5 stars arrive as "5". The written
    /// feedback goes separately under rate_us_mess, and shares the parameter PARAM_VALUE.
    /// </summary>
    public const string rate_us_select_star = "rate_us_select_star";
    public const string rate_us_mess = "rate_us_mess";

    // Decoration and day completion
    public const string decor_btn_click = "decor_btn_click";
    public const string building_btn_click = "building_btn_click";
    public const string building_success = "building_success";
    public const string day_complete_item_click = "day_complete_item_click";
    /// <summary>
    /// Sent by LogDayCompleteUnlockItem with the item's type, a level name and a mode, all supplied
    /// by the caller except the player's level.
    /// </summary>
    public const string day_complete_unlock_item = "day_complete_unlock_item";

    // Gallery of big tattoos
    public const string gallery_icon_click = "gallery_icon_click";
    public const string gallery_popup_show = "gallery_popup_show";
    public const string gallery_popup_click = "gallery_popup_click";
    public const string gallery_items_show = "gallery_items_show";
    public const string gallery_items_click = "gallery_items_click";
    public const string gallery_items_play = "gallery_items_play";
    /// <summary>
    /// Fixed in LogGalleryItemFinish, which adds the play time and total to the usual gallery
    /// parameters. Sending it through LogGalleryItem would compile but leave those two out.
    /// </summary>
    public const string gallery_items_finish = "gallery_items_finish";
    /// <summary>
    /// Its builder, LogGalleryItemBack, adds a finish value to what gallery_items_finish carries,
    /// so leaving an item can be told apart by that value.
    /// </summary>
    public const string gallery_items_back = "gallery_items_back";

    // Collection
    public const string catalog_icon_click = "catalog_icon_click";
    public const string catalog_items_show = "catalog_items_show";
    public const string catalog_items_click = "catalog_items_click";
    public const string catalog_items_play = "catalog_items_play";
    public const string catalog_items_finish = "catalog_items_finish";
    public const string catalog_items_back = "catalog_items_back";
    public const string catalog_items_save = "catalog_items_save";

    // Pick mode
    public const string pickmode_select_tattoo_x = "pickmode_select_tattoo_{0}";
    /// <summary>
    /// Differs from pickmode_select_tattoo_x by two letters and is a separate event. For 4 they
    /// give pickmode_selected_tattoo_4 and pickmode_select_tattoo_4.
    /// </summary>
    public const string pickmode_selected_tattoo_x = "pickmode_selected_tattoo_{0}";
    public const string pickmode_select_position_x = "pickmode_select_position_{0}";

    // Custom mode
    public const string custom_level_show = "custom_level_show";
    public const string custom_level_play = "custom_level_play";
    /// <summary>
    /// The 1 here, like the 2 in the next name, is part of the fixed text; there is nothing to fill
    /// in.
    /// </summary>
    public const string custom_level_select_1 = "custom_level_select_1";
    public const string custom_level_select_2 = "custom_level_select_2";
    public const string custom_mode_play_tattoo_1 = "custom_mode_play_tattoo_1";
    public const string custom_mode_finish_tattoo_1 = "custom_mode_finish_tattoo_1";
    public const string custom_mode_play_tattoo_2 = "custom_mode_play_tattoo_2";
    public const string custom_level_finish = "custom_level_finish";

    // Guest choice
    public const string gacha_normal_client_click = "gacha_normal_client_click";
    public const string gacha_vip_client_click = "gacha_vip_client_click";
    public const string gacha_normal_client_play = "gacha_normal_client_play";
    /// <summary>
    /// Not to be confused with gacha_vip_client_play: this name still belongs to the normal-client
    /// group and merely ends in _vip.
    /// </summary>
    public const string gacha_normal_client_play_vip = "gacha_normal_client_play_vip";
    public const string gacha_vip_client_play = "gacha_vip_client_play";

    // Lucky spin
    public const string lucky_spin_click_icon = "lucky_spin_click_icon";
    public const string lucky_spin_show_popup = "lucky_spin_show_popup";
    public const string lucky_spin_click = "lucky_spin_click";
    public const string lucky_spin_claim_success = "lucky_spin_claim_success";
    public const string lucky_spin_close_popup = "lucky_spin_close_popup";

    // Daily ticket
    public const string daily_ticket_click_icon = "daily_ticket_click_icon";
    public const string daily_ticket_show_popup = "daily_ticket_show_popup";
    public const string daily_ticket_click_claim = "daily_ticket_click_claim";
    public const string daily_ticket_rewardads = "daily_ticket_rewardads";
    public const string daily_ticket_close = "daily_ticket_close";
    public const string daily_ticket_claim_bigprize = "daily_ticket_claim_bigprize";

    // Player and returns
    public const string user_info = "user_info";
    /// <summary>
    /// TrackingSessionPlay chooses among the three return names by its stored count of runs. The
    /// first counted run sends none, the second sends this one, the third and fourth send the next
    /// two, and from the fifth on nothing is sent.
    /// </summary>
    public const string user_session_first_back = "user_session_first_back";
    public const string user_session_second_back = "user_session_second_back";
    public const string user_session_third_back = "user_session_third_back";
    /// <summary>
    /// Sent by LogMediaSegment with the segment held in the remote configuration at that moment.
    /// </summary>
    public const string fb_data_segment = "fb_data_segment";
}
