namespace SteadyHand.Game.Ads;

/// <summary>A popup that announces an ad, leads into it, and closes when it is over.</summary>
public abstract class UIBaseAdsBreak : AbsUICanvas
{
    protected UIBaseAdsBreak() => isAllowBack = false;

    public static bool isShowing { get; private set; }

    public override void ShowLayer() => isShowing = true;

    // Not in Close, since the screen manager can also hide it without asking.
    public override void BeforeHideLayer() => isShowing = false;

    protected override void OnDestroy() => isShowing = false;

    protected static void Open(UICanvasKey key, Action? onDone) =>
        UICanvasController.Instance.ShowLayer(key)!.OnClosePanel = onDone;

    protected void ShowAdThenClose(string location)
    {
        if (AdsManager.Instance.IsInterstitialAvailable())
            GameManager.Instance.RequestShowInter(location, CloseUnlessGone);
        else if (BannerAdsManager.IsCollapseAvailableToShow())
            BannerAdsManager.ShowBanner(isInGame: true, location, CloseUnlessGone);
        else
            Close();
    }

    void CloseUnlessGone()
    {
        if (!IsDestroyed)
            Close();
    }
}
