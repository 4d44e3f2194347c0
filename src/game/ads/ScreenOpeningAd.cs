namespace SteadyHand.Game.Ads;

/// <summary>The ad that may follow the opening of one of the lobby's screens.</summary>
public static class ScreenOpeningAd
{
    public static void Show(string location)
    {
        var remote = RemoteConfig.Instance;
        if (remote.isEnableMRECPopupAds == 1)
            UI_CollapsibleBreak.ShowMREC(PositionShowMREC.Universal, location);
        else if (remote.isEnableImproveLogAdsInter is 0 or 1)
            BannerAdsManager.ShowBanner(false, location);
        else if (remote.isEnableImproveLogAdsInter == 2)
            GameManager.Instance.CheckShowIntervalInterstitialNewLogic(location, true, false);
    }
}
