/*
 * Opens a popup frame around a medium rectangle ad and takes it down again. ShowMREC decides
 * whether to open it; ShowAd then shows a loading picture, asks for the ad and waits until it is
 * presented or its time runs out. The ordinary banner is hidden once the popup has opened and is
 * brought back in BeforeHideLayer, which also stops the routine and hides the ad, however the
 * popup ends.
 */
using static SteadyHand.Engine.Layout;
using static SteadyHand.Game.Analytics.TrackingConstants;

namespace SteadyHand.Game.Ads;

/// <summary>A frame for the medium rectangle. It closes by itself once the ad has paid, or has had its time.</summary>
public sealed class UI_CollapsibleBreak : AbsUICanvas
{
    const float LoadingSeconds = 1;

    Node transfDoor = null!;
    Button btnClose = null!;
    Node objLoading = null!;
    Routine? showing;
    bool isPresented;
    bool isLastTimeBannerShowing;

    // On the top stack, because a screen may ask for it while that screen is itself still opening.
    UI_CollapsibleBreak() => (position, displayType) = (Position.Top, PopupDisplayType.Fade);

    public static string lastLocation { get; private set; } = "";

    static AdsManager Ads => AdsManager.Instance;

    public static void ShowMREC(
        PositionShowMREC positionShowMrec = PositionShowMREC.Universal,
        string location = StringHelper.UNKNOWN
    )
    {
        // Leaving here logs nothing and keeps lastLocation, which a popup that is already open
        // still reads for its own log entry.
        if (
            RemoteConfig.Instance.isEnableMRECPopupAds != 1
            || !DefaultDataManager.Instance.IsAllowShowMRECAtThisPosition(positionShowMrec)
            || UICanvasController.Instance.IsLayerExisted(UICanvasKey.COLLAPSE_BREAK)
        )
            return;
        LogWithInternetConnection(Ads.IsMRECLoaded ? mrec_ads_show_ready : mrec_ads_show_notready);
        if (!Ads.IsMRECLoaded)
            return;
        lastLocation = location;
        UICanvasController.Instance.ShowLayer(UICanvasKey.COLLAPSE_BREAK);
    }

    public override void StartLayer()
    {
        base.StartLayer();
        btnClose.Clicked += OnClickButtonClose;
        // The catcher sits under the close button's node, which SetLoading switches off during the
        // loading second.
        btnClose.Node.Add(new BackKeyCatcher(btnClose.OnClick));
        TattooAdsManagerInitializer.OnMRECPresent += OnCollapsePresented;
    }

    public override void ShowLayer() => showing = Run(ShowAd());

    public override void OnLayerOpenDone()
    {
        base.OnLayerOpenDone();
        // Remembered so that closing brings back only a banner that this popup hid. If the popup
        // is hidden before it has finished opening, the flag stays false and the banner is left
        // alone.
        isLastTimeBannerShowing = Ads.IsBannerShowing;
        if (isLastTimeBannerShowing)
            Ads.HideBanner();
    }

    // Not in Close, since the screen manager can also hide it without asking.
    public override void BeforeHideLayer()
    {
        // After a manual close the routine may still be waiting, and would log and close again as
        // "auto".
        showing?.Stop();
        if (isLastTimeBannerShowing)
            Ads.ShowBanner();
        // Cleared so that a second call does not show the banner again.
        isLastTimeBannerShowing = false;
        Ads.HideMRecAd();
    }

    /// <summary>
    /// The event belongs to a type, not to this screen, and would keep calling the destroyed popup.
    /// </summary>
    protected override void OnDestroy() => TattooAdsManagerInitializer.OnMRECPresent -= OnCollapsePresented;

    IEnumerator<Wait> ShowAd()
    {
        SetLoading(true);
        isPresented = false;
        transfDoor.Scaled(1, 0).ScaleTo(1, Duration);
        yield return Wait.Seconds(LoadingSeconds);

        LogWithInternetConnectionAndLocation(mrec_ads_finish, lastLocation);
        Ads.ShowMRecAd();
        SetLoading(false);
        // Counted from after the loading second: with a live time of 5 the popup stays for at most
        // about 6 s. At zero or less, the wait ends at its first check.
        float end = Clock.Time + RemoteConfig.Instance.MRECPopupLiveTime;
        yield return Wait.Until(() => isPresented || Clock.Time >= end);
        CloseAs("auto");
    }

    void OnCollapsePresented() => isPresented = true;

    void OnClickButtonClose() => CloseAs("manual");

    void CloseAs(string type)
    {
        LogWithInternetConnectionAndType(mrec_ads_close, type);
        Close();
    }

    void SetLoading(bool isLoading)
    {
        objLoading.SetActive(isLoading);
        btnClose.Node.SetActive(!isLoading);
    }

    /// <summary>The ad is not ours to place, so the frame is measured from where it will be.</summary>
    [Screen(UICanvasKey.COLLAPSE_BREAK)]
    static Node Build(UI_CollapsibleBreak screen)
    {
        const float Rim = 44;
        const float Foot = 64;
        const float Head = 110;
        var loading = Column(Theme.Picture("ads/cocoa", 320, 320).Bobbing(6), Theme.Caption("Loading Ads...", 44));
        // The bottom edge lies at RectangleMargin - Foot and the well starts Foot above it, so the
        // well begins exactly at RectangleMargin, where the ad does. With a rectangle 500 high the
        // frame is 500 + 110 + 64 = 674 high. The bottom pivot makes the door in ShowAd grow
        // upwards.
        return Group(
            Theme.Dim(0.55f),
            Theme
                .Surface(
                    Skins.Dialog,
                    Theme.Well(loading.As(out screen.objLoading)).Fill(new Edges(Rim, Head, Rim, Foot)),
                    Theme.Ribbon("AD BREAK", Tone.Ad).CenterOn(Anchor.Top, 0, 6),
                    Theme.CloseButton(out screen.btnClose).CenterOn(Anchor.TopRight, -26, -26)
                )
                .Size(AdSpace.RectangleWidth + 2 * Rim, AdSpace.RectangleHeight + Head + Foot)
                .Pin(Anchor.Bottom, 0, AdSpace.RectangleMargin - Foot)
                .Pivot(Anchor.Bottom)
                .As(out screen.transfDoor)
        );
    }
}
