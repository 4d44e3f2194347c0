/*
 * Draws a screen of buttons that call the ads facade, in immediate mode: each frame OnUpdate draws
 * them all again, and the call that draws a button also tells whether it was clicked. The field y
 * is the shared cursor for the rows. OnUpdate resets it, Left moves it down and Right reuses it,
 * so the order of the calls is the layout. A click that has a note is logged before its action
 * runs.
 */
using static SteadyHand.Game.Ads.BannerCollapsibleNetwork;

namespace SteadyHand.Game.Debugging;

/// <summary>A button for everything that the ads facade can do. Places are fractions of the view.</summary>
public sealed class TestAds : AdsManagerInitializer
{
    const float _buttonWidth = 0.35f;
    const float _buttonHeight = 0.06f;
    const float _buttonSpaceY = 0.07f;
    const float _y = 0.02f;
    const float LeftX = 0.1f;
    const float RightX = 0.55f;
    const float AppOpenDelay = 0.1f;

    /// <summary>
    /// The top of the current row as a fraction of the view, set afresh in each frame.
    /// </summary>
    float y;

    static AdsManager Ads => AdsManager.Instance;

    protected override void OnStart()
    {
        Init();
        // Ads is read as this line runs and not when the delay ends, so Init has to come before
        // it.
        After(AppOpenDelay, Ads.Show);
    }

    // csharpier-ignore
    protected override void OnUpdate()
    {
        // The first row lies at 0.02 + 0.1 = 0.12 and the next at 0.19. Buttons are 0.06 high,
        // which leaves a gap of 0.01 between rows.
        y = _y + 0.1f;
        // This calls Button directly and so stays on the first row without moving the cursor. Its
        // width of 0.7 reaches from 0.1 to 0.8.
        if (Button(LeftX, 2 * _buttonWidth, "Show Rewarded Video", "ShowRewardedVideoButtonClicked")) ShowRewarded();

        if (Left("Load Interstitial", "LoadInterstitialButtonClicked")) Ads.LoadInterstitial();
        if (Right("Show Interstitial", "ShowInterstitialButtonClicked")) ShowInterstitial();

        if (Left("Load Banner", "loadBannerButtonClicked")) Ads.DelayLoadBanner();
        if (Right("Hide Banner", "hideBannerButtonClicked")) Ads.HideBanner();
        if (Left("Show Banner", "showBannerButtonClicked")) Ads.ShowBanner();
        if (Right("Destroy Banner", "destroyBannerButtonClicked")) Ads.DestroyBanner();

        // The caption is chosen from the flag in each frame, so it changes in the frame after a
        // click. With no note, the click is not logged.
        if (Left(Ads.EnableAppOpenAd ? "Disable AppOpen" : "Enable AppOpen")) Ads.EnableAppOpenAd ^= true;

        if (Left("Load MRec", "loadMRecButtonClicked")) Ads.CreateMRecAd();
        if (Right("Hide MRec", "hideMRecButtonClicked")) Ads.HideMRecAd();
        if (Left("Show MRec Ad", "showMRecButtonClicked")) Ads.ShowMRecAd();
        if (Right("Destroy MRec", "destroyMRecButtonClicked")) Ads.DestroyMRecAd();

        if (Left("Load Banner Co Bottom")) Ads.LoadBannerCollapsible(BannerCollapsiblePosition.BOTTOM);
        if (Right("Load Banner Co Top")) Ads.LoadBannerCollapsible(BannerCollapsiblePosition.TOP);
        if (Left("Show Banner Co Top")) ShowCollapsible(BannerCollapsiblePosition.TOP);
        if (Right("Show Banner Co Bottom")) ShowCollapsible(BannerCollapsiblePosition.BOTTOM);
    }

    static void Note(string line) => LogUtils.LogWarning(nameof(TestAds), line);

    static void ShowRewarded() =>
        Ads.ShowRewardAds(
            (isCompleted, _, info) => Note($"Reward completed!: {isCompleted} - Mediation: {info.Mediation}")
        );

    static void ShowInterstitial()
    {
        // Asked first, so that a click with nothing loaded leaves a note in the log instead of a
        // request.
        if (Ads.IsInterstitialAvailable())
            Ads.RequestShowInterstitial("");
        else
            Note("Interstitial Ad is not available!");
    }

    static void ShowCollapsible(BannerCollapsiblePosition position)
    {
        // If no collapsible banner is available, an ordinary one is shown at the corresponding
        // position instead.
        if (Ads.IsBannerCollapsibleAvailable)
        {
            Note("Show Banner Collapsible");
            Ads.ShowBannerCollapsible(position);
            return;
        }
        Note("Show Replacement Banner");
        // The position is set before ShowBanner, so that the banner comes up where the collapsible
        // one was wanted.
        Ads.BannerPosition = AdsManager.CollapseBannerPositionToNormalBannerPosition(position);
        Ads.ShowBanner();
    }

    /// <summary>Begins a new row.</summary>
    bool Left(string text, string? note = null)
    {
        // The cursor moves before drawing, so a Right button belongs to the row of the Left call
        // before it. Swapping the two would put it one row higher.
        y += _buttonSpaceY;
        return Button(LeftX, _buttonWidth, text, note);
    }

    bool Right(string text, string? note = null) => Button(RightX, _buttonWidth, text, note);

    bool Button(float x, float width, string text, string? note)
    {
        bool isClicked = Immediate.Button(new Rect(x, y, width, _buttonHeight), text, new Color(0, 0, 1));
        if (isClicked && note is not null)
            Note(note);
        return isClicked;
    }
}
