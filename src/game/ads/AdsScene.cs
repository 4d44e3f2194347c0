namespace SteadyHand.Game.Ads;

/// <summary>The objects of advertising and analytics, for the scenes to include. Each is a loose, active tree.</summary>
public static class AdsScene
{
    /// <summary>
    /// For the boot scene, active from its start, beside <c>FirebaseSDK</c> and <c>RemoteConfig</c>. It outlives that
    /// scene. The loader initialises both managers itself.
    /// </summary>
    public static Node Boot(out AdsManager adsManager, out AmazonAdsManager amazonAdsManager) =>
        new Node("Ads")
            .With(new TattooAdsManagerInitializer())
            .With(new RemoteConfigAndAdsManagerConnector())
            .With(new AmazonAdsManager(), out amazonAdsManager)
            .With(new AudioAdsManager())
            .With(new AppsFlyerManager { appsFlyerKey = AdIds.AttributionKey })
            .With(new MappingUserIdTracking())
            .With(new AdjustManager())
            .With(new InAppTimeCounter())
            .WithFacade(out adsManager);

    /// <summary>For the boot's list, after the player's record, the level catalogue and the day clock.</summary>
    public static Node PlayTimeTracker() =>
        new Node("TrackingTimePlay").With(new DontDestroyObject()).With(new TrackingTimePlay());

    /// <summary>For the play scene. It starts switched off; the game switches it on where consent is wanted.</summary>
    public static Node Consent() => new Node("GDPRManager").With(new GDPRManager()).SetActive(false);

    /// <summary>For a test scene: the facade and its networks alone, starting by themselves.</summary>
    public static Node Facade()
    {
        var node = new Node("Ads").WithFacade(out var facade);
        facade._autoInitialize = true;
        return node;
    }

    static Node WithFacade(this Node node, out AdsManager facade)
    {
        AppOpenAdNetwork appOpen = Outside.Settings.Flag("ads.appOpenFromSecondNetwork", false)
            ? new AppOpenAdmob { _adUnitAndroid = AdIds.SecondAppOpen }
            : new AppOpenMax { AppOpenAdUnitId = AdIds.AppOpen };
        var adapter = new AdMax
        {
            MaxSdkKey = AdIds.MediationKey,
            InterstitialAdUnitId = AdIds.Interstitial,
            RewardedAdUnitId = AdIds.Rewarded,
            BannerAdUnitId = AdIds.Banner,
            MRecAdUnitId = AdIds.Rectangle,
        };
        facade = new AdsManager
        {
            adn = node.Add(adapter),
            AppOpenAd = node.Add(appOpen),
            _admobImageInterstitial = node.Add(
                new AdmobImageInterstitial { _adUnitIdAndroid = AdIds.ImageInterstitial }
            ),
            _bannerCollapsible = node.Add(new BannerCollapsibleAdmob { _adUnitIdAndroid = AdIds.Collapsible }),
            _autoInitialize = false,
            _allowBanner = Outside.Settings.Flag("ads.allowBanners", true),
            EnableMRecAd = true,
            EnableAdmobImageInterstitial = Outside.Settings.Flag("ads.imageInsteadOfAppOpen", false),
        };
        return node.With(facade);
    }
}
