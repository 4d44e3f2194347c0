namespace SteadyHand.Game.Core;

// When and where ads show.
// csharpier-ignore
public sealed partial class RemoteConfig
{
    public int levelStartShowAds = 0; // interstitials show when the user level is above this value

    // the end-of-level interstitial shows when the user level is above this value
    public int levelStartShowAdsAtEndGame = 3;

    public int levelStartShowAdsAtColorStep = 3; // user level from which the colour-step rewarded offer shows
    public int shouldShowAdsAtLineStep = 0; // interstitial between the outline and the colour steps
    public int levelThresholdCountAsNewPlay = 5; // below this progress index the first interstitial interval applies

    // below this progress index the second interval applies, from it the third
    public int levelThresholdCountAsLoyalPlay = 21;

    public int intervalTime5FirstLevel = 30; // seconds between interstitials, first band
    public int intervalTimeLevel6To20 = 20; // seconds between interstitials, second band
    public int intervalTimeAfterLevel21 = 30; // seconds between interstitials, third band
    public int isShowAdsAtNextLevelOrNot = 0; // interstitial when the player continues from the end screen
    public int isUpdateLogicShowInterAtResult = 0; // no end-screen interstitial after a rewarded multiplier
    public int isNewLogicShowInterAtEnding = 0; // end-screen interstitial variant

    // what a lobby screen shows when it has opened and the medium-rectangle popup is off: 0 or 1 a banner, 2 an interstitial check, other values nothing
    public int isEnableImproveLogAdsInter = 0;

    public int isEnableAdsBreak = 0; // ad-break popup variant (0 to 4)
    public int amountCoinGifAdsBreak = 20; // coins given by the ad-break popup
    public int intervalShowAskToGetReward = 5; // ad breaks between reward offers
    public int intervalPiercingRewardAds = 3; // piercing choices between rewarded offers
    public int isEnableCollapseBanner = 0; // collapsible banner on
    public int levelStartShowCollapse = 2; // progress index from which the collapsible banner shows
    public int intervalTimeCollapse = 30; // seconds between collapsible banners
    public int isDisableCollapseAtStart = 0; // no collapsible banner at level start (non-zero)
    public int isEnableShowCollapseBannerBetweenColoringStep = 0; // collapsible banner between colour steps
    public int isEnableMRECPopupAds = 0; // medium-rectangle popup on
    public int MRECPopupLiveTime = 3; // seconds the medium-rectangle popup stays before it may close
    public int isEnableNativeAds = 0; // native ads in the lobby and the collection
    public int isEnableNativeAdsAtEndGame = 0; // native ad on the end screen
    public int isEnableLogicShowAudioAds = 0; // audio icon ad shown
    public int timeDelayToShowAudioAdsAtGameplay = 5; // seconds into a level before the audio ad
    public int isImproveLogicAOA = 0; // app-open variant; 0 and 2 wait for the app-open ad at boot
    public float delayTimeWaitForAOA = 3; // seconds the boot waits for the app-open ad
    public int maxTryTimeAOA = 1; // app-open load attempts
    public int showInterInsteadOfAOA = 0; // interstitial in place of the app-open ad
    public float intervalShowAppOpenAds = 30; // seconds between app-open ads
    public string MediationDataSegment = ""; // user segment given to the mediation SDK when not empty
}
