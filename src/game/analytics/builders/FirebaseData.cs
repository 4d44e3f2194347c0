/*
 * Holds in-memory counters that start at zero in each run. The funnel methods of TrackingConstants
 * raise a counter just before sending its event, so the first event carries 1; the video load
 * events only read CountVideoAdsShowReady.
 */
namespace SteadyHand.Game.Analytics;

/// <summary>How often each step of the ad funnel has happened in this run.</summary>
public static class FirebaseData
{
    public static int CountFullAdsRequest;
    public static int CountFullAdsRequestSuccess;
    public static int CountFullAdsRequestFailed;
    public static int CountFullAdsShowReady;
    public static int CountFullAdsShowNotReady;
    public static int CountFullAdsShow;
    public static int CountFullAdsShowFailed;
    public static int CountFullAdsFinish;
    public static int CountFullAdsClick;
    public static int CountVideoAdsShowReady;
    public static int CountVideoAdsShowNotReady;
    public static int CountVideoAdsShow;
    public static int CountVideoAdsShowFailed;
    public static int CountVideoAdsFinish;
    public static int CountVideoAdsClick;
    public static int CountVideoAdsClickNoInternet;
}
