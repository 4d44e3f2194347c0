using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Meta;

/// <summary>Before a level in gacha mode: an everyday guest, or a VIP for an ad.</summary>
public sealed class UIGachaMode : AbsUICanvas
{
    /// <summary>The choice, which the draw of the next guest reads.</summary>
    public static bool IsVipGuest;

    /// <summary>The next VIP that is drawn must be an epic one.</summary>
    public static bool IsSureRollVip;

    static bool isFirstTimeGacha = true;

    public Button btnNormalGuest = null!,
        btnVipGuest = null!;
    public WatchAdsObject watchAdsObject = null!;
    public Node objWatchAds = null!;

    // Backing out would leave the last choice standing, and so give a VIP away.
    public UIGachaMode() => isAllowBack = false;

    public override void StartLayer()
    {
        base.StartLayer();
        btnNormalGuest.Clicked += OnClickNormalGuest;
        btnVipGuest.Clicked += OnClickVipGuest;
    }

    public override void ShowLayer() => objWatchAds.SetActive(!UIVipGuest.IsAllowFree());

    public override void OnLayerOpenDone()
    {
        base.OnLayerOpenDone();
        if (UIVipGuest.IsAllowFree())
            GlobalTutorial.Instance.PointToPosition(btnVipGuest.Node, GlobalHandAngle.UpperLeft);
        if (isFirstTimeGacha)
            isFirstTimeGacha = false;
        else if (RemoteConfig.Instance.isNewLogicShowInterAtEnding == 1)
            GameManager.Instance.CheckShowIntervalIntertitialAtEndGame(true);
        else
            UI_CollapsibleBreak.ShowMREC(PositionShowMREC.Universal, TrackingLocation.GachaMode);
    }

    public void OnClickNormalGuest()
    {
        IsVipGuest = false;
        LogWithCurrentLevel(gacha_normal_client_click);
        LogOneTimeWithLevel(FTUE_click_btn_normal_client);
        Close();
    }

    public void OnClickVipGuest()
    {
        LogWithCurrentLevel(gacha_vip_client_click);
        LogOneTimeWithLevel(FTUE_click_btn_vip_client);
        if (UIVipGuest.IsAllowFree())
        {
            UIVipGuest.TriggerCounterFree();
            OnWatchAdsDone(true);
        }
        else
            watchAdsObject.TriggerWatchAds(OnWatchAdsDone, TrackingLocation.GachaMode);
    }

    public void OnWatchAdsDone(bool isDone)
    {
        if (!isDone)
            return;
        IsVipGuest = true;
        Close();
    }
}
