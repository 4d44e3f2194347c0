/*
 * Reports each step of the interstitial and rewarded ad funnels. A step method raises its counter
 * in FirebaseData and passes the new value to LogStep or LogVideoStep, which build the parameter
 * list. Shows and finishes also go through LogNumbered, whose stored counts outlast the run and
 * stop at a limit. Clicks first pass AcceptTap, which filters out rapid repeats.
 */
using static SteadyHand.Game.Analytics.FirebaseData;

namespace SteadyHand.Game.Analytics;

// The funnels of the two full-screen formats: "full ads" are interstitials, "video ads" are rewarded.
public static partial class TrackingConstants
{
    /// <summary>
    /// Stands in the location parameter of the steps whose methods take no location from the
    /// caller.
    /// </summary>
    const string FacadeLocation = "AdsManager";
    const float DoubleTapSeconds = 0.5f;

    // An installation's first shows and finishes also get an event with their number in its name, up to these.
    const int NumberedFullAds = 10;
    /// <summary>
    /// Shows and finishes are counted apart, so each can reach this limit on its own.
    /// </summary>
    const int NumberedVideoAds = 6;
    const int NumberedTotalAds = 15;

    /// <summary>
    /// Each format has its own time, so a click on one does not suppress a click on the other.
    /// </summary>
    static float _lastTimeLogEventFullAdsClick;
    static float _lastTimeLogEventVideoAdsClick;

    /// <summary>
    /// Builds its own list because this step sends neither a location nor a mediation.
    /// </summary>
    public static void FullAdsRequest() =>
        Log(fullads_request, [Connection, StoredUserLevel, Count(++CountFullAdsRequest)]);

    public static void FullAdsRequestSuccess() =>
        LogStep(fullads_request_success, FacadeLocation, ++CountFullAdsRequestSuccess, level: StoredUserLevel);

    public static void FullAdsRequestFailed() =>
        LogStep(fullads_request_failed, FacadeLocation, ++CountFullAdsRequestFailed, level: StoredUserLevel);

    public static void FullAdsShowReady()
    {
        LogStep(fullads_show_ready, FacadeLocation, ++CountFullAdsShowReady);
        // Among these funnel steps, this one is also reported to install attribution.
        Outside.InstallAttribution.SendEvent(af_inter_logicgame);
    }

    public static void FullAdsNotReady(string location) =>
        LogStep(fullads_show_notready, location, ++CountFullAdsShowNotReady, level: StoredUserLevel);

    public static void FullAdsClick(string location)
    {
        // The counter is raised only for an accepted tap, so ignored repeats leave no gaps in the
        // numbers.
        if (AcceptTap(ref _lastTimeLogEventFullAdsClick))
            LogStep(fullads_click, location, ++CountFullAdsClick);
    }

    public static void FullAdsShow(string location, string mediation)
    {
        LogStep(fullads_show, location, ++CountFullAdsShow, mediation);
        // The total is shared with rewarded ads: two interstitial shows and one rewarded show
        // bring it to 3, while the counts per format stand at 2 and 1.
        TotalAdsShowCounter();
        FullAdsShowCounter();
    }

    public static void FullAdsShowFailed(string location, string mediation) =>
        LogStep(fullads_show_failed, location, ++CountFullAdsShowFailed, mediation);

    public static void FullAdsShowFinish(string location, string mediation)
    {
        LogStep(fullads_finish, location, ++CountFullAdsFinish, mediation);
        TotalAdsFinishCounter();
        FullAdsFinishCounter();
    }

    /// <summary>
    /// The load events read the ready counter without raising it. After two calls of
    /// VideoAdsShowReady, a load success or failure sends 2, not its own number of occurrences.
    /// </summary>
    public static void VideoAdsLoadSuccess(string mediation) =>
        LogVideoStep(videoads_success, null, mediation, CountVideoAdsShowReady);

    public static void VideoAdsLoadFailed(string mediation) =>
        LogVideoStep(videoads_failed, null, mediation, CountVideoAdsShowReady);

