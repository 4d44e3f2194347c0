/*
 * Puts the mediation's app-open unit behind the AppOpenAdNetwork contract. Initialize hooks the
 * unit's reports up to the inherited events and comes before the first Load, whose outcome would
 * otherwise go unreported. Each close loads the next ad.
 */
namespace SteadyHand.Game.Ads;

/// <summary>App-open ads from the mediation.</summary>
public sealed class AppOpenMax : AppOpenAdNetwork
{
    public required string AppOpenAdUnitId;

    bool _isFocused;

    public override bool IsAdAvailable => Unit.IsLoaded;

    IFullScreenAd Unit => Outside.Mediation.AppOpen(AppOpenAdUnitId);

    public override void Initialize()
    {
        Unit.Clicked += AdMax.Report(OnAdClickedEvent);
        Unit.Shown += AdMax.Report(OnAdShowedEvent);
        Unit.ShowFailed += AdMax.Report(OnAdShowFailedEvent);
        Unit.Loaded += AdMax.Report(OnAdLoadedEvent);
        Unit.LoadFailed += AdMax.ReportFailure(OnAdLoadFailedEvent);
        Unit.Closed += AdMax.Report(info =>
        {
            OnAdClosedEvent(info);
            Load();
        });
        Unit.Paid += ad => OnAdPaidEvent(AdMax.MaxAdInfoToAdImpressionData(ad));
    }

    public override void Load() => Unit.Load();

    public override void Show()
    {
        if (!IsShowingAd)
            Unit.Show();
    }

    protected override void OnFocus(bool hasFocus) => _isFocused = hasFocus;

    /// <summary>
    /// Coming back counts as Foreground only once focus has returned: OnPause(false) while
    /// _isFocused is still false reports Background.
    /// </summary>
    protected override void OnPause(bool isPaused) =>
        OnAppStateChangedEvent(isPaused || !_isFocused ? AppState.Background : AppState.Foreground);
}
