/*
 * Offers one more palette colour in return for a rewarded ad. ShowLayer sets up the look, a tap
 * starts the ad, and OnWatchAdsDone upgrades the palette and closes.
 */
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Sells the palette's fourth and fifth colour, for an ad each.</summary>
public sealed class UIAskToUnlockColor : AbsUICanvas
{
    public Button btnWatchAds = null!,
        btnClose = null!;
    public WatchAdsObject watchAdsObject = null!;
    public Node objFx1 = null!,
        objFx2 = null!;

    /// <summary>The colour that only a palette of four has already.</summary>
    public Node objFourthColor = null!;

    public override void StartLayer()
    {
        base.StartLayer();
        btnWatchAds.Clicked += OnClickWatchAds;
        btnClose.Clicked += Close;
    }

    public override void ShowLayer()
    {
        // SetActive hands back its node, so ActiveSelf reads the state just set and the second
        // effect gets the opposite. One of the two plays, at even odds.
        objFx2.SetActive(!objFx1.SetActive(Chance.Range(0, 2) == 0).ActiveSelf);
        objFourthColor.SetActive(DefaultDataManager.Instance.GetAmountColorToShow > 3);
        LogOneTimeEvent(FTUE_popup_new_color);
        LogWithScreenNameNUIName(pa_new_color, StringHelper.UI_NAME_MAIN_MENU, "ask_unlock_color");
    }

    public void OnClickWatchAds()
    {
        watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.UnlockColor);
        LogActionNewColor("watch_ads");
    }

    public void OnWatchAdsDone(bool isDone)
    {
        // Without a finished ad nothing is granted, and the popup stays open for another try.
        if (!isDone)
            return;
        DefaultDataManager.Instance.UpgradeColor();
        LogOneTimeEvent(FTUE_claim_new_color);
        Close();
    }
}
