namespace SteadyHand.Game.Hud;

static class Rewards
{
    /// <summary>
    /// For what the player must never be kept from: with no ad to show it is given anyway. <paramref name="grant"/> is
    /// told whether an ad was watched, and is not called if the ad was left early.
    /// </summary>
    /// <summary>False when there was no ad, and what it would have paid for was given at once.</summary>
    public static bool AfterAdOrAtOnce(string location, Action<bool> grant)
    {
        if (!AdsManager.Instance.IsRewardedAvailable())
        {
            TrackingConstants.VideoAdsShowNotReady(location);
            grant(false);
            return false;
        }

        TrackingConstants.VideoAdsShowReady(location);
        TattooAdsManagerInitializer.lastLocation = location;
        AdsManager.Instance.ShowRewardAds(
            (isDone, _, _) =>
            {
                if (isDone)
                    grant(true);
            },
            location
        );
        return true;
    }
}
