namespace SteadyHand.Game.Core;

// When and where ads show.
// csharpier-ignore
public sealed partial class RemoteConfig
{
    [Level]
    public int levelStartShowAds = 0; // interstitials show when the user level is above this value

    // the end-of-level interstitial shows when the user level is above this value
    [Level]
    public int levelStartShowAdsAtEndGame = 3;

    [Level]
    public int levelStartShowAdsAtColorStep = 3; // user level from which the colour-step rewarded offer shows

    [Switch]
    public int shouldShowAdsAtLineStep = 0; // interstitial between the outline and the colour steps

    [Level]
    public int levelThresholdCountAsNewPlay = 5; // below this progress index the first interstitial interval applies

    // below this progress index the second interval applies, from it the third
    [Level]
    public int levelThresholdCountAsLoyalPlay = 21;

    [Seconds]
    public int intervalTime5FirstLevel = 30; // seconds between interstitials, first band

    [Seconds]
    public int intervalTimeLevel6To20 = 20; // seconds between interstitials, second band

    [Seconds]
    public int intervalTimeAfterLevel21 = 30; // seconds between interstitials, third band

    [Switch]
    public int isShowAdsAtNextLevelOrNot = 0; // interstitial when the player continues from the end screen

    [Switch]
    public int isUpdateLogicShowInterAtResult = 0; // no end-screen interstitial after a rewarded multiplier

    [Switch]
    public int isNewLogicShowInterAtEnding = 0; // end-screen interstitial variant

    // what a lobby screen shows when it has opened and the medium-rectangle popup is off: 0 or 1 a banner, 2 an interstitial check, other values nothing
    [Whole(0, int.MaxValue)]
    public int isEnableImproveLogAdsInter = 0;

    [Whole(0, 4)]
    public int isEnableAdsBreak = 0; // ad-break popup variant (0 to 4)

    [Whole(0, MostReward)]
    public int amountCoinGifAdsBreak = 20; // coins given by the ad-break popup

    [Whole(1, 1000)]
    public int intervalShowAskToGetReward = 5; // ad breaks between reward offers

    [Whole(0, 1000)]
    public int intervalPiercingRewardAds = 3; // piercing choices between rewarded offers

    [Switch]
    public int isEnableCollapseBanner = 0; // collapsible banner on

    [Level]
    public int levelStartShowCollapse = 2; // progress index from which the collapsible banner shows

    [Seconds]
    public int intervalTimeCollapse = 30; // seconds between collapsible banners

    [Switch]
    public int isDisableCollapseAtStart = 0; // no collapsible banner at level start (non-zero)

    [Switch]
    public int isEnableShowCollapseBannerBetweenColoringStep = 0; // collapsible banner between colour steps

    [Switch]
    public int isEnableMRECPopupAds = 0; // medium-rectangle popup on

    [Whole(0, 30)]
    public int MRECPopupLiveTime = 3; // seconds the medium-rectangle popup stays before it may close

    [Switch]
    public int isEnableNativeAds = 0; // native ads in the lobby and the collection

    [Switch]
    public int isEnableNativeAdsAtEndGame = 0; // native ad on the end screen

    [Switch]
    public int isEnableLogicShowAudioAds = 0; // audio icon ad shown

    [Seconds]
    public int timeDelayToShowAudioAdsAtGameplay = 5; // seconds into a level before the audio ad

    [Whole(0, 3)]
    public int isImproveLogicAOA = 0; // app-open variant; 0 and 2 wait for the app-open ad at boot

    [Real(0, 30)]
    public float delayTimeWaitForAOA = 3; // seconds the boot waits for the app-open ad

    [Whole(0, 100)]
    public int maxTryTimeAOA = 1; // app-open load attempts

    [Switch]
    public int showInterInsteadOfAOA = 0; // interstitial in place of the app-open ad

    [Real(0, 30 * 24 * 3600)]
    public float intervalShowAppOpenAds = 30; // seconds between app-open ads

    [Text(200)]
    public string MediationDataSegment = ""; // user segment given to the mediation SDK when not empty
}
