/*
 * Gives callers one fixed text per place, to pass along when reporting. Identifier and text often
 * differ, and the texts mix snake case, camel case and capitals, so take the value from the
 * constant instead of typing it or using nameof.
 */
namespace SteadyHand.Game.Analytics;

/// <summary>Where in the game an ad, a reward or a change of resources happened.</summary>
// csharpier-ignore
public static class TrackingLocation
{
    public const string DoubleReward = "double_reward";
    public const string GetThreeStar = "get_three_star";
    public const string SkipLevel = "skip_level";
    public const string VipLevel = "vip_level";
    public const string NewVipLevel = "new_vip_level";
    public const string RightColorPick = "right_color";
    public const string SpecialColorPick = "special_color";
    public const string Shop = "shop";
    public const string Shop_coin = "shop_coin";
    public const string Shop_claimItem = "shop_claim_item";
    public const string Reward = "reward_item";
    /// <summary>
    /// Sent as "Win", with a capital, while the identifier speaks of the end of a level.
    /// </summary>
    public const string EndLevel = "Win";
    public const string Replay = "replay";
    public const string SecondVipTattoo = "secondTattoo";
    public const string UnlockColor = "unlockColor";
    public const string Revive = "revive";
    public const string TryItem = "tryItem";
    public const string ColorStep = "ColorStep";
    public const string DoneLineStep = "DoneLineStep";
    public const string ChoosePiercing = "ChoosePiercing";
    public const string ChooseLevel = "chooseLevel";
    /// <summary>
    /// Sent as "linepick"; "lineStep" is a different place, declared as LineStep.
    /// </summary>
    public const string SelectLineColor = "linepick";
    /// <summary>
    /// Sent as "shapeSelection", so searching reports for "unlock" does not find it.
    /// </summary>
    public const string UnlockTattoo = "shapeSelection";
    public const string Decorate = "decor";
    public const string BigTattoo = "BigTattoo";
    /// <summary>
    /// Begins with the text of BigTattoo, as BigTattooEnding does, so compare whole texts, not
    /// prefixes.
    /// </summary>
    public const string BigTattooToHome = "BigTattooToHome";
    public const string BigTattooEnding = "BigTattooEnding";
    public const string Setting = "setting";
    public const string AskToQuit = "askToQuit";
    public const string PlayingLevel = "playingLevel";
    public const string AdsBreak = "adsBreak";
    public const string SmartAdsBreak = "SmartAdsBreak";
    public const string ComboTool = "comboTool";
    public const string LuckySpin = "luckySpin";
    public const string GachaMode = "gachaMode";
    public const string DailyReward = "dailyReward";
    public const string AOA = "appOpenAds";
    public const string AdsLoading = "adsLoading";
    public const string RemoveOldTattoo = "removeOldTattoo";
    public const string Polishing = "polishing";
    public const string CompleteGame = "completeGame";
    public const string LineStep = "lineStep";
    public const string Undo = "Undo";
    /// <summary>
    /// Sent as "daycomplete", one lower-case word; "completeGame" belongs to CompleteGame.
    /// </summary>
    public const string ContentUnlock = "daycomplete";
}
