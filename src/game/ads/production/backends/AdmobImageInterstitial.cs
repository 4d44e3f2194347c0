/*
 * Loads and shows the second network's interstitial and passes its notices on as events. OnCreate
 * attaches the handlers, after which Load and Show may be called. Loading blocks a second request
 * until the first has succeeded or failed, and a closed or failed show asks for the next ad by
 * itself.
 */
using Events = SteadyHand.Game.Ads.AdsEvents.AdmobImageInterstitial;

namespace SteadyHand.Game.Ads;

/// <summary>The second network's still interstitial, which can take the place of the app-open ad.</summary>
public sealed class AdmobImageInterstitial : Component
{
    const string LogTag = "AdmobImageInterstitial";

    public required string _adUnitIdAndroid;

    /// <summary>
    /// Counts the requests that were really made, for the log; calls turned away by Loading are not
    /// counted.
    /// </summary>
    int _loadCounter;

    public bool Loading { get; private set; }
    public bool IsAvailable => Unit.IsLoaded;

    IFullScreenAd Unit => Outside.SecondNetwork.Interstitial(_adUnitIdAndroid);
    AdNetwork.AdInfo Info => SecondNetworkRecords.Info(AdsValues.AD_FORMAT_INTERSTITIAL, _adUnitIdAndroid);

    public void Load()
    {
        if (Loading)
            return;
        LogUtils.LogWarning(LogTag, $"Loading the interstitial ad: {++_loadCounter}");
        // Set before the request, so that the handlers for its outcome are the ones to clear it.
        Loading = true;
        Events.AdRequestLoadEvent();
        Unit.Load();
    }

    public void Show()
    {
        // Without a loaded ad the call ends quietly: no event is raised and no load is started.
        if (!IsAvailable)
            return;
        LogUtils.LogWarning(LogTag, "Showing interstitial ad.");
        Events.AdRequestShowEvent();
        Unit.Show();
    }

    protected override void OnCreate()
    {
        Unit.Loaded += _ =>
        {
            Loading = false;
            Events.AdLoadedEvent(Info);
        };
        Unit.LoadFailed += failure =>
        {
            // Cleared on failure too, or no later load could start. The retry is left to the
            // caller.
            Loading = false;
            Events.AdLoadFailedEvent(AdNetwork.AdError.Of(failure));
        };
        Unit.Clicked += _ => Events.AdClickedEvent(Info);
        Unit.Shown += _ => Events.AdShowedEvent(Info);
        Unit.Closed += _ =>
        {
            // The next load is asked for before the closing is announced, so listeners hear the
            // load request first.
            Load();
            Events.AdClosedEvent(Info);
        };
        Unit.ShowFailed += (_, failure) =>
        {
            Load();
            Events.AdShowFailedEvent(Info, AdNetwork.AdError.Of(failure));
        };
        // The currency in the payment record is replaced with "USD", whatever the ad reported.
        Unit.Paid += ad =>
            Events.AdPaidEvent(
                SecondNetworkRecords.Payment(ad, AdsValues.AD_FORMAT_INTERSTITIAL) with
                {
                    Currency = AdsValues.AD_REVENUE_CURRENCY,
                }
            );
    }
}
