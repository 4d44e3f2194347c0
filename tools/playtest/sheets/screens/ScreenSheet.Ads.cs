using static SteadyHand.Game.Ads.BannerCollapsibleNetwork;

namespace SteadyHand.Playtest;

// Each ad that shares the screen with the game, on each screen that may show it, whatever the preset turns on.
sealed partial class ScreenSheet
{
    /// <summary>The screens that may be followed by an ad as they open (ScreenOpeningAd), and by a break's banner.</summary>
    static readonly UICanvasKey[] OpeningAdScreens =
    [
        UICanvasKey.SHOP,
        UICanvasKey.CHOOSE_LEVEL,
        UICanvasKey.SETTING,
        UICanvasKey.DECORATE,
        UICanvasKey.BIG_TATTOO,
        UICanvasKey.GACHA,
    ];

    static AdsManager Ads => AdsManager.Instance;

    void TourLevelAds()
    {
        Remote.isEnableNativeAds = Remote.isEnableNativeAdsAtEndGame = 1;
        // A collapsible banner may open as a level starts, and as the colours come.
        Remote.isEnableLogicShowAudioAds = 2;
        Start(PlainDesign);
        Visit("ads-line-expanded", ShowExpandedBanner, 2);
        Visit("ads-line-audio", () => WithAudioIcon(() => { }), 1.5f);
        CloseAudioIcon();
        Visit("ads-line-rectangle", ShowRectangle, 2);
        Clear();
        PlayUntil("colorCell0", "ads-palette");
        ShowHint("ads-palette-hint", Hud.tutorialManager.objHandPoint);
        Visit("ads-palette-expanded", ShowExpandedBanner, 2);
        Visit("ads-settings-in-level", UICanvasKey.SETTING);
        Clear();
        Remote.isEnableLogicShowAudioAds = 1;
        AudioAdsManager.Instance.CreateAds(Hud.rectAudioAdsAtHome);
        Finish();
        driver.Until(() => Shows("AudioAd"), "the audio icon");
        Stop("ads-ending-audio");
        CloseAudioIcon();

        // The collapsible banner may open on either page of the ending.
        ShowExpandedBanner();
        Stop("ads-ending-expanded");
        driver.TryTap("btnCloseAd");
        if (driver.TryTap("btnContinue"))
        {
            driver.Until(() => Targets.IsVisible("UI_END_GAME/btnNext"), "the ending's rewards");
            ShowExpandedBanner();
            Stop("ads-ending-rewards-expanded");
            driver.TryTap("btnCloseAd");
        }
        Remote.isEnableLogicShowAudioAds = 0;
        Remote.isEnableNativeAdsAtEndGame = 0;
        GoToLobby();
    }

    void TourLobbyAds()
    {
        GoToLobby();
        Hud.SetActiveCanvasLobby(true);
        Remote.isEnableNativeAds = Remote.isEnableNativeAdsAtEndGame = 1;

        // The icon that an ending started plays on into the lobby.
        Remote.isEnableLogicShowAudioAds = 1;
        Visit(
            "ads-audio-lobby",
            () => WithAudioIcon(() => AudioAdsManager.Instance.ShowAds(TrackingLocation.EndLevel)),
            1.5f
        );
        Visit(
            "ads-audio-lobby-expanded",
            () =>
            {
                WithAudioIcon(() => AudioAdsManager.Instance.ShowAds(TrackingLocation.EndLevel));
                ShowExpandedBanner();
            },
            2
        );
        CloseAudioIcon();
        Remote.isEnableLogicShowAudioAds = 0;

        // The collapsible banner opens after a level and as a lobby's screen opens.
        Visit("ads-lobby-expanded", ShowExpandedBanner, 2);
        foreach (var key in OpeningAdScreens)
            Visit(
                $"ads-{key}-expanded".ToLowerInvariant(),
                () =>
                {
                    Screens.ShowLayer(key);
                    ShowExpandedBanner();
                },
                2
            );

        // The medium rectangle comes in its own frame, over whatever is open.
        foreach (var key in OpeningAdScreens.Take(2))
            Visit(
                $"ads-{key}-rectangle".ToLowerInvariant(),
                () =>
                {
                    Screens.ShowLayer(key);
                    ShowRectangle();
                },
                2
            );

        // In the first manner the audio icon plays as the gallery or an ending opens, in the second while playing.
        Remote.isEnableLogicShowAudioAds = 1;
        Visit("ads-audio-gallery", () => WithAudioIcon(() => Screens.ShowLayer(UICanvasKey.BIG_TATTOO)), 1.5f);
        CloseAudioIcon();

        Remote.isEnableLogicShowAudioAds = 0;
        Remote.isEnableNativeAds = Remote.isEnableNativeAdsAtEndGame = 0;
        Clear();
    }

    void ShowExpandedBanner()
    {
        Ads.EnableBannerCollapsible = true;
        Ads.LoadBannerCollapsible(BannerCollapsiblePosition.BOTTOM);
        driver.Until(() => Ads.IsBannerCollapsibleAvailable, "a collapsible banner");
        BannerAdsManager.ShowCollapseAndTracking();
        driver.Until(() => Shows("CollapsibleAd"), "the banner to open");
    }

    void ShowRectangle()
    {
        driver.Until(() => Ads.IsMRECLoaded, "a medium rectangle");
        Screens.ShowLayer(UICanvasKey.COLLAPSE_BREAK);
        driver.Until(() => Shows("RectangleAd"), "the rectangle");
    }

    void WithAudioIcon(Action open)
    {
        bool isAtPlay = Remote.isEnableLogicShowAudioAds == 2;
        AudioAdsManager.Instance.CreateAds(isAtPlay ? Hud.rectAudioAds : Hud.rectAudioAdsAtHome);
        driver.Until(() => Outside.AudioAds.IsAvailable, "an audio ad");
        if (isAtPlay)
            AudioAdsManager.Instance.ShowAds(TrackingLocation.PlayingLevel);
        open();
        driver.Until(() => Shows("AudioAd"), "the audio icon");
    }

    static bool Shows(string ad) =>
        Stage.Find<ServiceHost>()!.Node.Children.Any(node => node.Name == ad && node.IsActive);

    void CloseAudioIcon()
    {
        while (driver.TryTap("btnCloseAudioAd"))
            driver.Wait(0.2f);
    }
}
