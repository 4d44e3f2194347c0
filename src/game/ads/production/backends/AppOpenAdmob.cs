/*
 * Drives the second network's app-open ad and passes its clicks, shows, closings and payments to
 * the events of the base class. Initialize attaches the handlers and has to come before Load and
 * Show. After a closing or a failed show the next ad is loaded at once, while a failed load waits
 * for another call.
 */
using static SteadyHand.Game.Ads.AdNetwork;

namespace SteadyHand.Game.Ads;

/// <summary>App-open ads from the second network. Its loads are only logged; the facade polls for the outcome.</summary>
public sealed class AppOpenAdmob : AppOpenAdNetwork
{
    const string LogTag = "AppOpenAdmob";
    /// <summary>
    /// Differs from the "Admob" in AdsValues, so reports that group by platform see another text.
    /// </summary>
    const string _adPlaform = "Google Admob";
    const string _adMediation = "Admob";
    const string _adPlacement = "AppOpen";

    public required string _adUnitAndroid;

    public override bool IsAdAvailable => Unit.IsLoaded;

    IFullScreenAd Unit => Outside.SecondNetwork.AppOpen(_adUnitAndroid);

    AdInfo Info =>
        new()
        {
            Platform = _adPlaform,
            Format = AdsValues.AD_FORMAT_APPOPEN,
            Mediation = _adMediation,
            Placement = _adPlacement,
            UnitId = _adUnitAndroid,
        };

    public override void Initialize()
    {
        Outside.SecondNetwork.ForegroundChanged += AppStateChanged;
        // Neither this nor the Loaded handler raises a base-class event; IsAdAvailable is the way
        // to learn the outcome.
        Unit.LoadFailed += failure => Log.Error($"app open ad failed to load an ad with error : {failure.Message}");
        Unit.Loaded += ad =>
        {
            Log.Info($"App open ad loaded with response : {ad.Response}");
            LogUtils.Log(LogTag, "Load AppOpenAdd Done");
        };
        Unit.Clicked += _ => OnAdClickedEvent(Info);
        Unit.Shown += _ => OnAdShowedEvent(Info);
        Unit.Closed += _ =>
        {
            // Clears IsShowingAd and tells the listeners before the next load is requested.
            OnAdClosedEvent(Info);
            Load();
        };
        Unit.ShowFailed += (_, failure) =>
        {
            // Only the failure's message is carried over into the error.
            OnAdShowFailedEvent(Info, new AdError("", 0, failure.Message));
            Load();
        };
        Unit.Paid += ReportPayment;
    }

    public override void Load() => Unit.Load();

    public override void Show()
    {
        // A loaded ad is not enough: while one is on screen a second call only logs the error.
        if (IsAdAvailable && !IsShowingAd)
            Unit.Show();
        else
            LogUtils.LogError(LogTag, "not available!");
    }

    void AppStateChanged(bool isInFront) =>
        OnAppStateChangedEvent(isInFront ? AppState.Foreground : AppState.Background);

    void ReportPayment(ServedAd ad)
    {
        LogUtils.Log(LogTag, "OnAdImpressionRecorded");
        LogUtils.Log(LogTag, $"OnAdPaid: {ad.Micros},{ad.Currency}");
        // The shared payment record is copied with this class's own source and placement, so they
        // match those in Info.
        OnAdPaidEvent(
            SecondNetworkRecords.Payment(ad, AdsValues.AD_FORMAT_APPOPEN) with
            {
                Source = _adMediation,
                Placement = _adPlacement,
            }
        );
    }
}
