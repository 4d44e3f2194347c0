/*
 * Decides whether an interstitial, a collapsible banner or an ad break appears, and hands the done
 * action down to the branch that is taken. CheckShowIntervalInterstitial tests the player's level,
 * and the NewLogic method then tests the interval and whether an ad is ready, with the banner as a
 * fallback. Two timestamps, one for interstitials and one for breaks, are measured against the
 * same interval. A new branch must either pass the done action on or invoke it.
 */
namespace SteadyHand.Game.Gameplay;

// When an interstitial may interrupt. Every done action runs exactly once, whatever the ad does.
public sealed partial class GameManager
{
    const string KEY_SAVE_TOTAL_WATCHED_ADS_COUNT = "USER_PROPERTIES_KEY_SAVE_TOTAL_WATCHED_ADS_COUNT";
    const int FunnelInterstitials = 6;

    /// <summary>The fewest seconds between two interstitials, and between two ad breaks.</summary>
    public static int intervalShowInterAds = 20;

    float lastTimeShowInter;
    float lastTimeShowAdsBreak;

    /// <summary>
    /// The first two limits are exclusive and the colour step's is inclusive: with all of them at
    /// 3, the first two open at level 4 and the colour step at level 3.
    /// </summary>
    public static bool IsReachLevelShowAds => Remote.levelStartShowAds < PlayerLevel;
    public static bool IsReachLevelShowAdsAtEndGame => Remote.levelStartShowAdsAtEndGame < PlayerLevel;
    public static bool IsReachLevelShowAdsAtColorStep => PlayerLevel >= Remote.levelStartShowAdsAtColorStep;

    bool IsInterstitialDue => Clock.Time - lastTimeShowInter >= intervalShowInterAds;

    public bool IsAdsBreakAvailable() => Clock.Time - lastTimeShowAdsBreak >= intervalShowInterAds;

    public void CacheLastTimeWatchAds() => lastTimeShowInter = Clock.Time;

    /// <summary>
    /// The thresholds are tried from the lowest up. With 5 and 20, saved levels below 5 take the
    /// first interval, 5 to 19 the second and 20 onwards the third. The result is static and holds
    /// until this is called again.
    /// </summary>
    public void UpdateIntervalTimeInterAds() =>
        intervalShowInterAds =
            SavedLevel < Remote.levelThresholdCountAsNewPlay ? Remote.intervalTime5FirstLevel
            : SavedLevel < Remote.levelThresholdCountAsLoyalPlay ? Remote.intervalTimeLevel6To20
            : Remote.intervalTimeAfterLevel21;

    public void CheckShowIntervalInterstitial(
        string location,
        bool isShowCollapseAds,
        bool isShowAdsBreak,
        Action? onDoneShow = null
    )
    {
        if (IsReachLevelShowAds)
            CheckShowIntervalInterstitialNewLogic(location, isShowCollapseAds, isShowAdsBreak, onDoneShow);
        else
            onDoneShow?.Invoke();
    }

    public void CheckShowIntervalInterstitialNewLogic(
        string location,
        bool isShowCollapseAds,
        bool isShowAdsBreak,
        Action? onDoneAction = null
    )
    {
        // The interval is tested first, so AskForInterstitial logs its tracking events only when
        // an ad is due.
        if (IsInterstitialDue && AskForInterstitial(location))
        {
            CacheLastTimeWatchAds();
            // The fallback passes no done action to RequestShowInter because ShowAdsBreak invokes
            // it itself; passing it in both places would run it twice.
            if (isShowAdsBreak && IsAdsBreakAvailable())
                ShowAdsBreak(location, place => RequestShowInter(place), onDoneAction);
            else
                RequestShowInter(location, onDoneAction);
        }
        else if (isShowCollapseAds)
            BackupCollapseForInterstitial(location, isShowAdsBreak, onDoneAction);
        else
            onDoneAction?.Invoke();
    }

    /// <summary>
    /// Takes no done action, so nothing waits for it. The banner is the fallback both when no
    /// interstitial is due and when none is ready.
    /// </summary>
    public void CheckShowIntervalIntertitialAtEndGame(bool isShowCollapseAds)
    {
        if (!IsReachLevelShowAdsAtEndGame)
            return;
        if (IsInterstitialDue)
        {
            CacheLastTimeWatchAds();
            if (AskForInterstitial(TrackingLocation.EndLevel))
            {
                RequestShowInter(TrackingLocation.EndLevel);
                return;
            }
        }
        if (isShowCollapseAds)
            BannerAdsManager.ShowBanner(false, TrackingLocation.EndLevel, null);
    }

    /// <summary>
    /// The banner appears only as part of a break, so it needs the break's own interval to have
    /// passed as well; otherwise play simply goes on.
    /// </summary>
    public void BackupCollapseForInterstitial(string location, bool isShowAdsBreak, Action? onDoneAction)
    {
        if (isShowAdsBreak && BannerAdsManager.IsCollapseAvailableToShow() && IsAdsBreakAvailable())
            ShowAdsBreak(location, place => BannerAdsManager.ShowBanner(true, place, null), onDoneAction);
        else
            onDoneAction?.Invoke();
    }

    /// <summary>
    /// Starts the break interval whichever mode is configured. Modes 1 to 4 give the done action to
    /// a break screen; any other value runs the fallback and then the done action straight away.
    /// </summary>
    public void ShowAdsBreak(string location, Action<string>? onNotAvailableShowAdsBreak, Action? onDoneAction)
    {
        lastTimeShowAdsBreak = Clock.Time;
        switch (Remote.isEnableAdsBreak)
        {
            case 1 or 2 or 3:
                UISmartAdsBreak.OpenAdsBreakAtLocation(location, onDoneAction);
                break;
            case 4:
                UI_AdsLoading.OpenAdsBreakAtLocation(location, onDoneAction);
                break;
            default:
                onNotAvailableShowAdsBreak?.Invoke(location);
                onDoneAction?.Invoke();
                break;
        }
    }

    public void RequestShowInter(string location, Action? onDoneAction = null)
    {
        TrackingConstants.FullAdsShowReady();
        AdsManager.Instance.RequestShowInterstitial(location, onDoneAction);

        // Counts requests, not ads known to have been watched. Counts up to 6 also log a one-time
        // event with the number in its name.
        int count = TrackingConstants.CountUp(KEY_SAVE_TOTAL_WATCHED_ADS_COUNT);
        if (count <= FunnelInterstitials)
            TrackingConstants.LogOneTimeEvent(string.Format(TrackingConstants.FTUE_inter_ads_x, count));
        TrackingConstants.SetUserProperty(UserProperties.total_watched_inter_ads, count);
    }

    static bool AskForInterstitial(string location)
    {
        TrackingConstants.FullAdsClick(location);
        bool isReady = AdsManager.Instance.IsInterstitialAvailable();
        if (!isReady)
            TrackingConstants.FullAdsNotReady(location);
        return isReady;
    }
}
