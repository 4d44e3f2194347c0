/*
 * Rations collapsible banners by remote switch, player level, cooldown and a rotation of on and
 * off turns. ShowBanner is the gated way in: a moment that passes every check shows the
 * collapsible banner if one is loaded, or else shows the plain banner and requests a collapsible
 * one for later. The static fields hold the cooldown and the rotation, so all callers share them.
 */
using static SteadyHand.Game.Ads.BannerCollapsibleNetwork;

namespace SteadyHand.Game.Ads;

/// <summary>Decides which of the moments that the game offers get a collapsible banner: some in a row, then some not.</summary>
public static class BannerAdsManager
{
    const BannerCollapsiblePosition position = BannerCollapsiblePosition.BOTTOM;

    static float lastTimeShowCollapse;
    static bool isOnShowCollapse = true;
    static int counterCollapse = -1;

    static AdsManager Ads => AdsManager.Instance;
    static bool IsEnabled => RemoteConfig.Instance.isEnableCollapseBanner == 1 && AdsManager.Exists;

    static bool HasReachedFirstLevel =>
        UserProfileController.Instance.GetBaseItem(USER_DATA_BASIC.CURRENT_LEVEL)
        >= RemoteConfig.Instance.levelStartShowCollapse;

    /// <summary><paramref name="onDoneAction"/> runs once: when the banner is folded away, or at once if none shows.</summary>
    public static void ShowBanner(
        bool isInGame = false,
        string location = StringHelper.UNKNOWN,
        Action? onDoneAction = null
    )
    {
        // TakeTurn must stay last: it moves the rotation on, and short-circuiting keeps moments
        // that fail an earlier check from using up a turn.
        if (!IsEnabled || !HasReachedFirstLevel || !IsDoneCooldownCollapseTime() || !TakeTurn())
        {
            onDoneAction?.Invoke();
            return;
        }

        // The cooldown restarts here even if no collapsible banner turns out to be loaded.
        lastTimeShowCollapse = Clock.Time;
        TrackingConstants.lastLocationCollapseAds = location;
        if (Ads.IsBannerCollapsibleAvailable)
        {
            ShowCollapseAndTracking(onDoneAction);
            return;
        }
        TrackingConstants.LogWithInternetConnection(TrackingConstants.banner_collap_show_notready);
        Ads.ShowBanner();
        Ads.LoadBannerCollapsible(position);
        onDoneAction?.Invoke();
    }

    /// <summary>
    /// Only asks, without using up a turn. The pattern also gives false when there is no ads
    /// manager.
    /// </summary>
    public static bool IsCollapseAvailableToShow() =>
        IsDoneCooldownCollapseTime() && Ads is { IsBannerCollapsibleAvailable: true, IsCollapsible: true };

    public static bool IsDoneCooldownCollapseTime() =>
        Clock.Time - lastTimeShowCollapse > RemoteConfig.Instance.intervalTimeCollapse;

    /// <summary>
    /// Checks no gate and leaves cooldown and rotation alone; the plain banner is hidden first, and
    /// onDoneAction is handed on to the ads manager.
    /// </summary>
    public static void ShowCollapseAndTracking(Action? onDoneAction = null)
    {
        TrackingConstants.LogWithInternetConnection(TrackingConstants.banner_collap_show_ready);
        Ads.HideBanner();
        Ads.ShowBannerCollapsible(position, onDoneAction);
    }

    public static void LoadBannerCollapsible()
    {
        if (IsEnabled)
            Ads.LoadBannerCollapsible(position);
    }

    /// <summary>Moves the rotation on; true if this turn is a collapsible one.</summary>
    static bool TakeTurn()
    {
        var phaseLengths = DefaultDataManager.Instance.listOnOffCollapseBanner;
        int phase = isOnShowCollapse ? 0 : 1;
        // The counter starts at -1 so that the first turn counts as 0. With lengths 2 and 1 the
        // turns go on, on, off, on, on, off: the third call reaches 2, flips the phase and is
        // itself turn 0 of the new one. A missing length counts as 1.
        if (++counterCollapse >= (phase < phaseLengths.Count ? phaseLengths[phase] : 1))
            (counterCollapse, isOnShowCollapse) = (0, !isOnShowCollapse);
        return isOnShowCollapse;
    }
}
