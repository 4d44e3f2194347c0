/*
 * Gathers the parameters for events about screens, the shop, special colours, ratings and the
 * gallery, and passes them to Log, which hands them on to AnalyticHelper. Some methods fix the
 * event name, while others take it from the caller so that one shape can serve several events.
 * UserLevel, SpecialColorChoice and NameOfLevel are worked out at the moment of the call, so an
 * event carries the state of that moment and a caller must log before or after a change with care.
 * UserLevel sends CURRENT_USER_LEVEL under PARAM_CURRENT_LEVEL, which is a different figure from
 * the CURRENT_LEVEL that LogWithCurrentLevel puts under PARAM_LEVEL.
 */
namespace SteadyHand.Game.Analytics;

// Screens and features. Numbers go as text here, because that is how the dashboards group them.
public static partial class TrackingConstants
{
    /// <summary>
    /// Read from the remote configuration on each use, so a changed setting shows in the next
    /// event. Exactly 1 gives "pick"; 0, 2 or any other number gives "random".
    /// </summary>
    static (string, object?) SpecialColorChoice =>
        (PARAM_TYPE, RemoteConfig.Instance.isEnableSpecialSelectInNewLogicSpecial == 1 ? "pick" : "random");

    // Shapes that many events share

    public static void LogWithCurrentLevel(string eventName) =>
        Log(eventName, [UserLevel, (PARAM_LEVEL, CurrentLevel.ToString())]);

    public static void LogWithLevelName(string eventName, string levelName) =>
        Log(eventName, [(PARAM_LEVEL_NAME, levelName)]);

    /// <summary>
    /// The name belongs to GameManager.lastLevelPlay, not to the stored CurrentLevel, and is null
    /// while no ResourceManager exists.
    /// </summary>
    public static void LogWithCurrentLevelAndLevelName(string eventName) =>
        Log(eventName, [UserLevel, NameOfLevel(GameManager.lastLevelPlay)]);

    public static void LogWithCurrentLevelAndItemName(string eventName, string name) =>
        Log(eventName, [UserLevel, (PARAM_NAME, name)]);

    public static void LogWithCurrentUserLevelAndType(string eventName, string type) =>
        Log(eventName, [UserLevel, (PARAM_TYPE, type)]);

    public static void LogWithOnlyId(string eventName, string idItem) => Log(eventName, [(PARAM_ID, idItem)]);

    public static void LogWithUINameNButtonName(string eventName, string uiName, string buttonName) =>
        Log(eventName, [(PARAM_UI_NAME, uiName), (PARAM_NEW_BUTTON_NAME, buttonName)]);

    /// <summary>
    /// PARAM_UINAME here and PARAM_UI_NAME in LogWithUINameNButtonName are two separate constants,
    /// so they are not interchangeable.
    /// </summary>
    public static void LogWithScreenNameNUIName(string eventName, string screenName, string uiName) =>
        Log(eventName, [(PARAM_SCREEN_NAME, screenName), (PARAM_UINAME, uiName)]);

    // The player

    public static void LogUserInformationSurvey(string age, string gender, string expect) =>
        Log(user_info, [(PARAM_AGE, age), (PARAM_GENDER, gender), (PARAM_EXPECT, expect)]);

    public static void LogMediaSegment() =>
        Log(fb_data_segment, [(PARAM_SEGMENT, RemoteConfig.Instance.MediationDataSegment)]);

    public static void LogRateUs(int valueStar) =>
        Log(rate_us_select_star, [UserLevel, (PARAM_VALUE, valueStar.ToString())]);

    public static void LogFeedBack(string content) => Log(rate_us_mess, [(PARAM_VALUE, content)]);

    /// <summary>
    /// Just the exact text "1" counts as acceptance; "0", an empty string and null all log the
    /// refusal event. Neither event has parameters.
    /// </summary>
    public static void OnRequestUserIDFAReady(string status) =>
        Log(status == "1" ? FTUE_accept_tracking_ios : FTUE_not_accept_tracking_ios);

    // Around a level

    public static void LogTryItem(string eventName, string id, string type) =>
        Log(eventName, [UserLevel, (PARAM_ID, id), (PARAM_TYPE, type)]);

    public static void LogUserReviewTattoo(string eventName, string id) => Log(eventName, [UserLevel, (PARAM_ID, id)]);

    public static void LogActionNewColor(string buttonName) => Log(action_new_color, [(PARAM_BUTTON, buttonName)]);

    public static void LogActionAtVipLevel(string button) => Log(action_vip_level, [(PARAM_BUTTON, button)]);

    public static void LogSpecialColorClickAndPick(string eventName) => Log(eventName, [UserLevel, SpecialColorChoice]);

    /// <summary>
    /// Sends the same choice mode as LogSpecialColorClickAndPick, plus the picked colour, so both
    /// events can be split by "pick" and "random".
    /// </summary>
    public static void LogSpecialOptionPick(int id) =>
        Log(special_option_pick, [UserLevel, SpecialColorChoice, (PARAM_COLOR_ID, id.ToString())]);

    public static void LogChangeCharTattooPos(string guestName) => Log(change_char_location, [(PARAM_NAME, guestName)]);

