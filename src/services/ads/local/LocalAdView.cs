/*
 * Shows a loaded ad as a panel beside the game, and keeps apart whether the view is wanted,
 * whether an ad is loaded and whether a panel is up. Present builds the panel and is reached from
 * Show, from a change of Edge and from OnLoaded, so the later of Show and loading makes the ad
 * appear. A refresh routine asks for replacements, and each new ad clears isPaidFor.
 */
namespace SteadyHand.Services;

sealed class LocalAdView(LocalNetwork network, string unit, AdFormat format)
    : LocalAdUnit(network, unit, format),
        IAdView
{
    const float RefreshSeconds = 30;

    AdPanel? panel;
    Routine? refreshing;
    bool isWanted;
    bool isPaidFor;

    public event Action<ServedAd>? Expanded;
    public event Action<ServedAd>? Collapsed;

    public bool IsCollapsible =>
        Extras.ContainsKey(ISecondNetwork.CollapsibleExtra) && Outside.Settings.Flag("ads.bannersExpand", true);

    public AdEdge Edge
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Present();
        }
    } = AdEdge.Bottom;

    public void StartRefreshing()
    {
        if (refreshing is not { IsRunning: true })
            refreshing = Host.Run(Refresh());
    }

    public void Show()
    {
        isWanted = true;
        // A plain view that already has its panel is left alone, while a collapsible one is built
        // again, so a repeated Show opens it expanded once more.
        if (panel is null || IsCollapsible)
            Present();
    }

    public void Hide()
    {
        isWanted = false;
        RemovePanel();

        // An ad pays once, so the next showing needs a new one.
        if (isPaidFor && refreshing is { IsRunning: true })
            Request();
    }

    public void Destroy()
    {
        // Stopped before Hide, which would otherwise find the refresh running and ask for another
        // ad.
        refreshing?.Stop();
        Hide();
        Discard();
    }

    protected override void OnLoaded()
    {
        isPaidFor = false;
        Present();
    }

    IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            // A hidden view that still holds an ad asks for nothing.
            if (isWanted || !IsLoaded)
                Request();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    void Present()
    {
        if (!isWanted || Ad is not { } ad)
            return;
        RemovePanel();
        if (Behaviour == AdBehaviour.ShowFails)
        {
            // Answered through the host because Present can run inside Show, and a notice has to
            // come on a later frame than its cause.
            Host.Answer(
                0,
                () =>
                {
                    Discard();
                    Fail(ShowFailure);
                }
            );
            return;
        }

        var creative = UnsharedCreative();
        panel = AdPanel.Open(
            Host,
            creative,
            Edge,
            Format == AdFormat.Rectangle ? AdShape.Rectangle
                : IsCollapsible ? AdShape.Expanded
                : AdShape.Strip
        );
        panel.Clicked += () => OpenInFull(ad, creative);
        panel.Folded += () => Collapsed?.Invoke(ad);
        if (IsCollapsible)
            panel.After(Wait.Frame, () => Expanded?.Invoke(ad));
        // A banner pays after 1 second and a rectangle after 2. Presenting the same ad again after
        // that, as on a change of Edge, starts no second timer.
        if (!isPaidFor)
            panel.After(
                Format.Seconds,
                () =>
                {
                    isPaidFor = true;
                    Pay(ad);
                }
            );
    }

    void OpenInFull(ServedAd ad, HouseAd creative)
    {
        Click(ad);
        var screen = FullScreenAdScreen.Open(Host, creative);

        // For a collapsible banner these two notices are taken: they tell of its own unfolding and folding.
        if (IsCollapsible)
            return;
        Expanded?.Invoke(ad);
        screen.Closed += _ => Collapsed?.Invoke(ad);
    }

    void RemovePanel()
    {
        panel?.Node.Destroy();
        panel = null;
    }
}