    public static void VideoAdsShowReady(string location) =>
        LogStep(videoads_show_ready, location, ++CountVideoAdsShowReady);

    public static void VideoAdsShowNotReady(string location) =>
        LogStep(videoads_show_notready, location, ++CountVideoAdsShowNotReady);

    public static void VideoAdsClick(string location)
    {
        if (AcceptTap(ref _lastTimeLogEventVideoAdsClick))
            LogStep(videoads_click, location, ++CountVideoAdsClick);
    }

    public static void VideoAdsClickNoInternet(string location) =>
        LogStep(videoads_click_no_internet, location, ++CountVideoAdsClickNoInternet);

    public static void VideoAdsShow(string location, string mediation)
    {
        LogVideoStep(videoads_show, location, mediation, ++CountVideoAdsShow);
        TotalAdsShowCounter();
        VideoAdsShowCounter();
    }

    public static void VideoAdsShowFailed(string location, string mediation) =>
        LogVideoStep(videoads_show_failed, location, mediation, ++CountVideoAdsShowFailed);

    public static void VideoAdsFinish(string location, string mediation)
    {
        LogVideoStep(videoads_finish, location, mediation, ++CountVideoAdsFinish);
        TotalAdsFinishCounter();
        VideoAdsFinishCounter();
    }

    static void FullAdsShowCounter() => LogNumbered(fullads_show_x, NumberedFullAds);

    static void FullAdsFinishCounter() => LogNumbered(fullads_finish_x, NumberedFullAds);

    static void VideoAdsShowCounter() => LogNumbered(videoads_show_x, NumberedVideoAds);

    static void VideoAdsFinishCounter() => LogNumbered(videoads_finish_x, NumberedVideoAds);

    static void TotalAdsShowCounter() => LogNumbered(totalads_show_x, NumberedTotalAds);

    static void TotalAdsFinishCounter() => LogNumbered(totalads_finish_x, NumberedTotalAds);

    /// <summary>The unfilled name, braces and all, is the key of the stored count.</summary>
    static void LogNumbered(string nameFormat, int limit)
    {
        // The limit is tested before the count is raised. With a limit of 6, a stored 5 still
        // sends an event, while a stored 6 sends nothing and stays as it is. The count therefore
        // tells how many were numbered, not how many ads were seen.
        if (GetCounterValue(nameFormat) < limit)
            Log(string.Format(nameFormat, CountUp(nameFormat)), [UserLevel]);
    }

    /// <summary>
    /// A null level means UserLevel, read when the event is built; the request, load and not-ready
    /// steps of interstitials pass StoredUserLevel instead.
    /// </summary>
    static void LogStep(
        string eventName,
        string location,
        int count,
        string? mediation = null,
        (string, object?)? level = null
    ) =>
        Log(
            eventName,
            [
                Connection,
                (ParameterName.Location, location),
                Count(count),
                (ParameterName.Mediation, mediation),
                level ?? UserLevel,
            ]
        );

    /// <summary>
    /// Puts the mediation before the count, the reverse of LogStep, and EventParams keeps that
    /// order when sending. It also allows a null location, which the load events need.
    /// </summary>
    static void LogVideoStep(string eventName, string? location, string mediation, int count) =>
        Log(
            eventName,
            [
                Connection,
                (ParameterName.Location, location),
                (ParameterName.Mediation, mediation),
                Count(count),
                UserLevel,
            ]
        );

    static (string, object?) Count(int count) => (ParameterName.AccumulatedCount, count);

    static bool AcceptTap(ref float lastAccepted)
    {
        // Time is measured from the last accepted tap, not the last tap. With taps at 10.0, 10.3
        // and 10.6 seconds, the second is ignored and the third passes, because 10.6 is 0.6 after
        // 10.0. Updating the time on ignored taps would let steady tapping block every later one.
        if (Clock.Time - lastAccepted < DoubleTapSeconds)
            return false;
        lastAccepted = Clock.Time;
        return true;
    }
}
