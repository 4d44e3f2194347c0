/*
 * Runs start-up as one coroutine, CoLoadGame, while the late update slides the bar towards the
 * progress it sets. The coroutine waits a limited time for analytics and remote configuration,
 * starts the services, waits for the assets, may show an ad and finally loads the play scene.
 * Event handlers report back through isFirebaseDone and isLoadedAOA, which the coroutine polls, so
 * OnStart attaches them before running it.
 */
namespace SteadyHand.Game.Gameplay;

/// <summary>Brings the services up in order behind the loading bar, then hands over to the play scene.</summary>
public sealed class StartScene : Component
{
    const string KEY_SAVE_SHOWED_APP_OPEN_ADS = "KEY_SAVE_SHOWED_APP_OPEN_ADS";
    const string KEY_SAVE_INSTALLATION_TOKEN = "GAMEMANAGER_KEY_SAVE_INSTALLATION_TOKEN";

    const float AnalyticsPatience = 3;
    const float RemoteConfigPatience = 3;
    const float BarSpeed = 5;

    public IReadOnlyList<Node> orderOfInitGO = [];
    public FirebaseSDK firebaseSDK = null!;
    public UISurvey uiSurvey = null!;
    public Slider sliderProgress = null!;
    public NotificationController notificationController = null!;
    public AdsManager adsManager = null!;
    public AmazonAdsManager amazonAdsManager = null!;

    bool isFirebaseDone;
    bool isLoadedAOA;
    float progressValue;
    float smoothValue;

    static RemoteConfig Remote => RemoteConfig.Instance;

    protected override void OnStart()
    {
        Remote.OnEndLoad += OnFirebaseLoadDone;
        Remote.OnLoadFailed += OnFirebaseLoadFail;
        TattooAdsManagerInitializer.OnAOALoaded += OnAOALoaded;
        Run(CoLoadGame());
        MainThread.Post(() => SalonScene.BeginModelling().Forget());
        HotCode.CompileAhead(typeof(Stage).Assembly, typeof(StartScene).Assembly).Forget();
    }

    /// <summary>
    /// At 5 a second the whole bar takes 0.2 seconds. The smoothed value matters beyond looks,
    /// since CoLoadGame holds the new scene back until it nears the end.
    /// </summary>
    protected override void OnLateUpdate() =>
        sliderProgress.Value = smoothValue = Maths.MoveTowards(smoothValue, progressValue, BarSpeed * Clock.Delta);

    /// <summary>
    /// The events belong to objects outside this scene and would go on calling it if the handlers
    /// stayed attached.
    /// </summary>
    protected override void OnDestroy()
    {
        Remote?.OnEndLoad -= OnFirebaseLoadDone;
        Remote?.OnLoadFailed -= OnFirebaseLoadFail;
        TattooAdsManagerInitializer.OnAOALoaded -= OnAOALoaded;
    }

    /// <summary>
    /// The deadline is fixed when this is called: asked for 3 seconds at time 10, it ends as soon
    /// as the condition holds, or once the clock passes 13.
    /// </summary>
    static Wait AtMost(float seconds, Func<bool> until)
    {
        float end = Clock.Time + seconds;
        return Wait.Until(() => until() || Clock.Time > end);
    }

    /// <summary>
    /// Tries the store before asking the identity service, and keeps a fetched token for later
    /// launches. Its caller does not await it, so start-up may be further on when the token
    /// arrives.
    /// </summary>
    static async Task FindInstallationToken()
    {
        GameManager.firebaseInstanceTokenId = Store.GetString(KEY_SAVE_INSTALLATION_TOKEN);
        if (GameManager.firebaseInstanceTokenId != "")
            return;
        GameManager.firebaseInstanceTokenId = await Outside.Identity.GetInstallationToken();
        if (GameManager.firebaseInstanceTokenId != "")
            Store.SetString(KEY_SAVE_INSTALLATION_TOKEN, GameManager.firebaseInstanceTokenId);
    }

