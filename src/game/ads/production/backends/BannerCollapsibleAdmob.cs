/*
 * Serves collapsible banners through an ad view of the second network and turns its callbacks into
 * the shared static banner events. Initialize attaches the callbacks and must run before the first
 * Load. Load throws away the current banner and requests a new one, while Show displays what is
 * loaded, starts a load, or, after a failure, asks listeners for the standard banner. The outcome
 * of the last load, kept in _isReplacement and IsCollapsible, steers later calls and reports.
 */
using Events = SteadyHand.Game.Ads.AdsEvents.BannerCollapsible;

namespace SteadyHand.Game.Ads;

/// <summary>Collapsible banners from the second network.</summary>
public sealed class BannerCollapsibleAdmob : BannerCollapsibleNetwork
{
    const string Format = AdsValues.AD_FORMAT_BANNER_COLLAPSIBLE;

    /// <summary>An impression is passed on this much later, by when the banner has said whether it expanded.</summary>
    const float ImpressionDelay = 1;

    public required string _adUnitIdAndroid;

    /// <summary>The last load failed.</summary>
    bool _isReplacement;

    public override bool IsAvailable => _bannerView.IsLoaded;

    IAdView _bannerView => Outside.SecondNetwork.Banner(_adUnitIdAndroid);

    public override void Initialize()
    {
        _bannerView.Loaded += ad =>
        {
            (_isReplacement, IsCollapsible) = (false, _bannerView.IsCollapsible);
            Events.OnAdLoadedEvent(Info(ad));
        };
        _bannerView.LoadFailed += failure =>
        {
            _isReplacement = true;
            Events.OnAdLoadFailedEvent(AdNetwork.AdError.Of(failure));
        };
        // AdsManager starts its countdown on the impression and would find no open banner if that
        // came before Expanded. IsCollapsible is read when the delay ends, not when the payment
        // arrives.
        _bannerView.Paid += ad => After(ImpressionDelay, () => ReportImpression(ad));
        _bannerView.Clicked += ad => Events.OnAdClickedEvent(Info(ad), IsCollapsible);
        _bannerView.Expanded += ad => Events.OnAdScreenPresentedEvent(Info(ad), IsCollapsible);
        _bannerView.Collapsed += ad =>
        {
            if (IsCollapsible)
                Events.OnAdScreenDismissedEvent(Info(ad));
        };
    }

    public override void Create(BannerCollapsiblePosition position)
    {
        DestroyAd();
        _bannerView.Edge = EdgeOf(position);
    }

    public override void Load(BannerCollapsiblePosition position, bool hideAfterLoad = true)
    {
        Events.OnRequestLoadAdEvent();
        // Create destroys the old banner first, so a visible one disappears here even if the new
        // load fails.
        Create(position);
        _bannerView.Extras[ISecondNetwork.CollapsibleExtra] =
            position == BannerCollapsiblePosition.TOP ? "top" : "bottom";
        _bannerView.Extras["collapsible_request_id"] = Guid.NewGuid().ToString();
        _bannerView.Load();
        if (!hideAfterLoad)
            _bannerView.Show();
    }

    public override void Show(BannerCollapsiblePosition position)
    {
        // Only a successful load clears _isReplacement, and this path starts none, so while
        // _useReplacementWhenFailed is on, Show keeps ending here until Load is called and
        // succeeds.
        if (_isReplacement && _useReplacementWhenFailed)
        {
            Events.OnNeedReplacementEvent(Position);
            return;
        }
        if (IsAvailable)
        {
            _bannerView.Edge = EdgeOf(position);
            _bannerView.Show();
        }
        else
            Load(position, hideAfterLoad: false);
        Events.OnStartShowCollapseBannerEvent();
    }

    public override void Hide() => _bannerView.Hide();

    public override void DestroyAd() => _bannerView.Destroy();

    void ReportImpression(ServedAd ad)
    {
        Events.OnAdPaidEvent(SecondNetworkRecords.Payment(ad, Format) with { UnitName = ad.Unit }, IsCollapsible);
        Events.OnAdImpressionRecordedEvent(Info(ad), IsCollapsible);
    }

    static AdNetwork.AdInfo Info(ServedAd ad) =>
        SecondNetworkRecords.Info(Format, ad.Unit) with
        {
            responseInfo = ad.Response,
        };

    static AdEdge EdgeOf(BannerCollapsiblePosition position) =>
        position == BannerCollapsiblePosition.TOP ? AdEdge.Top : AdEdge.Bottom;
}
