/*
 * Runs the collapsible banner from load to replacement. ShowBannerCollapsible displays it, the
 * network's static events report its opening, folding and failures, and a recorded impression
 * starts SwitchOnceFolded, which waits for the fold and a pause, then brings in the standard
 * banner and loads the next collapsible one hidden. _isCollapBannerShowing and
 * onShowCollapseDoneAction describe the open view, and its endings go through EndExpandedView.
 * InitBannerCollapsible comes first, since it permits loading and subscribes the handlers;
 * StopListeningToCollapsible undoes the subscriptions.
 */
using static SteadyHand.Game.Ads.AdNetwork;
using static SteadyHand.Game.Ads.BannerCollapsibleNetwork;
using Events = SteadyHand.Game.Ads.AdsEvents.BannerCollapsible;

namespace SteadyHand.Game.Ads;

// The banner that opens large, is folded away by the player, and a little later gives way to the standard one.
public sealed partial class AdsManager
{
    const string LogTagAdsManagerBannerCollapsible = "AdsManager Banner Collapsible";

    public BannerCollapsibleNetwork? _bannerCollapsible;

    /// <summary>How long the folded banner stays; at 0 or less, for good.</summary>
    public float _timeToSwitchToReplacement = 10;
    public bool _useCustomReplacementPosition;
    public BannerCollapsiblePosition _replacementPosition = BannerCollapsiblePosition.BOTTOM;
    public bool _destroyCollapAfterClose;

    bool _enableBannerCollapsible = true;
    /// <summary>
    /// Guards LoadBannerCollapsible only; showing is guarded by _allowBanner. It stays false until
    /// InitBannerCollapsible or the EnableBannerCollapsible setter turns it on.
    /// </summary>
    bool _allowBannerCollapsible;
    bool _isCollapBannerShowing;

    /// <summary>The standard banner is standing in for one that could not be served.</summary>
    bool _useReplacement;
    Action? onShowCollapseDoneAction;

    public bool EnableBannerCollapsible
    {
        get => _enableBannerCollapsible;
        set => _enableBannerCollapsible = _allowBannerCollapsible = value;
    }

    /// <summary>Raised as a collapsible banner opens large, and as it is folded or goes.</summary>
    public static event Action? OnExpandedChange;

    public bool IsBannerExpanded => _isCollapBannerShowing;

    public BannerCollapsiblePosition BannerCollapsiblePositionCollapsed { get; set; } =
        BannerCollapsiblePosition.BOTTOM;
    public bool IsBannerCollapsibleAvailable => _bannerCollapsible is { IsAvailable: true };
    public bool IsCollapsible => BannerCollapsibleType == BannerCollapsibleType.Collapsible;

    public BannerCollapsibleType BannerCollapsibleType =>
        _bannerCollapsible switch
        {
            null => BannerCollapsibleType.None,
            { IsCollapsible: true } => BannerCollapsibleType.Collapsible,
            _ => BannerCollapsibleType.Normal,
        };

    public static BannerPosition CollapseBannerPositionToNormalBannerPosition(BannerCollapsiblePosition position) =>
        position == BannerCollapsiblePosition.BOTTOM ? BannerPosition.BOTTOM : BannerPosition.TOP;

    /// <summary>The banner waits hidden once it has loaded.</summary>
    public void LoadBannerCollapsible(BannerCollapsiblePosition position)
    {
        if (!_allowBannerCollapsible)
            return;
        NoteCollapsible("LoadBannerCollapsible");
        BannerCollapsiblePositionCollapsed = position;
        _bannerCollapsible?.Load(position);
        // A load can replace the banner on screen, as BannerCollapsibleAdmob does by destroying
        // it, so the open view is closed and a waiting callback is run.
        EndExpandedView();
    }

    /// <summary>
    /// <paramref name="onDoneAction"/> runs exactly once: when the expanded view is gone, for whatever reason, or at
    /// once if there will be none.
    /// </summary>
    public void ShowBannerCollapsible(BannerCollapsiblePosition position, Action? onDoneAction = null)
    {
        if (_useReplacement)
        {
            _useReplacement = false;
            HideBanner();
        }
        if (!_allowBanner || _bannerCollapsible is null)
        {
            onDoneAction?.Invoke();
            return;
        }

        NoteCollapsible("ShowBannerCollapsible");
        // The earlier callback is set aside because Show can raise events that end in
        // EndExpandedView, which must then find the new callback. The earlier one runs last, after
        // the state has settled.
        var replaced = onShowCollapseDoneAction;
        onShowCollapseDoneAction = onDoneAction;
        BannerCollapsiblePositionCollapsed = position;
        _bannerCollapsible.Show(position);
        // With nothing loaded, or only a plain banner, there is no large view to wait for. A load
        // started by Show does not hold the callback back.
        if (!IsBannerCollapsibleAvailable || !IsCollapsible)
            EndExpandedView();
        replaced?.Invoke();
    }