    IEnumerator<Wait> CoLoadGame()
    {
        // Without analytics there is no remote configuration either, and the cached or built-in values will do.
        yield return AtMost(
            AnalyticsPatience,
            () => firebaseSDK.Initialized || FirebaseSDK.Status == FirebaseStatus.Failed
        );
        progressValue = 0.1f;
        // The ad's time limit counts from here, so the steps in between use it up. With a delay of
        // 8 seconds and 6 spent on them, ShowAppOpenAd waits 2 more at most.
        float analyticsReadyTime = Clock.UnscaledTime;
        // If analytics never came up, the second condition holds at once and no time is spent
        // waiting.
        yield return AtMost(RemoteConfigPatience, () => isFirebaseDone || !firebaseSDK.Initialized);
        progressValue = 0.3f;
        yield return Wait.Frame;

        if (CheckForUpdateVersion.IsMustUpdate())
        {
            UICanvasPopup.OpenPopupMustUpdateGame();
            // Ends the whole sequence: the bar stays at 0.3 and neither the services nor the play
            // scene are started.
            yield break;
        }

        yield return Wait.For(StartServices());
        progressValue = 0.4f;
        ResourceManager.Instance.SetUpLevelData().Forget();
        // The load above is not awaited; this flag tells when it has finished. Unlike the first
        // two waits, this one has no time limit.
        yield return Wait.Until(() => ResourceManager.Instance.isLoadedAllAsset);
        AddressableManager.Initialize();

        var preparations = PlayScene.Prepare();
        yield return Wait.For(ShowAppOpenAd(analyticsReadyTime + Remote.delayTimeWaitForAOA));

        var load = new SceneLoad(preparations, PlayScene.Build);
        DeviceChecker.CheckDevice();
        progressValue = 0.5f;
        while (!load.IsDone)
        {
            // Both must be true, so the scene cannot switch before the player has seen the bar
            // almost full.
            load.AllowActivation = load.Progress >= SceneLoad.Ready && smoothValue >= 0.95f;
            // The lower bound is the present value, so the bar never slips back. From 0.5, a load
            // at 0.05 gives 0.45 and leaves it there, 0.3 moves it to 0.7, and 0.6 or more fills
            // it.
            progressValue = Math.Clamp(load.Progress + 0.4f, progressValue, 1);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> StartServices()
    {
        TrackingConstants.LogOneTimeEvent(TrackingConstants.FTUE_loading_start);
        amazonAdsManager.Init();
        yield return Wait.Frame;

        if (!UISurvey.IsThisDeviceDidSurvey)
        {
            uiSurvey.StartSurvey();
            // Ads are initialised only after the survey is finished, or straight away on a device
            // that has already done it.
            yield return Wait.Until(() => uiSurvey.isDoneSurvey);
        }
        adsManager.Initialize();

        // Order matters: each manager is switched on in list order, with a frame between them that
        // spreads the work and lets the bar move.
        foreach (var manager in orderOfInitGO)
        {
            manager.SetActive(true);
            yield return Wait.Frame;
        }

        if (Remote.isEnableCollapseBanner == 1)
            BannerAdsManager.LoadBannerCollapsible();
        if (Remote.isEnableMobileNotification == 1)
        {
            notificationController.Node.SetActive(true);
            notificationController.Init();
        }
    }

    /// <summary>Never on the first launch: nobody should meet an ad before the game.</summary>
    IEnumerator<Wait> ShowAppOpenAd(float giveUpTime)
    {
        if (!Store.Has(KEY_SAVE_SHOWED_APP_OPEN_ADS))
            Store.SetInt(KEY_SAVE_SHOWED_APP_OPEN_ADS, 1);
        else if (Remote.isImproveLogicAOA is 0 or 2)
        {
            // Ends when the ad has loaded or the time is up; Show is called in both cases.
            yield return Wait.Until(() => isLoadedAOA || Clock.UnscaledTime >= giveUpTime);
            adsManager.Show();
            yield return Wait.Seconds(1);
        }
    }

    void OnFirebaseLoadDone()
    {
        isFirebaseDone = true;
        if (Remote.MediationDataSegment != "")
        {
            adsManager.SetCustomSegmentData([Remote.MediationDataSegment]);
            TrackingConstants.LogMediaSegment();
        }
        FindInstallationToken().Forget();
        TrackingConstants.LogOneTimeEvent(TrackingConstants.FTUE_load_config_success);
    }

    /// <summary>
    /// A failure counts as done too, so that CoLoadGame goes on at once instead of sitting out its
    /// patience.
    /// </summary>
    void OnFirebaseLoadFail() => isFirebaseDone = true;

    void OnAOALoaded() => isLoadedAOA = true;
}
