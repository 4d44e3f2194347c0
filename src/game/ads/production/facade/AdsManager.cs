using static SteadyHand.Game.Ads.AdNetwork;

namespace SteadyHand.Game.Ads;

/// <summary>The one door to advertising: it loads, paces and shows every format. It lives for the whole run.</summary>
public sealed partial class AdsManager : SingletonMonoBehavior<AdsManager>
{
    const string LogTagAdsManagerMain = "AdsManager Main";

    /// <summary>The mediation needs about this long to start.</summary>
    const float FirstLoadDelay = 1;

    /// <summary>A load that brings no answer is looked at again this often.</summary>
    const float LoadCheckSeconds = 15;

    public AdNetwork? adn;

    /// <summary>Off in a scene whose loader calls <see cref="Initialize"/> itself.</summary>
    public bool _autoInitialize = true;

    bool isInitialized;

    public bool AutoInitialize => _autoInitialize;

    public static bool IsConnectedToInternet() => Outside.Device.IsOnline;

    public static EventParams AdImpressionDataToFirebaseParameter(AdImpressionData paid) =>
        [
            ("ad_platform", paid.Platform),
            ("ad_format", paid.Format),
            ("ad_unit_name", paid.UnitName),
            ("ad_source", paid.Source),
            ("value", paid.Revenue.ToString()),
            ("currency", paid.Currency),
        ];

    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        if (adn is null)
            LogUtils.LogError(LogTagAdsManagerMain, "adn is null!");
        else
        {
            adn.Init();
            LoadInterstitial(FirstLoadDelay);
            LoadRewarded(FirstLoadDelay);
            LogUtils.LogWarning(LogTagAdsManagerMRec, "InitializeMRec");
        }
        InitAppOpen();
        InitBannerCollapsible();
    }

    public void SetCustomSegmentData(IEnumerable<string> segmentKeys) =>
        SetCustomSegmentData([.. segmentKeys.Select(key => new SegmentCustomData(key, "1"))]);

    public void SetCustomSegmentData(IReadOnlyList<SegmentCustomData> segmentData) =>
        adn?.SetSegmentCustomData(segmentData);

    public void OnImpressionSuccessEvent(AdImpressionData paid) => AdsEvents.OnAdImpressionSuccessEvent(paid);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDestroyed)
            return;
        Node.SetParent(Stage.Persistent);

        // The segment arrives with the remote configuration, which is before the boot initialises the ads.
        adn?.OnSetCustomSegmentData += OnSetCustomSegmentDataHandler;
    }

    protected override void OnStart()
    {
        Outside.Mediation.Privacy["privacy.mode"] = "mixed";
        Outside.Mediation.Privacy["user.nonbehavioral"] = "false";
        if (_autoInitialize)
            Initialize();
    }

    protected override void OnPause(bool isPaused) => adn?.AppPause(isPaused);

    protected override void OnDestroy() => StopListeningToCollapsible();

    static void OnSetCustomSegmentDataHandler(string key, string value) =>
        AdsEvents.OnSetCustomSegmentDataEvent(key, value);

    /// <summary>Forgets the continuation before it runs, because it may well ask for the next ad.</summary>
    static void RunOnce(ref Action? continuation)
    {
        var due = continuation;
        continuation = null;
        due?.Invoke();
    }
}