    public void HideBannerCollapsible()
    {
        if (_bannerCollapsible is null)
            return;
        NoteCollapsible("HideBannerCollapsible");
        _bannerCollapsible.Hide();
        EndExpandedView();
    }

    public void DestroyBannerCollapsible()
    {
        if (_bannerCollapsible is null)
            return;
        NoteCollapsible("DestroyBannerCollapsible");
        _bannerCollapsible.DestroyAd();
        EndExpandedView();
    }

    public void SwitchToReplacement()
    {
        if (_destroyCollapAfterClose)
            DestroyBannerCollapsible();
        else
            HideBannerCollapsible();
        // Loading follows the hide, so the next collapsible banner is fetched while the standard
        // one is on show; it stays hidden because Load's hideAfterLoad defaults to true.
        LoadBannerCollapsible(BannerCollapsiblePositionCollapsed);
        LogUtils.LogError(
            LogTagAdsManagerBannerCollapsible,
            $"Switch to replacement Banner: {_timeToSwitchToReplacement}s"
        );
        ShowStandardBannerAt(_useCustomReplacementPosition ? _replacementPosition : BannerCollapsiblePositionCollapsed);
    }

    void InitBannerCollapsible()
    {
        if (!_enableBannerCollapsible || _bannerCollapsible is null)
            return;
        NoteCollapsible("InitBanner");
        _allowBannerCollapsible = true;
        _bannerCollapsible.Position = BannerCollapsiblePositionCollapsed;
        _bannerCollapsible.Initialize();
        // The events are static, so they hold on to this manager until StopListeningToCollapsible,
        // and a second run without that would make each handler fire twice.
        Events.OnNeedReplacement += BannerCollapsible_OnNeedReplacement;
        Events.OnAdLoadFailed += BannerCollapsible_OnAdLoadFailed;
        Events.OnAdScreenPresented += BannerCollapsible_OnAdScreenPresented;
        Events.OnAdScreenDismissed += BannerCollapsible_OnAdScreenDismissed;
        Events.OnAdImpressionRecorded += BannerCollapsible_OnAdImpressionRecorded;
    }

    void StopListeningToCollapsible()
    {
        Events.OnNeedReplacement -= BannerCollapsible_OnNeedReplacement;
        Events.OnAdLoadFailed -= BannerCollapsible_OnAdLoadFailed;
        Events.OnAdScreenPresented -= BannerCollapsible_OnAdScreenPresented;
        Events.OnAdScreenDismissed -= BannerCollapsible_OnAdScreenDismissed;
        Events.OnAdImpressionRecorded -= BannerCollapsible_OnAdImpressionRecorded;
    }

    void BannerCollapsible_OnNeedReplacement(BannerCollapsiblePosition position)
    {
        NoteCollapsible("OnNeedReplacement");
        _useReplacement = true;
        ShowStandardBannerAt(position);
        EndExpandedView();
    }

    void BannerCollapsible_OnAdLoadFailed(AdError error) => EndExpandedView();

    void BannerCollapsible_OnAdScreenPresented(AdInfo info, bool isCollapsible)
    {
        // A repeated report for a banner already open is dropped, so OnExpandedChange fires once
        // per opening.
        if (!isCollapsible || _isCollapBannerShowing)
            return;
        _isCollapBannerShowing = true;
        OnExpandedChange?.Invoke();
    }

    void BannerCollapsible_OnAdScreenDismissed(AdInfo info) => EndExpandedView();

    void BannerCollapsible_OnAdImpressionRecorded(AdInfo info, bool isCollapsible)
    {
        if (_timeToSwitchToReplacement > 0)
            Run(SwitchOnceFolded(info));
    }

    IEnumerator<Wait> SwitchOnceFolded(AdInfo info)
    {
        // With the defaults, a payment at 0 s gives an impression from BannerCollapsibleAdmob at 1
        // s. Folded at 6 s, the banner is switched at 16 s; never opened, at 11 s. The lambda
        // reads the field anew, so a hide or destroy ends this wait as well as a fold.
        yield return Wait.While(() => _isCollapBannerShowing);
        if (info.responseInfo != "")
            Log.Info(info.responseInfo);
        yield return Wait.Seconds(_timeToSwitchToReplacement);
        SwitchToReplacement();
    }

    void EndExpandedView()
    {
        if (_isCollapBannerShowing)
        {
            // Cleared before the event, so that listeners reading IsBannerExpanded see the view as
            // gone.
            _isCollapBannerShowing = false;
            OnExpandedChange?.Invoke();
        }
        // Outside the if, because a show that never opened large still owes its callback.
        RunOnce(ref onShowCollapseDoneAction);
    }

    void ShowStandardBannerAt(BannerCollapsiblePosition position)
    {
        BannerPosition = CollapseBannerPositionToNormalBannerPosition(position);
        ShowBanner();
    }

    static void NoteCollapsible(string line) => LogUtils.LogWarning(LogTagAdsManagerBannerCollapsible, line);
}
