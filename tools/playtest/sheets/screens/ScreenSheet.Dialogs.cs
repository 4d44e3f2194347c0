/*
 * Puts messages, service dialogs and ad panels on the screen one after another, mostly through
 * Visit, which clears the last one before opening the next. TourServices needs the ServiceHost
 * already on the stage and answers some dialogs with a tap before moving on.
 */
namespace SteadyHand.Playtest;

// What interrupts: messages, the services' own dialogs, and ads.
sealed partial class ScreenSheet
{
    void TourMessages()
    {
        Visit("quit", Hud.ProcessBackButton);
        Visit("no-coins", UICanvasPopup.OpenPopupNotHaveCoin);
        Visit("no-ad", UICanvasPopup.OpenPopupAdsNotReady);
        Visit("no-internet", UICanvasPopup.OpenPopupYouShouldEnableInternet);
        Visit("out-of-date", UICanvasPopup.OpenPopupMustUpdateGame);
        Visit("busy", () => Screens.ShowLoading(), 0.7f);
        Screens.HideLoading();
    }

    void TourServices()
    {
        var host = Stage.Find<ServiceHost>()!;
        Visit("consent", () => ConsentForm.Open(host, _ => { }));
        driver.Tap("btnAcceptConsent");
        Visit("review", () => ReviewPrompt.Ask());
        driver.Tap("btnNotNow");

        Visit("ad-break", UICanvasKey.ADS_LOADING, 0.8f);
        Visit("ad-break-reel", UICanvasKey.SMART_ADS_BREAK, 5);
        var reel = Screens.GetLayer<UISmartAdsBreak>()!;
        // Runs on the reel that the visit above left open, so nothing that clears the screen may
        // come between.
        reel.Run(reel.PresentItem(GiftItem));
        Stop("ad-break-prize", 2);
        reel.Close();
        Visit("ad-break-rectangle", UICanvasKey.COLLAPSE_BREAK, 2);
        Visit("ad-rewarded", () => FullScreenAdScreen.Open(host, HouseAd.All[0], seconds: 3, isRewarded: true));
        Clear();

        // These are opened bare, for their own labels; TourAds shows them where the game puts them.
        foreach (var ad in HouseAd.All)
        foreach (var shape in Enum.GetValues<AdShape>())
        {
            var panel = AdPanel.Open(host, ad, AdEdge.Bottom, shape);
            driver.Wait(0.5f);
            // One panel stands for them all in the pictures; the others only have their labels
            // read. The placement check is off, as the panel covers whatever happens to be there.
            if (ad == HouseAd.All[^1] && shape == AdShape.Expanded)
                Stop("ad-expanded", isAdPlaced: false);
            ReadLabels($"ad {ad.Key}");
            panel.Node.Destroy();
        }
    }
}