    public static void LogChangeCharTattooPosSuccess(string guestName, int value, int index) =>
        Log(
            change_char_location_success,
            [(PARAM_NAME, guestName), (PARAM_VALUE, value.ToString()), (PARAM_ID, index.ToString())]
        );

    /// <summary>
    /// The reward value is the player's whole coin balance at the time of the call, not the coins
    /// won. With 250 coins and a multiplier of 3 it sends mode "3" and value "250", so logging
    /// before or after the coins are added changes the figure.
    /// </summary>
    public static void LogEndingXCoin(string eventName, int multiValue) =>
        Log(
            eventName,
            [
                (PARAM_MODE, multiValue.ToString()),
                UserLevel,
                (PARAM_REWARD_VALUE, PlayerValue(USER_DATA_BASIC.COIN).ToString()),
            ]
        );

    public static void LogDayCompleteUnlockItem(string type, string levelName, string mode) =>
        Log(
            day_complete_unlock_item,
            [UserLevel, (PARAM_TYPE, type), (PARAM_LEVEL_NAME, levelName), (PARAM_MODE, mode)]
        );

    // Shop and decoration

    public static void LogGoToShop(string location) =>
        Log(shop_btn_click, [UserLevel, NameOfLevel(GameManager.lastLevelPlay), (PARAM_LOCATION, location)]);

    /// <summary>
    /// The type goes on as the enum value itself, not as text like the ids, so whatever receives
    /// the parameters has to turn it into a name.
    /// </summary>
    public static void LogShopSelectType(ShopItemType type) => Log(shop_select_type, [(PARAM_TYPE, type)]);

    /// <summary>
    /// The item's number travels under PARAM_NAME, not PARAM_ID, as in the two longer variants
    /// below; all three must agree for their events to be compared by item.
    /// </summary>
    public static void LogWithItemIdAndType(string eventName, int idItem, ShopItemType itemtype) =>
        Log(eventName, [(PARAM_NAME, idItem.ToString()), (PARAM_TYPE, itemtype)]);

    public static void LogWithItemIdAndCurrencyTypeAndType(
        string eventName,
        int idItem,
        string currencyMode,
        ShopItemType type
    ) => Log(eventName, [(PARAM_NAME, idItem.ToString()), (PARAM_MODE, currencyMode), (PARAM_TYPE, type)]);

    public static void LogWithItemIdAndCurrencyTypeAndLocationAndType(
        string eventName,
        int idItem,
        string currencyMode,
        string location,
        ShopItemType type
    ) =>
        Log(
            eventName,
            [
                (PARAM_NAME, idItem.ToString()),
                (PARAM_MODE, currencyMode),
                (PARAM_LOCATION, location),
                (PARAM_TYPE, type),
            ]
        );

    /// <summary>
    /// The item's number is part of the event name: item 12 logs shop_buy_success_items_12. The
    /// level name comes from CurrentLevel, whereas LogGoToShop uses the last level played.
    /// </summary>
    public static void LogBuySuccessItem(int idItem, ShopItemType type) =>
        Log(
            string.Format(shop_buy_success_items_x, idItem),
            [UserLevel, NameOfLevel(CurrentLevel), (PARAM_TYPE, type)]
        );

    public static void LogSuccessUpgradeDecor(string eventName, string type, string wayToUnlock) =>
        Log(eventName, [UserLevel, (PARAM_TYPE, type), (PARAM_MODE, wayToUnlock)]);

    // The gallery of big tattoos, and the collection

    public static void LogGalleryItem(string eventName, string id, string type, string percent) =>
        Log(eventName, GalleryItem(id, type, percent));

    public static void LogGalleryItemFinish(
        string id,
        string type,
        string percentBegin,
        string playTime,
        string total
    ) =>
        Log(
            gallery_items_finish,
            [.. GalleryItem(id, type, percentBegin), (PARAM_PLAYTIME, playTime), (PARAM_TOTAL, total)]
        );

    /// <summary>
    /// Carries what LogGalleryItemFinish does, and also the caller's finish text, which tells apart
    /// the ways of leaving.
    /// </summary>
    public static void LogGalleryItemBack(
        string id,
        string type,
        string percentBegin,
        string playTime,
        string total,
        string finish
    ) =>
        Log(
            gallery_items_back,
            [
                .. GalleryItem(id, type, percentBegin),
                (PARAM_PLAYTIME, playTime),
                (PARAM_TOTAL, total),
                (PARAM_FINISH, finish),
            ]
        );

    public static void LogCatalogItem(string eventName, string id, string total) =>
        Log(eventName, [UserLevel, (PARAM_ID, id), (PARAM_TOTAL, total)]);

    /// <summary>
    /// The common start of the gallery events. A change here reaches LogGalleryItem,
    /// LogGalleryItemFinish and LogGalleryItemBack together, and the percentage goes under
    /// PARAM_BEGIN in all three.
    /// </summary>
    static EventParams GalleryItem(string id, string type, string percentBegin) =>
        [UserLevel, (PARAM_ID, id), (PARAM_TYPE, type), (PARAM_BEGIN, percentBegin)];
}
