/*
 * Adds up frame time and the length of ads in two separate totals, which start from the stored
 * values and are saved when the game pauses. Ad events mark the beginning and end of each ad, and
 * every logged analytics event makes Publish refresh both properties.
 */
namespace SteadyHand.Game.Analytics;

/// <summary>Keeps two user properties current: the lifetime seconds in the game, with and without full-screen ads.</summary>
public sealed class InAppTimeCounter : Component
{
    const string KEY_SAVE_IN_APP_TIME_TO_TRACKING = "InAppTimeCounter_KEY_SAVE_IN_APP_TIME_TO_TRACKING";
    const string KEY_SAVE_ADS_SHOW_TIME_TO_TRACKING = "InAppTimeCounter_KEY_SAVE_ADS_SHOW_TIME_TO_TRACKING";

    // Doubles, because after some days of play a float no longer notices a sixtieth of a second.
    double counterInAppTimeWithinAdsTime;
    double totalAdsTime;
    float? cachedTime;

    public void GainWatchAdsTime(float watchAdsTime) => totalAdsTime += watchAdsTime;

    protected override void OnCreate()
    {
        // The clock's time so far is added to cover the seconds before this component existed.
        counterInAppTimeWithinAdsTime = Store.GetFloat(KEY_SAVE_IN_APP_TIME_TO_TRACKING) + Clock.UnscaledTime;
        totalAdsTime = Store.GetFloat(KEY_SAVE_ADS_SHOW_TIME_TO_TRACKING);
        TattooAdsManagerInitializer.OnStartLeaveGameToWatchAds += BeginAd;
        TattooAdsManagerInitializer.OnBackToGameFromWatchAds += EndAd;
        AnalyticHelper.OnLogEvent += Publish;
    }

    /// <summary>
    /// These events are static, so without this they would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy()
    {
        TattooAdsManagerInitializer.OnStartLeaveGameToWatchAds -= BeginAd;
        TattooAdsManagerInitializer.OnBackToGameFromWatchAds -= EndAd;
        AnalyticHelper.OnLogEvent -= Publish;
    }

    protected override void OnUpdate() => counterInAppTimeWithinAdsTime += Clock.Delta;

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            return;
        Store.SetFloat(KEY_SAVE_IN_APP_TIME_TO_TRACKING, (float)counterInAppTimeWithinAdsTime);
        Store.SetFloat(KEY_SAVE_ADS_SHOW_TIME_TO_TRACKING, (float)totalAdsTime);
        Store.Flush();
    }

    void BeginAd() => cachedTime = Clock.UnscaledTime;

    void EndAd()
    {
        // The subtraction binds before ??, so an end with no beginning adds 0. An ad begun at 100
        // and ended at 130 adds 30.
        GainWatchAdsTime(Clock.UnscaledTime - cachedTime ?? 0);
        cachedTime = null;
    }

    void Publish()
    {
        TrackingConstants.SetUserProperty(UserProperties.time_in_app_no_ads, $"{counterInAppTimeWithinAdsTime:F1}");
        TrackingConstants.SetUserProperty(
            UserProperties.time_in_app,
            $"{counterInAppTimeWithinAdsTime + totalAdsTime:F1}"
        );
    }
}
